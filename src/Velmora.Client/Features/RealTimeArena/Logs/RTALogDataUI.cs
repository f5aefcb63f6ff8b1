/*
 * Draws one finished duel as seen by the player of the current session, either as a card or as a
 * larger detail view. SetData stores the log and fills the players, tips and time, then
 * RefreshRoleInfo calls ShowSide for each side to build its role lists from templates. Build and
 * BuildDetail share Layout, but only the detail view has pre-ban rows. A click on the card opens
 * RTALogDataDetailPanel with the same log.
 */
namespace Velmora.Client.Features.RealTimeArena.Logs;

/// <summary>One ranked duel from the player's side: both fighters, who won and picked first, and both sides' choices.</summary>
public sealed class RTALogDataUI : Component
{
    public const float Height = 300;
    public const string Detail = "RTA/RTALogDataUI_Detail";

    public RTALogData? RTALogData { get; private set; }
    private RTARankPlayerUI? EnemyPlayerInfo,
        MyPlayerInfo;
    /// <summary>
    /// Set only in the detail layout. In the card it stays null, and ShowSide then returns an empty
    /// list.
    /// </summary>
    private RoleIconUI? EnemyPreBanRoleIconUITemplate;
    private List<RoleIconUI> EnemyPreBanRoleIconUIs = [];
    private RoleIconUI? AllyPreBanRoleIconUITemplate;
    private List<RoleIconUI> AllyPreBanRoleIconUIs = [];
    private RTASelectRoleUIItem? EnemySelectRoleUITemplate;
    private List<RTASelectRoleUIItem> EnemySelectRoleUIs = [];
    private RTASelectRoleUIItem? AllySelectRoleUITemplate;
    private List<RTASelectRoleUIItem> AllySelectRoleUIs = [];
    private SceneObject WinTip,
        LoseTip,
        MyFirstPickTip,
        EnemyFirstPickTip;
    private TextLabel TimeText;

    /// <summary>
    /// Decides which side is the player's own: the log's getters take it together with an enemy
    /// flag.
    /// </summary>
    private long MyCUID => this.Session.Account.Info.CUID;

    public void SetData(RTALogData inData)
    {
        RTALogData = inData;
        MyPlayerInfo?.SetData(inData.GetPlayerInfo(MyCUID, inIsEnemy: false));
        EnemyPlayerInfo?.SetData(inData.GetPlayerInfo(MyCUID, inIsEnemy: true));
        // The two tips are opposites, so any winner other than the player shows as a loss.
        WinTip.SetActive(inData.WinCUID == MyCUID);
        LoseTip.SetActive(inData.WinCUID != MyCUID);
        MyFirstPickTip.SetActive(inData.IsFirstPick(MyCUID));
        EnemyFirstPickTip.SetActive(!inData.IsFirstPick(MyCUID));
        // The time passed since the duel, not a time left: a log from two hours ago gives two
        // hours.
        TimeText.Text = TimeHelper.GetShortLeftTimeTimeString(TimeHelper.NowTime - inData.Time);
        RefreshRoleInfo();
    }

    /// <summary>
    /// Can be called again to redraw the stored log, and does nothing before SetData.
    /// </summary>
    public void RefreshRoleInfo()
    {
        if (RTALogData is not { } log)
            return;
        ShowSide(
            log,
            isEnemy: false,
            AllyPreBanRoleIconUITemplate,
            AllySelectRoleUITemplate,
            out AllyPreBanRoleIconUIs,
            out AllySelectRoleUIs
        );
        ShowSide(
            log,
            isEnemy: true,
            EnemyPreBanRoleIconUITemplate,
            EnemySelectRoleUITemplate,
            out EnemyPreBanRoleIconUIs,
            out EnemySelectRoleUIs
        );
    }

    public void OpenDetailPanel()
    {
        if (RTALogData is { } log)
            RTALogDataDetailPanel.ShowPanel(log, null);
    }

    /// <summary>
    /// The templates are only patterns for Fill; left active, they would stand among the roles as
    /// empty entries.
    /// </summary>
    protected override void OnStart()
    {
        EnemyPreBanRoleIconUITemplate.SetActivity(false);
        AllyPreBanRoleIconUITemplate.SetActivity(false);
        EnemySelectRoleUITemplate.SetActivity(false);
        AllySelectRoleUITemplate.SetActivity(false);
    }

    /// <summary>
    /// Fills one side, with isEnemy choosing whose data the log returns. The lists come back
    /// through out parameters, so the caller decides which side's fields take them.
    /// </summary>
    private void ShowSide(
        RTALogData log,
        bool isEnemy,
        RoleIconUI? preBanTemplate,
        RTASelectRoleUIItem? pickTemplate,
        out List<RoleIconUI> preBans,
        out List<RTASelectRoleUIItem> picks
    )
    {
        // The log gives pre-bans as IDs alone, so role data is created from each ID for the icon
        // to show.
        preBans = preBanTemplate is null
            ? []
            : preBanTemplate.Fill(
                log.GetPreBan(MyCUID, isEnemy),
                (icon, id) => icon.SetData(RoleData.CreateRoleData(id, 1, ""))
            );
        // One ID for each side, compared with every pick below: if the second of three picks
        // carries it, only that slot is marked, and if none does, no slot is.
        var banned = log.GetBanID(MyCUID, isEnemy);
        picks = pickTemplate is null
            ? []
            : pickTemplate.Fill(
                log.GetSelectRoleDatas(MyCUID, isEnemy),
                (slot, role) =>
                {
                    // Clears the slot first, so that the role and the ban mark are drawn on a
                    // clean state.
                    slot.ResetUI();
                    slot.SetData(role);
                    slot.ShowBanned(role._id == banned);
                }
            );
    }

    [Template("RTA/RTALogDataUI")]
    static Node Build(RTALogDataUI ui) =>
        Card(height: Height)
            .Named("Log")
            .OnClick(ui.OpenDetailPanel)
            .Column(Layout(ui, withPreBans: false))
            .Gap(Space.S);

    [Template(Detail)]
    static Node BuildDetail(RTALogDataUI ui) => Column(Layout(ui, withPreBans: true)).Gap(Space.M);

    /// <summary>
    /// Gives both looks the same two rows, the outcome with its time and then the two sides;
    /// withPreBans is passed on to Side.
    /// </summary>
    static IEnumerable<Node> Layout(RTALogDataUI ui, bool withPreBans) =>
        [
            Row(
                    Ribbon("UI_RTA_Win", Tone.Gain).As(out ui.WinTip).Hidden(),
                    Ribbon("UI_RTA_Lose", Tone.Fire).As(out ui.LoseTip).Hidden(),
                    Spacer(),
                    Icon(EIcon.Clock, 28).Tint(Theme.Muted),
                    Label(Style.Caption.Muted).As(out ui.TimeText)
                )
                .Gap(Space.S),
            Row(
                    Side(ui, withPreBans, isEnemy: false).Grow(),
                    Label("UI_RTA_Versus", Style.Display.Gold).Outlined(),
                    Side(ui, withPreBans, isEnemy: true).Grow()
                )
                .Gap(Space.M),
        ];

    /// <summary>
    /// Hidden at first; SetData then shows the one that belongs to the side that picked first.
    /// </summary>
    static Node FirstPick(string name) => Pill(Label("UI_RTA_FirstPick", Style.Small.Gold)).Named(name).Hidden();

    /// <summary>
    /// Assigns the fields of one side only, so Layout has to call it once for each value of
    /// isEnemy. A side that was left out would leave its tip and templates unset.
    /// </summary>
    static Node Side(RTALogDataUI ui, bool withPreBans, bool isEnemy) =>
        Column(
                Row(
                        isEnemy
                            ? Use(RTARankPlayerUI.Small).As(out ui.EnemyPlayerInfo)
                            : Use(RTARankPlayerUI.Small).As(out ui.MyPlayerInfo),
                        isEnemy
                            ? FirstPick("EnemyFirstPick").As(out ui.EnemyFirstPickTip)
                            : FirstPick("MyFirstPick").As(out ui.MyFirstPickTip)
                    )
                    .Gap(Space.S),
                Row(
                        isEnemy
                            ? Use<RTASelectRoleUIItem>().As(out ui.EnemySelectRoleUITemplate).Hidden()
                            : Use<RTASelectRoleUIItem>().As(out ui.AllySelectRoleUITemplate).Hidden()
                    )
                    .Gap(Space.XS)
            )
            .Gap(Space.S)
            .Add(
                withPreBans
                    ?
                    [
                        Row(
                                Icon(EIcon.Lock, 28).Tint(Theme.Danger),
                                isEnemy
                                    ? Use(RoleIconUI.Small).Size(88).As(out ui.EnemyPreBanRoleIconUITemplate).Hidden()
                                    : Use(RoleIconUI.Small).Size(88).As(out ui.AllyPreBanRoleIconUITemplate).Hidden()
                            )
                            .Gap(Space.XS),
                    ]
                    : []
            );
}
