/*
 * Makes one row for each tier and part that offers all properties, and a last one for the top
 * tier's weapon that offers only those IsFixed names. FixedGroup marks that last row here and in
 * the main property table, so the two rows share a group.
 */
namespace Velmora.Tools.Curves;

/// <summary>The range of one roll of each sub-property, and the four fixed ones of the reborn sword.</summary>
public sealed class EquipSubPropertyCurve : ICurve
{
    public const string FixedGroup = "Daybreak";

    private const double WorstRoll = 0.55;

    public string Table => EquipSubPropertyStaticData.FileName;
    public string Header =>
        $"MaxEquipLV@MinEquipLV@MaxClassLV@MinClassLV@Group@Part@{EquipKind.Columns("MaxProp.")}@{EquipKind.Columns("MinProp.")}";

    public IEnumerable<object[]> Rows() =>
        (from tier in EquipTier.All from part in EquipTier.Parts select RowOf(tier, part, "", _ => true)).Append(
            RowOf(EquipTier.All[^1], EEquipmentPart.Weapon, FixedGroup, IsFixed)
        );

    private static bool IsFixed(EProperty property) =>
        property
            is EProperty.AttackRate
                or EProperty.SpeedValue
                or EProperty.CriticalRate
                or EProperty.CriticalDamageRate;

    private static object[] RowOf(EquipTier tier, EEquipmentPart part, string group, Func<EProperty, bool> isOffered)
    {
        // In the lowest tier, attack rolls from 46 * 0.55 * 0.3 = 7.59, rounded to 8, up to 13.8,
        // rounded to 14.
        IEnumerable<object> Rolls(double luck) =>
            EquipKind.All.Select(kind => isOffered(kind.Property) ? tier.ShareOf(kind.TopRoll * luck) : (object)"");

        // The best rolls come before the worst, as the header puts MaxProp before MinProp.
        return [tier.MaxLevel, tier.MinLevel, 4, 0, group, part, .. Rolls(1), .. Rolls(WorstRoll)];
    }
}
