/*
 * Checks the rank given to a whole set of drawn items, the kind of item credited for a gold
 * result, and the rank the hatch pretends at first. The first test loads role and artifact tables
 * and turns short IDs into drop items; the second needs no tables, as it passes ranks and random
 * values directly.
 */
namespace Velmora.Game.Tests.Summon;

public sealed class SummonRanksTests : GameTest
{
    private void Tables()
    {
        Table<RoleStaticData>("ID@InitStar@Element\nLight5@5@Light\nFire5@5@Fire\nDark4@4@Dark\nIce3@3@Ice");
        Table<ArtifactStaticData>("ID@Star\nRelic5@5\nRelic4@4\nRelic3@3");
    }

    /// <summary>
    /// The "Relic" prefix decides which half of the drop item is filled, so a role ID in these
    /// tables must not start with it.
    /// </summary>
    private static DropItem Drawn(string id) =>
        id.StartsWith("Relic", StringComparison.Ordinal)
            ? new() { Artifact = new() { StaticID = id } }
            : new() { RoleData = new() { StaticID = id } };

    /// <summary>
    /// A gold role is credited before a gold artifact, even when the artifact was drawn first. A
    /// role below gold, like Dark4, doesn't count, and ranks other than Gold give an empty text.
    /// </summary>
    [Theory]
    [InlineData("Ice3 Relic3", ESummonRank.Normal, "")]
    [InlineData("Ice3 Relic4", ESummonRank.Rare, "")]
    [InlineData("Dark4 Relic3", ESummonRank.Rare, "")]
    [InlineData("Dark4 Relic5", ESummonRank.Gold, "Artifact")]
    [InlineData("Relic5 Fire5", ESummonRank.Gold, "Role")]
    [InlineData("Fire5 Relic5 Light5 Ice3", ESummonRank.Monlight, "")]
    public void AWholeDrawTakesItsBestRankAndAGoldOneSaysWhatBroughtIt(string ids, ESummonRank rank, string show)
    {
        Tables();
        var drawn = ids.Split(' ').Select(Drawn).ToList();
        Assert.Equal(rank, SummonRanks.ProcessAllDropResultRank(drawn));
        // Min finds the best rank because better ranks have lower enum values; reordering the enum
        // would break this.
        Assert.Equal(rank, drawn.Min(SummonRanks.ProcessSingleRank));
        Assert.Equal(show, SummonRanks.ProcessGoldShowType(rank, drawn));
    }

    [Theory]
    [InlineData(ESummonRank.Monlight, ESummonRank.Normal, ESummonRank.Rare, ESummonRank.Gold, ESummonRank.Monlight)]
    [InlineData(ESummonRank.Gold, ESummonRank.Normal, ESummonRank.Rare, ESummonRank.Rare, ESummonRank.Gold)]
    [InlineData(ESummonRank.Rare, ESummonRank.Normal, ESummonRank.Normal, ESummonRank.Rare, ESummonRank.Rare)]
    [InlineData(ESummonRank.Normal, ESummonRank.Normal, ESummonRank.Normal, ESummonRank.Normal, ESummonRank.Normal)]
    public void TheHatchPretendsARankNoBetterThanTheTrueOne(
        ESummonRank real,
        ESummonRank upToATenth,
        ESummonRank upToAFifth,
        ESummonRank upToThreeTenths,
        ESummonRank above
    )
    {
        // Each band's upper bound belongs to it; the next value up falls into the next band.
        (float Draw, ESummonRank Shown)[] cases =
        [
            (0f, upToATenth),
            (0.1f, upToATenth),
            (0.15f, upToAFifth),
            (0.2f, upToAFifth),
            (0.25f, upToThreeTenths),
            (0.3f, upToThreeTenths),
            (0.31f, above),
            (0.999f, above),
        ];
        // The bounds need comparing as floats: 0.1f widened to double is slightly above 0.1 and
        // would slip into the next band.
        foreach (var (draw, shown) in cases)
            Assert.Equal(shown, SummonRanks.ProcessRandomTempRank(real, draw));
    }
}
