/*
 * Checks that the replay warm-up fights one battle even on a zero time budget.
 */
namespace Velmora.LocalServer.Tests.Adventure;

public sealed class ReplayWarmUpTests : RouteTest
{
    [Fact]
    public void TheWarmUpFightsABossOfTheWorldWithItsHeroesEvenWhenGivenNoTime() =>
        Assert.Equal(1, ReplayWarmUp.Run(TimeSpan.Zero));
}
