/*
 * Checks the numbers the crafting screen works out before a craft: the price shown, how many
 * crafts the chosen materials allow, how many units can still be picked, and which materials an
 * automatic choice takes. The constructor loads one recipe whose highest score, 80, limits the
 * choices, and the science park's building levels supply the discount or score boost.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class CraftSelectionTests : GameTest
{
    public CraftSelectionTests() => Table<CraftStaticData>("ID@LVScores\nC@20~40~80");

    private static CraftStaticData Recipe => CraftStaticData.Rows[0];

    /// <summary>
    /// Academy level 1 takes off 5 %, and halves go to the even neighbour: 142.5 becomes 142, 9.5
    /// becomes 10 and 28.5 becomes 28.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 142)]
    [InlineData(1, 10, 10)]
    [InlineData(1, 30, 28)]
    [InlineData(2, 1000, 900)]
    [InlineData(3, 999, 799)]
    [InlineData(0, 999, 999)]
    public void TheShownPriceRoundsTheLoweredCountHalfToEven(int academyLV, int price, long shown) =>
        Assert.Equal(
            shown,
            CraftSelection
                .ShownCost(
                    new CostInfo { Items = [ItemData.CreateTempItemData("1", price)] },
                    new HavenScienceParkData { TechnologyAcademyBuildingLV = academyLV }
                )
                ?.Count
        );

    /// <summary>
    /// A CR14 scores 16, so without a boost one craft to the top score of 80 uses 5 units and 10
    /// units make 2. 600 units would make 120 and are capped at 100.
    /// </summary>
    [Theory]
    [InlineData("CraftMaterials", 0, 10, 2)]
    [InlineData("CraftMaterials", 1, 10, 2)]
    [InlineData("CraftMaterials", 3, 30, 7)]
    [InlineData("CraftMaterials", 0, 600, 100)]
    [InlineData("CraftCharm", 0, 600, 0)]
    public void OnlyTheMaterialsBenchCraftsSeveralUpToAHundred(string store, int storageLV, int units, int crafts) =>
        Assert.Equal(
            crafts,
            CraftSelection.CanMultiCraftCount(
                [Entry("CR14", units)],
                Recipe,
                store,
                new HavenScienceParkData { IngredientStorageBuildingLV = storageLV }
            )
        );

    /// <summary>
    /// With two CR24 chosen, 80 - 2 * 16 = 48 points are still wanted, which is 3 units of 16. Six
    /// overshoot the 80 and leave 0 instead of a negative count, and a base score of 0 also gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 16, 5)]
    [InlineData(3, 0, 16, 3)]
    [InlineData(99, 2, 16, 3)]
    [InlineData(99, 6, 16, 0)]
    [InlineData(99, 0, 0, 0)]
    public void ThePickerOffersWhatTheHighestScoreStillWants(int owned, int othersChosen, int baseScore, int most) =>
        Assert.Equal(
            most,
            CraftSelection.MostUnits(
                owned,
                othersChosen > 0 ? [Entry("CR24", othersChosen)] : [],
                baseScore,
                Recipe,
                new HavenScienceParkData()
            )
        );

    /// <summary>
    /// The need must be exceeded, not just met: one CR14 scores exactly 16, so a need of 16 takes
    /// two, and a need of 0 still takes one. For 60, three CR14 give 48 and three CR11 at 5 points
    /// lift that to 63.
    /// </summary>
    [Theory]
    [InlineData(0, 40, "CR14x3")]
    [InlineData(0, 20, "CR14x2")]
    [InlineData(0, 16, "CR14x2")]
    [InlineData(0, 60, "CR14x3 CR11x3")]
    [InlineData(1, 11, "CR14x1")]
    [InlineData(0, 0, "CR14x1")]
    public void TheRichestMaterialsAreTakenUntilTheNeedIsPassed(int storageLV, int need, string taken) =>
        Assert.Equal(
            taken,
            CraftSelection
                .GetEnoughScoreMaterial(
                    [Entry("CR11", 10), Entry("CR14", 3)],
                    need,
                    new HavenScienceParkData { IngredientStorageBuildingLV = storageLV }
                )
                .Summary()
        );

    private static DropItem Entry(string id, int count) => DropItem.CreateTempDropItemByStaticItem(id, count);
}
