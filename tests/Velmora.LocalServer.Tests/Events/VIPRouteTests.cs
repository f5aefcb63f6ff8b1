/*
 * Checks that the VIP level and its score agree, whether a developer sets the level or purchases
 * and granted points raise it.
 */
using Velmora.LocalServer.Events;

namespace Velmora.LocalServer.Tests.Events;

public sealed class VIPRouteTests : RouteTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(15, 15)]
    [InlineData(40, 15)]
    [InlineData(-2, 0)]
    public void ASetLevelHoldsWithTheScoreThatItTakes(int asked, int level)
    {
        IsDeveloper = true;
        LogIn();
        var info = Call(VIPRoutes.GMSetVIPLv, new VIPLevelChange { GMSetVIPLv = asked });
        Assert.Equal(level, info.LV);
        Assert.Equal(level, Call(VIPRoutes.GetVIPInfo).LV);
        // A level's score is the NextLvScore of the row before it: asking for 40 gives level 15
        // and the score of row 14. Level 0 has no such row.
        if (level > 0)
            Assert.Equal(VIPStaticData.GetStaticData(level - 1)!.NextLvScore, info.TotalScore);
    }

    [Fact]
    public void PaidPurchasesRaiseTheLevelByTheirTotalAndFreeScoreCountsToo()
    {
        IsDeveloper = true;
        LogIn();
        var gems = new BuyCommodityRequest { Record = new() { StaticID = "Diamond1" } };
        // The tuple is evaluated from left to right, so the purchase is made before the level is
        // read.
        Assert.Equal((50, 1), (Call(StoreRoutes.BuyCommodity, gems).VIPInfo!.Score, Account.VIPInfo.LV));
        Edit(it => it.Grant(ItemStaticData.VIPPointItemID, 200));
        Assert.Equal((250, 2), (Account.VIPInfo.TotalScore, Account.VIPInfo.LV));
    }
}
