/*
 * Shows quests one group at a time, with a tab for each group. Init loads the groups on first
 * opening and selects the first; SetNowGroup then draws the tabs, the title and whichever of the
 * two lists suits the group. Tab clicks, data updates and re-enabling all come back to
 * SetNowGroup, which reads the quests from the account again each time.
 */
namespace Velmora.Client.Features.Quests;

/// <summary>The lobby's quest screen: the diary's daily and weekly quests and the deeds of the road, group by group.</summary>
public sealed partial class QuestPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Quest/QuestPanel";

    private QuestGroupItemUI GroupTemplate;
    private TextLabel GroupTitle;
    private QuestDataListUI QuestDataListUI;
    private MainPeriodQuestListUI MainPeriodQuestListUI;
    private VIPInfoUI VIPInfoUI;

    /// <summary>
    /// Null means not loaded yet; an empty list counts as loaded and is not fetched again.
    /// </summary>
    private List<QuestGroupStaticData>? QuestGroupList;
    /// <summary>
    /// Set by Init and cleared by the next OnUpdate, which selects the first group once more.
    /// </summary>
    private bool isFirstFrame;

    public QuestGroupStaticData? NowQuestGroupStaticData { get; private set; }

    private AccountData Account => Session.Account;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<QuestPanel>(inParent, Name, panel => panel.Init(), inIsDarkCover: true);

    public void Init()
    {
        VIPInfoUI.Init(true);
        // The groups are taken once, when the screen is first opened, and kept while it lasts.
        if (QuestGroupList is null)
            QuestGroupList = QuestGroupStaticData.GetStaticDataList(
                [EQuestType.Diary, EQuestType.Reputation],
                Account.ActivityDBSettingContainer
            );
        isFirstFrame = true;
        SetNowGroup(QuestGroupList?.FirstOrDefault());
    }

    public void SetNowGroup(QuestGroupStaticData? inGroup)
    {
        if (inGroup is null)
            return;
        // Set before ShowGroups, because each tab is given the selected group to compare itself
        // with.
        NowQuestGroupStaticData = inGroup;
        ShowGroups();
        GroupTitle.Text = LocalizationText.GetText($"T_QuestGroup_Name_{inGroup.ID}");
        // The period group has a list of its own; the two SetActive calls take opposite values, so
        // one list is shown at a time.
        var isPeriod = inGroup.ID == QuestGroupStaticData.PeriodQuestGroupID;
        MainPeriodQuestListUI.SceneObject.SetActive(isPeriod);
        QuestDataListUI.SceneObject.SetActive(!isPeriod);
        var quests = Account.QuestContainer.GetFilterQuestListByGroup(inGroup.ID);
        if (isPeriod)
            MainPeriodQuestListUI.SetData(quests);
        else
        {
            QuestDataListUI.SetCallback(RefreshVIPInfo);
            QuestDataListUI.SetData(quests);
        }
    }

    public void RefreshVIPInfo() => VIPInfoUI.Init(false);

    public void OnSelectGroup(QuestGroupItemUI inGroupUI) => SetNowGroup(inGroupUI.Data);

    public void OnDataUpdateEvent(object? inData) => Redraw();

    protected override void OnEnable() => Redraw();

    protected override void OnUpdate()
    {
        if (!isFirstFrame)
            return;
        isFirstFrame = false;
        SetNowGroup(QuestGroupList?.FirstOrDefault());
    }

    private void Redraw()
    {
        // Keeps the group already chosen. Before Init both sides are null, and SetNowGroup returns
        // without drawing.
        if (GameControl.IsGameReady)
            SetNowGroup(NowQuestGroupStaticData ?? QuestGroupList?.FirstOrDefault());
    }

    private void ShowGroups() => GroupTemplate.Fill(QuestGroupList ?? [], OnGroupUIDisplay);

    public void OnGroupUIDisplay(QuestGroupItemUI inTab, QuestGroupStaticData inGroup) =>
        inTab.SetData(inGroup, NowQuestGroupStaticData, OnSelectGroup);
}
