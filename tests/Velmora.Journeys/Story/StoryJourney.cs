/*
 * Plays the game's dramas through its screens: the tests start a player in the lobby, open a
 * dialog or meet one, press controls by path, then check what is shown, what the callback was
 * given and what the server was asked. The callbacks write to one list, in which true stands for a
 * skipped drama and false for one played through. xUnit builds a new instance for each test, so
 * that list starts empty.
 */
namespace Velmora.Journeys.Story;

public sealed class StoryJourney : HeadlessGame
{
    private readonly List<bool> endings = [];

    /// <summary>
    /// Looked up again at each use, so it follows the panel of the moment; use it only while a
    /// dialog is open.
    /// </summary>
    private static DialogPanel Panel => DialogPanel.NowDialogPanel!;

    [Fact]
    public void ADramaIsReadInItsLogAndThenSkipped()
    {
        StartInLobby();
        DialogPanel.ShowDialog("PipsVersion", isOnlyHighLight: false, endings.Add);
        Click("AutoPlay");
        // Auto-play may move the drama on as well, so the loop watches the index and doesn't count
        // its own presses. Index 2 is the third line, which gives the log three names.
        while (Panel.NowDialogIndex < 2)
            Click("DialogPanel/Next");

        Click("Log");
        Assert.Equal(["Pip", "Nerith", "Pip"], Texts("DialogLogItemUI/Name"));
        See("DialogLogPanel/'you were in a bucket'");
        Click("DialogLogItemUI[0]/PlayTalkSound");
        Click("DialogLogPanel/Close");
        Assert.True(Panel.IsDialogAutoPlay);

        Click("Skip");
        Click("MessageBox/Cancel");
        // Cancel has to leave the drama running: had the callback fired here, the list would hold
        // two values after OK.
        Assert.Empty(endings);
        Click("Skip");
        Click("MessageBox/OK");
        Assert.Equal([true], endings);
        Assert.False(IsShown("DialogPanel"));
    }

    [Fact]
    public void ThePrologueAsksUntilItHasAName()
    {
        StartInLobby(EAccountState.New);
        if (!IsShown("DialogPanel"))
            DialogPanel.ShowDialog("BeaconGoesOut", isOnlyHighLight: false, null);
        // A missing panel or player fails the pattern too, so the wait covers loading as well as
        // the first moving frame.
        WaitUntil(() => DialogPanel.NowDialogPanel?.VideoPlayer is { Position: > 0 });
        Click("DialogPanel/Next");
        See("'Double-click to skip'");
        DoubleClick("DialogPanel/Next");
        Click("Skip");
        Click("MessageBox/Cancel");
        Assert.False(IsShown("MessageBox"));
        See("DialogPanel/Next");
        Click("Skip");
        Click("MessageBox/OK");

        // An empty entry is no answer. A notice closes by its button, and the question comes back with the Captain's
        // name as it stands. The server's refusal of a name that only looks like a neighbour's asks again at once.
        ExpectError("PlayerNameExist");
        var standing = GameControl.Account.Info.PlayerName;
        Answer("");
        // Half a second gives a wrong box time to appear; without it the next check could pass too
        // early.
        Pass(0.5);
        Assert.False(IsShown("MessageBox"));
        See("InputBox/Input");
        // A null reason marks the one name that is sent to the server. "Bartholomew13" has 13
        // characters, one too many; "A " and the three blanks are long enough as typed, yet get
        // the length message, so blanks at the ends do not count.
        foreach (
            var (name, reason) in (ReadOnlySpan<(string, string?)>)
                [
                    ("A ", "2 to 12"),
                    ("Bartholomew13", "2 to 12"),
                    ("ad min", "not allowed"),
                    ("WREN", null),
                    ("Wren\u200d", "invisible"),
                    ("\u2800\u3000\u2800", "2 to 12"),
                ]
        )
        {
            Answer(name);
            if (reason is not null)
            {
                See($"MessageBox/'{reason}'");
                Click("MessageBox/OK");
            }
            else
                WaitForServer(() => Server.Requests(AccountRoutes.ChangeName).Count == 1);
            Assert.False(IsShown("MessageBox"));
            See("InputBox/Input");
            Assert.Equal(standing, Find<InputField>("InputBox/Input").Text);
        }
        // The game says what is wrong with a name before it sends it; only the name that the server knows is taken went.
        Assert.Single(Server.Requests(AccountRoutes.ChangeName));
        // The tag must appear as plain text and the emoji must survive. The name takes 9 UTF-16
        // units, 7 for "<b>Wren" and 2 for the emoji, within the 2 to 12 allowed.
        Answer("<b>Wren\U0001F600");
        See("DialogPanel/'<b>Wren\U0001F600. It will do.'");

        Restart();
        TouchTitle();
        Assert.Equal("<b>Wren\U0001F600", GameControl.Account.Info.Name);

        void Answer(string name)
        {
            Type("InputBox/Input", name);
            Click("InputBox/Confirm");
        }
    }

    [Fact]
    public void AFirstBattleTellsItsStoryBeforeAndAfterTheFight()
    {
        StartInLobby(EAccountState.PastPrologue);
        List<string> told = [];
        StartBattle(BattleIn("1_1_4"));
        FightOnAuto(() =>
        {
            // Runs again and again during the fight, so one drama is added many times; Distinct
            // below folds the repeats and keeps the order of first sight.
            if (DialogPanel.NowDialogPanel?.NowDrama is { } drama)
                told.Add(drama.ID);
        });

        Assert.Equal(["ChimneyTrouble", "CinderJoins"], told.Distinct());
        Assert.Single(BattleEnds);
    }

    [Fact]
    public void EveryDramaOfTheWorldPlaysToItsEnd()
    {
        StartInLobby();
        List<string> missing = [];
        // Subscribed before the first drama opens, so that an asset failing at the very start is
        // also caught.
        AssetStore.Failed += problem => missing.Add(problem.Message);

        DialogPanel.ShowMultiDialog(DialogStaticData.DramaStaticDataMap.Keys, endings.Add);
        WaitUntil(
            () =>
            {
                // Set at each poll to push past every line without waiting for it; between two
                // panels there is nothing to set.
                DialogPanel.NowDialogPanel?.IsToNextDialog = true;
                return endings.Count > 0;
            },
            seconds: 120
        );

        // The whole run of dramas reports once, at its end, and with false because nothing was
        // skipped.
        Assert.Equal([false], endings);
        Assert.Empty(missing);
    }
}
