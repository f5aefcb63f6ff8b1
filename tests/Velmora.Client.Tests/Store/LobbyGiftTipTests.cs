namespace Velmora.Client.Tests.Store;

public sealed class LobbyGiftTipTests
{
    private static readonly List<CommodityStaticData> Three =
    [
        new() { ID = "A" },
        new() { ID = "B" },
        new() { ID = "C" },
    ];

    [Theory]
    // A tap opens the row before the index, and the first row at 0.
    [InlineData(3, 1, "A")]
    [InlineData(3, 2, "B")]
    [InlineData(3, 0, "A")]
    // A list that shrank under the index still opens a row that is listed.
    [InlineData(2, 3, "B")]
    [InlineData(0, 0, null)]
    public void TheTipOpensTheRowThatIsShown(int count, int nowIndex, string? opened) =>
        Assert.Equal(opened, MainStoreLobbyTipUI.ShownRow(Three.Take(count).ToList(), nowIndex)?.ID);

    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(2, 2, 0)]
    [InlineData(1, 5, 0)]
    public void AnIndexPastAShorterListStartsAgainAtTheFirstRow(int count, int nowIndex, int next) =>
        Assert.Equal(next, MainStoreLobbyTipUI.NextIndexToShow(count, nowIndex));
}
