/*
 * Checks what a craft yields and costs, and how the steel store changes prices and equipment odds.
 * Materials are added up, boosted by the ingredient storage and compared with the recipe's score
 * limits, and the grade reached picks the drop. The constructor loads a recipe with limits 10, 20
 * and 40 matched in order to the drops Low, Mid and High.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class WorkshopTests : GameTest
{
    public WorkshopTests()
    {
        SureDrops.Load(("Low", "L", 1), ("Mid", "M", 2), ("High", "H", 1));
        Table<CraftStaticData>("ID@LVScores@Drops\nC@10~20~40@Low~Mid~High");
    }

    /// <summary>
    /// A limit counts as reached when met exactly. At storage level 1 the boost is 10 %: 18 becomes
    /// 19.8 and passes as 20, while 17 becomes 18.7 and stays in grade 1.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0)]
    [InlineData(0, 10, 1)]
    [InlineData(0, 45, 3)]
    [InlineData(1, 17, 1)]
    [InlineData(1, 18, 2)]
    public void TheBoostedScorePicksTheGrade(int storageLV, int rawScore, int grade) =>
        Assert.Equal(
            grade,
            new HavenScienceParkData { IngredientStorageBuildingLV = storageLV }.GetScoreLVIndex(
                CraftStaticData.Rows[0],
                rawScore
            )
        );

    [Fact]
    public void MaterialsAreScoredTogetherInSinglePrecision()
    {
        var park = new HavenScienceParkData { IngredientStorageBuildingLV = 1 };
        var five = Entry("CR11", 1);

        // One CR11 is worth 5.5 and scores 6, but two score 11, not 12, because rounding comes
        // after the sum.
        Assert.Equal((6, 11), (park.CalculateMaterialScore(five), park.CalculateMaterialListScore([five, five])));
        // A score of 6 is below the first limit of 10, so there is no drop at all.
        Assert.Null(park.CraftDropResult([five], CraftStaticData.Rows[0], new(), 3));
        // Four CR11 score 22, which is grade 2, and its two M times 3 crafts make 6.
        Assert.Equal("Mx6", park.CraftDropResult([Entry("CR11", 4)], CraftStaticData.Rows[0], new(), 3)?.Summary());
    }

    /// <summary>
    /// The 5 % discount is cut to a whole number before multiplying: 1001 becomes 950, and three
    /// crafts cost 2850, not 2852. The other material keeps its count whatever the number of
    /// crafts.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, "1x950 Lx7")]
    [InlineData(1001, 3, "1x2850 Lx7")]
    public void TheAcademyCutsOnlyTheMoneyOfACraft(int money, int crafts, string expected) =>
        Assert.Equal(
            expected,
            new HavenScienceParkData { TechnologyAcademyBuildingLV = 1 }
                .ReducedMoneyCostProcess([Entry("1", money), Entry("L", 7)], crafts)
                .Summary()
        );

    /// <summary>
    /// Money and ore fall by up to 30 %, with halves rounded to even: 22.5 gives 22 and 17.5 gives
    /// 18.
    /// </summary>
    [Theory]
    [InlineData(1, "1x1000 Orex25 APx25", 45)]
    [InlineData(33, "1x900 Orex25 APx25", 45)]
    [InlineData(35, "1x900 Orex22 APx25", 40)]
    [InlineData(59, "1x700 Orex18 APx25", 35)]
    public void TheSteelStoreLowersPricesAndRaisesTheOdds(int accountLV, string price, float lowestClassWeight)
    {
        var store = new HavenSteelStoreData();
        store.RefreshBuildingLV(accountLV);
        var forged = store.ReplaceClassRate(DropInfo.CreateDropInfo("Low", new()));
        Assert.Equal(lowestClassWeight, forged.Items[0].ReplaceDropFunctionInfo!.EquipClassRates[0]);

        // This row marks AP as an energy item, which the discount leaves at its full 25.
        Table<ItemStaticData>("ID@ItemType\nAP@AP");
        var cost = new CostInfo { Items = [Entry("1", 1000).Item!, Entry("Ore", 25).Item!, Entry("AP", 25).Item!] };
        store.ReducedCosumeProcess(cost);
        Assert.Equal(price, cost.CostDropItems.Summary());
    }

    private static DropItem Entry(string id, int count) => DropItem.CreateTempDropItemByStaticItem(id, count);
}
