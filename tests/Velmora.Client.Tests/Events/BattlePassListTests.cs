/*
 * Checks which rank the pass previews: the next multiple of ten, with 10 itself staying 10, cut to
 * the last row, so 41 of 45 gives 45.
 */
namespace Velmora.Client.Tests.Events;

public sealed class BattlePassListTests
{
    [Theory]
    [InlineData(1, 30, 10)]
    [InlineData(7, 30, 10)]
    [InlineData(10, 30, 10)]
    [InlineData(11, 30, 20)]
    [InlineData(41, 45, 45)]
    [InlineData(7, 5, 5)]
    public void ThePreviewIsTheNextTenthRankWithinThePass(int highestShown, int rows, int preview) =>
        Assert.Equal(preview, BattlePassRewardItemListUI.PreviewRank(highestShown, rows));
}
