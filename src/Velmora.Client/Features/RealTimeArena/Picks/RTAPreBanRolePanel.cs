/*
 * Lets a fighter mark characters for the pre-ban, and hands the chosen ids to the match in one go.
 * ShowPanel opens the screen and calls Init, which stores the match data and the callback, starts
 * the clock and draws. Every click or filter change alters one field and then calls RefreshUI,
 * which redraws the icons, the known pre-bans and the line of text from NowSelectRoleStaticIDSet,
 * RoleFilterInfo and RTAData. OnConfirm checks the count, remembers the choice in the account's
 * saved data and then invokes the callback.
 */
namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>
/// Each fighter chooses, unseen by the other, the characters that nobody may pick in the match: from the whole table or
/// from those pre-banned recently. The choice goes to the match through the callback.
/// </summary>
public sealed class RTAPreBanRolePanel : SessionScreen
{
    public const string Name = "RTA/RTAPreBanRolePanel";
    /// <summary>
    /// Limits both the recent icons drawn and the ids kept by Remember.
    /// </summary>
    public const int MaxLastRoleCount = RTAAccountSaveData.MostPreBans;

    private RTAData? RTAData;
    private Action<List<string>>? Callback;
    private RoleIconUI RoleIconTemplate;
    private List<RoleIconUI> AllRoleIconList = [];
    private RoleIconUI LastUseRoleIconTemplate;
    private List<RoleIconUI> AllLastUseRoleIconList = [];
    /// <summary>
    /// The choice so far, by static id. OnSelect stops adding at PreBanCount, and OnConfirm demands
    /// exactly that many.
    /// </summary>
    private HashSet<string> NowSelectRoleStaticIDSet = [];
    private RoleIconUI PreBanRoleIconTemplate;
    private List<RoleIconUI> AllPreBanRoleIconList = [];
    private CountDownUI CountDownUI;
    private RoleFilterButton RoleFilterButton;
    private RoleFilterInfo RoleFilterInfo = new();
    private TextLabel NowInfoText;
    private string AllyPreBanRoleInfoTextKey = "UI_RTA_AllyPreBanRole";
    private string EnemyWaitPreBanRoleInfoTextKey = "UI_RTA_EnemyWaitPreBanRole";
    private string PreBanFinishTextKey = "UI_RTA_PreBanRoleFinish";
    private SceneObject ConfirmButton;

    private long MyCUID => Session.Account.Info.CUID;
    private RTARankBattleManager Ranked => Session.AccountManager.RTARankBattleManager;

    /// <summary>
    /// The characters pre-banned recently, newest first. A player who came in by invitation or by coming back has no saved
    /// choices loaded: the list is then empty, and is not saved.
    /// </summary>
    private List<string> LastUseRoleList
    {
        get => Ranked.RTAAccountSaveData?.UsedPreBanRoles ?? [];
        set
        {
            if (Ranked.RTAAccountSaveData is not { } saved)
                return;
            saved.UsedPreBanRoles = value;
            Ranked.SaveRTAAccountSaveData();
        }
    }

    public static void ShowPanel(
        RTAData inRTAData,
        Action<RTAPreBanRolePanel>? inPanelCallBack,
        Action<List<string>> inCallback
    ) =>
        Panels.Open<RTAPreBanRolePanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                // If the pre-bans are already finished when the panel is ready, it is destroyed
                // without Init and inPanelCallBack is not called, so a caller must not count on
                // receiving a panel.
                if (inRTAData.IsPreBanFinish)
                {
                    panel.SceneObject.Destroy();
                    return;
                }
                panel.Init(inRTAData, inCallback);
                inPanelCallBack?.Invoke(panel);
            },
            inIsDarkCover: true
        );

    /// <summary>
    /// The match data has to be stored first, because RefreshUI returns at once without it. Each
    /// call starts the countdown again from its full length.
    /// </summary>
    public void Init(RTAData inRTAData, Action<List<string>> inCallback)
    {
        (RTAData, Callback) = (inRTAData, inCallback);
        CountDownUI.StartCountDown(PublicVariableStaticData.RTAPreBanCountDown);
        RoleFilterButton.Init(RoleFilterInfo, OnFilter);
        RefreshUI();
    }

    /// <summary>
    /// May be called again at any time: it reads the present state and keeps none of its own, apart
    /// from the two icon lists that it builds once.
    /// </summary>
    public void RefreshUI()
    {
        if (RTAData?.RTAInfo is not { } info)
            return;
        // The icons of the whole table are made on the first refresh only. Later ones change just
        // their mark and visibility, so a filter hides an icon without losing it, and a chosen
        // character that is filtered out stays chosen.
        if (AllRoleIconList.Count == 0)
            AllRoleIconList = RoleIconTemplate.Fill(
                RoleStaticData.GetAllHeroStaticDataList(Session.Account.ActivityDBSettingContainer),
                (icon, hero) => icon.SetData(RoleData.CreateRoleData(hero.ID, 1, ""))
            );
        // The filter works on role data, so the icons' roles go through it and come back as a set
        // of static ids, which the loop below looks up for each icon.
        var passed = RoleFilterInfo
            .FilterRoleList(AllRoleIconList.Select(icon => icon.RoleData).OfType<RoleData>())
            .Select(role => role.StaticID)
            .ToHashSet();
        foreach (var icon in AllRoleIconList)
        {
            ShowChoice(icon);
            icon.SceneObject.SetActive(passed.Contains(icon.RoleData?.StaticID ?? ""));
        }

        // Once filled, this row stays as it is while the panel lives. If nothing was remembered,
        // the count stays zero and each refresh reads the list again, so a first choice saved on
        // confirming can appear at the next redraw.
        if (AllLastUseRoleIconList.Count == 0)
            AllLastUseRoleIconList = LastUseRoleIconTemplate.Fill(
                LastUseRoleList.Take(MaxLastRoleCount),
                (icon, id) => icon.SetData(RoleData.CreateRoleData(id, 1, ""))
            );
        AllLastUseRoleIconList.ForEach(ShowChoice);

        // Filled afresh on each refresh, unlike the two lists above, because the map gains entries
        // during the phase. The lists of all camps in it are joined into one row.
        AllPreBanRoleIconList = PreBanRoleIconTemplate.Fill(
            RTAData.PreBanCampRoleListMap.Values.SelectMany(list => list),
            (icon, id) => icon.SetData(RoleData.CreateRoleData(id, 1, ""))
        );

        bool isObserver = info.IsObserver(MyCUID);
        // The order of the cases matters: a finished phase wins over everything, then come
        // observers and a fighter whose camp already has its entry in the map, and only a fighter
        // still choosing sees the count, such as 1 of 2.
        if (RTAData.IsPreBanFinish)
        {
            NowInfoText.Text = LocalizationText.GetText(PreBanFinishTextKey);
            FloatingUpMessage.ShowMessage(NowInfoText.Text);
        }
        else if (isObserver || RTAData.PreBanCampRoleListMap.ContainsKey(info.GetCamp(MyCUID)))
            NowInfoText.Text = LocalizationText.GetText(EnemyWaitPreBanRoleInfoTextKey);
        else
            NowInfoText.Text = LocalizationText.GetFormat(
                AllyPreBanRoleInfoTextKey,
                NowSelectRoleStaticIDSet.Count,
                info.PreBanCount
            );
        // An observer gets no button, and OnConfirm refuses one as well.
        ConfirmButton.SetActive(!isObserver);
    }

    /// <summary>
    /// Toggles a character, whether clicked in the whole table or among the recent ones. Observers
    /// and icons without a role are ignored.
    /// </summary>
    public void OnSelect(RoleIconUI inIcon)
    {
        if (RTAData?.RTAInfo is not { } info || info.IsObserver(MyCUID) || inIcon.RoleData is not { } role)
            return;
        // Remove tests and deselects in one step, so a full choice can still be reduced. With a
        // PreBanCount of 2 and A and B chosen, a click on C only brings the message; a click on A
        // leaves B, and then C can be added.
        if (!NowSelectRoleStaticIDSet.Remove(role.StaticID))
        {
            if (NowSelectRoleStaticIDSet.Count >= info.PreBanCount)
            {
                MessageBox.ShowMessage(LocalizationText.GetText("UI_RTA_PreBanRoleSelectCountEnough"));
                return;
            }
            NowSelectRoleStaticIDSet.Add(role.StaticID);
        }
        // A full redraw, since the same character can stand in both the table and the recent row
        // and both icons must show the same mark.
        RefreshUI();
    }

    /// <summary>
    /// Accepts neither fewer nor more than PreBanCount; a wrong count brings a message and leaves
    /// the choice untouched.
    /// </summary>
    public void OnConfirm()
    {
        if (RTAData?.RTAInfo is not { } info || info.IsObserver(MyCUID))
            return;
        if (NowSelectRoleStaticIDSet.Count != info.PreBanCount)
        {
            MessageBox.ShowMessage(
                LocalizationText.GetFormat("UI_RTA_PreBanRoleSelectCountNotEnough", info.PreBanCount)
            );
            return;
        }
        // A list of its own, so later clicks on the set do not change what was handed to the
        // callback.
        List<string> chosen = [.. NowSelectRoleStaticIDSet];
        SaveLastBanRole(chosen);
        Callback?.Invoke(chosen);
    }

    /// <summary>Puts each new character at the front of the remembered list, which keeps the newest fifteen.</summary>
    public void SaveLastBanRole(List<string> inStaticIDs) => Remember(Ranked, inStaticIDs);

    /// <summary>
    /// Without saved choices, as for a player who came in by invitation or by coming back, nothing is remembered and
    /// nothing is sent.
    /// </summary>
    public static void Remember(RTARankBattleManager inRanked, List<string> inStaticIDs)
    {
        if (inRanked.RTAAccountSaveData is not { } saved)
            return;
        // Works on a copy, and the saved list is replaced as a whole below.
        var remembered = saved.UsedPreBanRoles.ToList();
        // The filter is evaluated as the loop runs, so an id given twice is inserted once. With A,
        // B remembered and B, C, D chosen, B is skipped and keeps its place, C goes to the front
        // and then D, which gives D, C, A, B.
        foreach (var id in inStaticIDs.Where(id => !remembered.Contains(id)))
            remembered.Insert(0, id);
        // New ids went in at the front, so the cut drops those at the end, which were added
        // longest ago.
        saved.UsedPreBanRoles = [.. remembered.Take(MaxLastRoleCount)];
        inRanked.SaveRTAAccountSaveData();
    }

    protected override void OnStart()
    {
        RoleIconTemplate.SetActivity(false);
        LastUseRoleIconTemplate.SetActivity(false);
        PreBanRoleIconTemplate.SetActivity(false);
    }

    private void OnFilter(RoleFilterInfo filter)
    {
        // Kept in the field because RefreshUI takes the filter from there and not from an
        // argument.
        RoleFilterInfo = filter;
        RefreshUI();
    }

    /// <summary>
    /// Marks an icon by its character alone, which is why one method serves both the table and the
    /// recent row.
    /// </summary>
    private void ShowChoice(RoleIconUI icon) =>
        icon.ShowSelected(NowSelectRoleStaticIDSet.Contains(icon.RoleData?.StaticID ?? ""));

    [Template(Name)]
    static Node Build(RTAPreBanRolePanel ui) =>
        Box()
            .Fill()
            .On(Surface.Scrim)
            .Clickable()
            .Over(
                Panel(1700, 960)
                    .Center()
                    .Pad(Space.XL)
                    .Column(
                        Row(
                                Label("UI_RTA_PreBanTitle", Style.Title).Grow(),
                                RTACountDown.Clock().As(out ui.CountDownUI)
                            )
                            .Gap(Space.M),
                        Paragraph(Style.Body).As(out ui.NowInfoText),
                        Row(
                                Label("UI_RTA_KnownPreBans", Style.Caption.Muted),
                                Row(Choice(ui, "PreBan", out ui.PreBanRoleIconTemplate, clicks: false)).Gap(Space.XS)
                            )
                            .Gap(Space.M)
                            .Height(104),
                        Row(
                                Label("UI_RTA_RecentPreBans", Style.Caption.Muted),
                                ScrollRow(Choice(ui, "Recent", out ui.LastUseRoleIconTemplate)).Gap(Space.XS).Grow()
                            )
                            .Gap(Space.M)
                            .Height(120),
                        Row(
                                Label("UI_RTA_AllWardens", Style.Heading).Grow(),
                                Use<RoleFilterButton>().As(out ui.RoleFilterButton).Named("Filter")
                            )
                            .Gap(Space.M),
                        ScrollList(Grid(TileSide, TileSide, Choice(ui, "Hero", out ui.RoleIconTemplate)).Gap(Space.S))
                            .Grow(),
                        Actions(
                            PrimaryButton("UI_RTA_Confirm")
                                .Named("Confirm")
                                .Guarded()
                                .OnClick(ui.OnConfirm)
                                .As(out ui.ConfirmButton)
                        )
                    )
                    .Gap(Space.M)
            );

    /// <summary>
    /// Makes the hidden template for one of the three groups of icons. A clickable one hands itself
    /// to OnSelect, which reads the role from it; the known pre-bans pass false for clicks because
    /// they are only shown.
    /// </summary>
    static Node Choice(RTAPreBanRolePanel ui, string name, out RoleIconUI template, bool clicks = true)
    {
        var icon = Use(RoleIconUI.Small).As(out template).Named(name).Hidden();
        return clicks ? icon.As(out RoleIconUI self).OnClick(ui.OnSelect, self).Guarded() : icon;
    }
}
