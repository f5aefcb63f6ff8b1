/*
 * Plays series of repeated battles, in the foreground and sent to the background, and checks when
 * they go on, stop, buy energy and report. StartSeries goes from the lobby to the first battle
 * with the repeat panel open; SendToBackground needs that panel and ends on the map. While the
 * panel is shown a test reads the run through Series, and once the battle is away through
 * Background. Wins counts finish requests at the server, so it can be held against the client's
 * own tally.
 */
namespace Velmora.Journeys.Battle;

public sealed class RepeatJourney : HeadlessGame
{
    private const string Energy = "3",
        SparkJar = "9";
    /// <summary>
    /// A limit for waits that span whole battles, not a delay: a wait ends as soon as its condition
    /// holds.
    /// </summary>
    private const double LongEnough = 400;

    private static BackgroundBattleProcessor Background => GameControl.Instance.BackgroundBattleProcessor;
    /// <summary>
    /// Fails when there is no repeat panel, so it is read only while a series is in the foreground
    /// or has come back.
    /// </summary>
    private static RepeatBattleData Series => RepeatBattlePanel.Instance!.RepeatBattleData;
    private int Wins => Server.Requests(SceneRoutes.FinishScene).Count;

    [Fact]
    public void TwoRepeatsMakeThreeBattlesEvenWhenThePlayerPressesFirst()
    {
        // Repeats come on top of the first battle, so 2 means three battles.
        StartSeries(repeats: 2);
        See("CountDownObject", LongEnough);
        Click("Replay");
        var second = Stage.BattleData;
        WaitUntil(() => Wins == 2, LongEnough);
        // The second win came from the battle the player started, so the count-down did not put
        // another in its place.
        Assert.Same(second, Stage.BattleData);

        WaitUntil(() => Series.IsStop, LongEnough);
        See("BattleFinishResultPanel");
        // Ten more seconds would let a fourth battle begin if the end of the series did not hold.
        Pass(10);
        Assert.Equal((3, 3), (Wins, Series.WinCount));
        Assert.Equal("3 won, 0 lost", Text("RepeatBattlePanel/WinLoseCountText"));
    }

    [Fact]
    public void StoppingInTheCountDownNeitherBuysNorReplays()
    {
        // Three energy pays for one battle, so going on would need a purchase, which Both allows.
        StartSeries(repeats: 2, ERepeatBattleAddEnergyType.Both, it => it.SetCount(Energy, 3));
        See("CountDownObject", LongEnough);

        Click("RepeatBattlePanel/Stop");
        Pass(10);

        See("BattleFinishResultPanel");
        Assert.Equal(1, Wins);
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }

    [Fact]
    public void StoppingDuringABattleLeavesTheProgressAsItWasUntilTheSeriesEnds()
    {
        StartSeries(repeats: 2);
        var progress = Text("RepeatBattlePanel/RepaetCountText");

        Click("RepeatBattlePanel/Stop");

        Assert.Equal(progress, Text("RepeatBattlePanel/RepaetCountText"));
        See("BattleFinishResultPanel", LongEnough);
        Pass(10);
        // The battle under way was still fought out and reported; only the repeats after it were
        // dropped.
        Assert.Equal(1, Wins);
    }

    /// <summary>
    /// The account starts with energy for one battle. A null purchase means the series ends after
    /// that battle, for None even with five jars in store. With Both a second battle follows one
    /// purchase, and the jars decide which: Normal6 with five, Normal11 with none.
    /// </summary>
    [Theory]
    [InlineData(ERepeatBattleAddEnergyType.None, 5, null)]
    [InlineData(ERepeatBattleAddEnergyType.EnergyBattery, 0, null)]
    [InlineData(ERepeatBattleAddEnergyType.Both, 5, "Normal6")]
    [InlineData(ERepeatBattleAddEnergyType.Both, 0, "Normal11")]
    public void EnergyIsBoughtOnlyAsTheSettingAllows(ERepeatBattleAddEnergyType refill, int jars, string? bought)
    {
        StartSeries(
            repeats: 1,
            refill,
            it =>
            {
                it.SetCount(Energy, 3);
                it.SetCount(SparkJar, jars);
            }
        );

        WaitUntil(() => Series.IsStop, LongEnough);

        Assert.Equal(bought is null ? 1 : 2, Wins);
        // SingleOrDefault throws on a second purchase, and with none the chain gives null, which
        // matches the null rows.
        Assert.Equal(
            bought,
            (string?)Server.Requests(StoreRoutes.BuyCommodity).SingleOrDefault()?["Record"]?["StaticID"]
        );
    }

    [Fact]
    public void RepeatInTheBackgroundWhileUsingTheLobby()
    {
        StartSeries(repeats: 2);
        SendToBackground();
        // Asked within five seconds of sending it away, so from the lobby: each act on the map waits out its rippling beacons.
        Click("Home");
        Click("BackgroundBattle");
        Click("Watch");
        See("'The team is busy'");
        Click("BackgroundBattlePanel/Close");

        Click("Heroes");
        WaitUntil(() => Background.RepeatBattleData!.IsStop, LongEnough);
        See("RolePanel");
        See("StopTip");
        Click("BackgroundBattle");
        Assert.Equal("3 won, 0 lost", Text("WinLoseCountText"));
        // A finished series keeps every way on, the way back to its battle among them.
        Assert.All(
            ["Stop", "Settings", "Drops", "UrgentMissions", "Watch"],
            button => Assert.True(IsShown($"BackgroundBattlePanel/{button}"), button)
        );
        Assert.False(IsShown("BackgroundBattlePanel/DropItemResultListUI"));
        Click("BackgroundBattlePanel/Drops");
        See("BackgroundBattlePanel/DropItemResultListUI");
        Click("BackgroundBattlePanel/Close");

        // Closing the panel of a finished series takes its lobby button away; the close made while
        // the series ran left the button in place.
        Assert.False(IsShown("BackgroundBattle"));
        Assert.Equal(3, Wins);
    }

    [Fact]
    public void AFinishedSeriesLeadsBackToItsLastBattle()
    {
        StartSeries(repeats: 1);
        SendToBackground();
        // The end of the series is not enough to click Watch; the way back must be open too.
        WaitUntil(() => Background.RepeatBattleData is { IsStop: true } && Background.CanBackToBattle, LongEnough);

        Click("BackgroundBattle");
        Click("BackgroundBattlePanel/Watch");

        See("BattleEndStarPanel", LongEnough);
        Assert.False(Background.IsInBackground);
        Pass(10);
        // One battle and one repeat make two. Showing the last result again must not report it a
        // second time.
        Assert.Equal((2, 2), (Wins, Server.Account.SceneDataContainer.GetSceneDataByStaticID("1_1_2")!.PassCount));
    }

    [Fact]
    public void ASeriesComesBackFromTheBackgroundWithItsTally()
    {
        StartSeries(repeats: 2);
        SendToBackground();
        // Picks a moment between two results: one win is counted and the next battle is still
        // being fought on its way to the second.
        WaitUntil(
            () => Background is { RepeatBattleData.WinCount: 1, BattleData.IsGameOver: false, CanBackToBattle: true },
            LongEnough
        );

        Click("BackgroundBattle");
        Click("Watch");
        See("RepeatBattlePanel");
        WaitUntil(() => Series.IsStop, LongEnough);

        Assert.Equal((3, 3), (Wins, Series.WinCount));
    }

    [Fact]
    public void ARepeatLostInTheBackgroundIsNotReportedAndCostsNothing()
    {
        var energy = 0L;
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.SetTeamLevel(1);
                energy = it.Account.ItemContainer.GetItemCount(Energy);
            }
        );
        PrepareBattle("1_9_5");
        Click("Repeat");
        Click("RepeatCount");
        Click("OK");
        Click("Fight");
        // The team is weaker than the stage asks.
        Click("MessageBox/OK");
        See("RepeatBattlePanel");
        SendToBackground();
        WaitUntil(() => Background.RepeatBattleData!.IsStop, LongEnough);

        Click("BackgroundBattle");
        Assert.Equal("0 won, 2 lost", Text("WinLoseCountText"));
        // Unlike a quick battle, a lost repeat sends no defeat to the server, so the energy stays
        // as it was at the start.
        Assert.Empty(Server.Requests(SceneRoutes.BattleFail));
        Assert.Equal(energy, Server.Account.ItemContainer.GetItemCount(Energy));
    }

    [Fact]
    public void TheReturnToTheTitleEndsASeries()
    {
        StartSeries(repeats: 5);
        SendToBackground();
        // Taken before the return to the title; a minute later the count must be the same although
        // repeats were left.
        var wins = Wins;

        GameControl.Instance.ReturnToLoginScene();
        Pass(60);

        Assert.False(Background.IsInBackground);
        Assert.Equal(wins, Wins);
    }

    private void StartSeries(int repeats, ERepeatBattleAddEnergyType refill = default, Action<Ledger>? adjust = null)
    {
        StartInLobby(EAccountState.MidGame, adjust);
        PrepareBattle("1_1_2");
        Click("Repeat");
        Click("RepeatCount");
        // The dialog begins at one repeat, so five repeats take four clicks on More.
        for (var count = 1; count < repeats; count++)
            Click("More");
        // The name of the enum value is part of the path, so it must match the name of a toggle in
        // the list.
        Click($"ReplenishItemToggleList/{refill}");
        Click("OK");
        Click("Fight");
        See("RepeatBattlePanel");
    }

    private void SendToBackground()
    {
        Click("RepeatBattlePanel/Background");
        Click("MessageBox/OK");
        See("SceneListMapPanel");
    }
}
