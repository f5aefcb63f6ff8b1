/*
 * Flattens quests into list entries that can be claimed one by one. A quest with
 * IsProgressionQuests set gives one entry per step and another quest gives a single entry; the
 * private Entries makes that choice for the list builders. An entry keeps only a reference to its
 * quest and an index, so its reward state is read from, and claimed through, the shared QuestData.
 */
namespace Velmora.Game.Quests;

/// <summary>One entry of a quest list: a whole quest, or one of its steps.</summary>
public sealed class VirtualQuest
{
    public QuestData QuestData = new();
    /// <summary>
    /// The value -1 stands for the whole quest and is handed to QuestData unchanged.
    /// </summary>
    public int Index = -1;

    public string StaticID => QuestData.StaticID;
    public bool Rewarded => QuestData.IsIndexRewarded(Index);
    public bool IsFinish => QuestData.GetIsFinish(Index);
    public bool CanGetReward => QuestData.GetCanGetReward(Index);
    public bool IsPayRewarded => QuestData.IsPayRewarded;

    public static VirtualQuest CreateNormalQuest(QuestData inQuest) => new() { QuestData = inQuest };

    public static VirtualQuest CreateVirtualQuest(QuestData inQuest, int inIndex) =>
        new() { QuestData = inQuest, Index = inIndex };

    public static List<VirtualQuest> CreateVirtualQuests(QuestData inQuest) => Entries(inQuest, inQuest.StepIndexes);

    /// <summary>The next step to claim, then the last one claimed.</summary>
    public static List<VirtualQuest> CreateStackVirtualQuests(QuestData inQuest)
    {
        // The lookup keeps step order within each group and gives an empty group for a missing
        // key. With steps 0 to 3, of which 0 and 1 are claimed, the entries are 2, then 1.
        var byClaimed = inQuest.StepIndexes.ToLookup(inQuest.IsIndexRewarded);
        return Entries(inQuest, [.. byClaimed[false].Take(1), .. byClaimed[true].TakeLast(1)]);
    }

    public static List<VirtualQuest> CreateVirtualQuestsFromQuests(
        IEnumerable<QuestData> inQuestDatas,
        bool inIsStack
    ) =>
        [.. inQuestDatas.SelectMany(quest => inIsStack ? CreateStackVirtualQuests(quest) : CreateVirtualQuests(quest))];

    public static List<VirtualQuest> CreateVirtualQuestsFromRewardInfo(
        IEnumerable<QuestData> inQuestDatas,
        List<RewardQuestInfo> inRewardQuestInfoList
    ) =>
        [
            .. inQuestDatas.SelectMany(quest =>
                Entries(
                    quest,
                    inRewardQuestInfoList.Where(info => info.ID == quest.StaticID).Select(info => info.Index)
                )
            ),
        ];

    public void SetRewarded() => QuestData.SetRewared(Index);

    public string GetRewardDrop() => QuestData.StaticData?.GetDrops(Index) ?? "";

    /// <summary>
    /// Without progression the steps are ignored, so even an empty sequence gives one entry.
    /// </summary>
    private static List<VirtualQuest> Entries(QuestData quest, IEnumerable<int> steps) =>
        quest.IsProgressionQuests
            ? [.. steps.Select(step => CreateVirtualQuest(quest, step))]
            : [CreateNormalQuest(quest)];
}
