/*
 * Checks the scrolling lists: which items have views, where the content comes to rest and what a
 * refill leaves behind. Recycling lists and the carousel are opened as a CenterScrollRect through
 * Open and filled through Fill, which writes each item's index as its text, so a label tells which
 * item it shows. Lists built with FilledList are filled directly as a VerticalScrollRect. Layout
 * and snapping take time, so Settle or Pass comes before positions are read.
 */
namespace Velmora.Journeys.Cards;

public sealed class ListTests : HeadlessGame
{
    [Fact]
    public void ALongGridKeepsFewViewsAndEachShowsItsOwnItem()
    {
        // Four cells of 100 fit the width of 400, and a height of 250 touches three rows, so 12
        // items are visible at once.
        var list = Open(RecyclingGrid(100, 100, Label()).Gap(0).Size(400, 250));
        Fill(list, 1000);
        Assert.Equal(Numbers(0, 12), Texts("TextLabel"));

        list.Reveal(999);
        Settle();
        Assert.Equal(Numbers(988, 12), Texts("TextLabel"));
        // Hidden views count too: 1000 items may cost at most five spares beyond the 12 visible.
        Assert.InRange(list.GetAllInChildren<TextLabel>(includeInactive: true).Count, 12, 17);

        // The place to keep, near item 999, no longer exists among six items, so the list falls
        // back to showing them from the first.
        Fill(list, 6, keepsPlace: true);
        Assert.Equal(Numbers(0, 6), Texts("TextLabel"));
        Fill(list, 0);
        Assert.Equal((-1, 0), (list.NowIndex, Count("TextLabel")));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(40)]
    public void ARefillAtAnIndexThatIsGoneFindsItsTarget(int index)
    {
        var list = Open(RecyclingList(100, Label()).Size(400, 250));
        Fill(list, 2);
        // With two items only 0 and 1 are valid; an index below or beyond them must land on item 0
        // with both items shown.
        list.RefillCells(index);
        Settle();
        Assert.Equal((0, 2), (list.NowIndex, Count("TextLabel")));
    }

    [Fact]
    public void ACarouselSnapsToItsTargetAndShrinksTheNeighbours()
    {
        var list = Open(Carousel(100, 100, Label()).Gap(0).Width(900));
        List<int> targets = [];
        list.ChangeTargetAction = (_, index) => targets.Add(index);
        Fill(list, 20);
        // Item 4 spans 400 to 500 along the content, so an offset of -410 puts it at the centre,
        // and snapping moves on to its middle at -450. The target 0 heard before it comes from the
        // fill.
        list.ScrollView.Content.AnchoredPosition = new(-410, 0);
        Pass(2);

        Assert.Equal([0, 4], targets);
        Assert.Equal(-450, list.ScrollView.Content.AnchoredPosition.X, 0.1);
        Assert.Equal(list.SceneObject.ScreenRect.Center.X, list.ObjectList[4].ScreenRect.Center.X, 0.5);
        // Each step away from the target takes a tenth off the scale, from 1 at item 4 to 0.6 at
        // item 8.
        Assert.Equal([1, 0.9, 0.8, 0.7, 0.6], list.ObjectList[4..9].Select(cell => Math.Round(cell.LocalScale.X, 2)));
    }

    [Fact]
    public void ACentredRowTooShortToScrollSitsInTheMiddleAndALongOneStartsAtItsFirstItem()
    {
        var list = Open(RecyclingRow(100, 100, Label()).Gap(0).Justify(EAlign.Center).Width(900));
        // Three cells take 300 of the 900 width, so item 1 must sit at the centre. Twenty take
        // 2000, and centring must then not shift either end.
        Fill(list, 3);
        Pass(0.2);
        var middle = list.SceneObject.ScreenRect.Center.X;
        Assert.Equal(middle, list.ObjectList[1].ScreenRect.Center.X, 0.5);

        Fill(list, 20);
        Pass(0.2);
        Assert.Equal(list.SceneObject.ScreenRect.Min.X, list.ObjectList[0].ScreenRect.Min.X, 0.5);
        list.Reveal(19);
        Settle();
        Assert.Equal(list.SceneObject.ScreenRect.Max.X, list.ObjectList[19].ScreenRect.Max.X, 0.5);
    }

    [Fact]
    public void APickerWheelSelectsTheNearestItemWhenABlankIsAtItsPoint()
    {
        var list = Open(RecyclingList(100, Label()).Size(400, 600).With<SelectLoopScrollControl>());
        var wheel = list.Get<SelectLoopScrollControl>()!;
        // The wheel fills the list itself, so it needs its item count before RefillCells can start
        // at item 3.
        wheel.DataCount = 10;
        wheel.RefillCells(3);
        Pass(1);
        Assert.Equal(3, wheel.NowSelectIndex);
        // Scrolling to the far end puts a blank at the selection point, and the nearest real item
        // is 9, the last of ten.
        list.ScrollView.Progress = Vector2.One;
        Pass(1);
        Assert.Equal(9, wheel.NowSelectIndex);
    }

    [Fact]
    public void AnItemThatFailsLeavesTheOthersFilled()
    {
        var list = FilledList(Label()).Size(400, 20).SceneObject.Clone(NewCanvas()).Get<VerticalScrollRect>()!;
        ExpectError("DivideByZero");
        // Integer division by 0 throws for the middle item. The error is reported instead of
        // leaving Fill, so its label stays empty and the third still gets 6 / 3.
        list.Fill([1, 0, 3], (TextLabel label, int item) => label.Text = $"{6 / item}");
        Assert.Equal(["6", "", "2"], list.GetAllInChildren<TextLabel>().Select(label => label.Text));
    }

    [Fact]
    public void AShortListRefilledWithFewerItemsHidesTheRestAndWithNoneHidesThemAll()
    {
        var list = FilledList(Label()).Size(400, 20).SceneObject.Clone(NewCanvas()).Get<VerticalScrollRect>()!;
        void Show(params int[] items) => list.Fill(items, (TextLabel label, int item) => label.Text = $"{item}");
        // Inactive labels are left out, so views kept from a longer fill do not appear here once
        // hidden.
        string[] Shown() => [.. list.GetAllInChildren<TextLabel>().Select(label => label.Text)];

        Show(1, 2, 3);
        Show(4);
        Assert.Equal(["4"], Shown());
        Show();
        Assert.Equal(-1, list.NowIndex);
        Assert.Empty(Shown());
        // Filling again after an empty fill must bring hidden views back with new text.
        Show(5, 6);
        Assert.Equal(["5", "6"], Shown());
    }

    private static SceneObject NewCanvas() => new SceneObject().Add<Canvas>().SceneObject;

    private static CenterScrollRect Open(Node list) => list.SceneObject.Clone(NewCanvas()).Get<CenterScrollRect>()!;

    private static List<string> Numbers(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(number => $"{number}")];

    /// <summary>
    /// Settles after filling, so callers can read the views at once; keepsPlace asks the list to
    /// stay where it was scrolled.
    /// </summary>
    private void Fill(CenterScrollRect list, int count, bool keepsPlace = false)
    {
        list.Fill(Numbers(0, count), (TextLabel label, string text) => label.Text = text, keepsPlace);
        Settle();
    }
}
