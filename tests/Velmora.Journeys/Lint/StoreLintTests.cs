/*
 * Checks that StoreLint names an offer that shows the same picture as another offer of its store
 * while selling something else. Each case writes a Commodity table, runs the lint and compares the
 * picture findings with the expected row, or with none when lookalike is null.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class StoreLintTests
{
    /// <summary>
    /// In the third case C is matched with A although B stands between them. The last three cases
    /// pass because the item is the same, the store differs, or there is no picture.
    /// </summary>
    [Theory]
    [InlineData("A@Summon@@Icon/Item[5]\nB@Summon@@Icon/Item[5]", "row 1 (B)")]
    [InlineData("A@Normal@5@Icon/Item[5]\nB@Normal@8@Icon/Item[5]", "row 1 (B)")]
    [InlineData("A@VIPGift@@Icon/Item[V]\nB@VIPGift@@Icon/Item[W]\nC@VIPGift@@Icon/Item[V]", "row 2 (C)")]
    [InlineData("A@Normal@5@Icon/Item[5]\nB@Normal@5@Icon/Item[5]", null)]
    [InlineData("A@Gift@@Icon/Item[5]\nB@Summon@@Icon/Item[5]", null)]
    [InlineData("A@Gift@@\nB@Gift@@", null)]
    public void OffersOfOneStoreThatSellDifferentThingsNeedPicturesOfTheirOwn(string rows, string? lookalike)
    {
        using var content = new TempContent().Add("StaticData/Commodity.txt", $"ID@Store@ItemID@Icon\n{rows}");
        // Other findings about this small table are filtered out, so the comparison below can be
        // exact.
        var problems = LintVerb
            .FindProblems(content.Folder, new StoreLint())
            .Where(line => line.Contains("picture of", StringComparison.Ordinal))
            .ToList();
        GameStatics.Reset();

        Assert.Equal(
            lookalike is null
                ? []
                :
                [
                    $"Commodity {lookalike}: it shows the picture of \"A\", which sells something else in the same store",
                ],
            problems
        );
    }
}
