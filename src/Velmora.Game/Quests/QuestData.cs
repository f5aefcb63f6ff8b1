/*
 * Tracks one quest's count, its finished flag and its claims. A quest can pay as a whole, by
 * numbered steps and through a separate pay reward, and a negative index stands for the whole
 * quest throughout. Counts should enter through SetCount or AddCount, which raise IsFinish;
 * targets and steps are read from the table row by StaticID.
 */
namespace Velmora.Game.Quests;

/// <summary>The player's progress on one quest and the rewards already claimed.</summary>
public sealed class QuestData
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public int Count;

    /// <summary>The indexes of the steps whose reward was claimed.</summary>
    public HashSet<int> ReceivedList = [];
    public bool IsRewarded;
    public bool IsPayRewarded;
    public bool IsFinish;

    public QuestStaticData? StaticData => QuestStaticData.GetStaticData(StaticID);
    public bool IsProgressionQuests => StaticData is { IsProgressionQuests: true };
    public bool IsAllRewarded => IsRewarded && IsPayRewarded;
    public bool CanGetReward => IsFinish && !IsRewarded;
    public bool CanGetPayReward => IsFinish && !IsPayRewarded && StaticData is { PayDrops.Length: > 0 };
    public bool CanGetAnyIndexReward => StepIndexes.Any(GetCanGetReward);
    public IEnumerable<int> StepIndexes => Enumerable.Range(0, StaticData?.GetQuestProgressionInfoList().Count ?? 0);

    public static QuestData CreateQuestData(string inStaticID)
    {
        var quest = new QuestData { _id = inStaticID, StaticID = inStaticID };
        SetQuestObjecIDToStaticID(quest);
        return quest;
    }

    public static void SetQuestObjecIDToStaticID(QuestData inQuest)
    {
        // Order 7 with ID Q1 gives 0007~Q1, so sorting by _id follows the table up to 9999.
        // Without a row the _id stays as it was.
        if (inQuest.StaticData is { } row)
            inQuest._id = $"{row.Order:0000}~{row.ID}";
    }

    public bool IsIndexRewarded(int inIndex) => inIndex < 0 ? IsRewarded : ReceivedList.Contains(inIndex);

    /// <summary>
    /// An index past the last step finds no target, and comparing with null is false, so it is not
    /// finished.
    /// </summary>
    public bool GetIsFinish(int inIndex) =>
        inIndex < 0 ? IsFinish : Count >= StaticData?.GetQuestProgressionInfo(inIndex)?.Value;

    public bool GetCanGetReward(int inIndex) => GetIsFinish(inIndex) && !IsIndexRewarded(inIndex);

    public void SetCount(int inCount)
    {
        // A count that has reached the target, or a rewarded quest, is frozen; before that even a
        // lower count is accepted.
        if (StaticData is not { } row || Count >= row.ConditionCount || IsRewarded)
            return;

        Count = inCount;
        IsFinish |= inCount >= row.ConditionCount;
    }

    /// <summary>
    /// The sum is made in long and clamped, so a huge addition stops at int.MaxValue instead of
    /// wrapping negative.
    /// </summary>
    public void AddCount(int inCount) => SetCount(int.CreateSaturating((long)Count + inCount));

    public void SetRewared(int inIndex)
    {
        if (inIndex >= 0)
            ReceivedList.Add(inIndex);
        // With three steps, the third distinct index marks the whole quest rewarded; claiming one
        // step twice adds nothing to the set.
        IsRewarded |= inIndex < 0 || ReceivedList.Count >= StepIndexes.Count();
    }

    public void ResetQuest()
    {
        // Written directly because SetCount would refuse to touch a finished or rewarded quest.
        Count = 0;
        IsFinish = IsRewarded = IsPayRewarded = false;
        ReceivedList.Clear();
    }

    public override string ToString() => $"[任務:{StaticData?.QuestName}_{StaticID} 目前累積:{Count}]";
}
