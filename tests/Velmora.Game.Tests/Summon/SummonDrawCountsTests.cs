/*
 * Checks how many draws the single and the ten button make for an offer, given the free count and
 * the amount owned. The constructor loads the store, activity and offer rows that each case then
 * looks up by ID.
 */
namespace Velmora.Game.Tests.Summon;

public sealed class SummonDrawCountsTests : GameTest
{
    public SummonDrawCountsTests()
    {
        Table<StoreStaticData>("ID@Type\nSummon@Summon");
        Table<ActivityStaticData>("ID@Type\nNewbie@SummonRecord");
        Table<CommodityStaticData>(
            "ID@Store@ActivityID@PriceItemID@Price@ExtraCommodityID\n"
                + "Scroll@Summon@@5@1@\nPaired@Summon@@5@1@Scroll\nEclipse@Summon@@7@1@\n"
                + "Friend@Summon@@8@200@\nGiven@Summon@@8@0@\nNewbie@Summon@Newbie@8@0@"
        );
    }

    /// <summary>
    /// Friend costs 200: 150 owned still shows 1, 600 gives 3, and 2500 would give 12 but stops at
    /// 10. Given costs 0 and yields 1. For Paired, 5 free make the ten button draw 5, but 1 free
    /// leaves it at 10.
    /// </summary>
    [Theory]
    [InlineData("Scroll", 0, 0, 1, 10)]
    [InlineData("Paired", 1, 0, 1, 10)]
    [InlineData("Paired", 5, 0, 1, 5)]
    [InlineData("Paired", 12, 0, 1, 10)]
    [InlineData("Eclipse", 0, 50, 1, 0)]
    [InlineData("Friend", 0, 150, 1, 0)]
    [InlineData("Friend", 0, 600, 3, 0)]
    [InlineData("Friend", 0, 2500, 10, 0)]
    [InlineData("Given", 0, 0, 1, 0)]
    [InlineData("Newbie", 0, 0, 1, 0)]
    public void EachButtonDrawsAsManyTimesAsTheOfferAllows(string offer, int free, long owned, int one, int ten) =>
        Assert.Equal((one, ten), SummonDrawCounts.For(CommodityStaticData.GetStaticData(offer)!, free, owned));
}
