/*
 * Finds the range that a switch stone can roll for a new sub-property. GetPropLevel scores the
 * value given up and turns it into a level from 0 to 5. GetSwitchPropValueRange then picks the
 * weaker or the stronger set of tables by stone rank, the table by target kind, and the entry by
 * level. The score map and both table maps cover the same eleven kinds, and a kind missing from a
 * map makes its lookup throw.
 */
using Ranges = System.Collections.Generic.IReadOnlyList<(double Min, double Max)>;

namespace Velmora.Game.Equipment.Tables;

/// <summary>What a switch stone can roll: a range for each target kind and each level of the replaced sub-property.</summary>
public static class EquipmentSwitchPropStaticData
{
    /// <summary>
    /// Levels start at 0, so every range table needs six entries in rising level order; raising
    /// this without extending them would index past their end.
    /// </summary>
    private const int MaxPropLevel = 5;
    private const int ScorePerLevel = 7;
    /// <summary>
    /// Only this rank uses the Less tables; every other rank gets the high ones.
    /// </summary>
    private const int LessStoneRank = 2;

    /// <summary>The worth of one point, or of one percent of a rate.</summary>
    public static readonly IReadOnlyDictionary<EProperty, float> PropertyMultiScoreMap = new Dictionary<
        EProperty,
        float
    >
    {
        [EProperty.SpeedValue] = 1.75f,
        [EProperty.CriticalRate] = 1.4f,
        [EProperty.CriticalDamageRate] = 1,
        [EProperty.HPRate] = 0.875f,
        [EProperty.AttackRate] = 0.875f,
        [EProperty.DefenceRate] = 0.875f,
        [EProperty.EffectHitRate] = 0.875f,
        [EProperty.ResistanceRate] = 0.875f,
        [EProperty.DefenceValue] = 0.185f,
        [EProperty.AttackValue] = 0.1385f,
        [EProperty.HPValue] = 0.03125f,
    };

    public static readonly Ranges SpeedSwitchMap = [(2, 4.4), (3, 5.4), (4, 6.4), (5, 8.4), (6, 9.4), (7, 10.4)];
    /// <summary>
    /// Rates are held as fractions, so the first entry runs from 2 to 4.4 percent.
    /// </summary>
    public static readonly Ranges CriticalRateSwitchMap =
    [
        (0.02, 0.044),
        (0.03, 0.064),
        (0.05, 0.084),
        (0.07, 0.104),
        (0.09, 0.114),
        (0.1, 0.124),
    ];
    public static readonly Ranges CriticalDamageRateSwitchMap =
    [
        (0.04, 0.074),
        (0.06, 0.094),
        (0.08, 0.124),
        (0.11, 0.154),
        (0.13, 0.164),
        (0.15, 0.184),
    ];
    public static readonly Ranges AttackValueSwitchMap =
    [
        (33, 47.4),
        (50, 77.4),
        (68, 101.4),
        (79, 109.4),
        (94, 129.4),
        (128, 151.4),
    ];
    public static readonly Ranges DefenceValueSwitchMap =
    [
        (28, 35.4),
        (32, 61.4),
        (51, 76.4),
        (60, 80.4),
        (73, 97.4),
        (94, 111.4),
    ];
    public static readonly Ranges HPValueSwitchMap =
    [
        (158, 203.4),
        (235, 336.4),
        (322, 422.4),
        (378, 461.4),
        (435, 578.4),
        (602, 685.4),
    ];
    /// <summary>
    /// Shared by the HP, attack, defence, effect hit and resistance rates, so a change here moves
    /// all five.
    /// </summary>
    public static readonly Ranges PercnetageSwitchMap =
    [
        (0.04, 0.084),
        (0.07, 0.114),
        (0.1, 0.144),
        (0.13, 0.174),
        (0.15, 0.184),
        (0.16, 0.194),
    ];

    /// <summary>
    /// Compared with SpeedSwitchMap, the minimum is never higher, and the maximum is lower by 1 at
    /// levels 0 to 2 and by 2 above them.
    /// </summary>
    public static readonly Ranges LessSpeedSwitchMap = [(2, 3.4), (2, 4.4), (3, 5.4), (4, 6.4), (5, 7.4), (6, 8.4)];
    public static readonly Ranges LessCriticalRateSwitchMap =
    [
        (0.02, 0.034),
        (0.02, 0.044),
        (0.03, 0.054),
        (0.04, 0.074),
        (0.06, 0.084),
        (0.07, 0.094),
    ];
    public static readonly Ranges LessCriticalDamageRateSwitchMap =
    [
        (0.03, 0.044),
        (0.04, 0.064),
        (0.06, 0.094),
        (0.09, 0.124),
        (0.11, 0.134),
        (0.12, 0.144),
    ];
    public static readonly Ranges LessAttackValueSwitchMap =
    [
        (28, 40.4),
        (42, 65.4),
        (58, 86.4),
        (67, 93.4),
        (80, 110.4),
        (109, 128.4),
    ];
    public static readonly Ranges LessDefenceValueSwitchMap =
    [
        (24, 30.4),
        (28, 52.4),
        (43, 65.4),
        (51, 68.4),
        (62, 82.4),
        (80, 94.4),
    ];
    public static readonly Ranges LessHPValueSwitchMap =
    [
        (134, 172.4),
        (200, 285.4),
        (274, 359.4),
        (321, 392.4),
        (370, 491.4),
        (477, 560.4),
    ];
    public static readonly Ranges LessPercnetageSwitchMap =
    [
        (0.03, 0.054),
        (0.05, 0.084),
        (0.08, 0.114),
        (0.11, 0.144),
        (0.13, 0.154),
        (0.14, 0.164),
    ];

    /// <summary>
    /// Builds a new dictionary on each read, so a caller that needs it repeatedly should keep the
    /// result.
    /// </summary>
    public static Dictionary<EProperty, Ranges> EHighPropSwitchMap =>
        new()
        {
            [EProperty.SpeedValue] = SpeedSwitchMap,
            [EProperty.CriticalRate] = CriticalRateSwitchMap,
            [EProperty.CriticalDamageRate] = CriticalDamageRateSwitchMap,
            [EProperty.AttackValue] = AttackValueSwitchMap,
            [EProperty.DefenceValue] = DefenceValueSwitchMap,
            [EProperty.HPValue] = HPValueSwitchMap,
            [EProperty.HPRate] = PercnetageSwitchMap,
            [EProperty.AttackRate] = PercnetageSwitchMap,
            [EProperty.DefenceRate] = PercnetageSwitchMap,
            [EProperty.EffectHitRate] = PercnetageSwitchMap,
            [EProperty.ResistanceRate] = PercnetageSwitchMap,
        };

    /// <summary>
    /// Must keep the same keys as EHighPropSwitchMap, because the stone's rank alone decides which
    /// of the two is searched for the target kind.
    /// </summary>
    public static Dictionary<EProperty, Ranges> ELessPropSwitchMap =>
        new()
        {
            [EProperty.SpeedValue] = LessSpeedSwitchMap,
            [EProperty.CriticalRate] = LessCriticalRateSwitchMap,
            [EProperty.CriticalDamageRate] = LessCriticalDamageRateSwitchMap,
            [EProperty.AttackValue] = LessAttackValueSwitchMap,
            [EProperty.DefenceValue] = LessDefenceValueSwitchMap,
            [EProperty.HPValue] = LessHPValueSwitchMap,
            [EProperty.HPRate] = LessPercnetageSwitchMap,
            [EProperty.AttackRate] = LessPercnetageSwitchMap,
            [EProperty.DefenceRate] = LessPercnetageSwitchMap,
            [EProperty.EffectHitRate] = LessPercnetageSwitchMap,
            [EProperty.ResistanceRate] = LessPercnetageSwitchMap,
        };

    /// <summary>
    /// Needs a kind that PropertyMultiScoreMap holds; its indexer throws for others.
    /// </summary>
    public static int GetPropLevel(EProperty inProperty, double inValue)
    {
        // Anything below 1 is read as a fraction and becomes percent, the unit that the scores are
        // set in: 0.16 becomes 16.
        var points = inValue < 1 ? inValue * 100 : inValue;

        // A score exactly on a boundary belongs to the level below it.
        var score = points * PropertyMultiScoreMap[inProperty] - 0.00005;
        // An AttackRate of 0.16 scores 14, which the small deduction puts just under two levels,
        // so it is level 1, while 0.17 scores 14.875 and is level 2. A value of 0 would floor to
        // -1 and is raised to 0; a SpeedValue of 25 would reach 6 and is held at 5.
        return (int)Math.Clamp(Math.Floor(score / ScorePerLevel), 0, MaxPropLevel);
    }

    /// <summary>A piece that was switched before is always judged by the value that it first gave up.</summary>
    public static (double Min, double Max) GetSwitchPropValueRange(
        EquipmentData inEquipment,
        EProperty inOriginProp,
        EProperty inTargetProp,
        int inStoneRank
    )
    {
        var table = inStoneRank == LessStoneRank ? ELessPropSwitchMap : EHighPropSwitchMap;
        // With a record, inOriginProp and the piece's present value play no part, so repeated
        // switches cannot shift the level. Without one the present value counts, and a piece with
        // no sub-properties is judged as 0, which is level 0.
        var level =
            inEquipment.SwitchPropRecord?.OriginPropLevel
            ?? GetPropLevel(inOriginProp, inEquipment.SubProps?.GetDouble(inOriginProp) ?? 0);
        // For a SpeedValue target at level 1, a stone of rank 2 gives (2, 4.4) and any other gives
        // (3, 5.4).
        return table[inTargetProp][level];
    }
}
