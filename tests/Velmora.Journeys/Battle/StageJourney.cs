/*
 * Fights battles on the real stage and compares what is drawn with what the engine holds. The
 * engine works out each step and the stage plays it, so tests hook StepPlayed, sample the views
 * while frames pass, or fight the same seeded battle a second time without a display. Battle and
 * Views reach into the current stage, and finished battles are collected in BattleEnds. Some tests
 * alter shared static rows or the log sink, and put them back in a finally block.
 */
using Velmora.Tools.Balance;

namespace Velmora.Journeys.Battle;

/// <summary>The stage shows what the engine has computed: every skill, every step, whatever the window does.</summary>
public sealed class StageJourney : HeadlessGame
{
    private const int Level = 40;
    private const int Seed = 7;
    private const string Dummy = "M100";

    /// <summary>
    /// Looked up at each use, so after a new start it means the new battle; a copy kept in a local
    /// would go on meaning the old one.
    /// </summary>
    private static BattleData Battle => Stage.BattleData;
    private static BattleRoleContainerUIControl Views => Stage.RoleContainerUIControl;

    [Fact]
    public void EverySkillOfEveryRoleIsPlayedAndShownAsTheEngineHasIt()
    {
        StartInLobby(EAccountState.MidGame);
        // The largest value asks for the fastest play, as this test fights many battles. Tests
        // that measure time or tap during a show use 0.
        BattlePlayerSetting.SpeedLevel = int.MaxValue;
        var rows = RoleStaticData.Rows.ToArray();
        // The list of what has still to be seen. Passive skills are left out, and a soul skill
        // counts twice, without and with soul: a role with one passive, two plain skills and one
        // soul skill gives four entries.
        var unplayed = (
            from row in rows
            from skill in row.Skills
            where !skill.IsPassive
            from isSoul in skill.IsSoulSkill ? [false, true] : new[] { false }
            select (Role: row.ID, Skill: skill.ID, IsSoul: isSoul)
        ).ToHashSet();

        // The last group may have fewer than four roles.
        var groups = rows.Chunk(4).ToArray();
        // Each group first meets the practice dummies, which outlast every cooldown, and then its own likeness.
        var dummies = Enumerable.Repeat(RoleStaticData.GetStaticData(Dummy)!, 4).ToArray();
        // Two rounds over the groups at most. With three groups, battles 0 to 2 are against the
        // dummies and 3 to 5 against the group's own likeness; the loop ends sooner once nothing
        // is left.
        for (var battle = 0; battle < 2 * groups.Length && unplayed.Count > 0; battle++)
        {
            var ours = groups[battle % groups.Length];
            var theirs = battle < groups.Length ? dummies : ours;
            // Skips a battle in which neither side has a skill left to show.
            if (!ours.Concat(theirs).Any(row => unplayed.Any(each => each.Role == row.ID)))
                continue;
            var steps = 0;
            StartBattle(Between(ours, theirs));
            // Attached after each start, because the processor is taken from the battle that has
            // just begun.
            Stage.RoundPlayProcessor!.StepPlayed += step =>
            {
                steps++;
                AssertShownAsComputed(step);
                // Steps without an action give an empty list. Enemies' actions are struck off too,
                // since the source is looked up among all roles, so a likeness on the other side
                // helps to finish the list.
                foreach (var action in step.ActionResult?.SkillEventList.Select(each => each.Action) ?? [])
                    if (
                        action is { SkillData: { } skill }
                        && Battle.RoleContainer.GetRoleByID(action.SourceID) is { } source
                    )
                        unplayed.Remove((source.StaticData.ID, skill.StaticID, action.IsUseSoul));
            };
            // WaitForTurn gives false once the battle is over, which ends the loop.
            while (WaitForTurn())
                PlayUnplayed(unplayed);
            // Without this, a battle that played no step would pass with none of its views
            // compared.
            Assert.True(steps > 0);
            Assert.Single(BattleEnds);
            Stage.ExitBattle();
            // Emptied so that the check for a single end holds for the next battle as well.
            BattleEnds.Clear();
        }

        Assert.Empty(unplayed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWatchedBattleEndsAsTheSameBattleWithoutADisplay(bool isWindowTroubled)
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(20));
        var unseen = Seeded(BattleIn("1_1_10"));
        // Fights the whole battle in the engine alone: each call takes one step with the automatic
        // choice, and null means the end.
        while (unseen.NextBattleProcess(unseen.AIProcessor.GetAutoAction) is not null) { }

        // The watched battle must choose as the unseen one did, so it is left to the automatic
        // choice as well.
        BattlePlayerSetting.IsAutoFight = true;
        var watched = Seeded(BattleIn("1_1_10"));
        Stage.StartBattle(watched, BattleEnds.Add);
        WaitForBattle();
        var turns = 0;
        // The callback runs many times within a turn, so it compares turn numbers and acts once
        // for each new turn.
        WaitForBattleEnd(() =>
        {
            if (!isWindowTroubled || Battle.NowTurn == turns)
                return;
            turns = Battle.NowTurn;
            // The sizes vary with the turn: turn 3 gives 1091 by 759, turn 9 gives 994 by 812.
            if (turns % 3 == 0)
                Screen.Resize(800 + 97 * (turns % 7), 600 + 53 * (turns % 5));
            // Both flags get the same value. On turn 5 the app is paused and has focus; on turn 6
            // it is neither paused nor in focus.
            App.IsPaused = App.HasFocus = turns % 5 == 0;
        });

        var end = Assert.Single(BattleEnds);
        var expected = unseen.GetBattleResultData(1);
        // Equal hit points for each role at the same turn show that the display drew no random
        // number of its own from the battle and skipped no step.
        Assert.Equal((expected.Result, unseen.NowTurn, HPs(unseen)), (end.Result, watched.NowTurn, HPs(watched)));
    }

    [Fact]
    public void ACriticalHitIsToldByTheColourAndSizeOfItsNumberAlone()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        StartBattle(BattleIn("1_1_10"));
        // The same number is sampled again while it stays on screen, which does no harm, as only
        // the smallest and largest scale and the set of words are used.
        var (criticals, others, words) = (new List<float>(), new List<float>(), new HashSet<string>());
        FightOnAuto(() =>
        {
            if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                SkipDramas();
            // The callback may still run when the stage has been left, and then there are no views
            // to search.
            if (!BattleStageControl.IsInBattleStage)
                return;
            foreach (var text in Views.SceneObject.GetAllInChildren<BattleHitText>())
            {
                var labels = text.SceneObject.GetAllInChildren<TextLabel>();
                // A critical blow is known by this exact colour, so a change of the colour in the
                // game must be made here too.
                var isCritical = labels.Exists(label => label.Color == new Color(0.9f, 0.9f, 0.2f));
                (isCritical ? criticals : others).Add(text.SceneObject.LocalScale.X);
                // Gathers labels that are not among the number's own characters. Any such word
                // beside a number would fail the test.
                words.UnionWith(
                    labels.Where(label => !text.CharList.Contains(label.SceneObject)).Select(label => label.Text)
                );
            }
        });

        Assert.True(criticals.Count > 0, "No blow was critical.");
        Assert.True(others.Count > 0, "Every blow was critical.");
        // Larger than any other number, a heavy blow's and a series' last included.
        Assert.True(
            criticals.Min() > others.Max(),
            $"A critical number at {criticals.Min()}, another at {others.Max()}"
        );
        Assert.Empty(words);
    }

    [Fact]
    public void AHitsNumberShakeFlashEffectSoundAndFallingBarComeTogether()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(10));
        // The slowest speed keeps the signals apart if they do not belong to one moment; at a high
        // speed they could fall together by chance.
        BattlePlayerSetting.SpeedLevel = 0;
        StartBattle(BattleIn("1_1_10"));
        WaitForTurn();
        var target = Views.EnemyRoleUIList.First(view => !view.IsDead);
        var bar = target.BattleRoleInfoUI.BattleRoleValueBarUI!;
        // Taken before the tap, as are the sounds already playing, so that only what this hit
        // causes is noted.
        var before = bar.HPBar!.FillAmount;
        var earlier = HitSounds().ToHashSet();

        // The first skill is chosen and then its target, so the blow lands on the one enemy being
        // watched.
        Tap(Stage.SkillContainerUIControl.SkillUIButtonList[0].SceneObject);
        Tap(target.TargetButton.SceneObject);
        Dictionary<string, int> firsts = [];
        for (var frame = 0; frame < 75; frame++)
        {
            // Only a number that has just appeared counts, with NowTime still within 0.05 of
            // ShowTime. The shake below is caught at its start in the same way, with NowTime under
            // 0.05.
            Note(
                "number",
                Views
                    .SceneObject.GetAllInChildren<BattleHitText>()
                    .Exists(text => text.IsActiveAndEnabled && text.NowTime > BattleHitText.ShowTime - 0.05f)
            );
            Note("shake", VirtualCameraShakeControl.Instance is { NowTime: < 0.05f, Power: > 0 });
            Note("flash", target.SpineControl?.SpineAnimator?.Latest().Name == BattleRoleSpineControl.DamageKey);
            Note("effect", target.EffectObjects.Exists(effect => effect.IsAlive && effect.IsActiveInHierarchy));
            Note("sound", HitSounds().Exists(sound => !earlier.Contains(sound)));
            Note("bar", bar.HPBar.FillAmount < before);
            Pass();
        }

        // All six signals must have come at all before their frames can be compared.
        Assert.Equal(["bar", "effect", "flash", "number", "shake", "sound"], firsts.Keys.Order());
        // The first and the last may lie two frames apart: frames 210 and 212 pass, 210 and 213
        // fail.
        Assert.True(firsts.Values.Max() - firsts.Values.Min() <= 2, string.Join(", ", firsts));
        return;

        // TryAdd keeps the frame in which a signal was first seen; later frames change nothing.
        void Note(string signal, bool isThere)
        {
            if (isThere)
                firsts.TryAdd(signal, Time.Frame);
        }

        List<AudioSource> HitSounds() =>
            Stage
                .SceneObject.GetAllInChildren<AudioSource>(includeInactive: true)
                .FindAll(sound => sound.IsPlaying && sound.SceneObject.Name.Contains("Hit"));
    }

    [Fact]
    public void AMissingModelEffectCutInOrAnimationStateIsLoggedAndTheBattleGoesOn()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        var (knight, witch) = (RoleStaticData.GetStaticData("H076")!, RoleStaticData.GetStaticData("H011")!);
        var skills = knight.Skills;
        // The list is built at once. A lazy query would be read only in the finally block and
        // would give back the changed values.
        var saved = (
            witch.SpineObject,
            skills.Select(skill => (skill.HitEffect, skill.StartEffect, skill.AnimationName, skill.CutIn)).ToList()
        );
        List<string> lines = [];
        var sink = Log.Sink;
        // Collects each line and still passes it on, so the earlier sink goes on seeing what is
        // logged.
        Log.Sink = (level, text) =>
        {
            lines.Add(text);
            sink(level, text);
        };
        ExpectError("has no animation \"NoSuchState\"");
        try
        {
            // The loader adds the ending: this prefix is looked for as Hero/Nobody/Nobody_Ally,
            // the address checked at the end.
            witch.SpineObject = "Hero/Nobody/Nobody_";
            foreach (var skill in skills)
                (skill.HitEffect, skill.StartEffect, skill.AnimationName, skill.CutIn) = (
                    "Effect/Nothing/Hit",
                    "Effect/Nothing/Start",
                    "NoSuchState",
                    "Hero/Nobody/UIa_SklCutin2_Nobody"
                );
            BattlePlayerSetting.IsAutoFight = true;
            StartBattle(BattleIn("1_1_10"));
            FightOnAuto();
        }
        finally
        {
            (witch.SpineObject, Log.Sink) = (saved.SpineObject, sink);
            // Pairs each skill with the values saved for it; both lists are in the same order.
            foreach (var (skill, was) in skills.Zip(saved.Item2))
                (skill.HitEffect, skill.StartEffect, skill.AnimationName, skill.CutIn) = was;
        }

        Assert.Equal(EBattleResult.Win, Assert.Single(BattleEnds).Result);
        // Each missing asset must be named in a log line of its failed load. The missing animation
        // is not listed here, since ExpectError already covers it.
        foreach (
            var missing in new[]
            {
                "Hero/Nobody/Nobody_Ally",
                "Hero/Nobody/UIa_SklCutin2_Nobody",
                "Effect/Nothing/Hit",
                "Effect/Nothing/Start",
            }
        )
            Assert.Contains(
                lines,
                line => line.Contains(missing, StringComparison.Ordinal) && line.Contains("Load 失敗")
            );
    }

    [Fact]
    public void ASkillWhoseAnimationNeverStartsHoldsItsFigureOutForFiveSeconds()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        // Skill 0 is the one played below by PlayTurn(0), so this is the animation that will be
        // missing.
        var skill = RoleStaticData.GetStaticData("H076")!.Skills[0];
        var saved = skill.AnimationName;
        ExpectError("has no animation \"NoSuchState\"");
        try
        {
            skill.AnimationName = "NoSuchState";
            BattlePlayerSetting.SpeedLevel = 0;
            // Only H076 is sent in, so Single below finds exactly one filled place on the player's
            // side.
            StartBattle(BattleIn("1_1_10", "H076"));
            WaitForTurn();
            var knight = Views.PlayerRoleUIList.Single(view => view.BattleRoleData is not null).SpineControl!;
            PlayTurn(0);
            // IsMask is false while the figure stands out in front, so the time runs from this
            // change to the change back.
            WaitUntil(() => !knight.IsMask);
            var outAt = Time.Now;
            WaitUntil(() => knight.IsMask, seconds: 10);

            // At least the full five seconds, with half a second for frames and the step back. The
            // wait's own limit of ten leaves room to measure an overrun.
            Assert.InRange(Time.Now - outAt, 5, 5.5);
        }
        finally
        {
            skill.AnimationName = saved;
        }
    }

    [Fact]
    public void TapsOutOfTurnOnTheFallenOrDuringAShowDoNothing()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(30));
        BattlePlayerSetting.SpeedLevel = 0;
        StartBattle(BattleIn("1_1_10"));
        WaitForTurn();
        // The centres of the skill buttons and of both sides' roles, measured once on the first
        // turn. Taps go to these points later, whatever lies there by then.
        var places = Stage
            .SkillContainerUIControl.SkillUIButtonList.Select(button => button.SceneObject.ScreenRect.Center)
            .Concat(Views.GetAllBattleRoleControlList().Select(view => view.SceneObject.ScreenRect.Center))
            .ToList();
        List<BattleAction> chosen = [];
        // Counts only main skills from the player's side, so enemies' actions and follow-up
        // effects do not raise the number.
        Stage.RoundPlayProcessor!.StepPlayed += step =>
            chosen.AddRange(
                step.ActionResult?.SkillEventList.Select(each => each.Action)
                    .Where(action =>
                        action.IsMainSkill
                        && Stage.IsPlayerCamp(Battle.RoleContainer.GetRoleByID(action.SourceID)!.Camp)
                    )
                    ?? []
            );

        var (turns, outOfTurn) = (0, 0);
        // Goes on until an enemy has fallen, as the last part needs one, or until the battle ends.
        while (!Views.EnemyRoleUIList.Exists(view => view.IsDeadProcessed) && WaitForTurn())
        {
            PlayTurn();
            turns++;
            // Through the show, the enemies' turns and the next Warden's step forward.
            for (var tap = 0; Stage.IsFighting && !Stage.SkillContainerUIControl.IsAwaitingPlayer; tap++, outOfTurn++)
                TapAt(places[tap % places.Count]);
        }
        // Guards the test itself: with few taps out of turn, an equal count would prove little.
        Assert.True(outOfTurn > 50, $"{outOfTurn} taps");
        Assert.True(
            chosen.Count == turns,
            $"{turns} turns: "
                + string.Join(", ", chosen.Select(a => $"{a.SourceID} {a.SkillData?.StaticID} {a.ActionType}"))
        );
        // The battle must still be waiting for the player, or the tap on the fallen would be
        // ignored for another reason.
        Assert.True(WaitForTurn());

        var fallen = Views.EnemyRoleUIList.First(view => view.IsDeadProcessed);
        var turn = Battle.NowTurn;
        TapAt(fallen.SceneObject.ScreenRect.Center);
        Pass(1);
        // No new choice, the same turn and a stage still waiting: the tap on the fallen changed
        // nothing.
        Assert.Equal(
            (turns, turn, true),
            (chosen.Count, Battle.NowTurn, Stage.SkillContainerUIControl.IsAwaitingPlayer)
        );
        Assert.False(fallen.TargetButton.IsUsable);
    }

    [Fact]
    public void StatusEffectsFollowTheStatusesThatAreStillThere()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(10));
        StartBattle(BattleIn("1_1_10"));
        WaitForTurn();
        var view = Views.EnemyRoleUIList.First(each => !each.IsDead);
        // The view's own status list is edited directly, without the engine, so each change needs
        // a call of SyncStatusEffect to be shown.
        var (effects, statuses) = (view.BattleRoleStatusControl, view.BattleRoleData!.StatusContainer.StatusList);
        var model = view.SpineControl!.SpineAnimator!;

        // A status that ends while its effect loads leaves nothing behind.
        var sleep = new StatusData { StaticID = "Sleep" };
        statuses.Add(sleep);
        // Starts the load. The status is gone before the load can finish, and the wait lets it
        // finish for nobody.
        effects.SyncStatusEffect(view);
        statuses.Remove(sleep);
        Pass(1);
        Assert.DoesNotContain("Effect/Status/Sleep", effects.StatusEffectMap.Keys);
        effects.SyncStatusEffect(view);

        // Two of one kind share an effect; of two poses, the first is taken and the second follows it.
        statuses.AddRange([new() { StaticID = "Stun" }, new() { StaticID = "Sleep" }, new() { StaticID = "Stun" }]);
        effects.SyncStatusEffect(view);
        Pass(1);
        // Three statuses of two kinds give two effects. Stun was added first, so its pose is on
        // and that of Sleep is off.
        Assert.Equal((2, true, false), (effects.StatusEffectMap.Count, model.GetBool("Stun"), model.GetBool("Sleep")));
        statuses.RemoveAll(status => status.StaticID == "Stun");
        effects.SyncStatusEffect(view);
        // No time passes before this check: the Sleep effect was already loaded, so only Stun has
        // to go and the pose changes at once.
        Assert.Equal(
            ("Effect/Status/Sleep", false, true),
            (string.Join(" ", effects.StatusEffectMap.Keys), model.GetBool("Stun"), model.GetBool("Sleep"))
        );
    }

    [Fact]
    public void ASkillButtonSaysHowLongItsSkillWaitsAndABossBarFillsOverItsLastRounds()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetTeamLevel(10));
        var boss = BattleIn("1_1_10");
        boss.GM_Wave = 2;
        StartBattle(boss);
        WaitForTurn();
        var (hero, buttons) = (Battle.RoleContainer.NowRoundRole!, Stage.SkillContainerUIControl.SkillUIButtonList);
        var slow = buttons[2].SkillData!;
        // The call adds rounds rather than setting them, so the present wait is taken off first:
        // with 1 round left it adds 2 and ends at 3.
        hero.SkillContainer.AddSkillCoolDown(hero, slow, 3 - hero.SkillContainer.GetNowSkillCoolDown(hero, slow));
        // Draws the buttons anew from the changed wait. The callback in use is handed back so that
        // a choice still reaches the stage.
        Stage.SkillContainerUIControl.InitRoleRound(
            hero,
            inIsReadySoulSkill: false,
            Stage.SkillContainerUIControl.Callback
        );
        // The bar shows the part already waited: a cooldown of 5 with 3 to go fills (5 - 3) / 5 =
        // 0.4.
        Assert.Equal(
            (true, (slow.CoolDown - 3f) / slow.CoolDown),
            (buttons[2].IsDisable, buttons[2].CooldownBar.FillAmount)
        );
        Assert.Matches(@">3</size><br>to go$", buttons[2].CoolDownRoundText!.Text);

        // The colossus's bar fills over the last five rounds at most, and a skill of one round shows no bar.
        var colossus = Battle.RoleContainer.BossRole!;
        var list = Stage.BattleHUD.BossBattleRoleInfoUI.BattleRoleValueBarUI!.BossSkillListUIControl!;
        // Brings each of the boss's listed skills to two rounds left, by the same sum as above.
        foreach (var skill in list.SkillUIButtonMap.Keys)
            colossus.SkillContainer.AddSkillCoolDown(
                colossus,
                skill,
                2 - colossus.SkillContainer.GetNowSkillCoolDown(colossus, skill)
            );
        list.Init(colossus);
        // With an empty map the loop below would check nothing and still pass.
        Assert.NotEmpty(list.SkillUIButtonMap);
        foreach (var (skill, button) in list.SkillUIButtonMap)
        {
            // Long cooldowns are cut to the rounds the bar can show: with a limit of five, a
            // cooldown of 8 and 2 to go fills (5 - 2) / 5 = 0.6, and one of 4 fills (4 - 2) / 4 =
            // 0.5.
            var cells = Math.Min(skill.CoolDown, SkillStaticData.MonsterShowMaxCDCount);
            Assert.Equal(skill.CoolDown > 1, button.IsDisable);
            if (button.IsDisable)
                Assert.Equal((cells - 2f) / cells, button.CooldownBar.FillAmount);
        }
    }

    /// <summary>A tap that waits for nothing, as a player's does not.</summary>
    private void TapAt(Vector2 point)
    {
        // Press and release fall in different frames. The pointer then leaves, so it does not rest
        // on the spot until the next tap.
        Input.FeedPointerDown(point);
        Pass();
        Input.FeedPointerUp(point);
        Input.FeedPointerLeave();
        Pass();
    }

    /// <summary>
    /// Roles are written in the order of the map, so two battles compare equal only with the same
    /// roles in the same order.
    /// </summary>
    private static string HPs(BattleData battle) =>
        string.Join(" ", battle.RoleContainer.AllRoleMap.Values.Select(role => $"{role.ID}:{role.NowHP}"));

    /// <summary>
    /// Each call makes a new generator from the same seed, so two battles from equal settings run
    /// alike as long as both draw in the same order. The battle comes back already started.
    /// </summary>
    private static BattleData Seeded(StartBattleInfo info)
    {
        var battle = new BattleData(new Random(Seed))
        {
            ActivityDBSettingContainer = GameControl.Account.ActivityDBSettingContainer,
        };
        battle.StartBattle(info);
        return battle;
    }

    /// <summary>An arena fight between any two groups of the cast, monsters too, so that both sides are placed from teams.</summary>
    private static StartBattleInfo Between(RoleStaticData[] ours, RoleStaticData[] theirs)
    {
        var info = BattleIn(SceneStaticData.PVPSceneID);
        (info.CampData1, info.CampData2) = (TeamOf(ours), TeamOf(theirs));
        return info;

        static TeamData TeamOf(RoleStaticData[] rows) =>
            GrowingTeam.TeamOf(rows.Select(row => RoleData.CreateRoleData(row.ID, Level, row.ID)!));
    }

    /// <summary>Double-taps a skill of the acting role that has not been seen, with soul when it is its soul skill.</summary>
    private void PlayUnplayed(HashSet<(string Role, string Skill, bool IsSoul)> unplayed)
    {
        var role = Battle.RoleContainer.NowRoundRole!;
        // At least one button must be open to choice, because the last one is the fallback when
        // nothing unseen is left.
        var buttons = Stage
            .SkillContainerUIControl.SkillUIButtonList.Where(button => button.IsActiveAndEnabled && button.CanBeChosen)
            .ToList();
        // A soul skill not yet seen with soul goes first, then any skill not yet seen without it,
        // then the last button just to pass the turn.
        var (wanted, isSoul) = buttons.Find(button => IsUnplayed(button, isSoul: true)) is { } soulful
            ? (soulful, true)
            : (buttons.Find(button => IsUnplayed(button, isSoul: false)) ?? buttons[^1], false);

        if (isSoul)
        {
            // Gives the side the soul this skill costs instead of waiting for it to build up. The
            // bar must be told before Release is clicked.
            Battle.BattleCampDataContainer.SetSoulToCamp(Stage.PlayerCamp, wanted.SkillData!.StaticData!.SkillSoulCost);
            Stage.SoulBarUI.OnSoulUpdated();
            Stage.SoulBarUI.OnRoleRoundStart();
            Click("Release");
        }
        Tap(wanted.SceneObject);
        Tap(wanted.SceneObject);
        return;

        // With isSoul the skill must be a soul skill as well, so Release is never clicked for a
        // plain one.
        bool IsUnplayed(BattleSkillUIButton button, bool isSoul) =>
            unplayed.Contains((role.StaticData.ID, button.SkillData!.StaticID, isSoul))
            && (!isSoul || button.SkillData.StaticData!.IsSoulSkill);
    }

    /// <summary>After each step every view, bar, icon and the turn order show the engine's own state.</summary>
    private static void AssertShownAsComputed(BattleProcessResult step)
    {
        foreach (var view in Views.GetAllBattleRoleControlList())
        {
            // The view holds role data of its own, and the engine's role is looked up by ID; the
            // two are compared value by value.
            var (shown, computed) = (view.BattleRoleData!, Battle.RoleContainer.GetRoleByID(view.RoleID)!);
            var where = $"{computed} after {step.Step} of turn {Battle.NowTurn}";
            Assert.True(
                (shown.NowHP, shown.NowSP, shown.StatusContainer.ShieldValue, view.IsDeadProcessed)
                    == (computed.NowHP, computed.NowSP, computed.StatusContainer.ShieldValue, computed.IsDead),
                $"{where}: the view holds {shown.NowHP} HP, {shown.NowSP} SP, {shown.StatusContainer.ShieldValue} shield"
                    + $" (fallen {view.IsDeadProcessed}), the engine {computed.NowHP}, {computed.NowSP}, "
                    + $"{computed.StatusContainer.ShieldValue} (fallen {computed.IsDead})"
            );
            // Compared as text, so kinds, stacks and order must all agree.
            Assert.Equal(Statuses(computed), Statuses(shown));

            var info = view.BattleRoleInfoUI;
            // Roles without a bar of their own are passed over, and so are the fallen.
            if (info.BattleRoleValueBarUI is { } bar && !computed.IsDead)
            {
                // The bar's full length is the shield plus NoInjuryMaxHP, kept from being zero for
                // the division. With 300 HP, a shield of 100 and a maximum of 500, the bar must
                // stand at 300 / 600 = 0.5.
                float whole = MathHelper.NotZero(
                    computed.StatusContainer.ShieldValue + computed.AbilityData.NoInjuryMaxHP
                );
                Assert.True(
                    Math.Abs(computed.NowHP / whole - bar.NowHPValue) < 1e-4,
                    $"{where}: the bar of {bar.BattleRoleData} shows {bar.NowHPValue}, the engine {computed.NowHP}/{whole}"
                );
                // The label divides by MaxHP and leaves the shield out, unlike the bar.
                if (bar.HPInfo is { } label)
                    Assert.Equal($"{computed.NowHP}/{computed.AbilityData.MaxHP}", label.Text);
            }
            // Icons must follow the order of the statuses. Statuses without an icon and icons that
            // are switched off are left out.
            if (info.BattleStatusListUI is { } icons && !computed.IsDead)
                Assert.Equal(
                    computed
                        .StatusContainer.StatusList.Where(each => each.StaticData is { IsShowIcon: true })
                        .Select(each => each.StaticID),
                    icons
                        .BattleStatusIconUIList.Where(icon => icon.SceneObject.IsActive)
                        .Select(icon => icon.StatusData!.StaticID)
                );
        }

        var order = Stage.BattleTimeBarUIControl.RoleIconUIList.Where(item => item.SceneObject.IsActive);
        // The acting role has no face among those waiting, so it is taken out before the
        // comparison.
        var waiting = Battle.RoleContainer.AllAliveRoleListWithRoundRole.Where(role =>
            role.ID != Battle.RoleContainer.NowRoundRoleID
        );
        // Sorted on both sides, so this checks only who is on the bar; where each one stands is
        // checked next.
        Assert.Equal(waiting.Select(role => role.ID).Order(), order.Select(item => item.BattleRoleData!.ID).Order());
        // A face whose role has gone further on its way to its next round stands further down the bar.
        Assert.All(
            order.SelectMany(item => order, (ahead, behind) => (Ahead: ahead, Behind: behind)),
            pair =>
            {
                // Nearly equal roles may stand either way: 0.50 against 0.40 is checked, 0.5005
                // against 0.5000 is not.
                if (Progress(pair.Ahead) > Progress(pair.Behind) + 0.001f)
                    Assert.True(
                        pair.Ahead.NowPosition.Y < pair.Behind.NowPosition.Y,
                        $"{pair.Ahead} over {pair.Behind}"
                    );
            }
        );

        static float Progress(RoleTimeBarUIItem item) => item.BattleRoleData!.RoleTimeInfo.NowTimeLength;
    }

    /// <summary>
    /// Gives text such as Stunx1 Sleepx2, which also tells apart two roles that differ only in
    /// stacks.
    /// </summary>
    private static string Statuses(BattleRoleData role) =>
        string.Join(" ", role.StatusContainer.StatusList.Select(status => $"{status.StaticID}x{status.NowStack}"));
}
