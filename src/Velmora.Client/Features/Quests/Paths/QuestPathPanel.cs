/*
 * Lets the player pick a path, see its steps and claim their rewards. Init builds the ordered list
 * of paths once and selects the first; SetNowGroup then does all the drawing, for tab clicks, data
 * updates and finished claims alike. It keeps the chosen group and its steps in
 * NowQuestGroupStaticData and NowGroupQuestList, which the search and claim methods read, so those
 * work on the path last selected.
 */
namespace Velmora.Client.Features.Quests.Paths;

/// <summary>The adventurer's paths: each a chain of steps that pay one by one, and a main quest for the whole way.</summary>
public sealed partial class QuestPathPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Quest/QuestPathPanel";
    public const string PathQuestTag = QuestTags.PathQuest;
    public const string MainPathQuestTag = QuestTags.MainPath;

    private QuestGroupItemUI GroupTemplate;
    private PathQuestItemListUI PathQuestItemListUI;
    private MainPathQuestItemUI MainGroupQuest;
    private SceneObject NoPathTip;

    /// <summary>Shades the foot of the steps, where the unfinished ones run on out of sight.</summary>
    private SceneObject LastUnfinishedCover;

    private List<QuestGroupStaticData> QuestGroupList = [];
    private List<QuestData> NowGroupQuestList = [];
    /// <summary>
    /// Kept apart from QuestGroupList because an empty list is also a valid result of building.
    /// </summary>
    private bool isBuilt;

    public QuestGroupStaticData? NowQuestGroupStaticData { get; private set; }

    /// <summary>
    /// A path's main quest is found by the group's own ID, so the two must share it.
    /// </summary>
    public QuestData? PathMainQuest => Quests.GetQuestByStaticID(NowQuestGroupStaticData?.ID);

    private QuestContainer Quests => Session.Account.QuestContainer;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<QuestPathPanel>(inParent, Name, panel => panel.Init());

    /// <summary>A path's steps in their order.</summary>
    public static List<QuestData> StepsOf(QuestGroupStaticData inGroup, QuestContainer inQuests) =>
        [.. inQuests.GetQuestListByGroup(inGroup.ID).Where(quest => quest.StaticData!.Tags.Contains(PathQuestTag))];

    /// <summary>The paths are ordered once, when the screen is first opened, and keep that order while it lasts.</summary>
    public void Init()
    {
        if (!isBuilt)
            BuildPaths();
        SetFirstNowGroup();
    }

    /// <summary>
    /// LINQ's OrderBy is stable, so the second sort keeps the first one's order within each half.
    /// Paths ordered 1 (finished), 2 and 3 (unfinished) come out as 2, 3, 1. OfType drops quests
    /// whose group is null.
    /// </summary>
    private void BuildPaths()
    {
        isBuilt = true;
        // Unfinished paths come first, each part in the table's order.
        QuestGroupList =
        [
            .. Quests
                .GetQuestsByTag(MainPathQuestTag)
                .OrderBy(quest => quest.StaticData!.Order)
                .OrderBy(quest => quest.IsFinish)
                .Select(quest => quest.StaticData!.GroupStaticData)
                .OfType<QuestGroupStaticData>(),
        ];
        NoPathTip.SetActive(QuestGroupList.Count == 0);
    }

    public void SetFirstNowGroup() => SetNowGroup(QuestGroupList.FirstOrDefault());

    public void SetNowGroup(QuestGroupStaticData? inGroup)
    {
        // Null comes from an empty path list and leaves the current selection as it is.
        if (inGroup is null)
            return;
        // Must be set before ShowGroups, whose tabs are each given the selected group, and before
        // PathMainQuest is read below.
        NowQuestGroupStaticData = inGroup;
        ShowGroups();
        PathQuestItemListUI.SceneObject.SetActive(inGroup.ID != QuestGroupStaticData.PeriodQuestGroupID);
        NowGroupQuestList = StepsOf(inGroup, Quests);
        // The list must hold the new steps before the scroll that follows, since Reveal checks the
        // index against the steps it was last given.
        RefreshPath();
        SetPathQuestItemListUIIndex(FindLastUnfinishedQuest());
        MainGroupQuest.SetData(PathMainQuest, GetLastCanRewardQuest);
    }

    public void OnSelectGroup(QuestGroupItemUI inGroupUI) => SetNowGroup(inGroupUI.Data);

    public void RefreshPath() => PathQuestItemListUI.SetData(NowGroupQuestList, AfterStepClaimed);

    /// <summary>The first unfinished step, or the last when all are finished.</summary>
    public int FindLastUnfinishedQuest() =>
        NowGroupQuestList.FindIndex(step => !step.IsFinish) is var index and >= 0 ? index : NowGroupQuestList.Count - 1;

    /// <summary>
    /// An empty path makes the searches return -1, which Reveal ignores.
    /// </summary>
    public void SetPathQuestItemListUIIndex(int inIndex) => PathQuestItemListUI.Reveal(inIndex);

    public void SetPathQuestItemListUIByLastUnfinished() => SetPathQuestItemListUIIndex(FindLastUnfinishedQuest());

    public void SetPathQuestItemListUIByLastCanRewardQuest() => SetPathQuestItemListUIIndex(FindLastCanRewardQuest());

    /// <summary>The first claimable step when its pre-quest is claimed; else the first unfinished.</summary>
    public int FindLastCanRewardQuest()
    {
        // Only the first claimable step is considered. If its pre-quest is unclaimed, the focus
        // falls to the first unfinished step, even when a later step could be claimed.
        var index = NowGroupQuestList.FindIndex(step => step.CanGetReward);
        return index >= 0 && IsPreClaimed(NowGroupQuestList[index]) ? index : FindLastUnfinishedQuest();
    }

    /// <summary>The main quest's claim: the next step that waits first, and the main quest once every step is paid.</summary>
    public void GetLastCanRewardQuest()
    {
        var target = NowGroupQuestList.Find(step => step.CanGetReward);
        if (target is not null)
        {
            if (IsPreClaimed(target))
            {
                Claim(target, afterwards: FocusAfterClaim);
                // Scrolls to the step as soon as the claim is sent; FocusAfterClaim moves on only
                // after an answer without an error.
                SetPathQuestItemListUIIndex(NowGroupQuestList.IndexOf(target));
            }
            else
                NothingToClaim(NowGroupQuestList.FindIndex(step => !step.IsFinish));
            return;
        }
        // Reached when no step is claimable, which includes a path with steps still unfinished.
        // The main quest's own CanGetReward then decides between a claim and the message.
        if (MainGroupQuest.QuestItemUI.QuestData is { CanGetReward: true } main)
            Claim(main, afterwards: null);
        else
            NothingToClaim(FindLastUnfinishedQuest());
    }

    public void OnDataUpdateEvent(object? inData) => Redraw();

    protected override void OnEnable() => Redraw();

    private void Redraw()
    {
        if (!GameControl.IsGameReady)
            return;
        // A redraw keeps the player's chosen path and falls back to the first one only when none
        // was selected.
        if (NowQuestGroupStaticData is { } group)
            SetNowGroup(group);
        else
            SetFirstNowGroup();
    }

    /// <summary>
    /// Searches only the steps of the current path. A step without a pre-quest, or with one outside
    /// this path, counts as free; one found here must be both finished and rewarded.
    /// </summary>
    private bool IsPreClaimed(QuestData step) =>
        NowGroupQuestList.Find(each => each.StaticID == step.StaticData?.PreQuestConditionID) is not { } pre
        || pre is { IsFinish: true, IsRewarded: true };

    private void NothingToClaim(int focus)
    {
        SetPathQuestItemListUIIndex(focus);
        ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_BattlePass_NoReward"));
    }

    private void Claim(QuestData quest, Action? afterwards) => QuestClaim.Send(this, [quest.StaticID], afterwards);

    private void FocusAfterClaim()
    {
        // Reads the steps again, so the searches below see the state after the claim, and scrolls
        // to the first unfinished step.
        SetNowGroup(NowQuestGroupStaticData);
        var next = NowGroupQuestList.FindIndex(step => step.CanGetReward) is var claimable and >= 0
            ? claimable
            : NowGroupQuestList.FindIndex(step => !step.IsFinish);
        // Never scrolls past the first unfinished step: with a claimable step at 4 and an
        // unfinished one at 2, the focus is 2. AfterStepClaimed has no such limit and would go to
        // 4.
        if (next >= 0)
            SetPathQuestItemListUIIndex(Math.Min(next, FindLastUnfinishedQuest()));
    }

    private void AfterStepClaimed()
    {
        // PathQuestItemUI invokes its callback without checking the screen, so the check is made
        // here. FocusAfterClaim needs none, because QuestClaim.Send makes it first.
        if (!this.IsAlive)
            return;
        SetNowGroup(NowQuestGroupStaticData);
        var next = NowGroupQuestList.FindIndex(step => step.CanGetReward) is var claimable and >= 0
            ? claimable
            : NowGroupQuestList.FindIndex(step => !step.IsFinish);
        if (next >= 0)
            SetPathQuestItemListUIIndex(next);
    }

    private void ShowGroups() => GroupTemplate.Fill(QuestGroupList, OnGroupUIDisplay);

    public void OnGroupUIDisplay(QuestGroupItemUI inTab, QuestGroupStaticData inGroup) =>
        inTab.SetData(inGroup, NowQuestGroupStaticData, OnSelectGroup);
}
