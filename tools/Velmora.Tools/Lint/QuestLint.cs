/*
 * Checks the quest tables in three passes: one over the groups, then two over the quests, first
 * for what a quest shows, refers to and gives, then for its goal. The passes share no state here,
 * and the inherited helpers do the lookups.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks that every quest has its group, its goal text and its rewards.</summary>
public sealed class QuestLint : TableLint
{
    protected override void Check()
    {
        Each<QuestGroupStaticData>(CheckGroup);
        Each<QuestStaticData>(CheckQuest);
        Each<QuestStaticData>(CheckGoal);
    }

    private void CheckGroup(QuestGroupStaticData row)
    {
        Text(row.Name);
        Picture(row.Icon);
        Activities(row.ActivityID, row.ActivityIDs);
    }

    private void CheckQuest(QuestStaticData row)
    {
        // A null group also counts as not Connection in the icon test below, so such a quest's
        // icon is checked as a picture.
        Require(row.GroupStaticData is not null, $"there is no quest group \"{row.Group}\"");
        Text(row.Name, row.QuestDialog, row.QuestIntro);
        Activities(row.ActivityID, row.ActivityIDs);
        Row<QuestStaticData>(row.HostQuestSet);
        Drops([
            row.Drops,
            row.PayDrops,
            row.GuildDrops,
            .. row.GetQuestProgressionInfoList().Select(step => step.Drops),
        ]);

        // A connection quest's icon names the model of its character.
        if (row.GroupStaticData?.Type is not EQuestType.Connection)
            Picture(row.Icon);
    }

    private void CheckGoal(QuestStaticData row)
    {
        // A custom text wins; otherwise the key comes from the condition, so PassScene needs
        // UI_Quest_PassScene.
        Text(row.CustomConditionText.Length > 0 ? row.CustomConditionText : $"UI_Quest_{row.Condition}");
        // A step may equal the count: with ConditionCount 10, a step at 10 passes and one at 11
        // does not. A quest without steps passes.
        Require(
            row.GetQuestProgressionInfoList().TrueForAll(step => step.Value <= row.ConditionCount),
            "a step lies beyond ConditionCount, where counting stops"
        );
        // The condition decides which table the same ID list points into.
        if (row.Condition is EQuestCondition.PassScene)
            Row<SceneStaticData>(row.AllConditionIDList);
        if (row.Condition is EQuestCondition.PassChapter or EQuestCondition.ChapterStar)
            Row<ChapterStaticData>(row.AllConditionIDList);
    }
}
