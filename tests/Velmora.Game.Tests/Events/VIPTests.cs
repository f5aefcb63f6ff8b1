/*
 * Checks how a VIP score turns into a level and what that level brings: purchase limits and a list
 * of benefit texts. Each test loads its own small VIP table, and a new VIPInfo starts at level 0
 * with no score.
 */
namespace Velmora.Game.Tests.Events;

public sealed class VIPTests : GameTest
{
    [Theory]
    [InlineData(0, 99, 0, "99/100", 0.99f)]
    [InlineData(0, 100, 1, "100/200", 0.5f)]
    [InlineData(100, 200, 3, "300/400", 0.75f)]
    [InlineData(5, 900000, 15, "1000000/1000000", 1)]
    public void TheLevelFollowsTheTotalScore(int free, int paid, int level, string progress, float bar)
    {
        // Thresholds are running totals, not steps: 300 points pass 100, 200 and 300 and stop at
        // level 3, showing 300/400. The table reaches level 16, but the last row expects the rise
        // to end at 15 with a full bar.
        Table<VIPStaticData>(
            "LV@NextLvScore\n" + string.Join('\n', Enumerable.Range(0, 17).Select(lv => $"{lv}@{(lv + 1) * 100}"))
        );
        var vip = new VIPInfo();

        vip.AddFreeScore(free);
        vip.AddScore(paid);

        Assert.Equal((level, progress, bar), (vip.LV, vip.ToNextLVScoreString, vip.ToNextLVScoreRate));
    }

    [Fact]
    public void OnlyTheTopLevelEndsTheRiseAThresholdBelowZeroIsPassedLikeAnyOther()
    {
        Table<VIPStaticData>("LV@NextLvScore\n0@60\n1@-1\n2@100");
        var vip = new VIPInfo();

        // The 60 points meet level 0's threshold exactly, then exceed the -1 of level 1, and stop
        // at level 2 because 100 is not reached.
        vip.AddScore(60);

        Assert.Equal((2, "60/100"), (vip.LV, vip.ToNextLVScoreString));
    }

    [Theory]
    [InlineData("Normal11", 7)]
    [InlineData("Normal10", 8)]
    [InlineData("Normal4", 9)]
    [InlineData("Normal6", 0)]
    public void TheLevelLimitsAFewCommodities(string commodity, int limit)
    {
        // The three limits differ so that a commodity reading the wrong column would show. A
        // commodity without a column here, Normal6, gets 0.
        Table<VIPStaticData>(
            "LV@DayBuyEnergyByDiamondCount@DayBuyFlagByDiamondCount@DayBuyGoldByDiamondCount\n0@7@8@9"
        );
        Assert.Equal(limit, new VIPInfo().GetCommodityLimitCount(commodity));
    }

    [Fact]
    public void TheBenefitListAddsWhatALevelHasToTheSevenThatAllHave()
    {
        Texts(
            ("UI_VIP_BattleSpeedUpLv", "speed {0}"),
            ("UI_VIP_CustomEquipRefreshTimes", "refresh {0}"),
            ("HuntTip", "hunt"),
            ("CoinTip", "coins")
        );
        Table<ServerStatusStaticData>("ID@Tip\nHunt@HuntTip\nCoin@CoinTip");
        Table<VIPStaticData>(
            """
            LV@BattleSpeedUpLv@APMultiplier@ActivityCurrencyDropMultiplier@HuntMaterialDropMultiplier@CustomEquipRefreshTimes
            0@0@@@@0
            1@2@Unknown@Coin@Hunt@4
            """
        );

        Assert.Equal(7, VIPStaticData.VIPBonusStringList(0).Count);
        // The stored speed level 2 is shown as 3. The Unknown multiplier has no status row and
        // adds no line, so only four follow the common seven.
        Assert.Equal(["speed 3", "hunt", "coins", "refresh 4"], VIPStaticData.VIPBonusStringList(1).Skip(7));
        // A level that the table lacks gives an empty list, not even the common seven.
        Assert.Empty(VIPStaticData.VIPBonusStringList(2));
    }
}
