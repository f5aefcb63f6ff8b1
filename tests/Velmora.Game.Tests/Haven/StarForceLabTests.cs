/*
 * Checks the star force lab: timed claims of potions and star force, trades paid in star powder,
 * and the weekly tesseract, which charging can bring forward. All tests work on one fresh lab and
 * read its timers against the game clock, so each has to set the building level or the date before
 * it acts.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class StarForceLabTests : GameTest
{
    private readonly HavenStarForceLabData lab;

    public StarForceLabTests()
    {
        // Created here because a field initializer would run before GameTest's constructor has
        // done its setup.
        lab = new();
        SureDrops.Load(("GrowthPotionLV0", "P0", 9), ("GrowthPotionLV2", "P2", 9), ("GrowthPotionLV3", "P3", 9));
    }

    /// <summary>
    /// The count comes from the lab's buildings, so the 9 in the loaded drops does not show. Both
    /// waits shrink by the same share: 10 % at level 42 (720 to 648) and 15 % at level 57 (720 to
    /// 612).
    /// </summary>
    [Theory]
    [InlineData(1, "P0x1", 720, "104x1", 1440)]
    [InlineData(42, "P2x2", 648, "104x2", 1296)]
    [InlineData(57, "P3x3", 612, "104x3", 1224)]
    public void BetterBuildingsYieldMoreAndSooner(
        int accountLV,
        string potions,
        int potionMinutes,
        string force,
        int forceMinutes
    )
    {
        lab.RefreshBuildingLV(accountLV);

        Assert.Equal((potions, force), (lab.DropPotion(new()).Summary(), lab.DropSilverStarForce().Summary()));
        Assert.Equal(potionMinutes, (lab.NextCanReceivePotionTime - Noon).TotalMinutes, 0.001);
        Assert.Equal(forceMinutes, (lab.NextCanReceiveStarForceTime - Noon).TotalMinutes, 0.001);
    }

    [Fact]
    public void TradesCostStarPowderByTheUnitAndTouchNoTimer()
    {
        lab.RefreshBuildingLV(42);
        HavenStarForceLabTradeResult[] trades =
        [
            lab.TradePotion(2, new()),
            lab.TradeSilverStarForce(3),
            lab.TradeGoldStarForce(1),
            lab.TradePurpleStarForce(1),
        ];

        Assert.Equal(
            ["P2x1 P2x1", "104x1 104x1 104x1", "105x1", "106x1"],
            trades.Select(trade => trade.Drop.Summary())
        );
        // The cost is the unit price times the count, such as 2 * 108 = 216 for the potions.
        Assert.Equal(["25x216", "25x540", "25x900", "25x4500"], trades.Select(trade => trade.CostItems.Summary()));
        Assert.True(lab.CanReceivePotion && lab.CanReceiveStarForce);
    }

    [Fact]
    public void ThreeDailyChargesBringTheTesseractForwardButNotTheNextCycle()
    {
        SetNow(new(2026, 12, 27));
        Assert.False(lab.CanChargeTesseract);
        Assert.Equal("34x1", lab.DropTesseract().Summary());

        // After the claim on 27 December the next one is due on 3 January. Each charge takes a day
        // off, so three move it to 31 December. The first attempt in each round fails because a
        // day has not yet passed.
        for (int charge = 0; charge < 3; charge++)
        {
            Assert.False(lab.TesseractCharge());
            Advance(TimeSpan.FromHours(25));
            Assert.True(lab.TesseractCharge());
        }

        Assert.False(lab.CanReceiveTesseract);
        SetNow(new(2026, 12, 31, 0, 0, 1));
        Assert.True(lab.CanReceiveTesseract);
        lab.DropTesseract();

        // The next cycle counts from the uncut date, 3 January, and not from the early claim: a
        // week later is 10 January, and charging opens on 4 January. Until 3 January the lab
        // rests.
        Assert.Equal(
            (new DateTime(2027, 1, 10), new DateTime(2027, 1, 4), 0),
            (lab.NextCanReceiveTesseractTime, lab.NextCanChargeTime, lab.TesseractChargeCount)
        );
        Assert.True(lab.RestTime);
        SetNow(new(2027, 1, 3));
        Assert.False(lab.RestTime);
    }

    /// <summary>
    /// Each charge used counts as a day off the time left. With two used, 73 hours leave 25, enough
    /// to cut another day, while 72 leave exactly 24 and are refused. A fourth charge is refused
    /// however much time is left.
    /// </summary>
    [Theory]
    [InlineData(2, 73, true)]
    [InlineData(2, 72, false)]
    [InlineData(3, 160, false)]
    public void AChargeNeedsMoreThanADayToCut(int used, int hoursToCycleEnd, bool allowed)
    {
        (lab.TesseractChargeCount, lab.NextCanReceiveTesseractTime) = (used, Noon.AddHours(hoursToCycleEnd));
        Assert.Equal(allowed, lab.CanChargeTesseract);
    }
}
