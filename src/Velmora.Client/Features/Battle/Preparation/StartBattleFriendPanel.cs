/*
 * Init shows the scene and asks the server for supports; the answer selects the first job tab,
 * whose handler OnJobToggleSelect fills the list and picks its first entry. Every change of choice
 * goes through Pick, which keeps NowSelectRoleData and the marks on the entries in step. Starting
 * the battle or changing the difficulty goes through CloseWithPick, which carries the pick into
 * StartBattleInfo and leaves the panel. The answer may come after the panel has closed, so IsOpen
 * is checked again then.
 */
namespace Velmora.Client.Features.Battle.Preparation;

/// <summary>Shows a scene and lets the player borrow one Warden for it, from another player or from the scene itself.</summary>
public sealed partial class StartBattleFriendPanel : SessionScreen
{
    public const string Name = "Battle/BattleSupportSelectPanel";

    private SceneDataInfoUI SceneDataInfoUI;
    public readonly List<SupportJobControl> JobToggleList = [];
    private BattleSupportPlayerRoleUI BattleSupportPlayerRoleUITemplate;
    private ExtraDiffSceneItemUI ExtraDiffSceneItemUI;
    private SceneObject UnSelectDiffTip,
        SelectDiffBtn;

    public Action<StartBattleInfo>? Callback { get; private set; }
    public StartBattleInfo StartBattleInfo { get; private set; } = new();
    public SupportJobType NowSupportJob { get; private set; } = SupportJobType.Captain;
    public List<BattleSupportPlayerRoleUI> SupportRoleUIList { get; private set; } = [];
    public BattleSupportPlayerRoleData? NowSelectRoleData { get; private set; }

    /// <summary>Absent until the server has answered.</summary>
    public BattleSupportDataContainer? BattleSupportDataContainer { get; private set; }

    /// <summary>
    /// Falls back to the battle's own scene while the details panel holds none.
    /// </summary>
    public SceneData SceneData => SceneDataInfoUI.SceneData ?? StartBattleInfo.SceneData;

    private static GamePassStageCondition LendingGate =>
        GamePassStageControlUI.SceneGate(BattleSupportData.BattleSupporConditionScence);
    private bool IsOpen => this.IsAlive && !SceneObject.IsDoomed;

    /// <summary>There is nothing to choose for a locked scene, so that is passed on at once.</summary>
    public static void ShowPanel(
        SceneObject? inParent,
        StartBattleInfo inStartBattleInfo,
        Action<StartBattleInfo>? inCallback
    )
    {
        if (inStartBattleInfo.SceneData.IsAvailable)
            Panels.Push<StartBattleFriendPanel>(inParent, Name, panel => panel.Init(inStartBattleInfo, inCallback));
        else
            inCallback?.Invoke(inStartBattleInfo);
    }

    /// <summary>
    /// Tells the caller whether an open panel was found, not whether anything had been selected.
    /// </summary>
    public static void DeselectSupport(Action<bool> inCallback)
    {
        var panel = Scene.Find<StartBattleFriendPanel>();
        panel?.DeselectSupport();
        inCallback(panel is not null);
    }

    public void DeselectSupport() => Pick(null);

    public void Init(StartBattleInfo inStartBattleInfo, Action<StartBattleInfo>? inCallback)
    {
        (Callback, StartBattleInfo) = (inCallback, inStartBattleInfo);
        DeselectSupport();
        SceneDataInfoUI.SetData(StartBattleInfo.SceneData);
        // Comes after the scene is set, because the answer leads to OnJobToggleSelect, which reads
        // SceneData.
        QuerySupports();
        ShowDifficulty(StartBattleInfo.ExtraSceneData);
        SceneData.SceneStaticData?.EpisodeStaticData.ShowCurrenciesInToolbar();
    }

    public void OnJobToggleSelect(ToggleButton inToggleButton)
    {
        ToggleButton.ProcessNeighborToggleUnSelect(inToggleButton);
        NowSupportJob = inToggleButton.Get<SupportJobControl>()!.SupportJob;
        var row = SceneData.SceneStaticData;
        var offered = BattleSupportDataContainer?.GetSupportRolesByJob(NowSupportJob) ?? [];
        // The scene's own Wardens are offered only under Captain and only until the scene is
        // passed. They go in front, so one of them becomes the default pick: two of them and three
        // borrowed ones make five entries, with the first of the two selected.
        if (NowSupportJob == SupportJobType.Captain && !SceneData.HasPass)
            offered.InsertRange(0, row?.NPCSupportRoleList ?? []);
        SupportRoleUIList = BattleSupportPlayerRoleUITemplate.Fill(
            offered,
            (entry, support) => entry.SetData(support, row?.RoleStatusInfoList)
        );
        // Has to follow the new SupportRoleUIList, whose entries Pick marks. An empty tab picks
        // null.
        Pick(offered.FirstOrDefault());
    }

    /// <summary>
    /// Pressing the selected entry again clears the choice; pressing another moves it there.
    /// </summary>
    public void OnSupportRoleUISelected(BattleSupportPlayerRoleUI inSelectedRoleUI) =>
        Pick(
            inSelectedRoleUI.BattleSupportPlayerRoleData is var pressed && pressed == NowSelectRoleData ? null : pressed
        );

    public void OnStartScene()
    {
        // Takes the scene from the details panel while that is still open.
        StartBattleInfo.SceneData = SceneData;
        CloseWithPick();
        Callback?.Invoke(StartBattleInfo);
    }

    public void OnClickSelectDiff()
    {
        CloseWithPick();
        // The lambda holds only these two locals and not this panel, which is closed by the time
        // the difficulty has been chosen and a new panel opens.
        var (root, callback) = (Session.LobbyUIRoot, Callback);
        StartBattleSelectDiffPanel.ShowPanel(root, StartBattleInfo, battle => ShowPanel(root, battle, callback));
    }

    private void CloseWithPick()
    {
        StartBattleInfo.Support = NowSelectRoleData ?? StartBattleInfo.Support;
        LobbyToolBarUIControl.Instance?.OnBack();
    }

    private void Pick(BattleSupportPlayerRoleData? support)
    {
        NowSelectRoleData = support;
        SupportRoleUIList.ForEach(entry => entry.Selected.SetActivity(entry.BattleSupportPlayerRoleData == support));
    }

    /// <summary>
    /// Asks again each time the error box is closed, until an answer comes or the panel is gone;
    /// the check at the top ends that cycle.
    /// </summary>
    private void QuerySupports()
    {
        if (!IsOpen)
            return;
        Session.AccountManager.SupportFriendManager.QueryBattleSupportDataList(
            (error, offer) =>
            {
                if (!IsOpen)
                    return;
                // A refusal is told in its own words, and closing the box asks again.
                if (error is not null)
                {
                    MessageBox.ShowMessage(error.Message, _ => QuerySupports());
                    return;
                }
                // While the lending condition is not met, the server's offer is replaced by an
                // empty one, so only the scene's own Wardens can appear.
                BattleSupportDataContainer = LendingGate.IsPass ? offer : new();
                // Fires the event on purpose: the tab's handler is what fills the list, and it
                // reads the container set just above.
                JobToggleList[0].Get<ToggleButton>()!.SetSelectWithFireEvent(true);
            }
        );
    }

    private void ShowDifficulty(SceneData? chosen)
    {
        UnSelectDiffTip.SetActive(chosen is null);
        SelectDiffBtn.SetActive(chosen is not null);
        ExtraDiffSceneItemUI.SetActivity(chosen is not null);
        // No callback is needed, since the Brief template has no click of its own.
        if (chosen is not null)
            ExtraDiffSceneItemUI.SetData(chosen, null);
    }
}
