/*
 * Indexes the level rows twice: by an ID joined from skill and level, to find one row, and by
 * skill, to walk its levels in order. The second index is built from the first, so a doubled row
 * counts once in both. SkillData adds up the bags of the levels it has reached from these arrays.
 */
namespace Velmora.Game.Skills;

/// <summary>What one level, from 2 upwards, adds to a skill and what it costs.</summary>
public sealed class SkillLevelStaticData : StaticRow<SkillLevelStaticData>
{
    /// <summary>
    /// Grouping first lets the last of several rows with one ID win; ToDictionary alone would throw
    /// on the repeat.
    /// </summary>
    private static readonly Derived<Dictionary<string, SkillLevelStaticData>> ByID = new(() =>
        Rows.GroupBy(row => row.ID).ToDictionary(rows => rows.Key, rows => rows.Last())
    );

    /// <summary>
    /// Sorting precedes grouping because groups keep the order they are fed, and SkillData stops at
    /// the first row above its level.
    /// </summary>
    private static readonly Derived<Dictionary<string, SkillLevelStaticData[]>> BySkill = new(() =>
        StaticDataMap
            .Values.Where(row => row.LV >= 2)
            .OrderBy(row => row.LV)
            .GroupBy(row => row.SkillID)
            .ToDictionary(rows => rows.Key, rows => rows.ToArray())
    );

    public string SkillID = "";
    public int LV;
    public string Description = "";
    public PropertySetting PropertySetting = new();
    public PropertySetting PassiveProp = new();

    public static IReadOnlyDictionary<string, SkillLevelStaticData> StaticDataMap => ByID.Value;

    public string ID => GetID(SkillID, LV);
    public string LevelDescription => LocalizationText.GetText(Description);
    public CostInfo CostInfo => CostInfo.CreateCostInfoFromJson(PropertySetting.GetString(EProperty.Cost)) ?? new();

    public static string GetID(string inSkillID, int inLevel) => $"{inSkillID}_{inLevel}";

    /// <summary>
    /// Skill "A" at level 3 is looked up as "A_3"; null means there is no such level, as past the
    /// highest.
    /// </summary>
    public static SkillLevelStaticData? GetStaticData(string inSkillID, int inLevel) =>
        StaticDataMap.GetValueOrDefault(GetID(inSkillID, inLevel));

    /// <summary>Every row of a skill, lowest level first.</summary>
    internal static SkillLevelStaticData[] GetLevels(string inSkillID) =>
        BySkill.Value.GetValueOrDefault(inSkillID, []);
}
