/*
 * Splits one list of quests by tag into a daily and a weekly tab, each with its quest rows and its
 * point bar. SetData stores the list and draws the current tab again; a tap reaches SetNowTag
 * through OnTagChange and filters the same stored list. The badges on the tabs come from the quest
 * container instead, so they are refreshed by SetData and not by a change of tab.
 */
namespace Velmora.Client.Features.Quests.Diary;

/// <summary>The diary's daily and weekly quests, each tab with its point bar.</summary>
public sealed class MainPeriodQuestListUI : Component
{
    public const string DailyTag = QuestTags.DailyQuest;
    public const string WeekTag = QuestTags.WeekQuest;
    public const string DailyPointTag = QuestTags.DailyPoint;
    public const string WeekPointTag = QuestTags.WeekPoint;

    private HostQuestItemListUI QuestDataListUI;
    private ToggleButton DailyToggle,
        WeekToggle;
    public SceneObject DailyTip;
    private SceneObject WeekTip;
    private QuestPointPrgressBarUI QuestPointPrgressBarUI;

    private List<QuestData> Quests = [];

    public string NowTag { get; private set; } = DailyTag;
    /// <summary>
    /// Any tag but the daily one leads to the weekly points.
    /// </summary>
    public string NowPointTag => NowTag == DailyTag ? DailyPointTag : WeekPointTag;

    private static QuestContainer QuestContainer => GameControl.Account.QuestContainer;

    public void SetData(List<QuestData> inQuestDataList)
    {
        Quests = inQuestDataList;
        SetNowTag(NowTag);
        DailyTip.SetActive(QuestContainer.CanDailyQuestGetReward);
        WeekTip.SetActive(QuestContainer.CanWeeklyQuestGetReward);
    }

    public void SetNowTag(string inNowTag)
    {
        // Set without firing the event, since OnTagChange would otherwise call back into this
        // method.
        DailyToggle.SetSelectNoFireEvent(inNowTag == DailyTag);
        WeekToggle.SetSelectNoFireEvent(inNowTag == WeekTag);
        // Must precede the point bar's update below, because NowPointTag is derived from it.
        NowTag = inNowTag;
        // False sorts before true, so unfinished quests come first; the sort is stable and keeps
        // the given order within each half.
        QuestDataListUI.SetData([.. Tagged(inNowTag).OrderBy(quest => quest.IsFinish)]);
        QuestPointPrgressBarUI.SetData([.. Tagged(NowPointTag)]);
    }

    public void OnTagChange(ToggleButton inButton)
    {
        // The tab that loses its selection can report as well; only the one that gains it changes
        // the list.
        if (inButton.IsSelect)
            SetNowTag(inButton == DailyToggle ? DailyTag : WeekTag);
    }

    /// <summary>
    /// A quest without static data gives null, which is not equal to true, so it appears under no
    /// tag.
    /// </summary>
    private IEnumerable<QuestData> Tagged(string tag) =>
        Quests.Where(quest => quest.StaticData?.TagSet.Contains(tag) == true);

    [Template("Quest/MainPeriodQuestListUI")]
    static Node Build(MainPeriodQuestListUI ui) =>
        Column(
                Row(
                        Tab("UI_Quest_Daily", out ui.DailyToggle, out ui.DailyTip, ui),
                        Tab("UI_Quest_Weekly", out ui.WeekToggle, out ui.WeekTip, ui)
                    )
                    .Gap(Space.S),
                Use<QuestPointPrgressBarUI>().As(out ui.QuestPointPrgressBarUI),
                Use<HostQuestItemListUI>().As(out ui.QuestDataListUI).Grow()
            )
            .Gap(Space.M)
            .Grow();

    /// <summary>
    /// The node's name is the key without its prefix: "UI_Quest_Daily" becomes "Daily". A new tab's
    /// key needs the same prefix.
    /// </summary>
    static Node Tab(string key, out ToggleButton toggle, out SceneObject tip, MainPeriodQuestListUI ui) =>
        ToggleTab(key, isSelected: key == "UI_Quest_Daily")
            .Named(key["UI_Quest_".Length..])
            .As(out toggle)
            .OnToggle(ui.OnTagChange)
            .Over(Badge().As(out tip).Hidden());
}
