/*
 * Feeds clicks, drags, wheel turns and touches to buttons, lists, toggles and sliders and checks
 * how they respond. Fed events take effect in a later Step, so a test steps before it reads the
 * result. NewButton and NewList build the shared set-ups, and their buttons count into one field.
 */
using Velmora.Engine.Tests.Scenes;

namespace Velmora.Engine.Tests.UI;

public sealed class PointerTests : StageTest
{
    /// <summary>
    /// Starts at 0 in each test, since xUnit creates a new instance for every one.
    /// </summary>
    private int clicks;

    [Fact]
    public void AButtonIsClickedOnlyWhenUsableUncoveredAndReleasedOnIt()
    {
        var button = NewButton(Stage);
        var place = button.SceneObject;
        // The press lands on the button but the release is 200 away from it, so it is no click.
        Drag(place.ScreenPosition, new(200, 0));
        button.Interactable = false;
        Click(place);
        button.Interactable = true;
        var cover = Solid(Stage);
        Click(place);
        Assert.Equal(0, clicks);

        // As a sibling in front the cover blocked the button; as its child it passes the click on
        // to it.
        cover.SetParent(place);
        Click(place);
        Assert.Equal((1, EControlState.Hovered), (clicks, button.State));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItCoastsToItsEnd()
    {
        var list = NewList();
        // The drag starts on one of the list's buttons, yet must count as scrolling and leave
        // clicks at 0.
        Drag(list.SceneObject.ScreenPosition, new(0, 120));
        var released = list.Content.AnchoredPosition.Y;
        Assert.InRange(released, 120, 160);
        Step(60);
        Assert.Equal((0, 200, Vector2.Zero), (clicks, list.Content.AnchoredPosition.Y, list.Velocity));
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndRevealBringsAnItemBack()
    {
        var list = NewList();
        Input.FeedPointerMove(list.SceneObject.ScreenPosition);
        Input.FeedWheel(new(0, -9));
        Step(20);
        Assert.Equal(1, list.Progress.Y);
        // At the end the offset is 200 and the second item, from 100 to 200, lies just above the
        // view. Revealing it moves the list only as far as its top.
        list.Reveal(list.Content.Children[1]);
        Assert.Equal(100, list.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void OneToggleOfAGroupStaysOn()
    {
        var group = Box(Stage).Add<RowLayout>().SceneObject.Add<ToggleGroup>();
        var (first, second) = (Solid(group.SceneObject).Add<Toggle>(), Solid(group.SceneObject).Add<Toggle>());
        List<int> chosen = [];
        group.Selected.AddListener(chosen.Add);
        group.SelectSilently(0);
        // Lets the row place the toggles side by side before the clicks aim at them.
        Step();
        Click(second.SceneObject);
        // A second click on the chosen toggle neither turns it off nor reports again, so only one
        // choice is recorded.
        Click(second.SceneObject);
        Assert.Equal((false, true, 1), (first.IsOn, second.IsOn, Assert.Single(chosen)));
    }

    [Fact]
    public void ASliderFollowsAFingerWithinItsBounds()
    {
        var slider = Solid(Stage, 200).Add<Slider>(setUp => (setUp.Max, setUp.WholeNumbers) = (10, true));
        // On a slider 200 wide this is (100 + 43) / 200 = 0.715 of the way, or 7.15 of 10, rounded
        // to 7.
        Input.FeedPointerDown(slider.SceneObject.ScreenPosition + new Vector2(43, 0), id: 3);
        Step();
        Assert.Equal(7, slider.Value);
        // Released far to the left of the slider, the finger takes the value down to 0 and not
        // below. The id must match the press.
        Input.FeedPointerUp(Vector2.Zero, id: 3);
        Step();
        Assert.Equal((0, 0), (slider.Value, Input.Touches.Count));
    }

    private Button NewButton(SceneObject parent) =>
        Solid(parent).Add<Button>(button => button.Clicked.AddListener(() => clicks++));

    private ScrollView NewList()
    {
        var window = Solid(Stage, 100, 300);
        var content = Box(window).Add<ColumnLayout>().SceneObject;
        content.Pin(Vector2.UnitY);
        // Five items of 100 make 500 in a window of 300, so the list can scroll by 200.
        for (var item = 0; item < 5; item++)
            NewButton(content);
        return window.Add<ScrollView>(view => view.Content = content);
    }
}
