/*
 * Turns the levels of three buildings into price factors and class odds for forging. The levels
 * are the state that the rest is worked out from on each read, so a changed level takes effect at
 * once. SetBuildingLVs fills them from the account level, ReducedCosumeProcess applies the factors
 * to a list of costs, and ReplaceClassRate writes the odds onto rolled entries.
 */
namespace Velmora.Game.Haven.SteelStore;

/// <summary>The facility that makes forging cheaper and forged equipment better.</summary>
public sealed class HavenSteelStoreData : HavenFacilityData
{
    [MongoID]
    public string? _id;
    /// <summary>
    /// The furnace starts at level 1 and the other two at 0, and Create leaves these starting
    /// levels as they are.
    /// </summary>
    public int ArtisanFurnaceBuildingLV = 1;
    public int ExtendWorkshopBuildingLV;
    public int BlacksmithDormitoryBuildingLV;

    public override List<HavenBuildingData> BuildingList =>
        [
            HavenBuildingData.CreateData(ArtisanFurnaceBuildingLV, EHavenBuilding.ArtisanFurnace),
            HavenBuildingData.CreateData(ExtendWorkshopBuildingLV, EHavenBuilding.ExtendWorkshop),
            HavenBuildingData.CreateData(BlacksmithDormitoryBuildingLV, EHavenBuilding.BlacksmithDormitory),
        ];

    /// <summary>
    /// This is the share still to be paid, not the share taken off: 0.8 turns a price of 1000 into
    /// 800.
    /// </summary>
    public float MoneyReducedRate => PriceFactor(ExtendWorkshopBuildingLV);
    public float MaterialReducedRate => PriceFactor(BlacksmithDormitoryBuildingLV);

    /// <summary>
    /// The three numbers of each text add up to 100, as in 45 + 49 + 6, so raising one means
    /// lowering another.
    /// </summary>
    public string EquipClassRates =>
        ByLevel(
            ArtisanFurnaceBuildingLV,
            "{EquipClassRates:[45,49,6]}",
            "{EquipClassRates:[40,51,9]}",
            "{EquipClassRates:[35,53,12]}",
            "{EquipClassRates:[50,47,3]}"
        );

    public static HavenSteelStoreData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static int GetArtisanFurnaceBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.ArtisanFurnace, inAccountLV);

    public static int GetExtendWorkshopBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.ExtendWorkshop, inAccountLV);

    public static int GetBlacksmithDormitoryBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.BlacksmithDormitory, inAccountLV);

    /// <summary>Lowers the price itself, so it must be a fresh one.</summary>
    public List<DropItem> ReducedCosumeProcess(CostInfo inCost) => ReducedCosumeProcess(inCost.CostDropItems);

    /// <summary>
    /// Changes the entries in place and returns the same list, so a second run cuts again: at a
    /// factor of 0.9, 1000 becomes 900 and then 810.
    /// </summary>
    public List<DropItem> ReducedCosumeProcess(List<DropItem> inCosts)
    {
        foreach (var cost in inCosts)
        {
            // Money follows the workshop's factor and other items the dormitory's, while AP items
            // keep their full count. An item without a table row counts as a material, because a
            // null type differs from AP.
            if (cost.ItemStaticDataID == ItemStaticData.MoneyItemID)
                cost.Count = MathHelper.RoundToInt(MoneyReducedRate * cost.Count);
            else if (cost.ItemStaticData?.ItemType != EItemType.AP)
                cost.Count = MathHelper.RoundToInt(MaterialReducedRate * cost.Count);
        }
        return inCosts;
    }

    /// <summary>Rolls a forging with the furnace's odds for the equipment's class.</summary>
    public DropResult ReplaceClassRate(DropInfo inDropInfo)
    {
        // The roll comes first, so the odds have no say in which entries it yields; they only
        // replace ReplaceDropFun on each entry afterwards.
        var forged = DropStaticData.DropItems(inDropInfo);
        foreach (var entry in forged.Items)
            entry.ReplaceDropFun = EquipClassRates;
        return forged;
    }

    /// <summary>
    /// Overwrites all three levels with what the build table gives for this account level, whatever
    /// they were before.
    /// </summary>
    protected override void SetBuildingLVs(int inAccountLV)
    {
        ArtisanFurnaceBuildingLV = GetArtisanFurnaceBuildingLV(inAccountLV);
        ExtendWorkshopBuildingLV = GetExtendWorkshopBuildingLV(inAccountLV);
        BlacksmithDormitoryBuildingLV = GetBlacksmithDormitoryBuildingLV(inAccountLV);
    }

    /// <summary>
    /// The factors 0.9, 0.8 and 0.7 take off 10, 20 and 30 percent; the last argument, 1, leaves
    /// the price whole.
    /// </summary>
    private static float PriceFactor(int lv) => ByLevel(lv, 0.9f, 0.8f, 0.7f, 1);
}
