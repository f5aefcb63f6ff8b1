/*
 * Holds the numeric, random, list and version helpers to exact results at their edges, such as
 * halves, zero divisors, overflow and empty input. The facts share no data of their own. Weighted
 * picks draw on a random source that UseRandom swaps in for the length of a using block.
 */
namespace Velmora.Game.Tests.Common;

public sealed class NumberTests : GameTest
{
    [Fact]
    public void WeightedPicksFollowTheirWeightsAndASeedReplaysThem()
    {
        Dictionary<string, float> weights = new()
        {
            ["never"] = 0,
            ["rare"] = 1,
            ["common"] = 3,
        };
        List<string?> Picks()
        {
            // A new Random(7) per call restarts the sequence, so the second Picks() can equal the
            // first.
            using (MathHelper.UseRandom(new Random(7)))
                return MathHelper.RandomByRateMap(weights, 20_000);
        }

        var picks = Picks();

        Assert.DoesNotContain("never", picks);
        // Weights 1 and 3 give "rare" a quarter of 20,000 picks: 5,000, with 200 allowed either
        // way.
        Assert.InRange(picks.Count(pick => pick == "rare"), 4_800, 5_200);
        Assert.Equal(picks, Picks());
        Assert.Null(MathHelper.RandomByRateMap(new Dictionary<string, float>()));
    }

    [Fact]
    public void HalvesRoundToEvenAndZeroDivisorsAreReplaced()
    {
        Assert.Equal([0, 2, -2, -4], new[] { 0.5f, 1.5f, -2.5f, -3.5f }.Select(MathHelper.RoundToInt));
        // Flooring goes towards minus infinity: -1.231 * 100 = -123.1, floored to -124, gives
        // -1.24.
        Assert.Equal(-1.24, MathHelper.FloorDouble(-1.231, 100));
        Assert.Equal(50_000, MathHelper.GetIntRate(5, 0), 0.01);
        Assert.Throws<OverflowException>(() => MathHelper.CeilToInt(1e12f));
    }

    [Fact]
    public void DifferentNumbersGetDifferentCodes()
    {
        var codes = Enumerable.Range(0, 5_000).Select(number => MathHelper.RandomOlnyString(number)).ToList();
        Assert.All(codes, code => Assert.Matches("^[A-NP-Z1-9]{10}$", code));
        // Six of the ten characters must already tell the 5,000 numbers apart.
        Assert.Distinct(codes.Select(code => code[..5] + code[^1]));
    }

    [Fact]
    public void ListsGiveUpTheirMatchesFromTheEnd()
    {
        List<int> numbers = [1, 2, 3, 4, 6];
        Assert.Equal(6, numbers.FindAndRemove(int.IsEvenInteger));
        Assert.Equal([4, 2], numbers.FindAndRemoveAll(int.IsEvenInteger));
        Assert.Equal([1, 3], numbers);
    }

    [Fact]
    public void VersionsAreCheckedAgainstABitSet()
    {
        var bits = new BaseBitData();
        bits.SetIndex(9);
        bits.ResetIndex(20);

        // Bit 9 is value 2 in the second byte, and resetting bit 20 still lengthens the set to
        // three bytes: 00 02 00.
        Assert.Equal("AAIA", bits.BitString);
        Assert.True(GameHelper.CheckVersion(GameHelper.CreateDataVersions("9,,x"), new("AAIA")));
        // Bit 100 lies beyond the three bytes and counts as unset, so the check fails without
        // throwing.
        Assert.False(GameHelper.CheckVersion(GameHelper.CreateDataVersions("9,100"), bits));
        Assert.Empty(new BaseBitData("not base64!").Bytes);
    }
}
