/*
 * Describes one status as a table row, found by ID through the keyed map. StatusData reads the row
 * whenever it needs rounds, stacking or properties, so a row is shared by the statuses that carry
 * its ID and must not be changed for one of them.
 */
namespace Velmora.Game.Skills.Statuses;

/// <summary>One buff or debuff: what it gives its bearer, how it stacks and when it ends.</summary>
public sealed class StatusStaticData : KeyedRow<StatusStaticData>
{
    public const string AntiKey = "Anti";

    /// <summary>A new status merges into its bearer's first status of the same group.</summary>
    public string Group = "";
    /// <summary>
    /// On a merge, a higher level in the new status makes the kept one take over its ID.
    /// </summary>
    public int Level;
    public EIsBuffType IsBuffType = EIsBuffType.DeBuff;
    public int RoundCount = 1;
    public string Icon = "";
    public bool IsShowIcon = true;
    public bool IsResident;
    public bool IsReduceBeforeRound;
    public bool DeadResident;
    public bool DeadAdd;
    public bool CanUpdateRound = true;
    public bool CanMerge = true;
    /// <summary>
    /// Turns on scaling by the two flags below: with both set, stack 3 and Value 2 multiply the
    /// properties by 6.
    /// </summary>
    public bool IsMergeProperty;
    public bool IsValueMultiplyProp;
    public bool IsStackMultiplyProp = true;
    /// <summary>
    /// Stacks start at 1 and grow only while below this, so 0 or 1 means no growth.
    /// </summary>
    public int MaxStack;
    public bool HitRemove;
    public bool BeHitRemove;
    public bool HurtRemove;
    public float Value;
    public string Effect = "";
    public string AllyEffect = "";
    public string HitEffect = "";
    public string Name = "";
    public string AnimationName = "";
    public string Description = "";
    public PropertySetting PropertySetting = new();

    public static IReadOnlyDictionary<string, StatusStaticData> StaticDataMap => Map;

    public bool IsBuff => IsBuffType == EIsBuffType.Buff;
    public bool IsDeBuff => IsBuffType == EIsBuffType.DeBuff;
    /// <summary>
    /// Any negative count never runs out.
    /// </summary>
    public bool IsUnlimitRound => RoundCount < 0;
    public bool IsSourceDeadNeedRemove => PropertySetting.GetBool(EProperty.IsSourceDeadRemove);
    public string StatusName => LocalizationText.GetText(Name);
    public string StatusDescription => LocalizationText.GetText(Description);

    public static StatusStaticData? GetAntiStatusStaticData(string inPropertyKey) =>
        GetStaticData(inPropertyKey.Replace(AntiKey, ""));

    /// <summary>
    /// Passing false also returns rows of type None, which CheckIsBuff(false) leaves out.
    /// </summary>
    public static List<StatusStaticData> GetFilterForShowStatusList(bool inIsBuff) =>
        [.. Map.Values.Where(row => row.IsBuff == inIsBuff && row.PropertySetting.GetBool(EProperty.ForFilter))];

    public bool CheckIsBuff(bool inIsBuff) => inIsBuff ? IsBuff : IsDeBuff;

    public float GetAttackFinalRateValue() => PropertySetting.GetFloat(EProperty.AttackFinalRate);

    public string GetEffect(bool inIsAlly) => inIsAlly && AllyEffect != "" ? AllyEffect : Effect;
}
