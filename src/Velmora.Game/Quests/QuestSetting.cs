/*
 * Carries the rows of the quest tables and hands each list to its own row type, through which the
 * rest of the code then looks rows up.
 */
namespace Velmora.Game.Quests;

/// <summary>The quest tables, kept in a setting.</summary>
public sealed class QuestSetting : ITableSetting
{
    public const string Name = "Setting/QuestSetting";

    public List<QuestStaticData> QuestStaticDataList = [];
    public List<QuestGroupStaticData> QuestGroupStaticDataList = [];
    public List<DispatchQuestStaticData> DispatchQuestStaticDataList = [];
    public List<AccountStageQuestStaticData> AccountStageQuestStaticDataList = [];

    public void InitStaticDatas()
    {
        // Quests go in before their groups; linking the stacks compares only the Group text and
        // needs no group row.
        QuestStaticData.InitStaticDatas(QuestStaticDataList);
        QuestGroupStaticData.InitStaticDatas(QuestGroupStaticDataList);
        DispatchQuestStaticData.InitStaticDatas(DispatchQuestStaticDataList);
        AccountStageQuestStaticData.InitStaticDatas(AccountStageQuestStaticDataList);
    }
}
