/*
 * Fights quick battles, which run on the background processor instead of on the stage, and checks
 * what they cost and report. Prepare opens one scene with a chosen ticket count and team level; a
 * test then clicks Quick, or hands a run to the processor through Run. The outcome is read from
 * the panels, from the processor's current run, and from the requests and items on the test
 * server. Hold, HoldWork and Refuse last for their using block, so what is asserted inside one
 * differs from what holds after it.
 */
namespace Velmora.Journeys.Battle;

public sealed class QuickBattleJourney : HeadlessGame
{
    private const string Energy = "3",
        Ticket = "110";

    private static BackgroundBattleProcessor Background => GameControl.Instance.BackgroundBattleProcessor;

    [Theory]
    [InlineData(EAppPlatform.Desktop)]
    [InlineData(EAppPlatform.Browser)]
    public void ThreeQuickBattles(EAppPlatform platform)
    {
        Prepare("1_1_2", tickets: 3);
        App.Platform = platform;
        var energy = Server.Account.ItemContainer.GetItemCount(Energy);
        Assert.Equal("3/3", Text("QuickCount"));

        Click("Quick");
        See("QuickBattleResultUI");
        See("'Finished: 3 of 3'");
        Assert.Equal(3, Count("BattleSuccess"));
        Click("QuickBattlePanel/Close");

        See("QuickBattleBtnTipUI");
        Assert.False(Background.IsInBackground);
        var items = Server.Account.ItemContainer;
        // Three battles use up the three tickets and nine energy: an account that began with 100
        // must end at 91.
        Assert.Equal((0, energy - 9), (items.GetItemCount(Ticket), items.GetItemCount(Energy)));
    }

    [Fact]
    public void DecliningTheWarningTakesNoBattleOffTheRun()
    {
        // Level 1 is what brings up the warning box; the tests that keep Prepare's level 30 click
        // no such box.
        Prepare("1_9_5", tickets: 3, teamLevel: 1);
        var energy = Server.Account.ItemContainer.GetItemCount(Energy);
        Click("Quick");
        Click("MessageBox/Cancel");

        // A defeat's answer is not waited for.
        using (Hold(SceneRoutes.BattleFail))
        {
            Click("Quick");
            Click("MessageBox/OK");
            See("'Finished: 3 of 3'");
            // Must stay inside the block: the run already says 3 of 3 while its answer is still
            // held back.
            Assert.True(Background.IsWaitServerReward);
        }

        WaitUntil(() => !Background.IsWaitServerReward);
        Assert.Equal("0 won, 3 lost", Text("WinLoseCountText"));
        // The server took every defeat, each in its turn.
        var cost = SceneStaticData.GetStaticData("1_9_5")!.Energy;
        Assert.Equal(energy - 3 * cost, Server.Account.ItemContainer.GetItemCount(Energy));
    }

    [Fact]
    public void ABattleThatIsCancelledOnItsWorkerIsNeverReported()
    {
        Prepare("1_1_2", tickets: 3);
        // With the work held, the cancel and the close both come before the battle can deliver a
        // result.
        using (HoldWork(BackgroundBattleProcessor.WorkName))
        {
            Click("Quick");
            Click("QuickBattlePanel/Cancel");
            Click("QuickBattlePanel/Close");
        }
        // Leaves time for a wrong report to arrive; an emptiness check made at once would pass too
        // early.
        Pass(1);

        Assert.Empty(Server.Requests(Route.DeclaredIn(typeof(SceneRoutes))));
    }

    [Fact]
    public void AWorkerThatThrowsStopsTheRunWithoutAReport()
    {
        Prepare("1_1_9", tickets: 3);
        ExpectError("NullReferenceException");
        // Started without the button, because the test needs the run object and must break its
        // battle straight away.
        var run = Run(BattleIn("1_1_9"));
        // A skill that fails is logged and its battle goes on, so the battle itself is broken.
        Background.BattleData!.SceneWaveStaticInfoContainer = null!;

        WaitUntil(() => run.IsStop);

        Assert.Equal(0, run.Count);
        Assert.Empty(Server.Requests(Route.DeclaredIn(typeof(SceneRoutes))));
    }

    [Fact]
    public void ALateAnswerGoesToTheRunThatAskedForIt()
    {
        Prepare("1_1_2", tickets: 9);
        RepeatBattleData first,
            second;
        // Keeps the first run's answer back until the second run is the current one and has asked
        // as well.
        using (Hold(SceneRoutes.FinishScene))
        {
            first = Run(BattleIn("1_1_2"));
            WaitUntil(() => Background.IsWaitServerReward);
            Background.CloseBackgroundBattle();
            second = Run(BattleIn("1_1_2"));
            WaitUntil(() => Background.IsWaitServerReward);
        }

        WaitUntil(() => second.IsStop);
        // Had the late answer gone to the current run, the first would be left without its win.
        Assert.Equal((1, 2), (first.WinCount, second.WinCount));
    }

    [Fact]
    public void ARefusedReportStopsTheRunWithNoBoxOfItsOwn()
    {
        Prepare("1_1_2", tickets: 3);
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(SceneRoutes.FinishScene))
        {
            Click("Quick");
            WaitUntil(() => Background.RepeatBattleData is { IsStop: true });
        }

        Assert.False(IsShown("MessageBox"));
        Click("QuickBattlePanel/Close");
        // One request for three tickets: the refused report is not sent again, and no later battle
        // follows it.
        Assert.Single(Server.Requests(SceneRoutes.FinishScene));
    }

    /// <summary>
    /// The processor works on the very object returned here, so callers can watch IsStop, Count and
    /// WinCount on it.
    /// </summary>
    private static RepeatBattleData Run(StartBattleInfo battle)
    {
        var run = new RepeatBattleData { StartBattleInfo = battle };
        Background.StartQuickBackgroundBattle(run);
        return run;
    }

    private void Prepare(string sceneID, int tickets, int teamLevel = 30)
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.SetCount(Ticket, tickets);
                it.SetTeamLevel(teamLevel);
            }
        );
        PrepareBattle(sceneID);
    }
}
