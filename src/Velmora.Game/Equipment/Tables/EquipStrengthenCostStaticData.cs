namespace Velmora.Game.Equipment.Tables;

/// <summary>The experience from one strengthen level to the next, for each grade of a range of tiers.</summary>
public sealed class EquipStrengthenCostStaticData : StaticRow<EquipStrengthenCostStaticData>
{
    public int MaxEquipLV = 1;
    public int MinEquipLV = 1;
    public int StrengthenLV = 1;
    public int ClassLV0Exp = 1;
    public int ClassLV1Exp = 1;
    public int ClassLV2Exp = 1;
    public int ClassLV3Exp = 1;
    public int ClassLV4Exp = 1;

    public static IReadOnlyList<EquipStrengthenCostStaticData> StaticDataList => Rows;

    public List<int> ClassExpList => [ClassLV0Exp, ClassLV1Exp, ClassLV2Exp, ClassLV3Exp, ClassLV4Exp];

    /// <summary>0 when the level cannot rise.</summary>
    public static int GetStrengthenExpCost(int inEquipLV, int inClassLV, int inStrengthenLV) =>
        Rows.FirstOrDefault(row =>
                row.StrengthenLV == inStrengthenLV && row.MinEquipLV <= inEquipLV && inEquipLV <= row.MaxEquipLV
            )
            ?.ClassExpList.ElementAtOrDefault(inClassLV)
        ?? 0;

    public static int GetStrengthenExpCost(EquipmentData inEquipment) =>
        GetStrengthenExpCost(inEquipment.EquipLV, inEquipment.ClassLV, inEquipment.LV);
}
