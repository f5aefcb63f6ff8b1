/*
 * Checks that a log entry works out its rank from its StaticID, looked up among roles and
 * artifacts.
 */
namespace Velmora.Game.Tests.Summon;

public sealed class SummonLogTests : GameTest
{
    /// <summary>
    /// Light lifts a five-star role above Gold. Four stars give Rare, a five-star artifact stops at
    /// Gold, and an ID found in neither table ranks Normal.
    /// </summary>
    [Theory]
    [InlineData("Light5", ESummonRank.Monlight)]
    [InlineData("Fire5", ESummonRank.Gold)]
    [InlineData("Dark4", ESummonRank.Rare)]
    [InlineData("Relic5", ESummonRank.Gold)]
    [InlineData("Relic3", ESummonRank.Normal)]
    [InlineData("Unknown", ESummonRank.Normal)]
    public void ADrawRanksByStarsAndElement(string id, ESummonRank rank)
    {
        Table<RoleStaticData>("ID@InitStar@Element\nLight5@5@Light\nFire5@5@Fire\nDark4@4@Dark");
        Table<ArtifactStaticData>("ID@Star\nRelic5@5\nRelic3@3");
        Assert.Equal(rank, new SummonLog { StaticID = id }.Rank);
    }
}
