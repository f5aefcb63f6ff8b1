/*
 * Checks what follows the end of a battle: stars, gains, the defeat panel, retries and the ways
 * off the stage. Some tests fight a real battle through the interface, with a strong team to win
 * or through LoseToTheColossus to lose. Others skip the fight and hand made-up end data straight
 * to BattleEndStarPanel or BattleFailPanel. Victories and defeats are also compared with the
 * server's requests and account, since only some endings are reported.
 */
namespace Velmora.Journeys.Battle;

public sealed class ResultJourney : HeadlessGame
{
    private static readonly Route FinishRoute = SceneRoutes.FinishScene;

    [Fact]
    public void AFirstVictoryShowsItsStarsAndGainsAndASecondHasNoNewStar()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        FightToResult();

        See("StageUnlockMessageBox/'Auto battle'");
        // The box lies over the stars without holding back their Continue.
        Assert.True(IsShown("BattleEndStarPanel/Continue"));
        CloseNotices();
        Assert.Equal(3, Count("FirstGetTip"));
        Click("BattleEndStarPanel/Continue");
        See("BattleFinishResultPanel");
        Assert.Equal(["+110", "+110", "+110", "+110"], Texts("BattleRoleWinUpdateUI/Exp"));
        // Each fighter's closeness fits its own column, clear of its neighbour's.
        for (var index = 0; index < 4; index++)
            Assert.True(
                Find($"IntimacyUI[{index}]/NowIntimacyValue").ScreenRect.Max.X
                    <= Find($"IntimacyUI[{index}]").ScreenRect.Max.X + 0.5f,
                $"the closeness of fighter {index} runs out of its column"
            );
        // Winning 1_1_1 for the first time opens the next scene, and the result panel must know
        // which.
        Assert.Equal("1_1_2", Find<BattleFinishResultPanel>().FirstOpenSceneStaticData?.ID);
        // The MVP alone is drawn, the replay names no price, and the friend list is fetched for the lender's invitation.
        Assert.Equal((1, 0), (Count("BattleFinishResultPanel/ResultFigure"), Count("Replay/ItemIconUI")));
        // The predicate leaves friend requests of other types out of the count; just one may ask
        // for the friend list.
        Assert.Single(
            Server.Requests(FriendRoutes.QueryFriendContainer),
            request => request.ToRecord<QueryFriendContainerRequest>().Type == EFriendPanelType.FriendList
        );

        Click("Replay");
        FightToResult();
        See("BattleEndStarPanel/StarArea");
        // On the second victory all three stars are shown as finished and none as newly gained.
        Assert.Equal((3, 0), (Count("Finish"), Count("FirstGetTip")));
        Assert.False(IsShown("StageUnlockMessageBox"));
        LeaveVictory();
        See("SceneListMapPanel");
        // The replay is reported like the first victory, so two requests are due.
        Assert.Equal(2, Server.Requests(FinishRoute).Count);
    }

    [Fact]
    public void TheNewsOverTheStarsOutlastsTheirConfirm()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        FightToResult();
        See("StageUnlockMessageBox");

        // As a series of battles confirms the stars by itself.
        Find<BattleEndStarPanel>().OnConfirm();
        See("BattleFinishResultPanel");
        Assert.True(IsShown("StageUnlockMessageBox"));
        CloseNotices();
        Click("BattleFinishResultPanel/Continue");
        See("SceneListMapPanel");
    }

    [Fact]
    public void EveryStarIsSetAsSoonAsTheStarsAreShown()
    {
        StartInLobby();
        var battle = BattleIn("1_1_1");
        // Cloned before its stars are set, so the scene data that BattleIn supplied stays
        // unchanged. The second clone keeps the state before the battle apart from the state after
        // it.
        battle.SceneData = battle.SceneData.Clone();
        battle.SceneData.Stars = [1, 0, 0];
        var now = battle.SceneData.Clone();
        now.Stars = [1, 1, 0];
        BattleEndStarPanel.ProcessEndStarPanel(
            new()
            {
                EndData = { StartBattleInfo = battle },
                Reward = new() { SceneData = now },
            },
            null
        );
        WaitUntil(() => IsShown("BattleEndStarPanel/StarArea"));
        // Gives the animators a moment to take their state, yet too little for stars to be set one
        // after another at leisure.
        Pass(0.1);

        var stars = Find<BattleEndStarPanel>().StarAnimatorList;
        // Stars go from 1, 0, 0 to 1, 1, 0: the first was held before, the second is new and the
        // third is still missing.
        Assert.Equal(
            [BattleEndStarPanel.GotStarKey, BattleEndStarPanel.FirstGetStarKey, BattleEndStarPanel.NoStarKey],
            stars.Take(3).Select(star => star.Latest().Name)
        );
        // There are more animators than stars in this scene, and the spare one must be hidden.
        Assert.False(stars[3].SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void StarsWithoutARewardIgnoreEarlyAndRepeatedConfirms()
    {
        StartInLobby();
        var confirms = 0;
        // No reward is given, so the panel shows its area without stars, and the callback is the
        // only trace of a confirm.
        BattleEndStarPanel.ProcessEndStarPanel(
            new() { EndData = { StartBattleInfo = BattleIn("1_1_1") } },
            () => confirms++
        );
        See("NoStarArea");
        var panel = Find<BattleEndStarPanel>();

        // Too early: the panel has only just appeared, so this confirm must not count.
        panel.OnConfirm();
        Assert.Equal(0, confirms);
        Pass(2);
        panel.OnConfirm();
        // Of the two confirms after the wait, the first calls back and the second is ignored,
        // which leaves the count at one.
        panel.OnConfirm();
        Assert.Equal(1, confirms);
    }

    [Fact]
    public void ExperienceCountsEveryLevelThatWasGained()
    {
        StartInLobby();
        RoleData At(int level, int exp) =>
            new()
            {
                StaticID = "H076",
                Star = 4,
                LV = level,
                Exp = exp,
            };
        // The experience needed to leave level 1 and to leave level 2, taken from the game's own
        // data.
        var (first, second) = (At(1, 0).GetNextEXP(), At(2, 0).GetNextEXP());

        // Within one level the gain is the plain difference, 10 - 3 = 7.
        Assert.Equal(7, BattleRoleWinUpdateUI.CalculateExpDiff(At(1, 3), At(1, 10)));
        // Over two levels it is the rest of level 1, the whole of level 2 and what level 3 holds.
        // If the levels took 100 and 150, that would be 97 + 150 + 10 = 257.
        Assert.Equal(first - 3 + second + 10, BattleRoleWinUpdateUI.CalculateExpDiff(At(1, 3), At(3, 10)));
        // For this four-star role at level 40 no gain is shown, though Exp differs by 9.
        Assert.Equal(0, BattleRoleWinUpdateUI.CalculateExpDiff(At(40, 0), At(40, 9)));
    }

    [Fact]
    public void LoseAndRetry()
    {
        var energy = 0L;
        LoseToTheColossus(it => energy = it.Account.ItemContainer.GetItemCount("3"));
        // Kept to prove below that the retry fights new battle data under the old number.
        var lost = Stage.BattleData;

        Click("Retry");
        FightToResult();

        See("BattleFailPanel");
        // The same fighter stands again, and mourns again although hiding the screen cleared its pose.
        Assert.True(
            Find<BattleFailPanel>().SceneObject.GetInChildren<BattleRoleSpineControl>()!.SpineAnimator!.GetBool("Sad")
        );
        Assert.NotSame(lost, Stage.BattleData);
        // A lost story battle is not reported: it costs nothing, and the retry is fought under the same number.
        Assert.Equal(lost.BattleNumber, Stage.BattleData.BattleNumber);
        // Leaves time for a wrong report to reach the server before its absence is checked.
        Pass(1);
        Assert.Equal(energy, Server.Account.ItemContainer.GetItemCount("3"));
        Assert.Empty(Server.Requests(SceneRoutes.BattleFail));
        Assert.Empty(Server.Requests(SceneRoutes.FinishScene));
    }

    [Theory]
    [InlineData("Back", "SceneListMapPanel")]
    [InlineData("Home", "LobbyMainUIControl")]
    [InlineData("ChangeTeam", "StartBattleFriendPanel")]
    public void EveryWayOutOfADefeatLeavesTheStage(string button, string screen)
    {
        LoseToTheColossus();

        Click($"BattleFailPanel/{button}");

        See(screen);
        Assert.False(BattleStageControl.IsInBattleStage || IsShown("BattleFailPanel"));
    }

    [Fact]
    public void ADefeatOffersFourChoicesAndAdviceForALentTeamToo()
    {
        StartInLobby();
        var battle = BattleIn("1_0_1");
        // Replaces the player's team with the one the scene lends, so the advice has to deal with
        // Wardens the player does not own.
        battle.CampData1 = TeamData.CreateTeamDataByScene(battle.SceneData.SceneStaticData!.MyCampTeamInfo!);
        BattleFailPanel.ShowPanel(new() { StartBattleInfo = battle }, null);
        See("BattleFailPanel");

        // The advice items hold buttons of their own, which are left out here. Sorting by name
        // keeps the check free of the layout.
        Assert.Equal(
            ["Back", "ChangeTeam", "Home", "Retry"],
            Find<BattleFailPanel>()
                .SceneObject.GetAllInChildren<Button>()
                .Where(button => button.SceneObject.GetInParents<BattleRoleLoseUIItem>() is null)
                .Select(button => button.SceneObject.Name)
                .Order()
        );
        // The lent Wardens have room to grow in each of the six ways, so the advice names them in each.
        Assert.Equal(6, Count("BattleRoleLoseUIItem"));
        Assert.Equal(4, Count("BattleRoleLoseUIItem[0]/RoleIconUI"));
        // Each description begins with its heading, so only the text before the first line break
        // is compared.
        Assert.Equal(
            ["Level up", "Promote", "Awaken", "Equip", "Enhance equipment", "Train their skills"],
            Texts("BattleRoleLoseUIItem/Description").Select(text => text.Split('\n')[0])
        );
    }

    /// <summary>A battle left or restarted before its end is not reported, and the next, fought under its number, is paid.</summary>
    [Theory]
    [InlineData("ExitBattle")]
    [InlineData("RestartBattle")]
    public void ABattleLeftBeforeItsEndIsNotReportedAndTheNextIsPaid(string way)
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        WaitForTurn();
        var left = Stage.BattleData;

        Click("BattleHUD/Pause");
        Click($"BattlePausePanel/{way}");
        // Leaving ends on the map and needs a new start, while a restart brings up the next battle
        // by itself.
        if (way == "ExitBattle")
        {
            Assert.False(BattleStageControl.IsInBattleStage);
            PrepareBattle("1_1_1");
            Click("Fight");
        }
        WaitForBattle();
        Assert.Equal(left.BattleNumber, Stage.BattleData.BattleNumber);
        FightToResult();
        See("BattleEndStarPanel");
        // The panel can be there before the request has arrived, so the server is waited for
        // before its account is read.
        WaitForServer(() => Server.Requests(FinishRoute).Count == 1);
        Assert.Empty(Server.Requests(SceneRoutes.BattleFail));
        // One pass for two battles begun: the one that was left counts for nothing.
        Assert.Equal(1, Server.Account.SceneDataContainer.GetSceneDataByStaticID("1_1_1")!.PassCount);
    }

    [Fact]
    public void APauseOpenWhenTheBattleIsLeftElsewhereFreezesNeitherTheLobbyNorTheNextBattle()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        WaitForTurn();
        Click("BattleHUD/Pause");
        Assert.Equal(0, Time.Scale);

        // Ends the battle past the open pause panel, whose own buttons would otherwise undo the
        // pause.
        Stage.ExitBattle();
        Pass(1);
        Assert.Equal(1, Time.Scale);

        PrepareBattle("1_1_1");
        Click("Fight");
        WaitForTurn();
        Assert.False(IsShown("BattlePausePanel"));
        // Only a standstill is ruled out, since a battle need not run at scale 1.
        Assert.NotEqual(0, Time.Scale);
    }

    /// <summary>
    /// The story is passed up to 1_1_9 so that 1_1_10 can be entered, and the box after Fight is
    /// confirmed. The caller's adjust runs last in the setup, so it sees the account as the battle
    /// will find it. Returns with the defeat panel shown.
    /// </summary>
    private void LoseToTheColossus(Action<Ledger>? adjust = null)
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_9");
                adjust?.Invoke(it);
            }
        );
        PrepareBattle("1_1_10");
        Click("Fight");
        Click("MessageBox/OK");
        FightToResult();
        See("BattleFailPanel");
    }
}
