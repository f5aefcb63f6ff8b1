/*
 * Prepares quest rows as their table loads. OnLoaded parses one row's tags and steps, and
 * OnTableLoaded then walks the rows in order, numbering them and passing each follower to StackOn.
 * The stack links written here are what QuestContainer uses to copy counts from a stack's last
 * quest.
 */
namespace Velmora.Game.Quests;

public sealed partial class QuestStaticData
{
    [field: NonSerialized]
    public IReadOnlySet<string> TagSet { get; private set; } = new HashSet<string>();
    public QuestProgressionInfoContainer _QuestProgressionInfoContainer { get; private set; } = new();

    protected override void OnLoaded()
    {
        TagSet = StaticDataHelper.GetStringSet(Tags);
        // Rows without step JSON keep the empty container, so their step list is empty rather than
        // null.
        if (!IsProgressionQuests)
            return;

        if (
            StaticDataHelper.LoadJsonData<QuestProgressionInfoContainer>(ConditionJsonString) is
            { Quests: not null } steps
        )
            _QuestProgressionInfoContainer = steps;
        else
            DLogger.Error($"ID:{ID}  QuestStaticInfoContainer 資訊錯誤 :{ConditionJsonString}");
    }

    /// <summary>Numbers the rows and links each run of quests that count the same thing into a stack.</summary>
    protected override void OnTableLoaded(List<QuestStaticData> inRows)
    {
        Dictionary<string, QuestStaticData> earlier = [];
        List<QuestStaticData> stack = [];
        for (var order = 0; order < inRows.Count; order++)
        {
            var row = inRows[order];
            row.Order = order;
            if (!row.HasPreQuest)
            {
                // A quest without a predecessor starts a new chain, so links gathered so far must
                // not receive its ID.
                stack.Clear();
            }
            else if (earlier.TryGetValue(row.PreQuestConditionID, out var previous))
            {
                row.StackOn(previous, stack);
            }
            else
            {
                DLogger.Error(
                    $"Quest {row.ID} follows {row.PreQuestConditionID}, which is no earlier row; the table ends here."
                );
                // Removing this row and the rest also ends the loop, as order then reaches Count.
                inRows.RemoveRange(order, inRows.Count - order);
            }
            earlier[row.ID] = row;
        }
    }

    private void StackOn(QuestStaticData previous, List<QuestStaticData> stack)
    {
        var countsTheSame = Condition == previous.Condition && ConditionID == previous.ConditionID;
        if (!countsTheSame || IsPathQuest || Group == QuestGroupStaticData.IdolTraineeQuestGroupID)
            return;

        previous.SufQuestConditionID = ID;
        stack.Add(previous);
        // For A, B and C that count the same, A first points to B, then both A and B point to C,
        // whose own LastQuestID stays empty.
        stack.ForEach(link => link.LastQuestID = ID);
    }
}
