/*
 * Holds a row of the quest table, with texts, group and required levels worked out from its raw
 * columns on each read.
 */
namespace Velmora.Game.Haven.HighCommand;

/// <summary>One dispatch quest: what it needs, how long it takes and what it pays.</summary>
public sealed class DispatchQuestStaticData : KeyedRow<DispatchQuestStaticData>
{
    public string Name = "";
    public string Group = "";
    public float CostMins;
    public int CostEnergy;
    public int ConditionLV;
    public int AdministationLV;
    public int TransitstationsLV;
    public int BarracksLV;
    public int NeedLV;
    public RoleJob BonusJob;
    public string Drops = "";
    public string Icon = "";
    public string Character = "";
    public string QuestDialog = "";

    public static IReadOnlyDictionary<string, DispatchQuestStaticData> StaticDataMap => Map;

    public string QuestName => LocalizationText.GetText(Name);
    public QuestGroupStaticData? GroupStaticData => QuestGroupStaticData.GetStaticData(Group);
    public string CostTimeString => TimeHelper.GetMaxUnitTimeStrimg(TimeSpan.FromMinutes(CostMins));
    /// <summary>
    /// IsAllowQuest pairs these levels with the player's by position, so their order must stay that
    /// of HavenHighCommandData.BuildingList; a swap would compare different buildings.
    /// </summary>
    public List<int> ConditionBuildingLVList => [TransitstationsLV, AdministationLV, BarracksLV];
}
