/*
 * Holds the one list of equipment properties from which both the main and the sub-property tables
 * take their columns and values. Headers and rows walk All in the same order, so a property added
 * there reaches both tables without shifting a column.
 */
namespace Velmora.Tools.Curves;

/// <summary>A property that equipment can have: its main value when fully strengthened, and its best roll as a sub-property.</summary>
public sealed record EquipKind(EProperty Property, double TopMain, double TopRoll, params EEquipmentPart[] MainOn)
{
    /// <summary>
    /// Must stay above All: static initialisers run from top to bottom, and All would otherwise be
    /// built with null here.
    /// </summary>
    private static readonly EEquipmentPart[] Trinkets =
    [
        EEquipmentPart.Necklace,
        EEquipmentPart.Ring,
        EEquipmentPart.Shoes,
    ];

    public static IReadOnlyList<EquipKind> All { get; } =
    [
        new(EProperty.AttackValue, 400, 46, EEquipmentPart.Weapon),
        new(EProperty.AttackRate, 0.5, 0.08, Trinkets),
        new(EProperty.DefenceValue, 200, 34, EEquipmentPart.Body),
        new(EProperty.DefenceRate, 0.5, 0.08, Trinkets),
        new(EProperty.HPValue, 2000, 200, EEquipmentPart.Head),
        new(EProperty.HPRate, 0.5, 0.08, Trinkets),
        new(EProperty.SpeedValue, 35, 4, EEquipmentPart.Shoes),
        new(EProperty.CriticalRate, 0.45, 0.05, EEquipmentPart.Necklace),
        new(EProperty.CriticalDamageRate, 0.6, 0.07, EEquipmentPart.Necklace),
        new(EProperty.EffectHitRate, 0.5, 0.08, EEquipmentPart.Ring),
        new(EProperty.ResistanceRate, 0.5, 0.08, EEquipmentPart.Ring),
    ];

    public static string Columns(string prefix = "") => string.Join('@', All.Select(kind => prefix + kind.Property));
}
