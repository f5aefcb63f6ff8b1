/*
 * Exercises the interface kit's controls on the gallery's pages: labels, numbers, bars, dropdowns,
 * dialogs, buttons and their sounds. Each test opens a page, finds controls by name, changes or
 * taps them, and reads back text, position, look or sound. Where a page has no fitting control, a
 * test clones its own beside the "Ask" button. Some checks follow a change directly and others
 * come after a pass, which lets the screen catch up first.
 */
using Velmora.Tools.Gallery;

namespace Velmora.Journeys.Kit;

public sealed class KitTests : HeadlessGame
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the static text map is English again even
    /// after the test that switches it to Chinese.
    /// </summary>
    public KitTests() => LocalizationText.KeyTextMap = GalleryFiles.Texts(Languages.ENG);

    [Fact]
    public void KeyedLabelsFollowTheLanguageUnlessCodeHasWrittenThem()
    {
        GalleryStop.Open<WardensPage>();
        // Writing the text from code takes this label away from its key. "LevelUp" is left alone,
        // so it alone changes with the language below.
        Find<TextLabel>("Equipment").Text = "3 left";
        LocalizationText.KeyTextMap = GalleryFiles.Texts(Languages.CHS);
        Pass();
        Assert.Equal(("升级", "3 left"), (Text("LevelUp"), Text("Equipment")));
    }

    [Fact]
    public void ANumberAndABarShowEachValueAtOnce()
    {
        GalleryStop.Open<WardensPage>();
        Pass();
        Assert.Equal("18,420", Text("Power"));
        Find<RunningNumber>().Value = 0;
        // Nothing is passed between setting the value and reading it, so a number that counted
        // towards 0 over several frames would fail here.
        Assert.Equal("0", Text("Power"));
        Click("Card1");
        Assert.Equal("16,948", Text("Power"));

        GalleryStop.Open<ControlsPage>();
        var bar = Find<ProgressBar>("ProgressBar[0]");
        bar.Value = 0.9f;
        Assert.Equal(0.9f, bar.Fill.FillAmount);
    }

    [Fact]
    public void ADropdownTakesAChoiceAndAClickOutsideOnlyClosesIt()
    {
        GalleryStop.Open<ControlsPage>();
        Click("Order");
        Click("Option2");
        Assert.Equal((2, "21 – 30"), (Find<Dropdown>().Value, Text("Order")));

        Click("Order");
        // The tap lands where the "Ask" button lies, which would open "Question". With neither
        // that nor the options shown, the tap closed the list and did not reach the button.
        ClickAt(Find("Ask").ScreenRect.Center);
        Assert.False(IsShown("Option2") || IsShown("Question"));
    }

    [Fact]
    public void AGuardInARowLiesUnderThePointerAndMovesNoNeighbour()
    {
        GalleryStop.Open<ControlsPage>();
        var row = Pieces
            .Row(Pieces.Box(120, 60).Named("Before"), Pieces.Box(120, 60).With<Button>().Named("Guarded"))
            .SceneObject.Clone(Find("Ask").Parent!, isActive: true);
        Settle();
        // Both measured before the guard is added. If the guard took a place of its own in the
        // row, the neighbour would shift and the comparison would fail.
        var before = Find("Before").ScreenRect;
        var pointer = Find("Guarded").ScreenRect.Center;
        ClickAt(pointer);

        Find("Guarded").Add<DoubleClickGuard>();
        Pass(0.1);

        Assert.Equal(before, Find("Before").ScreenRect);
        Assert.True(row.Find(nameof(DoubleClickGuard))!.ScreenRect.Contains(pointer));
    }

    [Fact]
    public void ADialogClosesByItsCloseButtonAndNotOnAClickInsideOrOutside()
    {
        GalleryStop.Open<ControlsPage>();
        Click("Ask");
        // A point 300 to the right of the screen's middle still lies in the dialog, while (10, 10)
        // is near a corner and outside it.
        ClickAt(Screen.Size / 2 + new Vector2(300, 0));
        ClickAt(new(10, 10));
        Assert.True(IsShown("Question"));
        Click("Question/Close");
        Assert.False(IsShown("Question"));
    }

    /// <summary>A kit button on the controls page, whose sounds and taps are counted.</summary>
    private Button CountedClaim(List<EControlSound> heard, Action onTap)
    {
        // The sound hook is static, so whatever control plays from here on lands in the list, not
        // only this button.
        ControlLook.PlaySound = heard.Add;
        GalleryStop.Open<ControlsPage>();
        var button = Pieces
            .PrimaryButton("Gallery_Normal")
            .Named("Claim")
            .SceneObject.Clone(Find("Ask").Parent!, isActive: true)
            .Get<Button>()!;
        button.Clicked.AddListener(onTap);
        return button;
    }

    [Fact]
    public void AButtonThatCannotActLooksDisabledRefusesAndStillHearsATap()
    {
        List<EControlSound> heard = [];
        var tapped = 0;
        var button = CountedClaim(heard, () => tapped++);
        button.CanAct = false;
        Pass(0.1);
        Assert.True(button.SceneObject.Get<AlphaGroup>() is { Alpha: < 1 } && button.Get<Image>()!.IsGrey);

        Click("Claim");
        button.CanAct = true;
        Pass(0.1);
        Click("Claim");

        // The handler runs for the refused tap too, so both taps count; only the sound tells them
        // apart, Deny first and Confirm after CanAct is set again.
        Assert.Equal(2, tapped);
        Assert.Equal([EControlSound.Deny, EControlSound.Confirm], heard);
        Assert.True(button.SceneObject.Get<AlphaGroup>() is { Alpha: 1 } && !button.Get<Image>()!.IsGrey);
    }

    [Fact]
    public void AnIdleButtonLooksDisabledAndATapOnItMakesNoSound()
    {
        List<EControlSound> heard = [];
        var tapped = 0;
        var button = CountedClaim(heard, () => tapped++);
        button.IsIdle = true;
        Pass(0.1);
        Assert.True(button.SceneObject.Get<AlphaGroup>() is { Alpha: < 1 } && button.Get<Image>()!.IsGrey);
        // Setting IsIdle is enough to make CanAct false. Unlike a button whose CanAct was turned
        // off, an idle one stays silent instead of playing Deny, yet its handler still runs.
        Assert.False(button.CanAct);

        Click("Claim");
        Assert.Equal((1, 0), (tapped, heard.Count));
        button.IsIdle = false;
        Pass(0.1);
        Click("Claim");
        Assert.Equal([EControlSound.Confirm], heard);
    }

    [Fact]
    public void ControlsSoundByKindAndADisabledOneRefuses()
    {
        List<EControlSound> heard = [];
        ControlLook.PlaySound = heard.Add;
        GalleryStop.Open<ControlsPage>();
        Click("PrimaryNormal");
        Click("Music");
        ClickAt(Find("Off").ScreenRect.Center);
        // One sound for each tap, in the order of the taps: the primary button confirms, "Music"
        // sounds as a tab, and "Off" denies.
        Assert.Equal([EControlSound.Confirm, EControlSound.Tab, EControlSound.Deny], heard);
    }
}
