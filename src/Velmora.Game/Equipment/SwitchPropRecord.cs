/*
 * Remembers what a switched piece first gave up, so that GetSwitchPropValueRange can take the
 * level from here instead of from the piece's present value.
 */
namespace Velmora.Game.Equipment;

/// <summary>The sub-property that a piece gave up in its first switch, and the kind that it has become.</summary>
public sealed class SwitchPropRecord
{
    public static readonly IReadOnlyDictionary<EProperty, string> PropertyAndStoneIDMap = new Dictionary<
        EProperty,
        string
    >
    {
        [EProperty.AttackValue] = "HSPS01",
        [EProperty.DefenceValue] = "HSPS02",
        [EProperty.HPValue] = "HSPS03",
        [EProperty.AttackRate] = "HSPS04",
        [EProperty.DefenceRate] = "HSPS05",
        [EProperty.HPRate] = "HSPS06",
        [EProperty.SpeedValue] = "HSPS07",
        [EProperty.CriticalRate] = "HSPS08",
        [EProperty.CriticalDamageRate] = "HSPS09",
        [EProperty.EffectHitRate] = "HSPS10",
        [EProperty.ResistanceRate] = "HSPS11",
    };

    public EProperty OriginProp;
    public double OriginValue;
    public EProperty SwitchedProp;

    /// <summary>
    /// Computed afresh from the stored kind and value: a SpeedValue of 8 scores 14, just short of
    /// level 2, so the level is 1.
    /// </summary>
    public int OriginPropLevel => EquipmentSwitchPropStaticData.GetPropLevel(OriginProp, OriginValue);
}
