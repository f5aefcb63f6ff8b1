/*
 * Starts the real game on a virtual display, sends it mouse and keyboard commands, and judges it
 * by its console lines, screen colours, files and exit code. Each test owns a Desk, which holds
 * the display and a home folder, and starts one or more Child processes on it. A test waits for
 * "drawn" before it sends input, then for the line that its input should cause. Coordinates are
 * those of the display, so they depend on where the window stands and how large it is.
 */
namespace Velmora.Desktop.Tests;

public sealed class WindowTests
{
    // The window opens in the middle of a display of 1280 by 720.
    private const string ClickButton = "mousemove 400 200 click 1";

    // The virtual display's GL runs in software, where the processor draws unless the setting or --gl keeps GL.
    [Theory]
    [InlineData(true, "setting", "llvmpipe", 0)]
    [InlineData(true, "", "processor", 0)]
    [InlineData(false, "", "processor", 1)]
    [InlineData(false, "--gl", "processor", 1)]
    public void TheWindowShowsThePageAndTakesRealInput(bool hasGl, string keepsGl, string drawer, int noGlLines)
    {
        using var desk = new Desk(hasGl);
        // The preferences are written before the game starts, while no running game can write the
        // same file.
        if (keepsGl == "setting")
            WritePreferences(desk, new() { ["DrawWithGL"] = "1" });
        var game = keepsGl == "--gl" ? desk.Start("--page", "--size", "800x450", "--gl") : desk.Start(Page);
        game.Line("drawn");
        AssertShowsPage(desk);

        // Button 5 is the wheel turning down by one notch, hence "wheel -1" below.
        desk.Send($"windowfocus --sync %1 {ClickButton} click 5");
        Assert.Equal("clicked 1 at 800x450", game.Line("clicked"));
        Assert.Equal("wheel -1", game.Line("wheel"));

        desk.Send("mousemove 900 500 click 1");
        // Typing waits for this line, since keys sent before text input is on could be lost.
        game.Line("ready for text");
        desk.Send("type --window 0 Ember-77");
        // BackSpace leaves "Ember-7", which is selected and copied; End drops the selection and
        // puts the caret last, so pasting appends a second "Ember-7" and Return submits both.
        desk.Send("key --window 0 BackSpace ctrl+a ctrl+c End ctrl+v Return");
        Assert.Equal("typed Ember-7Ember-7", game.Line("typed"));

        // The log is read after the game has ended, when nothing more can be added to it.
        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllLines(Path.Combine(desk.Home, "default", "logs", "velmora.log"));
        Assert.Equal(noGlLines, log.Count(line => line.Contains("no GL")));
        Assert.Contains($"Drawn by {drawer}", Assert.Single(log, line => line.Contains("Drawn by")));
        Assert.Single(log, line => line.Contains("no sound device"));
        Assert.DoesNotContain(log, line => line.Contains("Error"));
    }

    // The window manager takes each press first, to focus the window, and then lets it through.
    [Fact]
    public void AClickUnderTheWindowManagerIsOneClick()
    {
        using var desk = new Desk();
        var game = Open(desk);

        // The wheel turn comes last as an end mark: once its line is there, both clicks have been
        // handled, and a doubled one would show in the output.
        desk.Send($"{ClickButton} sleep 0.5 click 1 sleep 0.5 click 5");

        game.Line("wheel");
        Assert.Equal(
            ["clicked 1 at 800x450", "clicked 2 at 800x450"],
            game.Output.Split('\n').Where(line => line.StartsWith("clicked", StringComparison.Ordinal))
        );
    }

    // Two games side by side: a click into the one that has not the focus both focuses it and presses its button,
    // as it would in any other program, and the wheel turns over either.
    [Fact]
    public void TheClickThatFocusesAWindowActsAndTheWheelTurnsInAWindowWithoutTheFocus()
    {
        using var desk = new Desk();
        // At 640x360 each, the windows fill the upper half of the display side by side. The
        // buttons' quarters span 0 to 320 and 640 to 960, both down to 180, so x of 100 or 740
        // with y of 60 hits one.
        var (left, right) = (OpenAt(desk, "left", 0), OpenAt(desk, "right", 640));

        // The right one opened last and has the focus; each click goes to the other one.
        foreach (var (game, x, turn) in new[] { (left, 100, 1), (right, 740, 1), (left, 100, 2), (right, 740, 2) })
        {
            // The window manager has moved the focus to the other one, however long a busy machine takes over it.
            var other = game == left ? right : left;
            AssertSoon(() => FocusedProcess(desk) == other.Id);
            using (var clicking = desk.Operate($"mousemove --sync {x} 60 click 1"))
                Assert.Equal(0, clicking.ExitCode());
            Assert.Equal($"clicked {turn} at 640x360", game.Line($"^clicked {turn} "));
        }
        // The last click went to the right window, so the left one gets this turn without having
        // the focus.
        using (var turning = desk.Operate("mousemove --sync 100 60 click 5"))
            Assert.Equal(0, turning.ExitCode());
        Assert.Equal("wheel -1", left.Line("^wheel"));

        // Gives null when no window is active or the answer is no number; null equals no process
        // id, so the caller goes on waiting.
        static int? FocusedProcess(Desk desk)
        {
            using var asking = desk.Operate("getactivewindow getwindowpid");
            return asking.ExitCode() == 0 && int.TryParse(asking.Output.Trim(), out var id) ? id : null;
        }

        // Each game has its own profile, since a second game with the same one would exit, and so
        // each counts its clicks from 1.
        static Child OpenAt(Desk desk, string profile, int x)
        {
            var game = desk.Start("--page", "--size", "640x360", "--profile", profile);
            game.Line("drawn");
            using var placing = desk.Operate(
                $"search --all --sync --pid {game.Id} --name ^Velmora$ windowmove --sync %1 {x} 0"
            );
            Assert.Equal(0, placing.ExitCode());
            return game;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClicksAndPicturesFollowAResizeAndALowerResolution(bool hasGl)
    {
        using var desk = new Desk(hasGl);
        var game = Open(desk);

        // The window grows from its corner at 240, 135 to reach 1240, 695. The button's quarter
        // then ends at 740, 415, so the click at 720, 400 hits it only if input follows the new
        // size; before, the quarter ended at 640, 360.
        desk.Send("windowfocus --sync %1 windowsize --sync %1 1000 560 mousemove 400 200 key --window 0 h");
        game.Line("halved");
        desk.Send("mousemove 720 400 click 1");

        Assert.Equal("clicked 1 at 500x280", game.Line("clicked"));
        // The display draws the pointer into the picture, where it would stand over the point looked at.
        using (var moving = desk.Operate("mousemove 0 0"))
            Assert.Equal(0, moving.ExitCode());
        // Waits as AssertSoon does, but a timeout here reports the colours, the window's place and
        // the game's output.
        if (
            !SpinWait.SpinUntil(
                () => (desk.ColorAt(720, 400), desk.ColorAt(1230, 690)) == (0xFF0000, 0x0000FF),
                TimeSpan.FromMinutes(1)
            )
        )
        {
            using var place = desk.Operate("search --name ^Velmora$ getwindowgeometry");
            Assert.Fail(
                $"Shown: {desk.ColorAt(720, 400):X6} and {desk.ColorAt(1230, 690):X6}, in {place.Output}\n{game.Output}"
            );
        }
    }

    [Fact]
    public void ASoundReachesTheDevice()
    {
        using var desk = new Desk();
        // Recording begins before the game opens, and the check for silence comes before the
        // click, so what is heard later can be put down to the click.
        var recording = desk.RecordSound();
        Open(desk);
        Assert.False(HasSound());

        desk.Send(ClickButton);

        AssertSoon(HasSound);

        // Silence is recorded as zero bytes, so one other byte is enough; an empty file counts as
        // silent too.
        bool HasSound() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    }

    [Fact]
    public void AWindowLargerThanTheDisplayIsMadeToFitIt()
    {
        using var desk = new Desk();
        var game = desk.Start("--page", "--size", "2560x1600");
        game.Line("drawn");

        desk.Send(ClickButton);

        // The height is the tighter limit: 720 / 1600 is 0.45, and 2560 times 0.45 is 1152, so the
        // shape is kept.
        Assert.Equal("clicked 1 at 1152x720", game.Line("clicked"));
    }

    [Fact]
    public void AHiddenWindowPausesAndComesBack()
    {
        using var desk = new Desk();
        var game = Open(desk);

        desk.Send("windowminimize --sync %1");
        game.Line("paused");
        desk.Send("windowactivate --sync %1");

        game.Line("resumed");
        AssertShowsPage(desk);
    }

    [Fact]
    public void AProfileServesOneGameAtATimeAndKeepsItsPreferences()
    {
        using var desk = new Desk();
        var first = Open(desk);
        // The first game is still running and holds the default profile, so this one must give up
        // with exit code 1.
        var second = desk.Start("--page");
        Assert.Equal(1, second.ExitCode());
        Assert.Contains("already running with the profile \"default\"", second.Output);
        desk.Send(ClickButton);
        first.Line("clicked 1");
        first.Terminate();

        // The first game has to end before this one can have its profile. The count then goes on
        // at 2, from the stored preferences.
        var again = Open(desk);
        desk.Send(ClickButton);

        Assert.StartsWith("clicked 2", again.Line("clicked"));
        desk.Start("--page", "--profile", "other").Line("drawn");
    }

    [Fact]
    public void TheWindowOpensWhereAndAsLargeAsItWasLeft()
    {
        using var desk = new Desk();
        var first = desk.Start("--page");
        first.Line("drawn");
        desk.Send("windowsize --sync %1 640 360 windowmove --sync %1 600 300");
        // The place is stored as left, top, width and height. Waiting for it before ending the
        // game shows that it is written while the game runs.
        AssertSoon(() => ReadPreferences(desk).GetValueOrDefault("WindowPlace") == "600 300 640 360");
        first.Terminate();
        Assert.Equal("600 300 640 360", ReadPreferences(desk)["WindowPlace"]);

        // Started without --size, so that the stored size decides.
        var again = desk.Start("--page");
        again.Line("drawn");
        // The button's quarter now lies at the display's 600 to 920 and 300 to 480.
        desk.Send("mousemove 900 470 click 1");
        Assert.StartsWith("clicked 1 at 640x360", again.Line("clicked"));
    }

    [Fact]
    public void APlaceOffEveryDisplayIsNotUsed()
    {
        using var desk = new Desk();
        // The position lies far outside the display and is dropped, but the size of 640x360 is
        // still used, and the window is centred.
        WritePreferences(desk, new() { ["WindowPlace"] = "5000 4000 640 360" });
        var game = desk.Start("--page");
        game.Line("drawn");

        // In the middle of the display of 1280 by 720, the button's quarter runs from 320 to 640 and 180 to 360.
        desk.Send("mousemove 330 190 click 1");
        Assert.StartsWith("clicked 1 at 640x360", game.Line("clicked"));
    }

    [Fact]
    public void ACrashLeavesALogAndSaysWhere()
    {
        using var desk = new Desk();
        var game = desk.Start("--crash");

        Assert.Equal(1, game.ExitCode());
        // The crash line ends with the log's path after " is in ", which is cut out here to read
        // the file.
        Assert.Contains("a spring broke", File.ReadAllText(game.Line("has crashed").Split(" is in ")[1]));
    }

    [Fact]
    public void WithNoDisplayItSaysSoWithTheCodeThatStartsTheTourAndStartsNoServer()
    {
        using var desk = new Desk();
        desk.UnplugDisplay();
        var game = desk.Start("--page");

        Assert.Equal(3, game.ExitCode());
        Assert.Contains("no display", game.Output);
        // The absent database file stands as the sign that no server was started.
        Assert.False(File.Exists(Path.Combine(desk.Home, "default", "velmora.db")));
    }

    /// <summary>
    /// Centred on the display, this size spans 240 to 1040 and 135 to 585. The button's quarter is
    /// the part up to 640, 360, which holds the point of ClickButton, and the field's quarter is
    /// the part beyond.
    /// </summary>
    private static readonly string[] Page = ["--page", "--size", "800x450"];

    private static Child Open(Desk desk)
    {
        var game = desk.Start(Page);
        game.Line("drawn");
        return game;
    }

    private static string PreferencesFile(Desk desk) => Path.Combine(desk.Home, "default", "preferences.json");

    /// <summary>
    /// Replaces the whole file, so call it before the game starts. The folder is made first because
    /// a fresh home need not have it.
    /// </summary>
    private static void WritePreferences(Desk desk, Dictionary<string, string> values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PreferencesFile(desk))!);
        File.WriteAllText(PreferencesFile(desk), System.Text.Json.JsonSerializer.Serialize(values));
    }

    /// <summary>
    /// A missing file reads as no preferences, so a test can poll before the game has written them.
    /// </summary>
    private static Dictionary<string, string> ReadPreferences(Desk desk) =>
        File.Exists(PreferencesFile(desk))
            ? System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
                File.ReadAllText(PreferencesFile(desk))
            )!
            : [];

    /// <summary>
    /// Checks a point in the red quarter, one in the blue quarter and one in the empty top right,
    /// which must stay black.
    /// </summary>
    private static void AssertShowsPage(Desk desk) =>
        AssertSoon(() =>
            (desk.ColorAt(400, 200), desk.ColorAt(900, 500), desk.ColorAt(900, 200)) == (0xFF0000, 0x0000FF, 0)
        );

    /// <summary>
    /// Returns as soon as the condition holds; the minute is the limit for a slow machine, not a
    /// usual wait.
    /// </summary>
    private static void AssertSoon(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));
}
