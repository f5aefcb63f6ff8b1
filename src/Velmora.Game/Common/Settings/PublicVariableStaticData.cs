using System.Runtime.CompilerServices;

namespace Velmora.Game.Common.Settings;

/// <summary>A number that designers tune. Each has an accessor named like its row, with a default for when the row is missing.</summary>
public sealed partial class PublicVariableStaticData : KeyedRow<PublicVariableStaticData>
{
    private static readonly Derived<Dictionary<string, float>> FightValueWeights = new(() =>
        !IsLoaded
            ? []
            : new()
            {
                ["Attack"] = FV_Attack,
                ["Defence"] = FV_Defence,
                ["HP"] = FV_HP,
                ["Speed"] = FV_Speed,
                ["CriticalRate"] = FV_CriticalRate,
                ["CriticalDamageRate"] = FV_CriticalDamageRate,
                ["EffectHitRate"] = FV_EffectHitRate,
                ["ResistanceRate"] = FV_ResistanceRate,
                ["PinchRate"] = FV_PinchRate,
            }
    );

    private static readonly Derived<Dictionary<int, int>> TakeOffFees = new(() =>
        !IsLoaded
            ? []
            : new()
            {
                [1] = TakeOffEquipMoney_LV1,
                [15] = TakeOffEquipMoney_LV15,
                [30] = TakeOffEquipMoney_LV30,
                [44] = TakeOffEquipMoney_LV44,
                [61] = TakeOffEquipMoney_LV61,
                [75] = TakeOffEquipMoney_LV75,
            }
    );

    public float VALUE;
    public string SValue = "";

    public static IReadOnlyDictionary<string, PublicVariableStaticData> StaticDataMap => Map;

    /// <summary>The weight of each property in a Warden's fight value.</summary>
    public static IReadOnlyDictionary<string, float> FightValueMap => FightValueWeights.Value;

    /// <summary>The fee for taking a piece off, from each equipment level upward.</summary>
    public static IReadOnlyDictionary<int, int> EquipLVTakeOffMoneyMap => TakeOffFees.Value;

    public static CostInfo? ChangeImprintCost =>
        CostInfo.CreateCostInfoFromJson(Text("""{Items:[{StaticID:"108",Count:1}]}"""));

    public static float GetFloatValue(string inName, float inDefault) => GetStaticData(inName)?.VALUE ?? inDefault;

    public static int GetIntValue(string inName, int inDefault) =>
        GetStaticData(inName) is { } row ? MathHelper.RoundToInt(row.VALUE) : inDefault;

    public static string GetStringValue(string inName, string inDefault) => GetStaticData(inName)?.SValue ?? inDefault;

    public static float HatchExpConvertRate(int inMemberCount) =>
        inMemberCount switch
        {
            2 => 0.25f,
            3 => 0.5f,
            4 => 0.75f,
            _ => 0.1f,
        };

    public static float GetEquipSubPScoreRef(EProperty inProperty) =>
        inProperty switch
        {
            EProperty.HPValue => EquipSubScoreHPValue,
            EProperty.HPRate => EquipSubScoreHPRate,
            EProperty.AttackValue => EquipSubScoreAttackValue,
            EProperty.AttackRate => EquipSubScoreAttackRate,
            EProperty.DefenceValue => EquipSubScoreDefenceValue,
            EProperty.DefenceRate => EquipSubScoreDefenceRate,
            EProperty.SpeedValue => EquipSubScoreSpeed,
            EProperty.CriticalRate => EquipSubScoreCriticalRate,
            EProperty.CriticalDamageRate => EquipSubScoreCriticalDamageRate,
            EProperty.EffectHitRate => EquipSubScoreEffectHitRate,
            EProperty.ResistanceRate => EquipSubScoreResistanceRate,
            _ => 0,
        };

    protected override bool OutlivesReload(List<PublicVariableStaticData> inNewRows) =>
        !inNewRows.Exists(row => row.ID == ID);

    private static float Real(float fallback, [CallerMemberName] string name = "") => GetFloatValue(name, fallback);

    private static int Whole(int fallback, [CallerMemberName] string name = "") => GetIntValue(name, fallback);

    private static string Text(string fallback, [CallerMemberName] string name = "") => GetStringValue(name, fallback);
}
