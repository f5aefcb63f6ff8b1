/*
 * Makes a row for each tier, part and strengthening level, then one more for the fixed group's
 * top-tier weapon at level 0. Each row has a cell for every EquipKind, blank where the part cannot
 * have that property as its main one.
 */
namespace Velmora.Tools.Curves;

/// <summary>The main properties of each part, which grow fivefold from level 0 to the top.</summary>
public sealed class EquipMainPropertyCurve : ICurve
{
    public string Table => EquipMainPropertyStaticData.FileName;
    public string Header => $"MaxEquipLV@MinEquipLV@StrengthenLV@Group@Part@{EquipKind.Columns()}";

    public IEnumerable<object[]> Rows() =>
        (
            from tier in EquipTier.All
            from part in EquipTier.Parts
            from level in Enumerable.Range(0, EquipmentStaticData.MaxStrengthLV + 1)
            select RowOf(tier, part, level, "")
        ).Append(RowOf(EquipTier.All[^1], EEquipmentPart.Weapon, 0, EquipSubPropertyCurve.FixedGroup));

    private static object[] RowOf(EquipTier tier, EEquipmentPart part, int level, string group)
    {
        var growth = double.Lerp(0.2, 1, (double)level / EquipmentStaticData.MaxStrengthLV);
        // A weapon's attack in the lowest tier at level 0 is 400 * 0.2 = 80, of which the tier's
        // 0.3 leaves 24.
        var values = EquipKind.All.Select(kind =>
            kind.MainOn.Contains(part) ? tier.ShareOf(kind.TopMain * growth) : (object)""
        );
        return [tier.MaxLevel, tier.MinLevel, level, group, part, .. values];
    }
}
