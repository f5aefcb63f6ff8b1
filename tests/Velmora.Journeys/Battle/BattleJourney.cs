/*
 * Plays battles on the real stage and checks what the views show, which actions are played and how
 * often an end is reported. Most tests call Begin for a lobby and a running scene, use WaitForTurn
 * to reach a turn, then tap by hand or hand over to FightOnAuto. BattleEnds gathers the reported
 * ends, and AssertEndedOnce closes many tests with it. Time.Scale and BattlePlayerSetting are
 * shared by the whole process, so tests that depend on speed set it themselves, and the return to
 * the lobby is checked to restore a scale of 1.
 */
namespace Velmora.Journeys.Battle;

public sealed class BattleJourney : HeadlessGame
{
    /// <summary>
    /// Runs for three waves with the boss in it, which is why the wave label is expected to end at
    /// 3/3.
    /// </summary>
    private const string BossScene = "1_1_10";

    private static BattleData Battle => Stage.BattleData;
    private static BattleRoleContainerUIControl Views => Stage.RoleContainerUIControl;

    [Fact]
    public void TwoWavesAndABossAreWonByTapping()
    {
        Begin(BossScene, teamLevel: 30);
        var hasSeenBoss = false;
        // The boss bar need not last until the end, so every call adds to the flag and one
        // sighting is enough.
        FightByHand(() => hasSeenBoss |= Stage.BattleHUD.BossBattleRoleInfoUI.IsActiveAndEnabled);

        Assert.True(hasSeenBoss);
        Assert.Equal("3/3", Text("WaveInfo"));
        AssertEndedOnce(EBattleResult.Win);
    }

    [Fact]
    public void TheOrderOfTurnsShowsWhileATargetIsPickedAndGoesWithTheTap()
    {
        Begin(BossScene, teamLevel: 30);
        WaitForTurn();
        Assert.NotEmpty(ShownOrders());

        PlayTurn();
        Assert.Empty(ShownOrders());
        return;

        // Searches the stage afresh at each call, so the same helper serves before and after the
        // tap. Bars without an order root do not count.
        IEnumerable<BattleRoleValueBarUI> ShownOrders() =>
            Stage
                .SceneObject.GetAllInChildren<BattleRoleValueBarUI>()
                .Where(bar => bar.OrderInfoRoot is { IsActiveInHierarchy: true });
    }

    [Fact]
    public void AutomaticPlayAtDoubleSpeedGoesForTheMarkedEnemy()
    {
        Begin(BossScene, teamLevel: 30);
        WaitForTurn();
        Click("Speed");
        Assert.Equal((1.8f, "X2"), (Time.Scale, Text("Speed")));

        // Time stands still while the switches are thrown, so no turn can be played with only some
        // of them set.
        Time.Scale = 0;
        Tap(Find("Auto"));
        Stage.BattleRolesAISkillUIControl.RoleSkillSwitchButtonList.ForEach(hero => Tap(hero.SceneObject));
        // The living enemy with the most health is marked, and its position is later compared with
        // the first target chosen.
        var marked = Views.EnemyRoleUIList.Where(view => !view.IsDead).MaxBy(view => view.BattleRoleData!.NowHP)!;
        Tap(marked.SceneObject.Find("Focus")!);
        // Recording starts before time runs on, so the first action after the pause is caught and
        // can be skipped knowingly below.
        var actions = RecordActions();
        BattleStageControl.BattleTimeContinue();
        WaitForBattleEnd();

        // The first had been chosen before the switches were thrown.
        var chosen = actions
            .Skip(1)
            .Where(action => action.IsMainSkill && action.SourceID.StartsWith("1-", StringComparison.Ordinal))
            .ToList();
        Assert.All(chosen, action => Assert.EndsWith("_S1", action.SkillData!.StaticID));
        // Role IDs begin with the camp, 1 for the player's and 2 for the enemy's, and end with the
        // position: a marked enemy at position 3 is "2-0-3".
        Assert.Equal($"2-0-{marked.CampPosition}", chosen[0].TargetID);
        AssertEndedOnce(EBattleResult.Win);
    }

    [Fact]
    public void EverySwitchOfSpeedBelowTheVIPLevelOffersTheFasterOneAndTheWordGoesAlsoInAPause()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetTeamLevel(30);
                it.Account.VIPInfo.LV = 0;
            }
        );
        StartBattle(BattleIn(BossScene));
        WaitForTurn();
        // Four taps, each read at once, have to alternate between the speeds. ToList makes the
        // taps happen here and not when the list is compared.
        var speeds = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                Tap(Find("Speed"));
                return Text("Speed");
            })
            .ToList();
        Assert.Equal(["X2", "X1", "X2", "X1"], speeds);
        // One notice for each of the four taps, those back to X1 included.
        Assert.Equal(4, Count("ButtomPopupMessage/'VIP'"));

        Time.Scale = 0;
        // With the scale at 0 the game's own clock adds nothing, so the notice can vanish only if
        // it is timed by unscaled time.
        Pass(2.5);
        Assert.False(IsShown("ButtomPopupMessage"));
        Tap(Find("Speed"));
        Assert.True(IsShown("ButtomPopupMessage/'VIP'"));
    }

    [Fact]
    public void DoubleSpeedChosenInOneStageHoldsInTheNext()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(30));
        // The setting outlives a single battle, so it is reset here to make the click in the
        // second stage the only source of double speed.
        BattlePlayerSetting.SpeedLevel = 0;
        WinStage("1_1_1", () => { });
        WinStage("1_1_2", () => Click("Speed"));
        PrepareBattle("1_1_3");
        Click("Fight");
        WaitForTurn();
        // Speed is not touched in this third stage; 1.8 and X2 can come only from the choice made
        // in the stage before.
        Assert.Equal((1.8f, "X2"), (Time.Scale, Text("Speed")));
    }

    // Fights on to the victory, and past its stars and the invitation to lend a Warden.
    private void WinToResult()
    {
        FightToResult();
        PassTheStars();
        CloseNotices();
        if (IsShown("SupportInviteMessageCheckBox"))
            Click("SupportInviteMessageCheckBox/Cancel");
    }

    /// <summary>
    /// Plays a stage from its preparation to the screen after its result. The action runs once,
    /// when the first turn is waiting for a choice, and before the rest is fought out.
    /// </summary>
    private void WinStage(string sceneID, Action onFirstTurn)
    {
        PrepareBattle(sceneID);
        Click("Fight");
        WaitForTurn();
        onFirstTurn();
        WinToResult();
        Click("BattleFinishResultPanel/Continue");
        CloseNotices();
    }

    [Fact]
    public void ReleasingSoulSpendsItOnTheSoulSkill()
    {
        Begin(BossScene, teamLevel: 10);
        // Given before the first turn is awaited. A soul of 25 then reads as two lit gems and a
        // remainder of 5, drawn as 5/9 of the bar.
        Battle.BattleCampDataContainer.SetSoulToCamp(1, 25);
        WaitForTurn();
        Assert.Equal(
            (2, 5 / 9f),
            (Stage.SoulBarUI.SoulItems.Count(gem => gem.IsActive), Stage.SoulBarUI.NowSoulBarValue)
        );

        var actions = RecordActions();
        Click("Release");
        // Releasing soul has to block the first skill button for this turn.
        Assert.Equal("Not now", Text("Skill[0]/CoolDownRoundText"));
        PlayTurn();
        WaitUntil(() => actions.Count > 0);

        var soulSkill = actions[0].SkillData!;
        Assert.True(actions[0].IsUseSoul);
        // The skill both costs soul and earns some: with a cost of 20 and a gain of 3, for
        // example, 25 would become 8.
        Assert.Equal(25 - soulSkill.StaticData!.SkillSoulCost + soulSkill.Soul, Stage.SoulBarUI.NowSoul);
        FightOnAuto();
        Assert.Single(BattleEnds);
    }

    [Fact]
    public void AWonBattleEndsAtOnceAndItsVictorsStandAsTheyStood()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        BattlePlayerSetting.IsAutoFight = true;
        // Collects the name of every animation seen at any look, so a short cheer between two
        // checks of the end is not lost.
        var states = new HashSet<string>();
        void Look() =>
            states.UnionWith(
                Views.PlayerRoleUIList.Select(view => view.SpineControl?.SpineAnimator?.Latest().Name ?? "")
            );
        var standing = 0;
        // The knight's moves have a cheer, which nothing at the end should set going.
        var info = BattleIn(BossScene);
        // Puts the hero who has a cheer into the first place of the team; without him the check
        // for "Victory" would prove nothing.
        info.CampData1.PositionRoleMap["0"] = GameControl.Account.RoleDataContainer.Roles.First(role =>
            role.StaticID == "H076"
        );
        // Started on the stage itself because the test needs its own callback: the survivors are
        // counted at the very moment of the end. The callback therefore has to add to BattleEnds,
        // which the wait below watches.
        Stage.StartBattle(
            info,
            end =>
            {
                BattleEnds.Add(end);
                standing = Views.PlayerRoleUIList.Count(view => !view.IsDead);
            }
        );
        WaitUntil(
            () =>
            {
                if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                    SkipDramas();
                // Set again at each poll, so a scale changed by a dialog or a turn does not slow
                // the fight for long.
                Time.Scale = BattlePlayerSetting.GetTimeScaleByLevel(int.MaxValue);
                Look();
                return BattleEnds.Count > 0;
            },
            seconds: 1200
        );
        // Thirty steps of 0.1 seconds watch the victors for three seconds after the end, when a
        // cheer would start.
        for (var moment = 0; moment < 30; moment++)
        {
            Pass(0.1f);
            Look();
        }

        Assert.Equal(EBattleResult.Win, Assert.Single(BattleEnds).Result);
        Assert.True(standing > 0, "Nobody was left standing.");
        Assert.DoesNotContain("Victory", states);
    }

    [Fact]
    public void ATurnBeginsWithoutAFanfareAndAChosenSkillOpensNoCard()
    {
        Begin(BossScene, teamLevel: 30);
        var heard = new HashSet<string>();
        // The sounds are gathered at each poll until the turn comes, because one that has already
        // stopped would be missed by a single look.
        WaitForTurn(() =>
        {
            if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                SkipDramas();
            heard.UnionWith(PlayingSounds());
        });
        Tap(Stage.SkillContainerUIControl.SkillUIButtonList[1].SceneObject);
        Pass(0.5);
        heard.UnionWith(PlayingSounds());

        Assert.True(Stage.SkillContainerUIControl.SkillUIButtonList[1].Selected);
        // Only cards that are active count, so one that is merely kept hidden in the container is
        // allowed.
        Assert.DoesNotContain(
            Stage.SkillContainerUIControl.SceneObject.GetAllInChildren<SkillInfoUI>(),
            card => card.IsActiveAndEnabled
        );
        // Sounds are told apart by the name of the object that plays them, not by their clip.
        Assert.DoesNotContain(heard, sound => sound.Contains("Turn") || sound.Contains("BattleStart"));
        return;

        IEnumerable<string> PlayingSounds() =>
            Stage
                .SceneObject.GetAllInChildren<AudioSource>(includeInactive: true)
                .Where(sound => sound.IsPlaying)
                .Select(sound => sound.SceneObject.Name);
    }

    [Fact]
    public void ATeamThatIsTooWeakIsDefeated()
    {
        Begin("1_10_10", teamLevel: 1);
        FightOnAuto();
        // Every view of the team has to have gone through its death, not just have run out of
        // health.
        Assert.All(Views.PlayerRoleUIList, view => Assert.True(view.IsDeadProcessed));
        AssertEndedOnce(EBattleResult.Lose);
    }

    [Fact]
    public void ThePausePanelHoldsRestartsAndLeavesAStoryBattle()
    {
        Begin(BossScene, teamLevel: 10);
        BattlePlayerSetting.SpeedLevel = 1;
        WaitForTurn();
        PlayTurn(0);
        // The pause must fall while an effect is still running on an enemy, or there would be
        // nothing to hold.
        WaitUntil(() => Views.EnemyRoleUIList.Exists(IsPlayingAnEffect));
        var awaited = Views.EnemyRoleUIList.First(IsPlayingAnEffect);
        Click("Pause");
        Assert.False(IsShown("SceneBuffInfoListUI"));
        var turn = Battle.NowTurn;
        // The time held in the pause is not counted against the effects that are awaited.
        awaited.StartRoutine(awaited.WaitAllEffectFinish());
        // Eight seconds go by in the pause; a wait that counted them could give the effects up,
        // and the list would be empty.
        Pass(8);
        Assert.NotEmpty(awaited.WaitingEffects);
        Assert.Equal((0, turn), (Time.Scale, Battle.NowTurn));

        Click("RestartBattle");
        Assert.True(Stage.StartBattleInfo.IsRestart);
        // The old turn icons have to be gone straight after the restart, before the new battle
        // fills the bar again.
        Assert.Empty(Stage.BattleTimeBarUIControl.RoleIconUIList);
        WaitForTurn();
        // The pause had set the scale to 0, so the restart has to bring back the chosen speed,
        // level 1, which is 1.8.
        Assert.Equal(1.8f, Time.Scale);

        Click("Pause");
        Click("ExitBattle");
        AssertBackInLobby();
        // Leaving a story battle reports no end, unlike a surrender in the arena.
        Assert.Empty(BattleEnds);
        return;

        static bool IsPlayingAnEffect(BattleRoleControl view) =>
            view.WaitingEffects.Exists(effect => effect.Effect!.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void ThePausePanelShowsWhatTheWaveOfAFantasySceneGivesTheCamps()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        AddFantasyScene(
            "Realm",
            "{Bs:[{B:'AttackUp',Target:1},{B:'SpeedUp',Target:1}],DBs:[{B:'DefenceDown',Target:'Enemy'}]}"
        );
        // The Fantasy chapter sends a team of its own into each wave.
        var realm = BattleIn("Realm");
        // One team for each of the two waves. The second is a clone, so the waves do not share one
        // camp object.
        realm.WaveCampDatas = [realm.CampData1, realm.CampData1.Clone()];
        StartBattle(realm);
        WaitForTurn();
        Click("Pause");
        // The camp's own statuses come first, in the order of the scene's data, and the enemy's
        // after them.
        Assert.Equal(
            ["AttackUp", "SpeedUp", "DefenceDown"],
            Find<SceneBuffInfoListUI>("SceneBuffInfoListUI").StatusUIList.Select(icon => icon.StatusStaticData!.ID)
        );
        Assert.Equal(3, Count("SceneBuffInfoListUI/StatusIconUI"));

        Click("Resume");
        // Plays turns until the first wave is over. The loop also stops when no further turn
        // comes, and the wave check below then fails.
        while (Battle.NowWaveIndex == 0 && WaitForTurn())
            PlayTurn();
        WaitForTurn();
        Assert.Equal(1, Battle.NowWaveIndex);
        Click("Pause");
        Assert.False(IsShown("SceneBuffInfoListUI"));
    }

    [Fact]
    public void ASurrenderInTheArenaAsksFirstAndEndsOnce()
    {
        StartInLobby();
        BattlePlayerSetting.SpeedLevel = 1;
        var match = BattleIn(SceneStaticData.PVPSceneID);
        // The enemy is a clone of the player's team, so the sides are equal without being the same
        // object.
        match.CampData2 = match.CampData1.Clone();
        StartBattle(match);
        WaitForTurn();
        Assert.Equal("Next strike: 300", Text("PVPPunishUIControl/Damage"));

        Click("Pause");
        // Restarting must leave the arena's pause panel as it is, for the next click still needs
        // its exit button.
        Click("RestartBattle");
        Click("ExitBattle");
        Click("MessageBox/Cancel");
        // A cancelled surrender changes nothing: time is still held and no end has been reported.
        Assert.Equal((0, 0), (Time.Scale, BattleEnds.Count));

        Click("ExitBattle");
        Click("MessageBox/OK");
        Assert.True(Stage.IsSurrender);
        Assert.False(IsShown("BattlePausePanel"));
        AssertEndedOnce(EBattleResult.Lose);
    }

    /// <summary>
    /// The moments fall at different points of the opening; 0 leaves at once, with no time passed
    /// since the start.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.3)]
    [InlineData(2.1)]
    public void LeavingDuringTheOpeningLeavesNothingBehind(double seconds)
    {
        Begin(BossScene, teamLevel: 30);
        if (seconds > 0)
            Pass(seconds);
        Stage.ExitBattle();
        AssertBackInLobby();
        Assert.Equal(
            (0, 0, 0),
            (
                Battle.NowTurn,
                Stage.LandRoot.Children.Count,
                Stage.GetAllInChildren<Skeleton>(includeInactive: true).Count
            )
        );

        // A second battle is started over one still in its opening. Only the later one may report
        // an end, so the first must have been dropped entirely.
        StartBattle(BattleIn(BossScene));
        Pass(seconds);
        StartBattle(BattleIn("1_1_1"));
        FightOnAuto();
        Assert.Equal("1_1_1", Assert.Single(BattleEnds).StartBattleInfo.SceneData.StaticID);
    }

    [Fact]
    public void LeavingWithNoBattleDoesNoHarm()
    {
        StartInLobby();
        Stage.ExitBattle();
        AssertBackInLobby();
    }

    [Fact]
    public void AChainedSceneEndsOnlyAfterItsLastBattle()
    {
        Begin("Test_1", teamLevel: 30);
        FightOnAuto();
        // The report comes once for the whole chain and carries the scene of its last battle, not
        // the one that was started.
        Assert.Equal("Test_2", Assert.Single(BattleEnds).StartBattleInfo.SceneData.StaticID);
    }

    [Fact]
    public void ADoubleTapLetsTheAIAimAndLaterTapsDoNothing()
    {
        Begin(BossScene, teamLevel: 10);
        WaitForTurn();
        // Taken before any tap, so the actor and turn are still those of the choice under test.
        var (actor, turn, actions) = (Battle.RoleContainer.NowRoundRole!, Battle.NowTurn, RecordActions());
        // A tap on an ally before a skill is chosen must play nothing.
        ClickAt(Views.PlayerRoleUIList[0].SceneObject.ScreenRect.Center);
        Assert.Empty(actions);

        var skill = Find("Skill[2]");
        Tap(skill);
        Tap(skill);
        // The second tap on the same skill ends the aiming, so no target can be tapped while the
        // AI's choice is under way.
        Assert.Null(Stage.NowBattleSkillPreparer);
        Assert.All(Views.GetAllBattleRoleControlList(), view => Assert.False(view.TargetButton.IsUsable));

        WaitUntil(() => Battle.NowTurn > turn);
        // Other actions may be recorded in the same turn, but only one main skill, and it has to
        // be the one tapped.
        Assert.Equal(actor.RoleData.Skills.Skills[2], Assert.Single(actions, action => action.IsMainSkill).SkillData);
    }

    [Fact]
    public void ARoleWhoseSkillsAreAllBlockedGetsNoOtherRolesSkill()
    {
        Begin(BossScene, teamLevel: 10);
        WaitForTurn();
        var role = Battle.RoleContainer.NowRoundRole!.Clone();
        // The data is cloned as well as the role, because the next line takes skills out of it.
        role.RoleData = role.RoleData.Clone();
        role.RoleData.Skills.Skills.RemoveRange(1, 2);
        var aiming = Stage.NowBattleSkillPreparer;
        Stage.SkillContainerUIControl.InitRoleRound(role, inIsReadySoulSkill: true, _ => { });

        Assert.Equal(1, Count("Skill"));
        // No new aiming may begin: the preparer is still the very object that the real turn had
        // set up.
        Assert.Same(aiming, Stage.NowBattleSkillPreparer);
    }

    [Fact]
    public void ATauntedWardenIsGivenNoTargetToPick()
    {
        Begin(BossScene, teamLevel: 10);
        WaitForTurn();
        var (role, foe) = (Battle.RoleContainer.NowRoundRole!, Views.EnemyRoleUIList[0].BattleRoleData!);
        role.StatusContainer.AddStatus(role, StatusData.CreateStatus(role, "Taunt", foe.ID));
        // Confirms that the taunt has taken control away; otherwise the checks below would test an
        // ordinary turn.
        Assert.False(role.AbilityData.CanControlRoleAction);

        // As the stage sets up every turn: the last one's buttons go, and the role's own come.
        Stage.SkillContainerUIControl.EndRoleRound();
        Stage.SkillContainerUIControl.InitRoleRound(role, inIsReadySoulSkill: false, _ => { });
        Assert.Contains(Stage.SkillContainerUIControl.SkillUIButtonList, button => button.SceneObject.IsActive);
        Assert.Null(Stage.NowBattleSkillPreparer);
        Assert.All(Views.GetAllBattleRoleControlList(), view => Assert.False(view.SelectableUIControl.IsCanSelect));
    }

    /// <summary>
    /// Returns a list that goes on filling as steps are played, so callers read it later. The
    /// battle has to be running, since the processor is needed to subscribe. Steps without a result
    /// add nothing, and actions without a skill are left out.
    /// </summary>
    private static List<BattleAction> RecordActions()
    {
        List<BattleAction> actions = [];
        Stage.RoundPlayProcessor!.StepPlayed += step =>
            actions.AddRange(
                step.ActionResult?.SkillEventList.Select(each => each.Action)
                    .Where(action => action.SkillData is not null)
                    ?? []
            );
        return actions;
    }

    /// <summary>
    /// A Fantasy scene of two waves of the first story scene's monsters, open while an activity runs today. Only its
    /// first wave gives statuses.
    /// </summary>
    private static void AddFantasyScene(string sceneID, string firstWaveBuffs)
    {
        // The new row is a copy of 1_1_1 with its ID and chapter replaced. The first line holds
        // the column names, so the chapter's place is looked up there; the whole table is then
        // loaded again with the row at its end.
        var scenes = File.ReadAllLines(Path.Combine(App.ContentFolder, "StaticData", "Scene.txt"));
        var row = scenes.First(line => line.StartsWith("1_1_1@", StringComparison.Ordinal)).Split('@');
        (row[0], row[Array.IndexOf(scenes[0].Split('@'), "Chapter")]) = (sceneID, ChapterStaticData.MysteriousRealmID);
        StaticTable.Of<SceneStaticData>().Load(string.Join('\n', [.. scenes, string.Join('@', row)]));

        const string Wave = "{Ms:[{M:'M003',Pos:1},{M:'M001',Pos:2}]}";
        // Both waves have monsters, but there is a buff column for the first wave only.
        StaticTable
            .Of<FantasyStaticData>()
            .Load(
                $"ID@ActivityIDs@WaveMonsterJson1@WaveMonsterJson2@WaveBuffJson1\n{sceneID}@OldRoad@{Wave}@{Wave}@{firstWaveBuffs}"
            );
        // The same activity ID stands in the row above; the two have to agree for the scene to
        // count as open.
        GameControl.Account.ActivityDBSettingContainer.SettingList.Add(ActivityDBSetting.Create("", "OldRoad"));
    }

    /// <summary>
    /// Returns once the battle is started, not when a turn is ready, so tests that act by hand call
    /// WaitForTurn next.
    /// </summary>
    private void Begin(string sceneID, int teamLevel)
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(teamLevel));
        StartBattle(BattleIn(sceneID));
    }

    private void AssertEndedOnce(EBattleResult result)
    {
        // Five more seconds give a second, late report the time to arrive, which Single would then
        // catch.
        Pass(5);
        Assert.Equal(result, Assert.Single(BattleEnds).Result);
        Stage.ExitBattle();
        AssertBackInLobby();
    }

    private void AssertBackInLobby()
    {
        Pass(5);
        See("LobbyMainUIControl");
        // Besides the lobby being shown, nothing of the battle may linger: no stage, no loading
        // screen and no changed speed.
        Assert.Equal((false, false, 1), (BattleStageControl.IsInBattleStage, LoadingUI.IsShow, Time.Scale));
    }
}
