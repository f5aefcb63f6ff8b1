/*
 * Lists the camp's members with their castles and, on a second page, the war's battle log. Opening
 * the panel runs Init, which loads the members and shows the first page; the tabs switch with
 * ShowCastle and ShowLog, and the log is queried from the server on each visit. A click on a sort
 * toggle goes through SetSortUIToData to one of the three filter methods, which flips its own
 * direction flag and calls Sort. Sort hands the list view a newly ordered copy and leaves the
 * loaded list as it was.
 */
namespace Velmora.Client.Features.GuildWar.Members;

/// <summary>The camp's members with the castles they defend, sorted three ways, and on a second page the war's attacks.</summary>
public sealed class GuildWarMemberPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarMemberPanel";
    /// <summary>
    /// These three values identify the sort toggles: SetSortUIToData switches on them, and they
    /// also form the toggles' node names, such as "ByBuilding".
    /// </summary>
    public const string BuildingSort = "Building";
    public const string RecordSort = "Record";
    /// <summary>
    /// Despite its value, this type sorts by the number of attacks.
    /// </summary>
    public const string AttackCountSort = "GuildCrest";

    private SceneObject MemberTitle,
        WarLogTitle,
        FilterArea,
        FilterTool;
    private TextLabel NowFilterTypeText;
    private readonly List<SortToggle> SortUIList = [];
    private readonly List<ToggleButton> Pages = [];
    /// <summary>
    /// One direction per sort type. A flag is flipped before it is used, so the first click on a
    /// type sorts descending and the second ascending. Init does not reset the flags.
    /// </summary>
    private bool isBuildingDescending,
        isRecordDescending,
        isAttackCountDescending;

    public GuildWarCastleDataListUI GuildWarCastleDataListUI;
    private GuildWarBattleLogListUI GuildWarBattleLogListUI;

    /// <summary>As loaded; every sort starts again from this order.</summary>
    public List<GuildWarCastleData> GuildWarCastleDataList { get; private set; } = [];
    /// <summary>
    /// Holds the type of the last toggle clicked; the starting value matches none of the three sort
    /// types.
    /// </summary>
    public string NowSortType { get; private set; } = "All";

    private GuildWarManager Manager => Session.AccountManager.GuildWarManager;
    private GuildWarData? GuildWarData => Manager.GuildWarData;

    public static void ShowPanel() =>
        Panels.Open<GuildWarMemberPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.Init());

    /// <summary>
    /// Gets the panel through the object cache and deactivates it, so the same instance can be
    /// shown again.
    /// </summary>
    public static void HidePanel() =>
        CacheObjectHelper.LoadSingleCacheComponentByName<GuildWarMemberPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SceneObject.SetActive(false)
        );

    public void Init()
    {
        ShowCastle();
        NowFilterTypeText.Text = LocalizationText.GetText("UI_Guild_Building");
        // Without war data the list is empty rather than null, so that sorting still works.
        GuildWarCastleDataList = GuildWarData?.MyCampData.GetCastleDataListByPlayer() ?? [];
        GuildWarCastleDataListUI.SetData(GuildWarCastleDataList);
    }

    public void ShowCastle()
    {
        SelectPage(0);
        MemberTitle.SetActive(true);
        GuildWarCastleDataListUI.SceneObject.SetActive(true);
        FilterArea.SetActive(true);
        WarLogTitle.SetActive(false);
        GuildWarBattleLogListUI.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Switches to the log page at once and fills it when the answer comes, so until then the page
    /// shows what the log list held before.
    /// </summary>
    public void ShowLog()
    {
        LoadingUI.ShowSmallLoading();
        Manager.QueryGuildWarBattleLogByGIDandWarID(
            (error, result) =>
            {
                // Comes before the checks so that the loading sign also goes away after a refusal
                // or an empty result. The check for IsAlive covers an answer that arrives once the
                // panel has been destroyed.
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || result is null || !SceneObject.IsAlive)
                    return;
                GuildWarBattleLogListUI.SetData(result.SubLogs, Session.Account.Info.GuildID);
            }
        );
        SelectPage(1);
        MemberTitle.SetActive(false);
        GuildWarCastleDataListUI.SceneObject.SetActive(false);
        FilterArea.SetActive(false);
        WarLogTitle.SetActive(true);
        GuildWarBattleLogListUI.SceneObject.SetActive(true);
    }

    public void SetSortUIToData(SortToggle inToggle)
    {
        // The other toggles are cleared first, which leaves the clicked one as the single
        // selection.
        foreach (var sort in SortUIList.Where(sort => sort.TypeName != inToggle.TypeName))
            sort.SetSelect(false, false);
        NowSortType = inToggle.TypeName;
        inToggle.Toggle.IsOn = true;
        var isDescending = inToggle.TypeName switch
        {
            BuildingSort => OnFilterByBuilding(),
            RecordSort => OnFilterByRecord(),
            AttackCountSort => OnFilterByAttckCount(),
            _ => (bool?)null,
        };
        // The toggle takes the ascending state, hence the negation. An unknown type sorts nothing
        // and leaves the toggle's direction alone.
        if (isDescending is { } descending)
            inToggle.SetAscension(!descending);
    }

    /// <summary>
    /// The assignment is itself the argument: it flips the flag and passes on the new value, which
    /// Sort returns for the toggle's arrow.
    /// </summary>
    public bool OnFilterByBuilding() =>
        Sort(isBuildingDescending = !isBuildingDescending, castle => castle.GetCastleLV(), "UI_Guild_Building");

    public bool OnFilterByRecord() =>
        Sort(isRecordDescending = !isRecordDescending, castle => castle.AttackScore, "UI_Guild_Record");

    public bool OnFilterByAttckCount() =>
        Sort(isAttackCountDescending = !isAttackCountDescending, castle => castle.AttackCount, "UI_Guild_GuildCrest");

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        // The template has to have filled SortUIList by now, as a toggle added later would get no
        // listener.
        foreach (var sort in SortUIList)
            sort.SceneObject.Get<Button>()?.Clicked.AddListener(() => SetSortUIToData(sort));
    }

    /// <summary>A member who defends no castle sorts with the key 0.</summary>
    private bool Sort(bool inIsDescending, Func<GuildWarCastleInfo, int> inKey, string inLabelKey)
    {
        // With castle levels 3, none and 5, the keys are 3, 0 and 5, so descending gives 5, 3,
        // none. LINQ's ordering is stable, so members with equal keys keep their loaded order in
        // both directions.
        int KeyOf(GuildWarCastleData data) => data.CastleInfo is { } castle ? inKey(castle) : 0;
        GuildWarCastleDataListUI.SetData(
            inIsDescending
                ? [.. GuildWarCastleDataList.OrderByDescending(KeyOf)]
                : [.. GuildWarCastleDataList.OrderBy(KeyOf)]
        );
        NowFilterTypeText.Text = LocalizationText.GetText(inLabelKey);
        // Picking a sort closes the row of toggles; the filter button opens it again.
        FilterTool.SetActive(false);
        return inIsDescending;
    }

    /// <summary>
    /// The index follows the order in which Build adds the tabs to Pages: 0 is the members' tab, 1
    /// the log's.
    /// </summary>
    private void SelectPage(int inPage) => ToggleButton.SelectOnly(Pages, inPage);

    [Template(Name)]
    static Node Build(GuildWarMemberPanel ui) =>
        Dialog(
                Row(
                        Overlay(
                            Label("UI_GuildWar_Members", Style.Heading).As(out ui.MemberTitle),
                            Label("UI_GuildWar_WarLog", Style.Heading).As(out ui.WarLogTitle).Hidden()
                        ),
                        ToggleTab("UI_GuildWar_MembersTab", isSelected: true)
                            .Named("MembersTab")
                            .OnClick(ui.ShowCastle)
                            .Into(ui.Pages),
                        ToggleTab("UI_GuildWar_LogTab").Named("LogTab").Guarded().OnClick(ui.ShowLog).Into(ui.Pages)
                    )
                    .Gap(Space.L),
                ui.OnClose,
                width: 1700,
                height: 960
            )
            .Column(
                Row(
                        Label("UI_GuildWar_SortBy", Style.Caption),
                        Label(Style.Strong.Gold).As(out ui.NowFilterTypeText),
                        Spacer(),
                        Row(
                                Sort(ui, BuildingSort, "UI_Guild_Building"),
                                Sort(ui, RecordSort, "UI_Guild_Record"),
                                Sort(ui, AttackCountSort, "UI_Guild_GuildCrest")
                            )
                            .Gap(Space.S)
                            .With<ToggleGroup>()
                            .As(out ui.FilterTool)
                            .Hidden(),
                        IconButton(EIcon.Sort).Named("Filter").OnClick(ui.ShowFilterTool)
                    )
                    .Gap(Space.M)
                    .As(out ui.FilterArea),
                Box()
                    .Grow()
                    .Over(
                        Part<GuildWarCastleDataListUI>(GuildWarCastleDataListUI.View)
                            .As(out ui.GuildWarCastleDataListUI)
                            .Fill(),
                        GuildWarBattleLogListUI.View().As(out ui.GuildWarBattleLogListUI).Fill().Hidden()
                    )
            )
            .Gap(Space.M);

    public void ShowFilterTool() => FilterTool.SetActive(!FilterTool.IsActive);

    /// <summary>
    /// The type must be one of the three sort constants, or a click would select the toggle without
    /// sorting.
    /// </summary>
    static Node Sort(GuildWarMemberPanel ui, string type, string key) =>
        Use<SortToggle>()
            .Pad(Space.S, 0)
            .Set<SortToggle>(sort => sort.SetSortInfo(type, LocalizationText.GetText(key)))
            .Named($"By{type}")
            .Into(ui.SortUIList);
}
