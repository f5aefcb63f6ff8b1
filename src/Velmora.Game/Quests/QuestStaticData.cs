/*
 * Defines one quest row and answers questions about its targets, rewards, tags, chain and
 * activities. The fields come from the table, except that Order and the stack links are set while
 * loading, in OnTableLoaded. Members that take an index choose between the whole quest and one
 * step parsed from ConditionJsonString. Group data is looked up at each read, so those members
 * depend on the group table being loaded as well.
 */
namespace Velmora.Game.Quests;

/// <summary>A quest: what it counts, toward which targets, and what it pays. A step index of -1 is the quest as a whole.</summary>
public sealed partial class QuestStaticData : KeyedRow<QuestStaticData>, IActivityGated
{
    public const string GuildQuestTag = "GuildQuest";

    public string Name = "";
    /// <summary>
    /// Overwritten with the row's position in the table, starting at 0; lists and the _id of a new
    /// QuestData rely on it.
    /// </summary>
    public int Order;
    public string Group = "";
    public string CustomConditionText = "";
    public EQuestCondition Condition = EQuestCondition.AccountLV;
    public int ConditionValue;
    /// <summary>
    /// The target when the quest is taken as a whole; steps bring their own.
    /// </summary>
    public int ConditionCount = 1;
    public string ConditionID = "";
    public string ConditionJsonString = "";
    public string ExtraConditionID = "";
    /// <summary>
    /// Must name a row further up the table, or loading cuts the table off at this quest.
    /// </summary>
    public string PreQuestConditionID = "";
    /// <summary>
    /// Set on the earlier quest when its follower counts the same thing; a plain predecessor link
    /// does not fill it.
    /// </summary>
    public string SufQuestConditionID = "";

    /// <summary>The last quest of this one's stack, on which the server keeps the real count.</summary>
    public string LastQuestID = "";
    public string Tags = "";
    public string Drops = "";
    public string PayDrops = "";
    public string GuildDrops = "";
    public string Icon = "";
    public string HostQuestListString = "";
    public int Point;
    public bool RewardBeforeReset;
    public EQuestResetType ResetType;
    public string QuestDialog = "";
    public string QuestIntro = "";
    public int VIPScore;
    public string ActivityID = "";
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, QuestStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;
    public static List<string> GuildQuestIDList => GetStaticDataListByTag(GuildQuestTag).ConvertAll(row => row.ID);

    /// <summary>
    /// Null when no group row has this ID, so callers need a null check or a pattern.
    /// </summary>
    public QuestGroupStaticData? GroupStaticData => QuestGroupStaticData.GetStaticData(Group);
    public string QuestName => LocalizationText.GetText(Name);
    public string DialogString => LocalizationText.GetText(QuestDialog);
    public string QuestIntroString => LocalizationText.GetText(QuestIntro);
    /// <summary>
    /// Shows ConditionValue, while GetConditionString shows the count to be reached.
    /// </summary>
    public string ConditionString => GoalText(ConditionValue);

    /// <summary>
    /// The mere presence of JSON decides this, even if its parsing failed and left no steps.
    /// </summary>
    public bool IsProgressionQuests => ConditionJsonString.Length > 0;
    /// <summary>
    /// Both the condition and the group's type must agree; with no group row the result is false.
    /// </summary>
    public bool IsChapterStarQuest =>
        Condition is EQuestCondition.ChapterStar && GroupStaticData?.Type is EQuestType.ChapterStar;
    public bool IsFantasyStarQuest =>
        Condition is EQuestCondition.FantasyStar && GroupStaticData?.Type is EQuestType.FantasyStar;
    public bool IsDailyOrWeekQuest => TagSet.Contains(QuestTags.DailyQuest) || TagSet.Contains(QuestTags.WeekQuest);
    public bool IsPointTags => TagSet.Contains(QuestTags.DailyPoint) || TagSet.Contains(QuestTags.WeekPoint);
    /// <summary>
    /// Searches the raw Tags text, so unlike the TagSet checks it does not depend on OnLoaded
    /// having run.
    /// </summary>
    public bool IsPathQuest => Tags.Contains(QuestTags.PathQuest);

    /// <summary>
    /// A ConditionValue of 0 means there is no value to check.
    /// </summary>
    public bool IsNeedCheckConditionValue => ConditionValue != 0;
    public bool IsNeedCheckConditionID => ConditionID.Length > 0;
    public bool HasExtraConditionID => ExtraConditionID.Length > 0;
    public List<string> ExtraConditionIDList => StaticDataHelper.GetListStrings(ExtraConditionID);
    public List<string> AllConditionIDList => ActivityGate.JoinIDs(ExtraConditionID, ConditionID);

    public bool HasPreQuest => PreQuestConditionID.Length > 0;
    public bool HasSufQuest => SufQuestConditionID.Length > 0;
    /// <summary>
    /// True for the end of a stack and also for a quest in no stack, so it does not prove that
    /// others precede it.
    /// </summary>
    public bool IsLastQuest => LastQuestID.Length == 0;
    public HashSet<string> HostQuestSet => StaticDataHelper.GetStringSet(HostQuestListString);
    public bool HasHost => HostQuestSet.Count > 0;

    /// <summary>
    /// Built on GetActivityID, so the group's activity replaces the quest's own here too.
    /// </summary>
    public List<string> ActivityIDList => ActivityGate.JoinIDs(ActivityIDs, GetActivityID);

    /// <summary>The group's activity when it has one, or else the quest's own.</summary>
    public string GetActivityID
    {
        get
        {
            // With group activity G and own activity Q the result is G; with an empty group
            // activity it is Q.
            if (GroupStaticData is { } group)
                return group.ActivityID.Length > 0 ? group.ActivityID : ActivityID;

            // A missing group is logged at each read, and the quest's own activity is used so that
            // callers still get a string.
            DLogger.Error($"任務:{this} 找不到GroupStaticData:{Group}");
            return ActivityID;
        }
    }

    public static bool IsNotProgressionInfoIndex(int inIndex) => inIndex < 0;

    public static List<QuestStaticData> GetStaticDataListByTag(string inTag) =>
        [.. Map.Values.Where(row => row.TagSet.Contains(inTag))];

    public static List<QuestStaticData> GetStaticDataListByActivityID(string inActivityID) =>
        [.. Map.Values.Where(row => row.ActivityIDList.Contains(inActivityID))];

    public static List<QuestStaticData> GetStaticDataListByGroup(string inGroup) =>
        [.. Map.Values.Where(row => row.Group == inGroup)];

    /// <summary>
    /// The condition filter runs first, and OpenIn then narrows the rows by the schedule.
    /// </summary>
    public static List<QuestStaticData> GetQuestListByConditionSet(
        IReadOnlyCollection<EQuestCondition> inConditionSet,
        ActivityDBSettingContainer? inContainer
    ) => Map.Values.Where(row => inConditionSet.Contains(row.Condition)).OpenIn(inContainer);

    /// <summary>
    /// Returns the row's own list, which the lookups below share, so treat it as read-only.
    /// </summary>
    public List<QuestProgressionInfo> GetQuestProgressionInfoList() => _QuestProgressionInfoContainer.Quests;

    /// <summary>
    /// Gives null for a negative index or one past the last step, instead of throwing.
    /// </summary>
    public QuestProgressionInfo? GetQuestProgressionInfo(int inIndex) =>
        GetQuestProgressionInfoList().ElementAtOrDefault(inIndex);

    public QuestProgressionInfo? GetLastQuestProgressionInfo() => GetQuestProgressionInfoList().LastOrDefault();

    /// <summary>
    /// With steps at 10 and 20 and a ConditionCount of 50, index 1 gives 20, while -1 and 2 both
    /// give 50.
    /// </summary>
    public int GetConditionCount(int inIndex) => GetQuestProgressionInfo(inIndex)?.Value ?? ConditionCount;

    public string GetConditionString(int inIndex) => GoalText(GetConditionCount(inIndex));

    /// <summary>
    /// Unlike the count, a step that does not exist falls back to empty drops and not to those of
    /// the whole quest.
    /// </summary>
    public string GetDrops(int inIndex) =>
        IsNotProgressionInfoIndex(inIndex) ? Drops : GetQuestProgressionInfo(inIndex)?.Drops ?? "";

    /// <summary>
    /// Covers the whole quest's Drops only; the drops of single steps come from GetDrops.
    /// </summary>
    public List<DropItem> FreeDropList(ActivityDBSettingContainer? inSchedule) =>
        DropStaticData.CreateShowDropItems(Drops, inSchedule);

    public List<DropItem> PayDropList(ActivityDBSettingContainer? inSchedule) =>
        DropStaticData.CreateShowDropItems(PayDrops, inSchedule);

    public override string ToString() => $"{QuestName}[{ID}]";

    /// <summary>A row's own goal text stands as it is written; only the condition's generic text takes the number.</summary>
    private string GoalText(int number) =>
        CustomConditionText.Length > 0
            ? LocalizationText.GetText(CustomConditionText)
            : LocalizationText.GetFormat($"UI_Quest_{Condition}", number);
}
