/*
 * Wraps an ordinary QuestData in a record that belongs to one guild and one game week, and reads
 * count and target through it. CreateQuestData gives the record and the inner quest the same
 * StaticID.
 */
namespace Velmora.Game.Quests;

/// <summary>A guild's shared progress on one quest during one week.</summary>
public sealed class GuildQuestData
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string GID = "";
    public string StaticID = "";
    public int Week = TimeHelper.NowGameWeek;
    public QuestData QuestData = new();
    public List<int> RewardedMemberCUID = [];

    public QuestStaticData? StaticData => QuestData.StaticData;
    public int Count => QuestData.Count;
    /// <summary>
    /// Without a table row the target is null and the comparison false, so the quest stays
    /// unfinished.
    /// </summary>
    public bool IsFinish => Count >= StaticData?.ConditionCount;
    public bool CanGetReward => IsFinish;

    public static GuildQuestData CreateQuestData(string inStaticID, string inID, string inGID) =>
        new()
        {
            _id = inID,
            GID = inGID,
            StaticID = inStaticID,
            QuestData = QuestData.CreateQuestData(inStaticID),
        };
}
