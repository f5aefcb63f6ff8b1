namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>Counts a deed for the open quests of its kind that name no object, or one of these.</summary>
    public void Count(EQuestCondition inCondition, int inTimes = 1, params IEnumerable<string> inObjectIDs) =>
        Advance(inCondition, inObjectIDs, (_, count) => int.CreateSaturating((long)count + inTimes));

    /// <summary>Tells the quests of a level or a total. One with a <c>ConditionValue</c> waits for that, any other counts up to it.</summary>
    public void Reach(EQuestCondition inCondition, int inValue, params IEnumerable<string> inObjectIDs) =>
        Advance(
            inCondition,
            inObjectIDs,
            (row, count) =>
                !row.IsNeedCheckConditionValue ? inValue
                : inValue >= row.ConditionValue ? row.ConditionCount
                : count
        );

    /// <summary>Tells the quests that something rose to a level. One with a <c>ConditionValue</c> counts arrivals there, any other the steps.</summary>
    public void Rise(EQuestCondition inCondition, int inSteps, int inLevel, params IEnumerable<string> inObjectIDs) =>
        Advance(
            inCondition,
            inObjectIDs,
            (row, count) =>
                !row.IsNeedCheckConditionValue ? count + inSteps
                : inLevel - inSteps < row.ConditionValue && row.ConditionValue <= inLevel ? count + 1
                : count
        );

    /// <summary>The account's record of a quest, made if there is none, and sent back with the answer.</summary>
    public QuestData ChangeQuest(QuestStaticData inRow)
    {
        if (FindQuest(inRow) is not { } quest)
            Account.QuestContainer.Quests.Add(quest = QuestData.CreateQuestData(inRow.ID));
        changes.AddUpdatedQuest(quest);
        return quest;
    }

    private QuestData? FindQuest(QuestStaticData row) =>
        Account.QuestContainer.Quests.Find(quest => quest.StaticID == row.ID);

    private void Advance(
        EQuestCondition condition,
        IEnumerable<string> objectIDs,
        Func<QuestStaticData, int, int> newCount
    )
    {
        foreach (var row in QuestStaticData.GetQuestListByConditionSet([condition], Schedule))
        {
            // A guild quest counts only for a member, whose records the server makes on joining.
            if (
                (row.GroupStaticData?.Type == EQuestType.Guild && FindQuest(row) is null)
                || (row.AllConditionIDList is [_, ..] wanted && !objectIDs.Any(wanted.Contains))
            )
                continue;
            var held = FindQuest(row)?.Count ?? 0;
            if (Math.Min(newCount(row, held), row.ConditionCount) is var count && count > held)
                ChangeQuest(row).SetCount(count);
        }
    }

    private void CountItem(EQuestCondition byID, EQuestCondition byTag, ItemData item, long count)
    {
        Count(byID, int.CreateSaturating(count), item.StaticID);
        Count(byTag, int.CreateSaturating(count), item.StaticData?.TagSet ?? Enumerable.Empty<string>());
    }

    private void ResetQuests(EQuestResetType period)
    {
        foreach (var quest in Account.QuestContainer.Quests.Where(quest => quest.StaticData?.ResetType == period))
        {
            quest.ResetQuest();
            changes.AddUpdatedQuest(quest);
        }
    }

    /// <summary>The client makes up every other missing record by itself.</summary>
    private void OpenRecordedQuests()
    {
        foreach (var activity in ActivityStaticData.GetNeedRecordStaticDataList())
        {
            foreach (
                var row in QuestStaticData
                    .GetStaticDataListByActivityID(activity.ID)
                    .Where(row => row.CheckIsActivitOpen(Schedule) && FindQuest(row) is null)
            )
                ChangeQuest(row);
        }
    }
}
