/*
 * Checks the sizes and places that canvases, rows, grids, columns and text labels come to. Tests
 * build boxes under Stage, let layout run through Step or LayOutNow, and compare the results with
 * sums worked out from gaps, padding and font size. Slots gives the children's places from the
 * parent's top left corner, as world Y runs upwards. The last test covers only the handling of
 * text tags.
 */
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

public sealed class LayoutTests : StageTest
{
    [Theory, InlineData(1280, 720, 1920, 1080), InlineData(2520, 1080, 2520, 1080), InlineData(1440, 1080, 1920, 1440)]
    public void ACanvasExtendsTheReferenceToTheScreensShape(
        int width,
        int height,
        float canvasWidth,
        float canvasHeight
    )
    {
        // The canvas keeps at least 1920 by 1080 and grows along one side: 1440 by 1080 is
        // narrower than that, so the height becomes 1920 * 3 / 4 = 1440. The margin of 30 on both
        // sides takes off 60.
        var page = Box(Stage);
        page.Stretch(30);
        Screen.Resize(width, height);
        Assert.Equal(new(canvasWidth - 60, canvasHeight - 60), Vector2.Round(page.Size));
        Assert.Equal(width - 30 * Screen.Scale, page.ScreenRect.Max.X, 0.01f);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesOverHiddenChildren()
    {
        // Of 640, padding takes 20, two gaps 20 and the rigid box 200; the remaining 400 is shared
        // 1 to 3 as 100 and 300. The height is 50 plus the padding.
        var row = Box(Stage, 640).Add<RowLayout>(layout => (layout.Gap, layout.Padding) = (10, 10)).SceneObject;
        var (rigid, one, three) = (Box(row, 200, 50), Box(row), Box(row));
        (one.Grow, three.Grow) = (1, 3);
        Step();
        Assert.Equal([new(10, 10, 200, 50), new(220, 10, 100, 50), new(330, 10, 300, 50)], Slots(row));
        Assert.Equal(70, row.Size.Y);

        // The hidden box gives up its gap too: 640 - 20 - 10 = 610, and a quarter of that is
        // 152.5.
        rigid.SetActive(false);
        Step();
        Assert.Equal(152.5f, one.Size.X);
    }

    [Fact]
    public void AGridWrapsAtItsWidthAndTakesItsHeightFromItsRows()
    {
        // Two cells and a gap take 220 of the 250, and a third would need 340, so it wraps. Two
        // rows and their gap make 40 + 5 + 40 = 85.
        var grid = Box(Stage, 250)
            .Add<GridLayout>(layout => (layout.CellSize, layout.Spacing) = (new(100, 40), new(20, 5)))
            .SceneObject;
        for (var cell = 0; cell < 3; cell++)
            Box(grid);
        grid.LayOutNow();
        Assert.Equal([new(0, 0, 100, 40), new(120, 0, 100, 40), new(0, 45, 100, 40)], Slots(grid));
        Assert.Equal(85, grid.Size.Y);
    }

    [Fact]
    public void AChangeOfTextReachesTheColumnsAroundIt()
    {
        var outer = Box(Stage, 200).Add<ColumnLayout>().SceneObject;
        var label = Box(Box(outer).Add<ColumnLayout>().SceneObject)
            .Add<TextLabel>(text => (text.FontSize, text.Wraps, text.Text) = (20, true, "one"));
        Step();
        Assert.Equal(25, outer.Size.Y);
        // A line is 1.25 times its font size, so 25 for the first and 50 for the second make 75,
        // which must pass through both columns.
        label.Text = "one<br><size=40>two</size>";
        Step();
        Assert.Equal(75, outer.Size.Y);
        // Twelve full-width characters of 20 need 240, so they break into two lines at 200 even
        // without spaces.
        label.Text = "一二三四五六七八九十一二";
        Step();
        Assert.Equal(50, outer.Size.Y);
    }

    [Theory, InlineData(1f, false), InlineData(0.7f, false), InlineData(0.4f, true)]
    public void TextShrinksToItsLimitBeforeItIsClipped(float room, bool isClipped)
    {
        var label = Box(Stage)
            .Add<TextLabel>(text => (text.FontSize, text.MinFontSize, text.Text) = (40, 20, "The Glass Causeway"));
        // The width is measured at size 40. Shrinking to 20 halves it, so 0.7 of the room still
        // fits and 0.4 does not.
        label.SceneObject.Size = new(label.MeasureWidth() * room, 50);
        Assert.Equal(isClipped, label.IsClipped);
    }

    [
        Theory,
        InlineData("<color=#FF0000><b>a</b></color><br>b", "a\nb"),
        InlineData("1 < 2 <odd> </b>", "1 < 2 <odd> "),
        InlineData("<size=NaN>a<color=?>b", "ab")
    ]
    public void OnlyKnownTagsAreTakenOutOfText(string text, string plain)
    {
        Assert.Equal(plain, RichText.Strip(text));
        // Escaped text must come back unchanged, even where it contains known tags.
        Assert.Equal(text, RichText.Strip(RichText.Escape(text)));
    }

    /// <summary>Measured right and down from the parent's top left corner.</summary>
    private static IEnumerable<Rect> Slots(SceneObject parent) =>
        parent
            .Children.Select(child => child.WorldRect)
            .Select(place => place with { X = place.X - parent.WorldRect.X, Y = parent.WorldRect.Max.Y - place.Max.Y });
}
