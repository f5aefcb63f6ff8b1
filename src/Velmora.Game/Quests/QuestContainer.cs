/*
 * Keeps the player's quest records in step with the quest table and the server's answers.
 * RebuildQuestContainer fills gaps against the table, RefreshQuests merges changed records by
 * StaticID, and both let stacked quests take their count from the stack's last quest. The quest
 * table must be loaded first, because the rebuild drops records without a row.
 */
namespace Velmora.Game.Quests;

/// <summary>The player's quests. Merges replace record objects, so look a quest up again after any answer.</summary>
public sealed partial class QuestContainer
{
    public List<QuestData> Quests = [];

    /// <summary>At login: adds the open quests that the server holds no record of, and drops the unknown ones.</summary>
    public void RebuildQuestContainer(ActivityDBSettingContainer? inSchedule)
    {
        // Quests created in the loop are not added here, so a stack's count comes only from
        // records held before.
        var held = ByStaticID(Quests);
        foreach (var row in QuestStaticData.Map.Values.OpenIn(inSchedule))
        {
            if (!held.TryGetValue(row.ID, out var quest))
            {
                if (IsGrantedOnlyByServer(row))
                    continue;
                Quests.Add(quest = QuestData.CreateQuestData(row.ID));
            }
            FollowEndOfStack(quest, held);
        }
        Quests.RemoveAll(quest => quest.StaticData is null);
    }

    public void RefreshQuests(IReadOnlyList<QuestData> inRefreshQuestList)
    {
        if (inRefreshQuestList.Count == 0)
            return;

        var incoming = ByStaticID(inRefreshQuestList);
        // Incoming records replace those with the same ID and move to the end, so the list has no
        // lasting order.
        Quests = [.. Quests.Where(quest => !incoming.ContainsKey(quest.StaticID)), .. inRefreshQuestList];
        foreach (var quest in Where(row => row.HasSufQuest))
            FollowEndOfStack(quest, incoming);
    }

    public void RefreshQuest(QuestData inQuest) => RefreshQuests([inQuest]);

    public void ClearGuildQuests() =>
        Quests.RemoveAll(quest => quest.StaticData?.GroupStaticData?.Type is EQuestType.Guild);

    private static bool IsGrantedOnlyByServer(QuestStaticData row) =>
        row.GroupStaticData?.Type is EQuestType.Guild
        || ActivityStaticData.GetStaticData(row.GetActivityID) is { NeedRecord: true };

    private static void FollowEndOfStack(QuestData quest, Dictionary<string, QuestData> counted)
    {
        // With a last quest at 30, a link whose target is 10 gets 10; with the last at 5 it gets
        // 5.
        if (quest.StaticData is { IsLastQuest: false } row && counted.TryGetValue(row.LastQuestID, out var last))
            quest.SetCount(Math.Min(last.Count, row.ConditionCount));
    }

    private static Dictionary<string, QuestData> ByStaticID(IEnumerable<QuestData> quests) =>
        quests.DistinctBy(quest => quest.StaticID).ToDictionary(quest => quest.StaticID);
}
