/*
 * Plays the arena through its screens and checks both what the player sees and what the server has
 * booked. A fight starts with Battle on a card and Battle again on the team screen, then it is
 * fought out, surrendered or cut off. GameControl.Account is the client's copy and Server.Account
 * the server's, so a test that edits the server restarts the game when the client has to see the
 * change. A rival's fight is scored in a room on the server, while a Hollow challenger's end is
 * sent by the client. CutOffABattle, SetDefence and FightOnceAndComeBackNextWeek hold the steps
 * that several tests share.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Arena;

/// <summary>The arena from the hub of roads: attacks fought by the server, the defence team, and the week's end.</summary>
public sealed class ArenaJourney : HeadlessGame
{
    /// <summary>
    /// Read from the server on each access, so a WaitForServer condition can poll it.
    /// </summary>
    private PVPInfo Record => Server.Account.PVPData.Info;

    [Fact]
    public void AnAttackIsFoughtBehindTheDoorInARoomAndScoredOnce()
    {
        this.OpenArena();
        // Taken before the fight, so that its _id can find the same rival afterwards on the server
        // and among the redrawn cards.
        var weakest = Find<PVPEnemyDataUI>("PVPEnemyDataUI[3]").PVPEnemyData!;
        Click("PVPEnemyDataUI[3]/Battle");
        // While the ticket request is held the door has to stay shut, which gives the test time to
        // see it.
        using (Hold(PVPRoutes.PVPCheckTicket))
        {
            Click("PVPTeamPanel/Battle");
            See("PVPOpeningPanel");
        }
        See($"PVPCampHPInfoUI/'{GameControl.Account.Info.Name}'");
        See($"PVPCampHPInfoUI/'{weakest.PlayerInfo.Name}'");
        FightOnAuto();

        See("PVPFinishResultPanel/ExitBattle");
        var result = Server.Account.PVPData.EnemyList.Single(enemy => enemy._id == weakest._id);
        Assert.True(result.IsWin);
        // The player starts at level row 1 with no points, so the new score and the points added
        // are the same number.
        int gained = PVPLVStaticData.GetStaticData(1)!.WinScore;
        Assert.Equal($"{gained}", Text("PVPFinishResultPanel/NowScore"));
        Assert.Equal($"{gained}", Text("PVPFinishResultPanel/AddScore"));
        var rewards = Find<PVPFinishResultPanel>().RewardItemListUI.LoopScroll;
        // The row of rewards is centred when the middle between the first one's left edge and the
        // last one's right edge meets the list's centre, compared to one decimal place.
        var (first, last) = (rewards.ObjectList[0].ScreenRect, rewards.ObjectList[^1].ScreenRect);
        Assert.Equal(rewards.SceneObject.ScreenRect.Center.X, (first.Min.X + last.Max.X) / 2, 1);
        // The result covers the whole battle, whose controls can no longer be reached beneath it.
        Assert.Null(Reach.PointOn(Find("Speed")));
        Click("PVPFinishResultPanel/ExitBattle");

        See("PVPPanel");
        See("PVPInfoUI/'Wins this week: 1'");
        See("PVPInfoUI/'Wins in a row: 1'");
        Assert.False(PVPOpeningPanel.IsShown);
        var card = Find("PVPPanel")
            .GetAllInChildren<PVPEnemyDataUI>()
            .Single(each => each.PVPEnemyData?._id == weakest._id);
        Assert.True(card.BattleFinish.IsActive);
        Assert.False(card.BattleButton.IsActive);
        // One win and one WinScore show that the fight was not booked twice.
        Assert.Equal((gained, 1), (Record.Score, Record.WinCount));
        // The room has scored the fight itself, so the client must not report the end of it.
        Assert.Empty(Server.Requests(PVPRoutes.PVPBattleEnd));
        Assert.Equal(0, Server.RoomCount);
    }

    [Fact]
    public void WithoutATicketTheChallengeOffersOneForSaleAndSendsNothing()
    {
        // The ledger is adjusted before the lobby opens, so the client already knows that it has
        // no ticket.
        this.OpenArena(it => it.SetCount(ItemStaticData.PVPEnterItemID, 0));
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        See("SimpleStoreCheckBox");
        Assert.False(IsShown("NotEnoughCheckBox") || IsShown("PVPOpeningPanel"));
        // The client stops on its own count and never asks the server.
        Assert.Empty(Server.Requests(PVPRoutes.PVPCheckTicket));
    }

    [Fact]
    public void ATicketRefusedOpensTheDoorAgainAndSaysWhy()
    {
        // The client loads one ticket and the server then drops it to zero. The client's own check
        // passes, the door shuts, and the refusal comes from the server.
        this.OpenArena(it => it.SetCount(ItemStaticData.PVPEnterItemID, 1));
        Server.EditAccount(it => it.SetCount(ItemStaticData.PVPEnterItemID, 0));
        ExpectError("NotEnoughItem");
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        See("MessageBox/'You do not have enough for that.'");
        // The door may take a moment to open, so this waits instead of checking at once.
        WaitUntil(() => !PVPOpeningPanel.IsShown);
        Assert.Equal(0, Server.RoomCount);
    }

    [Fact]
    public void ARefusedBattleLogStillOpensTheLogWithoutAWord()
    {
        this.OpenArena();
        // The refusal is announced beforehand as expected, and it lasts only for the press on Log.
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(PVPRoutes.RefreshPVPLogDataList))
            Click("Log");
        // Time for a message box to appear, without which its absence would prove little.
        Pass(1);
        Assert.False(IsShown("MessageBox"));

        See("PVPLogDataListUI");
        Assert.Equal(LocalizationText.GetText("UI_Arena_BattleLog"), Text("PVPPanel/Title"));
        Assert.False(IsShown("PVPPanel/Refresh"));
        KeepPicture("log-after-refusal");
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void ATicketLostOnItsWayLeavesNoDoorShutWhateverTheAnswerToIt(ELostAnswer answer)
    {
        this.OpenArena();
        Click("PVPEnemyDataUI[3]/Battle");

        // LoseOnce returns whether the request was sent again. Only then is there a fight to
        // finish; after giving up, the player is still in the arena and the door must be open all
        // the same.
        var isResent = this.LoseOnce(
            PVPRoutes.PVPCheckTicket,
            () =>
            {
                Click("PVPTeamPanel/Battle");
                See("PVPOpeningPanel");
            },
            answer
        );

        if (isResent)
        {
            FightOnAuto();
            Click("PVPFinishResultPanel/ExitBattle");
            See("PVPPanel");
        }
        Assert.False(PVPOpeningPanel.IsShown);
    }

    [Fact]
    public void TheDefenceTeamOutlastsARestart()
    {
        this.OpenArena();
        Click("Defence");
        // Cards without RoleData hold no Warden and are passed over.
        var hero = Find("RoleListUIControl").GetAllInChildren<RoleIconUI>().First(card => card.RoleData is not null);
        var chosen = hero.RoleData!._id;
        AddFromList(hero.SceneObject);
        Click("Slot0/Add");
        Click("PVPDefenceTeamPanel/Save");
        // The restart must not come before the server has the team, or the test would read an
        // unsaved one.
        WaitForServer(() => Record.DefenceTeam.RoleIDList.Contains(chosen));

        Restart();
        TouchTitle();
        Click("Roads");
        Click("Arena");
        Click("Defence");
        // After the restart the client has only what the server gave it, so finding the Warden
        // here proves that the team was stored.
        Assert.Contains(chosen, Find<TeamPanel>().TeamData.RoleIDList);
    }

    [Fact]
    public void ANewWeekShowsTheSettlementAndPaysTheChosenReward()
    {
        FightOnceAndComeBackNextWeek();
        See("PVPWeekSettlePanel");
        Click("PVPWeekSettlePanel/Continue");
        // Read before the choice, as the base for the sum checked at the end.
        long gold = Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);
        // The take button lies below the two choices, and what is owned reads as a plain count.
        Assert.False(
            Find("PVPWeekRewardPanel/Take").ScreenRect.Overlaps(Find("PVPWeekRewardPanel/ChooseGold").ScreenRect)
        );
        // From 1000 upwards a grouped or shortened number would differ from the plain digits, so
        // the next check can tell them apart.
        Assert.True(gold >= 1000);
        See($"PVPWeekRewardPanel/ChooseGold/'Owned: {gold}'");
        Click("PVPWeekRewardPanel/ChooseGold");
        Click("PVPWeekRewardPanel/Take");
        See("DropResultMessagePanel");
        // The amount is named for diamonds but is paid in the gold item: the count must rise from
        // gold to gold + count.
        int count = PVPLVStaticData.GetStaticData(1)!.WeekDiamondRewardCount;
        Assert.Equal(gold + count, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID));
        Assert.True(Server.Account.PVPData.LastWeekInfo!.IsChoosedReward);
    }

    [Fact]
    public void LastWeeksLadderListsTheClosedWeeksPointsWithTheTopPlaceGlowing()
    {
        FightOnceAndComeBackNextWeek();
        // The settlement and the reward both come before the arena's own screen, so they are
        // worked through before Ranking can be pressed.
        Click("PVPWeekSettlePanel/Continue");
        Click("PVPWeekRewardPanel/ChooseGold");
        Click("PVPWeekRewardPanel/Take");
        Click("DropResultMessagePanel/Close");
        Click("Ranking");
        // The ladder takes the place of the list, and the list's title and refresh go with it.
        Assert.False(IsShown("PVPPanel/Title") || IsShown("PVPPanel/Refresh"));
        Click("LastWeek");

        // Only the player fought last week, so the ladder has one row, at the top.
        var own = Find<PVPWeekRankInfoItemUI>("PVPWeekRankInfoItemUI[0]");
        Assert.Equal(GameControl.Account.Info.Name, own.PVPRankInfo!.PlayerInfo.Name);
        Assert.Equal(
            ($"{PVPLVStaticData.GetStaticData(1)!.WinScore}", true),
            (own.Score.Text, own.HighRankIcon.IsActive)
        );
        See("PVPPlayerRankInfoUI/'Place 1'");
        // The standing is the closed week's, whose points this week's fresh record does not have.
        See($"PVPPlayerRankInfoUI/'{PVPLVStaticData.GetStaticData(1)!.WinScore} pts'");
        Assert.False(IsShown("PVPWeekRankInfoItemListUI/'No one was on'"));
    }

    [Fact]
    public void TwoPlayersOnOneServerDefendAndTheDefenderFindsTheAttackInItsLog()
    {
        this.OpenArena();
        SetDefence();
        // Starting from 500 points leaves room for a loss to be taken off and seen.
        Server.EditAccount(it => it.Account.PVPData.Info.AddScore(500));
        var defender = Server.Account.Info;

        // The second player attacks from a profile and an account of its own, and also sets a
        // defence team.
        SwitchPlayer("second-device");
        this.OpenArena();
        SetDefence();
        // The attacker is the second account made, so its CUID is one above the first.
        var attacker = Server
            .Read(database => database.AllAccounts().Single(account => account.Info.CUID == NewAccount.FirstCUID + 1))
            .Info;
        // The defender's card may stand further down the list, so the list is scrolled and the
        // card is then found by CUID, not by place.
        Scroll("PVPEnemyDataUI[0]", 20);
        var card = Find("PVPPanel")
            .GetAllInChildren<PVPEnemyDataUI>()
            .Single(each => each.PVPEnemyData?.PlayerInfo.CUID == defender.CUID);
        Click(card.BattleButton);
        Click("PVPTeamPanel/Battle");
        FightOnAuto();
        Click("PVPFinishResultPanel/ExitBattle");
        See("PVPPanel");

        // Back to the first player's profile, which now loads the account that was attacked
        // meanwhile.
        SwitchPlayer("headless");
        Start();
        TouchTitle();
        // This profile is new to the machine, so the summons' new Wardens are presented to it again.
        do Click("RoleDebutPanel/Next");
        while (IsShown("RoleDebutPanel/Next"));
        Click("Roads");
        Click("Arena");
        // The notice of attacks not yet seen is closed if it comes up; the test does not require
        // it.
        if (IsShown("PVPUncheckedRecordPanel"))
            Click("PVPUncheckedRecordPanel/Continue");
        Click("Log");
        See($"PVPLogDataUI/'{attacker.Name}'");
        var record = Server.Account.PVPData.Info;
        var row = PVPLVStaticData.GetStaticData(1)!;
        Assert.Equal(1, record.DefenceCount);
        // The fight runs on auto and either side may win, so the expected score follows the booked
        // result: 500 + WinScore if the defence held, 500 - LoseScore if not.
        Assert.Equal(record.DefenceWinCount == 1 ? 500 + row.WinScore : 500 - row.LoseScore, record.Score);
    }

    [Fact]
    public void AHollowChallengerIsBeatenAndThenRests()
    {
        this.OpenArena();
        Click("NPCPVP");
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        FightOnAuto();
        See("PVPFinishResultPanel/ExitBattle");
        // A challenger gives no ladder points, so the result shows none, and the record's
        // BattleCount further down stays 0.
        Assert.False(IsShown("PVPFinishResultPanel/AddScore"));
        Click("PVPFinishResultPanel/ExitBattle");

        See("PVPPanel");
        var account = Server.Account;
        // The same id names the challenger's stage and its entry in NPCPVPInfoList, so a win shows
        // in both.
        Assert.True(account.SceneDataContainer.IsPass("EasyNPC_1"));
        Assert.False(account.PVPData.NPCPVPInfoList.Single(npc => npc.NPCID == "EasyNPC_1").CanFight);
        Assert.Equal(0, account.PVPData.Info.BattleCount);
        // The challengers' list is opened again to see the beaten one resting, with its remaining
        // time in place of the button.
        Click("NPCPVP");
        var card = Find("PVPPanel")
            .GetAllInChildren<PVPEnemyDataUI>()
            .Single(each => each.PVPEnemyData?.NPCSceneID == "EasyNPC_1");
        Assert.True(card.TimeRemaining.IsActive);
        Assert.False(card.BattleButton.IsActive);
    }

    /// <summary>
    /// The number is how many of the player's turns are played before giving up, from none at all
    /// to two.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ASurrenderToAChallengerIsBookedAsADefeatForItsOneTicket(int turns)
    {
        this.OpenArena();
        var tickets = Server.Account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID);
        Click("NPCPVP");
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        WaitForBattle();
        for (var turn = 0; turn < turns; turn++)
        {
            // WaitForTurn tells whether a turn came, so a battle that ended too soon fails here
            // and not at a later click.
            Assert.True(WaitForTurn());
            PlayTurn();
        }
        // The surrender waits for one more turn of the player's: with turns at 2, it is made on
        // the third.
        Assert.True(WaitForTurn());
        Click("Pause");
        Click("ExitBattle");
        Click("MessageBox/OK");

        See("PVPFinishResultPanel/ExitBattle");
        var account = Server.Account;
        Assert.Equal(tickets - 1, account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID));
        // A defeat leaves the stage unpassed, yet the challenger rests just as after a win.
        Assert.False(account.SceneDataContainer.IsPass("EasyNPC_1"));
        Assert.False(account.PVPData.NPCPVPInfoList.Single(npc => npc.NPCID == "EasyNPC_1").CanFight);
        Assert.Equal("", account.PVPData.Info.LastBattleLogID);
        Click("PVPFinishResultPanel/ExitBattle");
        See("PVPPanel");
    }

    [Fact]
    public void ASurrenderToARivalInTheRoomIsScoredAsADefeatOnce()
    {
        this.OpenArena();
        var tickets = Server.Account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID);
        Click("PVPEnemyDataUI[3]/Battle");
        Click("PVPTeamPanel/Battle");
        WaitForBattle();
        Assert.True(WaitForTurn());
        Click("Pause");
        Click("ExitBattle");
        Click("MessageBox/OK");

        See("PVPFinishResultPanel/ExitBattle");
        var record = Record;
        // One battle, no win, and the score stays at 0.
        Assert.Equal((1, 0, 0), (record.BattleCount, record.WinCount, record.Score));
        Assert.Equal(tickets - 1, Server.Account.ItemContainer.GetItemCount(ItemStaticData.PVPEnterItemID));
        // Assert.Single both checks that the log has one entry and returns it.
        Assert.False(Assert.Single(Server.Account.PVPData.PVPLogList).IsWin);
        Click("PVPFinishResultPanel/ExitBattle");
        See("PVPPanel");
        // The room may close a little after the result is shown, so the test waits for it.
        Server.WaitForRooms(0);
    }

    /// <summary>
    /// Each case pairs the refusal's key with the sentence the player must read in its place.
    /// </summary>
    [Theory]
    [InlineData(BattleReplay.IllegalChoiceError, "A move in this battle could not have been made.")]
    [InlineData(Refusal.ServerError, "The server has run into a fault.")]
    [InlineData("UI_RoleCountCantBeZero", "Every team needs at least one Warden.")]
    public void AChallengersEndThatIsRefusedLeavesTheBattleAndSaysWhyInWords(string refusal, string told)
    {
        this.OpenArena();
        Click("NPCPVP");
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        ExpectError(refusal);
        // The client reports the end once the fight is over, so the refusal has to be in force
        // during the whole fight.
        using (Server.Refuse(PVPRoutes.NPCPVPBattleEnd, refusal))
            FightOnAuto();

        See($"FloatingUpMessage/'{told}'");
        See("PVPPanel");
        Assert.False(BattleStageControl.IsInBattleStage);
    }

    /// <summary>Back in the lobby, the game finds the battle that it lost and goes back into it, and it is booked once.</summary>
    [Fact]
    public void ABattleCutOffByALostConnectionIsOfferedAgainAndBookedOnce()
    {
        CutOffABattle();
        // A cut connection alone books nothing; the battle is still open on the server.
        Assert.Equal(0, Record.BattleCount);

        // Nothing is pressed to accept: going to the lobby is enough to bring the battle back.
        Click("Home");
        WaitForBattle();
        FightOnAuto();
        See("PVPFinishResultPanel/ExitBattle");
        WaitForServer(() => Record.BattleCount == 1);
        Assert.Single(Server.Account.PVPData.PVPLogList);
        Click("PVPFinishResultPanel/ExitBattle");
        Server.WaitForRooms(0);
        // Two periods of the invitation check go by, long enough for a finished battle to be
        // offered again if it were still open.
        Pass(2 * RTAInviteNotifyUI.Period);
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.Equal(1, Record.BattleCount);
    }

    [Fact]
    public void APlayerWhoDoesNotComeBackToACutOffBattleLosesItOnce()
    {
        // With the invitation query held, the client does not learn of the open battle and so
        // cannot go back into it while the room waits.
        using (Hold(RTARoutes.QueryRTAInvitation))
        {
            CutOffABattle();
            // The room waits two minutes from when the server hears that the connection broke.
            WaitForServer(TimeSpan.FromMinutes(3), () => Record.BattleCount == 1);
        }

        var record = Record;
        Assert.Equal((0, 0), (record.WinCount, record.Score));
        Assert.False(Assert.Single(Server.Account.PVPData.PVPLogList).IsWin);
        Server.WaitForRooms(0);
        // The query is free again here, and the lobby must no longer offer a battle that has been
        // booked as lost.
        Click("Home");
        Pass(2 * RTAInviteNotifyUI.Period);
        Assert.False(BattleStageControl.IsInBattleStage);
    }

    /// <summary>
    /// Leaves the client on the arena's main screen with the door open and the battle unfinished on
    /// the server.
    /// </summary>
    private void CutOffABattle()
    {
        this.OpenArena();
        Click("PVPEnemyDataUI[0]/Battle");
        Click("PVPTeamPanel/Battle");
        WaitForBattle();
        // The cut has to come in the middle of a fight, so the first turn is awaited.
        WaitForTurn();
        Server.CutRooms(inWaiting: 1);
        WaitUntil(() => !BattleStageControl.IsInBattleStage);
        See("PVPPanel");
        Assert.False(PVPOpeningPanel.IsShown);
    }

    [Fact]
    public void InTheWeeksLastHoursOnlyTheChallengersCanBeFought()
    {
        StartInLobby(EAccountState.Rich);
        // Moves the clock to two hours before the new week: with 50 hours left it skips 48.
        Skip(TimeHelper.GetTimeToNextWeek() - TimeHelper.NowTime - TimeSpan.FromHours(2));
        Restart();
        TouchTitle();
        Click("Roads");
        Click("Arena");
        See("PVPPanel/'Hollow challengers'");
        // The challengers' tab is chosen without a press, since the tabs for opponents, log and
        // ranking are gone.
        Assert.True(Find<ToggleButton>("NPCPVP").IsSelect);
        Assert.Equal((0, 0, 0), (Count("Opponents"), Count("Log"), Count("Ranking")));
        See("PVPEnemyDataUI[0]/Battle");
    }

    [Fact]
    public void TheRivalsAreRefreshedFreeOnceThenForCoinsAndTheBoxStaysWhenCoinsRunShort()
    {
        this.OpenArena();
        // The cards' texts stand for the list of rivals, and a refresh must change them.
        var before = Texts("PVPEnemyDataUI");
        Click("Refresh");
        See("RefreshPVPEnemyCheckBox/'free refresh is ready'");
        Click("RefreshPVPEnemyCheckBox/RefreshEnemy");
        WaitUntil(() => !IsShown("RefreshPVPEnemyCheckBox"));
        // The free refresh does not count as a paid one, so the next price is still the first.
        Assert.Equal(0, Record.PayForRefreshEnemyCount);
        Assert.NotEqual(before, Texts("PVPEnemyDataUI"));
        Assert.Equal((false, true), (IsShown("PVPPanel/FreeText"), IsShown("PVPPanel/PayText")));
        KeepPicture("Refreshed");

        // The free refresh is spent, so the next one costs the first paid price.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        // The argument is the number of the paid refresh, starting at 1.
        long price = PVPInfo.GetRefreshPayCost(1).Items[0].Count;
        Click("Refresh");
        See("RefreshPVPEnemyCheckBox/'for coins'");
        // The held request lets the loading cover be seen before the answer arrives.
        using (Hold(PVPRoutes.RefreshEnemyDataList))
        {
            Click("RefreshPVPEnemyCheckBox/RefreshEnemy");
            See("LoadingUI");
        }
        WaitUntil(() => !IsShown("RefreshPVPEnemyCheckBox"));
        Assert.Equal(
            (1, coins - price),
            (Record.PayForRefreshEnemyCount, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID))
        );

        // One below the limit, so a paid refresh is still allowed and only the missing coins can
        // stop it.
        Server.EditAccount(it => it.Account.PVPData.Info.PayForRefreshEnemyCount = PVPInfo.MaxPayForRefreshCount - 1);
        Server.EditAccount(it => it.SetCount(ItemStaticData.MoneyItemID, 0));
        Restart();
        TouchTitle();
        Click("Roads");
        Click("Arena");
        Click("Refresh");
        Click("RefreshPVPEnemyCheckBox/RefreshEnemy");
        See("NotEnoughCheckBox");
        Assert.True(IsShown("RefreshPVPEnemyCheckBox"));
        // The count is unchanged, so the attempt without coins was not booked.
        Assert.Equal(PVPInfo.MaxPayForRefreshCount - 1, Record.PayForRefreshEnemyCount);
    }

    // At the very moment of the free refresh the refresh is still a paid one, and the hub shows neither mark.
    [Theory]
    [InlineData(-1, true, true, false)]
    [InlineData(0, false, false, false)]
    [InlineData(90, false, false, true)]
    public void TheHubMarksAFreeRefreshOrCountsDownToItAndNeitherAtItsVeryMoment(
        int inSecondsToFree,
        bool inIsFree,
        bool inShowsFree,
        bool inShowsCountDown
    )
    {
        this.OpenArena();
        // This is the client's own copy. The server is not touched, as only the hub's drawing is
        // tested.
        var info = GameControl.Account.PVPData.Info;
        info.NextCanFreeRefreshEnemyTime = TimeHelper.NowTime.AddSeconds(inSecondsToFree);
        // Redrawn at once, with no frame between, so that the clock stands at the very moment.
        Find<PVPPanel>().OnDataUpdateEvent(null);
        // One second past the time the refresh is free and marked so; 90 seconds before it the
        // countdown shows.
        Assert.Equal(
            (inIsFree, inShowsFree, inShowsCountDown),
            (info.IsRefreshFree, IsShown("PVPPanel/FreeText"), IsShown("PVPPanel/PayText"))
        );
    }

    private void SetDefence()
    {
        Click("Defence");
        var hero = Find("RoleListUIControl").GetAllInChildren<RoleIconUI>().First(card => card.RoleData is not null);
        AddFromList(hero.SceneObject);
        Click("Slot0/Add");
        Click("PVPDefenceTeamPanel/Save");
        // Two players use this helper, so the Warden's id is looked for in every account on the
        // server.
        WaitForServer(() =>
            Server
                .Read(database => database.AllAccounts())
                .Exists(account => account.PVPData.Info.DefenceTeam.RoleIDList.Contains(hero.RoleData!._id))
        );
        // Returns to the arena's main screen, where the callers go on.
        Click("Back");
    }

    /// <summary>Fights once in this week, and opens the arena again once the week has closed.</summary>
    private void FightOnceAndComeBackNextWeek()
    {
        this.OpenArena();
        Click("PVPEnemyDataUI[3]/Battle");
        Click("PVPTeamPanel/Battle");
        FightOnAuto();
        Click("PVPFinishResultPanel/ExitBattle");
        // Seven days on from any weekday falls in the following week, so the week of this fight is
        // the one just closed.
        Skip(TimeSpan.FromDays(7));
        // The week's end is met on entering anew, so the game restarts and the caller finds the
        // settlement open.
        Restart();
        TouchTitle();
        Click("Roads");
        Click("Arena");
    }
}
