/*
 * Checks the interface widgets one by one: toggles, sort keys, countdowns, visibility links,
 * selection, bars, masks, gestures, screen fitting and splashes. Most tests put a small piece on
 * screen with Show, act on it, let time pass and compare what was seen. Where order or repetition
 * matters, callbacks and loops write to the heard list, and the whole list is compared at the end.
 */
namespace Velmora.Journeys.Widgets;

public sealed class WidgetTests : HeadlessGame
{
    /// <summary>
    /// The order of entries is part of what is tested, so a callback that runs twice or too early
    /// fails the comparison.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void AGroupMemberTellsItsListenersBeforeTheOthersAreUnselected()
    {
        var toggles = Show(
                Row(
                    ToggleTab(isSelected: true).Named("A"),
                    ToggleTab().Named("B"),
                    ToggleTab(isSelected: true).Named("C").Hidden()
                )
            )
            .GetAllInChildren<ToggleButton>(includeInactive: true);
        // Listeners are added after Show, so the selection made at start is not heard.
        toggles.ForEach(toggle =>
            toggle.ToggleBoolEvent.AddListener(isOn => heard.Add($"{toggle.SceneObject.Name} {isOn}"))
        );
        toggles[1].ToggleEvent.AddListener(_ => heard.Add($"pressed while A is {toggles[0].IsSelect}"));
        Click("B");
        // A click on B tells B's listeners while A is still selected, then A hears False, and B
        // hears True a second time. A listener of ToggleBoolEvent must therefore bear being told
        // the same state twice.
        Assert.Equal(["B True", "pressed while A is True", "A False", "B True"], heard);
        // C stays selected because it is hidden: unselecting the others passes over it.
        Assert.Equal([false, true, true], toggles.Select(toggle => toggle.IsSelect));
    }

    [Fact]
    public void ASortKeyStartsDescendingAndTurnsRoundAtEachClick()
    {
        var keys = Show(Row(Use<SortToggle>().Named("A"), Use<SortToggle>().Named("B")).With<ToggleGroup>())
            .GetAllInChildren<SortToggle>();
        // A is selected by code before any click, yet its first click still reads descending, just
        // as B's does.
        keys[0].SetSelect(true, true);
        foreach (var name in "AABB")
        {
            Click($"{name}");
            // Single also fails if no key or both keys are on.
            var chosen = Assert.Single(keys, key => key.IsOn);
            heard.Add($"{chosen.SceneObject.Name} {chosen.IsAscension} {Count("AscensionGroup")}");
        }

        Assert.Equal(["A False 1", "A True 1", "B False 1", "B True 1"], heard);
    }

    [Fact]
    public void AToggleColoursItsLabelAndSetsItsAnimationByItsState()
    {
        var toggle = Show(
                Part<ToggleButton>(ui =>
                    Box().With<Animator>().As(out ui.ToggleAnimator).Add(Label().As(out ui.ToggleText))
                )
            )
            .GetInChildren<ToggleButton>()!;
        // Coming back to true shows that the look follows the state both ways and not just once.
        foreach (var isOn in (bool[])[true, false, true])
        {
            toggle.SetSelectNoFireEvent(isOn);
            // The first word tells whether the label has the colour of its state, black for on and
            // gray for off, so it is True each time. The second is the animator's own flag and
            // follows the state.
            heard.Add(
                $"{toggle.ToggleText!.Color == (isOn ? Color.Black : Color.Gray)} {toggle.ToggleAnimator!.GetBool("isOn")}"
            );
        }

        Assert.Equal(["True True", "True False", "True True"], heard);
    }

    [Fact]
    public void ACountdownShowsTheFormItsFlagsChooseAndTheTwoLargestUnitsFirst()
    {
        StartInLobby();
        // When several flags are set, IsTwo wins over IsShort, and IsShort over IsLong. With none
        // set the text is left alone, which the "untouched" text shows.
        var clock = Show(Part<TimeUpdateUI>(ui => Label().As(out ui.Time))).GetInChildren<TimeUpdateUI>()!;
        (bool Two, bool Short, bool Long)[] flags =
        [
            (false, false, false),
            (true, true, true),
            (false, true, true),
            (false, false, true),
        ];
        clock.Time!.Text = "untouched";
        foreach (var (two, only, whole) in flags)
        {
            (clock.IsTwo, clock.IsShort, clock.IsLong) = (two, only, whole);
            // With 1 day, 2 hours, 3 minutes and 4 seconds to go, the forms are "1d2h", "1d" and
            // the full one.
            clock.EndTime = TimeHelper.NowTime + new TimeSpan(1, 2, 3, 4);
            Pass(1.1);
            heard.Add(clock.Time.Text);
        }

        Assert.Equal(["untouched", "1d2h left", "1d left"], heard[..3]);
        // The wait has already eaten into the 4 seconds, so the pattern accepts any number there.
        Assert.Matches(@"^1d2h3m\d+s left$", heard[3]);
    }

    [Fact]
    public void ACountDownRoundsUpAndFinishesOnce()
    {
        var count = Show(Part<CountDownUI>(ui => Label().As(out ui.CountDown))).GetInChildren<CountDownUI>()!;
        count.OnCountDownFinished = () => heard.Add("done");
        // 2.2 rounds up, so the first text is 3 and not 2.
        count.StartCountDown(2.2f);
        for (var frame = 0; frame < 90; frame++)
        {
            Pass();
            // Each text is noted once, but the callback adds "done" each time it runs, so a second
            // finish would show. As a text is noted only after Pass returns, "done" behind "0"
            // means that the finish comes in a later pass than the one that first shows zero.
            if (!heard.Contains(count.CountDown.Text))
                heard.Add(count.CountDown.Text);
        }

        Assert.Equal(["3", "2", "1", "0", "done"], heard);
    }

    [Fact]
    public void ALinkedObjectFollowsItsTarget()
    {
        var (target, linked) = (new SceneObject(), new SceneObject());
        VisibleObjectLinkControl.SetLink(target, linked);
        target.SetActive(false);
        Assert.False(linked.IsActive);
        target.SetActive(true);
        Assert.True(linked.IsActive);
        target.Destroy();
        // The linked object is destroyed in turn, and a frame is allowed for that.
        Pass();
        Assert.False(linked.IsAlive);
    }

    [Fact]
    public void AnEditionOnlyShowsWhileAClosedActivityAlsoHides()
    {
        Start();
        var (shown, hidden) = (new SceneObject(), new SceneObject());
        var control = new SceneObject().Add<VisibleUIControl>(it =>
            (it.VisibleObject, it.InvisibleObjectList, it.IsUseActivityID, it.IsUseLogInType) = (
                shown,
                [hidden],
                false,
                true
            )
        );
        // With no login type in the list, neither object is hidden.
        Assert.Equal((true, true), (shown.IsActive, hidden.IsActive));
        control.LogInTypeList.Add(ELoginType.DeviceID);
        // The list was changed in place, so the test sends the data update itself to have the
        // conditions weighed again.
        control.OnDataUpdateEvent(null);
        Assert.Equal((true, false), (shown.IsActive, hidden.IsActive));
        (control.IsUseActivityID, control.ActivityIDList) = (true, ["NeverHeld"]);
        // The login type still matches, but the activity is not open. Both conditions must hold,
        // so the two objects swap.
        control.OnDataUpdateEvent(null);
        Assert.Equal((false, true), (shown.IsActive, hidden.IsActive));
    }

    [Fact]
    public void PickingATargetUnmarksTheOthersAndASecondClickIsADoubleOne()
    {
        var stage = new SceneObject();
        var (first, second) = (Target(), Target());
        second.DoubleClickCallback = _ => heard.Add("double");
        first.WaitForSelect(null, inDefaultSelect: true);
        second.WaitForSelect(_ => heard.Add("picked"));
        // A full second keeps what follows apart from the setup. The 0.3 seconds after the first
        // click are short enough for the next click to count as a double one.
        Pass(1);
        second.OnClick();
        Pass(0.3);
        second.OnClick();
        Assert.Equal((false, true), (first.IsSelected, second.IsSelected));
        // Waiting again without asking for a default selection leaves the present one in place.
        second.WaitForSelect(null);
        Assert.True(second.IsSelected);
        second.DisableSelect(false);
        Pass(1);
        second.OnClick();
        Assert.Equal(["picked", "double", "picked"], heard);

        // The targets share one parent as their SingleSelectParent, which is what makes picking
        // one unmark the other.
        SelectableUIControl Target() =>
            new SceneObject("", stage).Add<SelectableUIControl>(it =>
                (it.SingleSelectParent, it.SelectTip, it.SelectableTip) = (stage, new(), new())
            );
    }

    [Fact]
    public void ABarIsDividedEvenlyAndItsSeparatorsAreReused()
    {
        var bar = Show(
                Part<RailingBarControl>(ui => Box(300, 10).Over(Box(2, 10).At(EAnchor.Left).As(out ui.RailingTemplate)))
            )
            .GetInChildren<RailingBarControl>()!;
        // Four parts need three separators, 300 / 4 = 75 units apart.
        bar.SetRailing(4);
        Assert.Equal([75, 150, 225], bar.RailingList.Select(railing => railing.AnchoredPosition.X));
        // Two parts need one separator. The other two stay in the list, switched off, ready for a
        // later call.
        bar.SetRailing(2);
        Assert.Equal([true, false, false], bar.RailingList.Select(railing => railing.IsActive));
    }

    [Fact]
    public void EasersArrive()
    {
        var figure = new SceneObject();
        var image = figure.Add<Image>();
        figure.Add<DarkMaskImageUIControl>().ColorTo = new(0.3f, 0.3f, 0.3f);
        ScaleUIControl.StartScale(figure, new(1.2f, 1.2f, 1), () => heard.Add("scaled"));
        Pass();
        // One pass covers a third of the way from 1 to 0.3, so red stands at 1 - 0.7 / 3, about
        // 0.767.
        Assert.Equal(1 - 0.7 / 3, image.Color.R, 3);
        Pass(1);
        Assert.Equal(new(0.3f, 0.3f, 0.3f), image.Color);
        Assert.Equal(1.2, figure.LocalScale.X, 0.01);
        Assert.Single(heard);
    }

    [Fact]
    public void AFollowerStandsOverItsAnchorInTheWorld()
    {
        new SceneObject { Tag = Camera.MainTag, Position = new(100, 0, -10) }.Add<Camera>();
        var follower = Show(Box(10, 10)).Children[0];
        UIMoveToControl.BindUIMoveTo(follower, new() { Position = new(300, 50, 0) }, new(0, 20, 0));
        Pass(0.1);
        // The anchor is 200 right of the camera and 50 above it, and the offset adds 20. One world
        // unit is one pixel here, so the follower stands 200 and 70 from the centre of the screen,
        // 960 by 540.
        Assert.Equal(new(960 + 200, 540 + 70), follower.ScreenPosition);
    }

    [Fact]
    public void AMaskLeavesExactlyItsRectangleOpen()
    {
        var mask = Show(Part<UIMaskControl>(ui => Picture().Fill().As(out ui.OutputImage)))
            .GetInChildren<UIMaskControl>()!;
        // The height is negative, so the rectangle reaches down from 500.
        mask.CreateMask(new Rect(100, 500, 50, -100));
        using var pixels = SKBitmap.FromImage(mask.CustomMask!.ImageFor(Screen.Size));
        // The bitmap counts rows from the top and the mask from the bottom, hence 1079 - row. The
        // open rows are 401 to 500, read in column 100, the rectangle's left edge.
        var open = Enumerable.Range(0, 1080).Where(row => pixels.GetPixel(100, 1079 - row) == SKColors.White);
        Assert.Equal(Enumerable.Range(401, 100), open);
    }

    [Fact]
    public void TwoFingersPinchAndPanUntilOneIsLifted()
    {
        var gestures = new GameTouchControl
        {
            OnePointTouchAction = way => heard.Add($"drag {way}"),
            TwoPointTouchScaleAction = by => heard.Add($"pinch {by}"),
            TwoPointTouchMoveAction = by => heard.Add($"pan {by}"),
            TwoPointTouchCancelAction = () => heard.Add("end"),
        };
        // Finger 1 moves straight up, which is heard as the direction <0, 1>. Finger 2 then goes
        // from 200 to 240: the distance grows from 100 to 140, a pinch of 40, and the midpoint
        // moves from 150 to 170, a pan of 20. The empty frame lets a turn go by with one finger
        // down.
        Action[] frames =
        [
            () => Input.FeedPointerDown(new(100, 100), 1),
            () => Input.FeedPointerMove(new(100, 130), 1),
            () => Input.FeedPointerDown(new(200, 130), 2),
            () => Input.FeedPointerUp(new(240, 130), 2),
            () => { },
            () => Input.FeedPointerUp(new(100, 130), 1),
        ];
        foreach (var feed in frames)
        {
            // Input has to pass through a frame before Update reads it, so this order matters.
            feed();
            Pass();
            gestures.Update();
        }

        Assert.Equal(["drag <0, 1>", "pinch 40", "pan <20, 0>", "end", "drag <0, 0>"], heard);
    }

    /// <summary>
    /// The proportions are 16 to 9. A 2048 × 1536 screen measures 1920 × 1440 in interface units,
    /// so fitting the height gives 1440 × 16 / 9 = 2560 wide. On 2400 × 1080 a perfect fit takes
    /// the full width and overflows in height, 2400 × 9 / 16 = 1350, so nothing stays uncovered.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, StrechStatus.FitHeight, 2560, 1440)]
    [InlineData(2048, 1536, StrechStatus.FitWidth, 1920, 1080)]
    [InlineData(2400, 1080, StrechStatus.FitHeight, 1920, 1080)]
    [InlineData(2400, 1080, StrechStatus.PerfectFit, 2400, 1350)]
    public void AFitterSpansTheScreenInTheReferenceProportions(
        int width,
        int height,
        StrechStatus way,
        float x,
        float y
    )
    {
        Screen.Resize(width, height);
        var fitted = new SceneObject().Add<RectScreenFitter>(fitter => fitter.Strech = way).SceneObject;
        Pass();
        Assert.Equal(0, Vector2.Distance(new(x, y), fitted.Size), 0.01);
    }

    [Fact]
    public void ANotchMovesOnlyWhatHugsItsSideAndShiftsDoNotAddUp()
    {
        Screen.Resize(2400, 1080);
        var left = new SceneObject().Add<SafeAreaUI>(it => it.IsAnchorLeft = true).SceneObject;
        var right = new SceneObject().Add<SafeAreaUI>(it => it.IsAnchorRight = true).SceneObject;
        (App.SafeArea, App.Orientation) = (new(132, 0, 2268, 1080), EScreenOrientation.LandscapeLeft);
        Pass(0.1);
        // The safe area starts 132 pixels in, and the shift is 0.8 of that, 105.6.
        Assert.Equal("105.6 0.0", Shifts());
        (App.SafeArea, App.Orientation) = (new(0, 0, 2268, 1080), EScreenOrientation.LandscapeRight);
        Pass(0.1);
        // The notch is now on the right: 2400 - 2268 = 132. The left object is back at zero, so a
        // shift replaces the one before it.
        Assert.Equal("0.0 -105.6", Shifts());

        string Shifts() => $"{left.AnchoredPosition.X:0.0} {right.AnchoredPosition.X:0.0}";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSplashesRunInTurnUnlessAKeySkipsThem(bool isSkipped)
    {
        SceneObject[] pictures = [new(), new(), new()];
        new SceneObject().Add<SplashSceneManager>(row =>
            (row.splashList, row.splashTimeList, row.splashDisabledList, row.nextSceneName) = (
                pictures,
                [1, 1, 1],
                [false, true, false],
                FullScreenCoverButton.Name
            )
        );
        Pass(1.5);
        // The first splash has had its second and the disabled one takes no time, so after 1.5
        // seconds the third is showing.
        Assert.Equal([false, false, true], pictures.Select(picture => picture.IsActive));
        if (isSkipped)
            Input.FeedKey(EKey.Space, true);
        Pass();
        // Only a key press loads the next scene this early. Otherwise it comes when the third
        // splash has had its second.
        Assert.Equal(isSkipped, Scene.Address != "");
        Pass(1);
        Assert.Equal(FullScreenCoverButton.Name, Scene.Address);
    }

    private SceneObject Show(Node piece)
    {
        // The piece is laid out first and then cloned, and tests get the clone after one frame has
        // passed. Look for widgets in the returned object, not in the node that was handed in.
        var screen = Box().Over(piece).Sorted(0).SceneObject.Clone();
        Pass();
        return screen;
    }
}
