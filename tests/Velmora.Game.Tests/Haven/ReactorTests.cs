/*
 * Checks the reactor, which fills with money and diamonds as time passes and is emptied by Drop.
 * The tests move the game clock between calls, because the stored amounts are derived from the
 * time since the last collection and the building levels. Collect fixes the random draw that
 * decides whether a collection is tripled.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class ReactorTests : GameTest
{
    /// <summary>
    /// At account level 1 the reactor makes 1000 money and a quarter diamond an hour and stores 4
    /// hours' worth. Level 51 makes 3000 an hour and stores 12 hours. Exactly 4 hours does not yet
    /// count as full; 4.01 does.
    /// </summary>
    [Theory]
    [InlineData(1, 1.5, 1500, 0.375f, false)]
    [InlineData(1, 4, 4000, 1, false)]
    [InlineData(1, 4.01, 4000, 1, true)]
    [InlineData(17, 3, 6000, 1.5f, false)]
    [InlineData(51, 11, 33000, 8.25f, false)]
    [InlineData(51, 9000, 36000, 9, true)]
    public void TheReactorFillsByTheHourUpToItsStorage(
        int accountLV,
        double hours,
        float money,
        float diamonds,
        bool full
    )
    {
        var reactor = new HavenReactorData();
        reactor.RefreshBuildingLV(accountLV);

        Advance(TimeSpan.FromHours(hours));

        Assert.Equal((money, diamonds, full), (reactor.Money, reactor.Diamond, reactor.IsFull));
    }

    [Fact]
    public void ACollectionAcrossNewYearLeavesTheFractionsInStore()
    {
        SetNow(new(2026, 12, 31, 23, 0, 0));
        var reactor = new HavenReactorData();
        Advance(TimeSpan.FromSeconds(5402));

        Assert.Equal("1x1500", Collect(reactor, draw: 0.06).Summary());
        // 5402 seconds earn a little over 1500 money. Only the 5400 that paid for whole coins are
        // used up, so the time is set to 00:30:00 and 2 seconds carry over. No whole diamond was
        // ready, so its time stays at 23:00.
        Assert.Equal(new DateTime(2027, 1, 1, 0, 30, 0), reactor.LastMoneyReceivedTime);
        Assert.Equal(new DateTime(2026, 12, 31, 23, 0, 0), reactor.LastDiamondReceivedTime);

        // The ten-minute wait runs from the collection at 00:30:02, not from the stored 00:30:00.
        Advance(TimeSpan.FromSeconds(599));
        Assert.False(reactor.CanReceive);
        Advance(TimeSpan.FromSeconds(1));
        Assert.True(reactor.CanReceive);
    }

    [Fact]
    public void ALuckyDrawTriplesBothAndAFullStoreStartsFromNothing()
    {
        var reactor = new HavenReactorData();
        Advance(TimeSpan.FromDays(2));

        var drop = Collect(reactor, draw: 0.04);

        // Two days overfill the store, so the drop is the full 4000 and 1 times three, and the
        // surplus time is lost.
        Assert.Equal(("1x12000 2x3", true), (drop.Summary(), drop.IsReactorCritical));
        Assert.Equal((0, 0), (reactor.Money, reactor.Diamond));
    }

    [Fact]
    public void AClockThatRanBackYieldsNothingNowOrLater()
    {
        var reactor = new HavenReactorData();
        Advance(TimeSpan.FromHours(-5));

        Assert.Empty(reactor.Drop().Items);
        // The time must stay at noon: moved back to 07:00, it would pay out five hours once the
        // clock recovered.
        Assert.Equal(Noon, reactor.LastMoneyReceivedTime);
    }

    /// <summary>
    /// The fixed draw applies only inside the using block, so other code gets its usual random
    /// source back.
    /// </summary>
    private static DropResult Collect(HavenReactorData reactor, double draw)
    {
        using (MathHelper.UseRandom(new FixedDraw(draw)))
            return reactor.Drop();
    }

    private sealed class FixedDraw(double draw) : Random(0)
    {
        public override double NextDouble() => draw;
    }
}
