/*
 * Plays short invented dramas through DialogPanel and checks how lines are revealed, passed,
 * skipped, logged and drawn. Play numbers the records, loads them as the drama Test and returns
 * once the first is set up; the tests then drive the panel by taps, skips or elapsed time. Each
 * drama that ends adds the flag given to its callback to endings, true after a skip. The
 * constructor turns auto play off, so tests that need it switch it on before Play.
 */
namespace Velmora.Journeys.Story;

public sealed class DialogPanelTests : HeadlessGame
{
    private const string Knight = "Hero/H076/H076_Dialog";
    private const string Film = """{"Fun":1}""";

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty and holds only
    /// that case's endings.
    /// </summary>
    private readonly List<bool> endings = [];

    public DialogPanelTests()
    {
        StartInLobby();
        Preferences.SetInt("IsDialogAutoPlay", 0);
    }

    /// <summary>
    /// Holds a panel only while a drama is on, so Panel and Line are for use after Play has
    /// returned and before the drama ends.
    /// </summary>
    private static DialogPanel Panel => DialogPanel.NowDialogPanel!;
    private static string Line => Panel.NowDialogAreaControl.DialogText.Text;

    /// <summary>
    /// Names are replaced as plain text, so "players" becomes "Robins". A role token must match
    /// exactly: one with a small r or a further part stays as written, and so does H000.
    /// </summary>
    [Fact]
    public void TokensBecomeNames() =>
        Assert.Equal(
            "Robin, Robins, Ashveil [Role:H000] [role:H076] [Role:H076:x]",
            DialogPanel.GetTextByReplace("player, players, [Role:H076] [Role:H000] [role:H076] [Role:H076:x]")
        );

    [Fact]
    public void ALineIsRevealedWithoutSplittingItsTags()
    {
        Play(new DialogStaticData { Dialog = "a<b>c</b> <d" });
        List<string> steps = [];
        for (; Panel.IsNowRoleTalking; Pass())
            steps.Add(Line);

        // Distinct folds the frames that add nothing. A closed tag arrives whole with the next
        // step, while the unclosed "<d" is never a step of its own and is there only when the
        // talking is over.
        Assert.Equal(["a", "a<b>", "a<b>c", "a<b>c</b>", "a<b>c</b> "], steps.Distinct());
        Assert.Equal("a<b>c</b> <d", Line);
    }

    [Fact]
    public void ATapFinishesTheLineBringsBackTheInterfaceOrGoesOnOnceTheTimeIsUp()
    {
        Play(new() { Dialog = "A long first line", DialogTime = 2 }, new() { Dialog = "B" });
        Panel.OnNext();
        Assert.Equal("A long first line", Line);
        // The line is complete, but the record's two seconds are not up, so this tap must not go
        // on; the index checked below is still 0.
        Panel.OnNext();
        Pass(2);
        Click("HideUI");
        Assert.False(IsShown("Skip"));
        // The time is up by now, yet with the interface hidden the tap only brings it back.
        Click("DialogPanel/Next");
        Assert.Equal(0, Panel.NowDialogIndex);

        Click("DialogPanel/Next");
        // The tap before this one went on to B, and this one ends the drama without a skip.
        Click("DialogPanel/Next");
        Assert.Equal([false], endings);
    }

    // The interface comes back with the place of its line; a line that names none leaves the place put away.
    [Fact]
    public void ThePlaceStaysAwayWithTheInterfaceOnALineThatNamesNoPlace()
    {
        Play(new() { Dialog = "A", Scene = "The old road" }, new() { Dialog = "B" });
        See("DialogPanel/'The old road'");
        Panel.OnNext();
        Panel.OnNext();
        WaitUntil(() => Line == "B");
        Click("HideUI");
        Assert.False(IsShown("DialogPanel/'The old road'"));
        Click("DialogPanel/Next");
        Settle();
        Assert.False(IsShown("DialogPanel/'The old road'"));
    }

    // Auto play waits three seconds after a line, or one after a timed record or a voice, and waits once more on the
    // record that it has just left before it reads the next one's.
    [Fact]
    public void AutoPlayPausesThreeSecondsOrOneAfterATimedRecord()
    {
        Preferences.SetInt("IsDialogAutoPlay", 1);
        Play(new() { Dialog = "A" }, new() { Dialog = "B" }, new() { Dialog = "C", DialogTime = 0.5f });
        // A gives way after about 3 seconds. B waits A's 3 again and then its own 3, so it still
        // stands at 5.8 and 7.2 and leaves at about 9. C shows by 11.2 and, after B's 3 and its
        // own 1, is over before 14.2.
        Pass(5.8);
        Assert.Equal("B", Line);
        Pass(1.4);
        Assert.Equal("B", Line);
        Pass(4);
        Assert.Equal("C", Line);
        Pass(3);
        Assert.Equal([false], endings);
    }

    [Fact]
    public void ASkipStopsWhereAHighlightBeginsButNotWithinOne()
    {
        // From record 0 the skip stops at the highlight at 2. Started on that highlight, the next
        // one runs to the end, past the plain record 3 and the highlight at 4.
        Play(new(), new(), new() { Highlight = true }, new(), new() { Highlight = true });
        Panel.ProcessSkip();
        Assert.Equal(2, Panel.NowDialogIndex);
        Panel.ProcessSkip();
        Assert.Equal([true], endings);
    }

    [Fact]
    public void ASkipThatIsConfirmedAfterItsDramaHasEndedSparesTheNext()
    {
        Play(new DialogStaticData { Dialog = "A" });
        Click("Skip");
        Panel.Finish(isSkip: false);
        // Ending the drama must take its open skip question down too; a box left behind could be
        // confirmed against the drama that starts next.
        Assert.False(IsShown("MessageBox"));
        DialogPanel.ShowDialog("Test", isOnlyHighLight: false, endings.Add);

        Assert.Equal([false], endings);
        See("DialogPanel");
    }

    // The log holds the story's auto play; the skip question does not.
    [Theory]
    [InlineData("Skip", "MessageBox/Cancel", "B", "C")]
    [InlineData("Log", "DialogLogPanel/Close", "A", "B")]
    public void TheStoryHoldsWhileTheLogIsOpen(string opener, string closer, string behind, string after)
    {
        Preferences.SetInt("IsDialogAutoPlay", 1);
        Play(new() { Dialog = "A" }, new() { Dialog = "B" }, new() { Dialog = "C" });
        Click(opener);
        // With nothing holding it, the story shows B from about 3 to 9 seconds, so 8 seconds find
        // B and 5 more find C. The log holds it at A, and the 5 seconds after closing reach only
        // B.
        Pass(8);
        Assert.Equal(behind, Line);

        Click(closer);
        Pass(5);
        Assert.Equal(after, Line);
    }

    [Fact]
    public void ADramaWithNothingToShowEndsOnceAndLiftsItsCover()
    {
        Preferences.SetInt("IsDialogAutoPlay", 1);
        DialogPanel.ShowDialog("PipsVersion", isOnlyHighLight: true, endings.Add);
        Pass(5);
        DialogPanel.ShowDialog("Unwritten", isOnlyHighLight: false, endings.Add);
        Click("MessageBox/OK");

        // One flag for each drama, in order: the first ends by itself with false, the second with
        // true after its box is confirmed. A repeated callback would lengthen the list.
        Assert.Equal([false, true], endings);
        Assert.False(LoadingUI.IsShow || IsShown("DialogPanel"));
    }

    [Fact]
    public void SafeModePassesOverItsRecordsAndKeepsThemOutOfTheLog()
    {
        SafeModeSettingButton.IsSafeMode = true;
        Play(
            new() { Dialog = "A" },
            new() { Dialog = "B", IsSex = true },
            new() { Dialog = "C", Highlight = true },
            new() { Dialog = "D" }
        );
        Click("DialogPanel/Next");
        // B is passed over for IsSex and C for Highlight, and the two share a single box.
        Assert.Equal(1, Count("MessageBox"));
        Click("MessageBox/OK");
        Click("Log");

        Assert.Equal(["A", "D"], Texts("AsideDialog"));
    }

    [Fact]
    public void AReusedLogEntryShowsNoMarkersAndNoFormerPortrait()
    {
        // Fills a log entry with a portrait and a voice button first, so that anything left over
        // would show in the second drama's log.
        Play(new DialogStaticData { Speaker = "T_Role_Name_H076", TalkSound = "Sound/Voice/DeepTalk" });
        Click("Log");
        Assert.True(IsShown("PlayTalkSound") && Find<DialogLogItemUI>().Icon.Enabled);
        Click("DialogLogPanel/Close");

        // A stranger has no portrait, and the inner voice's "no" is no name.
        Play(new() { Speaker = "Stranger" }, new() { Speaker = "no", Icon = "UI/Icons/Person" });
        Click("DialogPanel/Next");
        Click("Log");
        See("DialogLogItemUI/'Stranger'");
        Assert.False(IsShown("PlayTalkSound") || IsShown("DialogLogItemUI/'no'"));
        Assert.Equal([false, true], Find<DialogLogPanel>().DialogLogItemUIList.Select(entry => entry.Icon.Enabled));
    }

    [Fact]
    public void AFigureStaysUntilItIsNamedAgainOrTakenAwayAndTalksWhileItsLineRuns()
    {
        // A record without Role1 keeps the figure and can recolour it, naming the same figure
        // again puts a new object in its place, and "no" removes it.
        Play(
            new() { Role1 = Knight, Dialog = "Some words" },
            new() { RoleColor1 = "red" },
            new() { Role1 = Knight },
            new() { Role1 = "no" }
        );
        var slot = Panel.DialogRoleUIList[0];
        // Kept to tell the same object from an equal one that has replaced it.
        var first = slot.RoleObject!;
        // A figure stands in its place from the start: nothing slides it in.
        Assert.Equal(Vector2.Zero, first.Nudge);
        Pass(0.3);
        Assert.True(first.Get<Animator>()!.GetBool("Talk"));
        Assert.Equal(DialogRoleUI.DefaultRoleColor, slot.Skeleton!.Color);
        Pass(1.5);
        Assert.False(first.Get<Animator>()!.GetBool("Talk"));

        Click("DialogPanel/Next");
        Assert.Equal((first, Color.Red), (slot.RoleObject, slot.Skeleton.Color));
        Click("DialogPanel/Next");
        Assert.True(slot.RoleObject.IsAlive && !first.IsAlive);
        Click("DialogPanel/Next");
        Assert.Null(slot.RoleObject);
    }

    [Theory]
    [InlineData(EAppPlatform.Desktop)]
    [InlineData(EAppPlatform.Browser)]
    public void AFilmPlaysToItsEndWithTheInterfaceHidden(EAppPlatform platform)
    {
        App.Platform = platform;
        Play(new() { SpecialFun = Film, DialogBGPerfab = "Dialog/Films/BeaconScreen" }, new() { Dialog = "A" });
        // The film still runs after 9 seconds and must give way to A within 3 more, on either
        // platform.
        Pass(9);
        Assert.False(IsShown("Skip") || LoadingUI.IsShow);

        WaitUntil(() => Line == "A", seconds: 3);
        See("Skip");
    }

    [Fact]
    public void ARecordPlaysWithoutATextAreaThatIsNotThere()
    {
        Play(new() { Dialog = "A", DialogArea = "Dialog/Nowhere" }, new() { Dialog = "B" });

        // Line reads through the panel's current text area, so reaching A also proves that some
        // area is in use although the named one does not exist.
        WaitUntil(() => Line == "A" && !LoadingUI.IsShow);
        See("Skip");
    }

    [Fact]
    public void ACaptainWhoHasANameIsNotAskedAgain()
    {
        Play(new() { SpecialFun = """{"Fun":0}""" }, new() { Dialog = "A" });
        Assert.False(IsShown("InputBox"));
        // The first record has no text, so Play returned without waiting for a line, and a tap is
        // needed to reach A.
        Click("DialogPanel/Next");

        WaitUntil(() => Line == "A");
        Assert.False(IsShown("InputBox"));
    }

    /// <summary>Returns in the frame in which the first record has been set up.</summary>
    private void Play(params DialogStaticData[] records)
    {
        // Overwrites both IDs on the caller's records, numbering them from 0 in the order given,
        // so a test need not set either.
        foreach (var (index, record) in records.Index())
            (record.DramaID, record.ID) = ("Test", $"{index}");
        DialogStaticData.InitStaticDatas([.. records]);
        DialogPanel.ShowDialog("Test", isOnlyHighLight: false, endings.Add);
        // The null check must come first, because Line reads through the panel. A first record
        // without text never fills Line, so the wait for text is dropped for it; otherwise it
        // could not end.
        WaitUntil(() =>
            DialogPanel.NowDialogPanel is not null && !LoadingUI.IsShow && (records[0].Dialog == "" || Line != "")
        );
    }
}
