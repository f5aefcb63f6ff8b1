/*
 * Answers the screens' questions about the held quests: which to list, in what order, and how many
 * rewards wait. Nearly every query filters through Where, which pairs a record with its table row,
 * and the counters run CountClaimable over the resulting lists. Chains are reduced to their
 * current link and paths to their unbroken run of finished quests. The queries build new lists but
 * hand out the live QuestData objects.
 */
namespace Velmora.Game.Quests;

public sealed partial class QuestContainer
{
    public List<EQuestType> QuestPanelTypeList => [EQuestType.Diary, EQuestType.Reputation];
    public List<QuestData> GuildQuests => Where(row => row.GroupStaticData?.Type is EQuestType.Guild);

    public List<QuestData> QuestPanelQuests =>
        Where(row =>
            row.GroupStaticData is { } group
            && QuestPanelTypeList.Contains(group.Type)
            && row.Tags is not (QuestTags.DailyQuest or QuestTags.WeekQuest)
        );

    public bool CanDailyQuestGetReward => GetTagCanGetRewardQuestsCount(QuestTags.DailyPoint) > 0;
    public bool CanWeeklyQuestGetReward => GetTagCanGetRewardQuestsCount(QuestTags.WeekPoint) > 0;
    /// <summary>
    /// Goes through the path rules rather than CountClaimable, so a finished quest behind an
    /// unfinished one does not light this up.
    /// </summary>
    public bool CanPathQuestGetReward =>
        QuestGroupStaticData.PathGroupIDs.Any(group => GetCanRewardPathQuestsCountByGroup(group) > 0);

    /// <summary>Keeps one link of each chain: the first that is not yet rewarded, or the last.</summary>
    public static List<QuestData> GetShowReputationQuestList(IReadOnlyList<QuestData> inQuests)
    {
        // ByStaticID keeps the first record of an ID, so reversing the list lets the latest
        // duplicate decide.
        var byID = ByStaticID(inQuests.Reverse());
        // The IDs that some quest in this list names as its predecessor; a rewarded quest found
        // here has a later link to take its place.
        var followed = inQuests.Select(quest => quest.StaticData?.PreQuestConditionID).ToHashSet();
        return [.. inQuests.Where(IsCurrentLink)];

        // In a chain A, B, C with only A rewarded, A is hidden because B follows it, B is shown,
        // and C is hidden because B is not rewarded. Once all three are rewarded, only C remains.
        // A predecessor missing from the list holds nothing back.
        bool IsCurrentLink(QuestData quest) =>
            quest.StaticData is { } row
            && byID.GetValueOrDefault(row.PreQuestConditionID) is not { IsRewarded: false }
            && !(quest.IsRewarded && followed.Contains(quest.StaticID));
    }

    /// <summary>A path is claimed in order, so the first unfinished quest holds back all but the main quest.</summary>
    public static List<QuestData> GetCanGetRewardPathQuests(IReadOnlyList<QuestData> inQuests)
    {
        // Rewarded quests are filtered out first, since their CanGetReward is false and would stop
        // the walk at once.
        var claimable = inQuests
            .Where(quest => quest is { StaticData.IsPathQuest: true, IsRewarded: false })
            .TakeWhile(quest => quest.CanGetReward);
        var main = inQuests.FirstOrDefault(quest => quest.StaticData?.TagSet.Contains(QuestTags.MainPath) ?? false);
        // The main quest goes last and appears once, even if the walk already reached it. With
        // quests 1 and 2 finished, 3 not, and the main quest finished, the result is 1, 2, main.
        return main is { CanGetReward: true } ? [.. claimable.Where(quest => quest != main), main] : [.. claimable];
    }

    /// <summary>
    /// A null ID, or a record whose table row is gone, gives null.
    /// </summary>
    public QuestData? GetQuestByStaticID(string? inID) =>
        Quests.Find(quest => quest.StaticID == inID && quest.StaticData is not null);

    /// <summary>
    /// Table order matters beyond display: GetCanGetRewardPathQuests stops at the first gap it
    /// meets in this list.
    /// </summary>
    public List<QuestData> GetQuestListByGroup(string inGroup) =>
        [.. Where(row => row.Group == inGroup).OrderBy(quest => quest.StaticData?.Order)];

    public List<QuestData> GetQuestsByType(EQuestType inType) =>
        SortedByID(Where(row => row.GroupStaticData?.Type == inType));

    public List<QuestData> GetQuestsByTag(string inTag) => SortedByID(Where(row => row.TagSet.Contains(inTag)));

    public List<QuestData> GetQuestListByActivityID(string inActivityID) =>
        Where(row => row.ActivityIDList.Contains(inActivityID));

    /// <summary>
    /// Matches the group's own ActivityID only, whereas GetQuestListByActivityID accepts any ID in
    /// the quest's joined list.
    /// </summary>
    public List<QuestData> GetQuestListByActivityType(string inActivityID, EQuestType inType) =>
        Where(row => row.GroupStaticData is { } group && group.Type == inType && group.ActivityID == inActivityID);

    public List<QuestData> GetChapterStarQuestByChapter(IReadOnlyCollection<string> inChapterStaticIDs) =>
        [
            .. Where(row => row.IsChapterStarQuest && inChapterStaticIDs.Contains(row.ConditionID))
                .OrderBy(quest => quest.StaticData?.ConditionCount),
        ];

    /// <summary>A group as its screen lists it: claimable quests first, rewarded ones last.</summary>
    public List<QuestData> GetFilterQuestListByGroup(string inGroup) =>
        [
            .. SortedByID(GetShowReputationQuestList(Where(row => row.Group == inGroup)))
                .OrderBy(quest => quest.IsRewarded)
                .ThenBy(quest => !quest.CanGetReward),
        ];

    public int GetGroupCanGetRewardQuestsCount(string inGroup) => CountClaimable(GetQuestListByGroup(inGroup));

    public int GetTagCanGetRewardQuestsCount(EQuestType inType) => CountClaimable(GetQuestsByType(inType));

    public int GetTagCanGetRewardQuestsCount(string inTag) => CountClaimable(GetQuestsByTag(inTag));

    public int GetQuestPanelCanGetRewardQuestsCount() => CountClaimable(GetShowReputationQuestList(QuestPanelQuests));

    /// <summary>
    /// Daily and weekly quests are listed by the group's screen but left out of this count.
    /// </summary>
    public int GetFilterGroupCanGetRewardQuestsCount(string inGroup) =>
        CountClaimable(
            GetFilterQuestListByGroup(inGroup).Where(quest => quest.StaticData is { IsDailyOrWeekQuest: false })
        );

    public int GetCanRewardPathQuestsCountByGroup(string inGroupName) =>
        GetCanGetRewardPathQuests(GetQuestListByGroup(inGroupName)).Count;

    /// <summary>
    /// Counts whole-quest rewards; single steps and pay rewards that are still open do not add to
    /// it.
    /// </summary>
    private static int CountClaimable(IEnumerable<QuestData> quests) => quests.Count(quest => quest.CanGetReward);

    /// <summary>
    /// Ordinal order compares characters, not numbers, so Q10 comes before Q2.
    /// </summary>
    private static List<QuestData> SortedByID(List<QuestData> quests) =>
        [.. quests.OrderBy(quest => quest.StaticID, StringComparer.Ordinal)];

    /// <summary>
    /// Records without a table row are skipped before the test runs, so no test has to handle a
    /// missing row.
    /// </summary>
    private List<QuestData> Where(Func<QuestStaticData, bool> test) =>
        Quests.FindAll(quest => quest.StaticData is { } row && test(row));
}
