namespace Velmora.Game.Quests;

/// <summary>The results of claiming several quests at once, in the order in which they are merged.</summary>
public sealed class QuestRewardResultContainer
{
    public List<RewardQuestResult> Results = [];
    public List<GuildQuestData> GuildQuestDataList = [];
    public PlayerGuildInfo PlayerGuildInfo = new();

    public DropResult Drop => DropResult.CreateMergeDropResult(Results.Select(result => result.Drop));

    /// <summary>The furthest state of the guild's quests that any result carries; of equals, the latest.</summary>
    public List<GuildQuestData> GetGuildQuestDataList() =>
        [
            .. Results
                .Select(result => result.GuildQuestDataList)
                .Where(quests => quests.Count > 0)
                .Reverse()
                .MaxBy(quests => quests[0].Count)
                ?? [],
        ];
}
