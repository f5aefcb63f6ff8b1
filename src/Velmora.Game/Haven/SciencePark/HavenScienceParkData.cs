namespace Velmora.Game.Haven.SciencePark;

/// <summary>The facility that opens the craft stores, lowers their prices and raises the score of materials.</summary>
public sealed class HavenScienceParkData : HavenFacilityData
{
    [MongoID]
    public string? _id;
    public int LaboratoryBuildingLV = 2;
    public int TechnologyAcademyBuildingLV;
    public int IngredientStorageBuildingLV;

    public override List<HavenBuildingData> BuildingList =>
        [
            HavenBuildingData.CreateData(LaboratoryBuildingLV, EHavenBuilding.Laboratory),
            HavenBuildingData.CreateData(TechnologyAcademyBuildingLV, EHavenBuilding.TechnologyAcademy),
            HavenBuildingData.CreateData(IngredientStorageBuildingLV, EHavenBuilding.IngredientStorage),
        ];

    // Products with these stay in single precision: widened first, 10 x 1.1 would round up to 12.
    public float MoneyReducedRate => ByLevel(TechnologyAcademyBuildingLV, 0.95f, 0.9f, 0.8f, 1);
    public float MatScoreIncresingRate => ByLevel(IngredientStorageBuildingLV, 1.1f, 1.15f, 1.2f, 1);

    public static HavenScienceParkData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static int GetLaboratoryBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.Laboratory, inAccountLV);

    public static int GetTechnologyAcademyBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.TechnologyAcademy, inAccountLV);

    public static int GetIngredientStorageBuildingLV(int inAccountLV) =>
        HavenBuildStaticData.GetBuildingLV(EHavenBuilding.IngredientStorage, inAccountLV);

    public static bool CanCraft(StoreStaticData inStore, AccountData inAccount) =>
        inAccount.HavenScienceParkData.LaboratoryBuildingLV >= inStore.NeedLabLV;

    public float GetIncresingScore(float inScore) => inScore * MatScoreIncresingRate;

    public int CalculateMaterialScore(DropItem inMaterial) => Boost(inMaterial.MultiCraftScore);

    public int CalculateMaterialListScore(IEnumerable<DropItem> inMaterials) => Boost(RawScore(inMaterials));

    /// <summary>The grade that a score reaches once it is boosted; 0 when it reaches none.</summary>
    public int GetScoreLVIndex(CraftStaticData inCraft, int inRawScore)
    {
        int score = Boost(inRawScore);
        return inCraft.GetGrade(score);
    }

    /// <summary>What the materials make, or null when they reach no grade.</summary>
    public DropResult? CraftDropResult(
        IEnumerable<DropItem> inMaterials,
        CraftStaticData inCraft,
        ActivityDBSettingContainer inSchedule,
        int inCraftCount
    )
    {
        int grade = GetScoreLVIndex(inCraft, RawScore(inMaterials));
        if (inCraft.DropList.ElementAtOrDefault(grade - 1) is not { } dropID)
            return null;

        var product = DropStaticData.DropItems(dropID, inSchedule);
        foreach (var entry in product.Items)
            entry.Count *= inCraftCount;
        return product;
    }

    /// <summary>Turns the money among one craft's costs into the lowered price of all the crafts, in place.</summary>
    public List<DropItem> ReducedMoneyCostProcess(List<DropItem> inCosts, int inCraftCount)
    {
        foreach (var cost in inCosts.Where(cost => cost.ItemStaticDataID == ItemStaticData.MoneyItemID))
            cost.Count = inCraftCount * (long)(cost.Count * MoneyReducedRate);
        return inCosts;
    }

    protected override void SetBuildingLVs(int inAccountLV)
    {
        LaboratoryBuildingLV = GetLaboratoryBuildingLV(inAccountLV);
        TechnologyAcademyBuildingLV = GetTechnologyAcademyBuildingLV(inAccountLV);
        IngredientStorageBuildingLV = GetIngredientStorageBuildingLV(inAccountLV);
    }

    private static int RawScore(IEnumerable<DropItem> materials) => materials.Sum(material => material.MultiCraftScore);

    private int Boost(int rawScore) => MathHelper.CeilToInt(GetIncresingScore(rawScore));
}
