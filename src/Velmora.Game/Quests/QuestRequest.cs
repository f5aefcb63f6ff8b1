namespace Velmora.Game.Quests;

/// <summary>Names the quests, the steps or the gift pack whose rewards are claimed.</summary>
public sealed class QuestRequest
{
    public List<RewardQuestInfo> RewardQuestInfos = [];
    public string CommodityID = "";

    public static QuestRequest Create(string inID) => Create([inID]);

    public static QuestRequest Create(IEnumerable<string> inIDs) =>
        new() { RewardQuestInfos = [.. inIDs.Select(id => new RewardQuestInfo { ID = id })] };

    public static QuestRequest Create(string inID, IEnumerable<int> inIndexes) =>
        new() { RewardQuestInfos = [.. inIndexes.Select(index => new RewardQuestInfo { ID = inID, Index = index })] };

    public static QuestRequest CreateCommodity(string inID) => new() { CommodityID = inID };
}

/// <summary>What one claim has paid.</summary>
public sealed class RewardQuestResult : ServerBaseResult
{
    public List<GuildQuestData> GuildQuests = [];
}
