/*
 * Shows the player's running errands and, group by group, those that can be started. ShowPanel
 * checks the unlock stage, then Init refreshes the building levels and draws the screen. RefreshUI
 * redraws the running cards and tabs and ends in SetNowGroup, which filters the errands for the
 * chosen tab. Data updates and re-enabling come back through RefreshUI, while a tab press goes
 * straight to SetNowGroup. OnUpdate has DispatchQuestControl process the errands at the timer's
 * pace.
 */
namespace Velmora.Client.Features.Haven.HighCommand;

/// <summary>The high command: the teams that are out, the errands of each dispatch group, and the buildings.</summary>
public sealed partial class HavenHighCommandPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "HavenHighCommand/HavenHighCommandPanel";
    public const string UnlockSceneID = "1_4_5";

    private QuestGroupStaticData? NowQuestGroupStaticData;
    private List<QuestGroupStaticData> QuestGroupList = [];
    private CenterScrollRect GroupUIList;
    private DispatchQuestListUI DispatchQuestDataListUI;
    public readonly List<DispatchQuestItemUI> DispatchedQuestDataListUI = [];
    private TextLabel DispathchedQuestCount;
    private UpdateTimer UpdateTimeControl = new();

    private AccountData Account => Session.Account;

    public static void ShowPanel(SceneObject? inParent, Action? inCallback = null)
    {
        // The check shows its own message, so a locked screen ends here and inCallback is not run.
        if (!GamePassStageControlUI.CheckScenePassAndShowMessage(UnlockSceneID))
            return;
        Panels.Push<HavenHighCommandPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback?.Invoke();
            }
        );
    }

    public void Init()
    {
        // Levels come first, because they decide which errands the list marks as allowed and sorts
        // to the top.
        Account.HavenHighCommandData.RefreshBuildingLV(Account.Info.LV);
        RefreshUI();
    }

    public void OnDataUpdateEvent(object? inData) => RefreshUI();

    /// <summary>Every redraw chooses the first group again.</summary>
    public void RefreshUI()
    {
        var record = Account.HavenHighCommandData;
        // All cards are hidden first, so one whose team has come back does not stay on screen.
        DispatchedQuestDataListUI.ForEach(card => card.SceneObject.SetActive(false));
        for (int index = 0; index < record.DispatchedQuests.Count && index < DispatchedQuestDataListUI.Count; index++)
        {
            DispatchedQuestDataListUI[index].SceneObject.SetActive(true);
            DispatchedQuestDataListUI[index].SetData(record.DispatchedQuests[index]);
        }
        QuestGroupList = QuestGroupStaticData.GetStaticDataList(
            [EQuestType.Dispatch],
            Account.ActivityDBSettingContainer
        );
        GroupUIList.Fill(QuestGroupList, (QuestGroupItemUI tab, QuestGroupStaticData group) => ShowTab(tab, group));
        DispathchedQuestCount.Text = LocalizationText.GetFormat(
            "UI_Haven_TeamsDispatched",
            record.DispatchedQuests.Count
        );
        // With no groups this passes null, and SetNowGroup leaves the errand list as it was.
        SetNowGroup(QuestGroupList.FirstOrDefault());
    }

    public void SetNowGroup(QuestGroupStaticData? inGroup)
    {
        if (inGroup is null)
            return;
        NowQuestGroupStaticData = inGroup;
        // The tabs are filled again because ShowTab compares them with NowQuestGroupStaticData,
        // which has just changed. Keeping the place stops the row from jumping when a far tab is
        // pressed.
        GroupUIList.Fill(
            QuestGroupList,
            (QuestGroupItemUI tab, QuestGroupStaticData group) => ShowTab(tab, group),
            keepsPlace: true
        );
        var quests = Account
            .HavenHighCommandData.GetAllDispatchQuestDataList()
            .FindAll(quest => quest.StaticData?.Group == inGroup.ID);
        // The callback holds on to this group, so coming back from the team panel redraws the same
        // tab and not the first one.
        DispatchQuestDataListUI.SetData(quests, () => SetNowGroup(inGroup));
    }

    public void OnSelectGroup(QuestGroupItemUI inTab) => SetNowGroup(inTab.Data);

    public void OnOpenBuildingPanel() => HavenBuildingPanel.ShowPanel(Account.HavenHighCommandData.BuildingList);

    protected override void OnEnable()
    {
        // Enabling can happen before the game is ready, when the account data may not be there to
        // draw.
        if (GameControl.IsGameReady)
            RefreshUI();
    }

    protected override void OnUpdate()
    {
        if (UpdateTimeControl.CanUpdate())
            DispatchQuestControl.ProcessDispatchQuest();
    }

    private void ShowTab(QuestGroupItemUI tab, QuestGroupStaticData group)
    {
        tab.SetData(group, NowQuestGroupStaticData, OnSelectGroup);
    }
}
