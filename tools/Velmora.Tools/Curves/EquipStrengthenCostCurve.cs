namespace Velmora.Tools.Curves;

/// <summary>The experience that takes a piece to its next level. The top level has no row, which is what ends the climb.</summary>
public sealed class EquipStrengthenCostCurve : ICurve
{
    public string Table => EquipStrengthenCostStaticData.FileName;
    public string Header =>
        "MaxEquipLV@MinEquipLV@StrengthenLV@ClassLV0Exp@ClassLV1Exp@ClassLV2Exp@ClassLV3Exp@ClassLV4Exp";

    public IEnumerable<object[]> Rows() =>
        from tier in EquipTier.All
        from level in Enumerable.Range(0, EquipmentStaticData.MaxStrengthLV)
        select (object[])
            [
                tier.MaxLevel,
                tier.MinLevel,
                level,
                .. Enumerable.Range(0, 5).Select(grade => CostOf(tier, level, grade)),
            ];

    private static int CostOf(EquipTier tier, int level, int grade) =>
        10 * (int)Math.Round(tier.Scale * (1 + 0.25 * grade) * (20 + 6 * level + level * level));
}
