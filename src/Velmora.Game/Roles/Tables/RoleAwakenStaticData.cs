namespace Velmora.Game.Roles.Tables;

/// <summary>One awakening level of a role: its price, its bonus and the skill that it enhances.</summary>
public sealed class RoleAwakenStaticData : KeyedRow<RoleAwakenStaticData>
{
    private static readonly Derived<ILookup<string, RoleAwakenStaticData>> ByRole = new(() =>
        Map.Values.ToLookup(row => row.RoleID)
    );

    public string RoleID = "";
    public int LV = 1;
    public int AwakenMaxValue = 1;
    public string EnhanceSkill = "";
    public string Description = "";
    public PropertySetting PropertySetting = new();
    public PropertySetting SkillProp = new();
    public PropertySetting PassiveProp = new();

    public static IReadOnlyDictionary<string, RoleAwakenStaticData> StaticDataMap => Map;

    public string SkillDescription => LocalizationText.GetText(Description);
    public CostInfo? CostInfo => CostInfo.CreateCostInfoFromJson(PropertySetting.GetString(EProperty.Cost));
    public PropertySetting LevelSumPrpertySetting => SumUpToThisLevel(row => row.PropertySetting);
    public PropertySetting LevelSumSkillPrpertySetting => SumUpToThisLevel(row => row.SkillProp);

    /// <summary>The first level up to this one that enhances a skill.</summary>
    public RoleAwakenStaticData? SkillRoleAwakenStaticData =>
        RowsUpToThisLevel.FirstOrDefault(row => row.EnhanceSkill != "");

    protected override string Key => GetID(RoleID, LV);

    private IEnumerable<RoleAwakenStaticData> RowsUpToThisLevel =>
        GetLevelStaticDatas(RoleID, LV).OfType<RoleAwakenStaticData>();

    public static string GetID(string inRoleID, int inLV) => $"{inRoleID}_{inLV}";

    public static RoleAwakenStaticData? GetStaticData(string inRoleID, int inLV) =>
        GetStaticData(GetID(inRoleID, inLV));

    /// <summary>The rows of levels 1 to <paramref name="inLV"/>, with null in the place of a missing one.</summary>
    public static List<RoleAwakenStaticData?> GetLevelStaticDatas(string inRoleID, int inLV) =>
        [.. Enumerable.Range(1, Math.Max(0, inLV)).Select(level => GetStaticData(inRoleID, level))];

    public static List<RoleAwakenStaticData> GetRoleStaticDatas(string inRoleID) => [.. ByRole.Value[inRoleID]];

    public int GetNextLevelMaxValue(int inLevel) => GetStaticData(RoleID, inLevel)?.AwakenMaxValue ?? 0;

    /// <summary>The bonus that sets this level apart from the flat attack and health that every level gives.</summary>
    public EProperty GetRateType() =>
        PropertySetting
            .PropertyValueCloneMap.Values.FirstOrDefault(bonus =>
                bonus is { Value: not 0, EPropertyType: not (EProperty.AttackValue or EProperty.HPValue) }
            )
            ?.EPropertyType
        ?? EProperty.None;

    protected override void OnLoaded() => ID = Key;

    private PropertySetting SumUpToThisLevel(Func<RoleAwakenStaticData, PropertySetting> bagOf)
    {
        var sum = new PropertySetting();
        foreach (var row in RowsUpToThisLevel)
            sum.AddValue(bagOf(row));
        return sum;
    }
}
