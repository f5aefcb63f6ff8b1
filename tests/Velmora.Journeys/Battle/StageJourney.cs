using Velmora.Tools.Balance;

namespace Velmora.Journeys.Battle;

/// <summary>The stage shows what the engine has computed: every skill, every step, whatever the window does.</summary>
public sealed class StageJourney : HeadlessGame
{
    private const int Level = 40;
    private const int Seed = 7;
    private const string Dummy = "M100";

    private static BattleData Battle => Stage.BattleData;
    private static BattleRoleContainerUIControl Views => Stage.RoleContainerUIControl;

    [Fact]
    public void EverySkillOfEveryRoleIsPlayedAndShownAsTheEngineHasIt()
    {
        StartInLobby(EAccountState.MidGame);
        BattlePlayerSetting.SpeedLevel = int.MaxValue;
        var rows = RoleStaticData.Rows.ToArray();
        var unplayed = (
            from row in rows
            from skill in row.Skills
            where !skill.IsPassive
            from isSoul in skill.IsSoulSkill ? [false, true] : new[] { false }
            select (Role: row.ID, Skill: skill.ID, IsSoul: isSoul)
        ).ToHashSet();

        var groups = rows.Chunk(4).ToArray();
        // Each group first meets the practice dummies, which outlast every cooldown, and then its own likeness.
        var dummies = Enumerable.Repeat(RoleStaticData.GetStaticData(Dummy)!, 4).ToArray();
        for (var battle = 0; battle < 2 * groups.Length && unplayed.Count > 0; battle++)
        {
            var ours = groups[battle % groups.Length];
            var theirs = battle < groups.Length ? dummies : ours;
            if (!ours.Concat(theirs).Any(row => unplayed.Any(each => each.Role == row.ID)))
                continue;
            var steps = 0;
            StartBattle(Between(ours, theirs));
            Stage.RoundPlayProcessor!.StepPlayed += step =>
            {
                steps++;
                AssertShownAsComputed(step);
                foreach (var action in step.ActionResult?.SkillEventList.Select(each => each.Action) ?? [])
                    if (
                        action is { SkillData: { } skill }
                        && Battle.RoleContainer.GetRoleByID(action.SourceID) is { } source
                    )
                        unplayed.Remove((source.StaticData.ID, skill.StaticID, action.IsUseSoul));
            };
            while (WaitForTurn())
                PlayUnplayed(unplayed);
            Assert.True(steps > 0);
            Assert.Single(BattleEnds);
            Stage.ExitBattle();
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
        while (unseen.NextBattleProcess(unseen.AIProcessor.GetAutoAction) is not null) { }

        BattlePlayerSetting.IsAutoFight = true;
        var watched = Seeded(BattleIn("1_1_10"));
        Stage.StartBattle(watched, BattleEnds.Add);
        WaitForBattle();
        var turns = 0;
        WaitForBattleEnd(() =>
        {
            if (!isWindowTroubled || Battle.NowTurn == turns)
                return;
            turns = Battle.NowTurn;
            if (turns % 3 == 0)
                Screen.Resize(800 + 97 * (turns % 7), 600 + 53 * (turns % 5));
            App.IsPaused = App.HasFocus = turns % 5 == 0;
        });

        var end = Assert.Single(BattleEnds);
        var expected = unseen.GetBattleResultData(1);
        Assert.Equal((expected.Result, unseen.NowTurn, HPs(unseen)), (end.Result, watched.NowTurn, HPs(watched)));
    }

    private static string HPs(BattleData battle) =>
        string.Join(" ", battle.RoleContainer.AllRoleMap.Values.Select(role => $"{role.ID}:{role.NowHP}"));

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
        var buttons = Stage
            .SkillContainerUIControl.SkillUIButtonList.Where(button => button.IsActiveAndEnabled && button.CanBeChosen)
            .ToList();
        var (wanted, isSoul) = buttons.Find(button => IsUnplayed(button, isSoul: true)) is { } soulful
            ? (soulful, true)
            : (buttons.Find(button => IsUnplayed(button, isSoul: false)) ?? buttons[^1], false);

        if (isSoul)
        {
            Battle.BattleCampDataContainer.SetSoulToCamp(Stage.PlayerCamp, wanted.SkillData!.StaticData!.SkillSoulCost);
            Stage.SoulBarUI.OnSoulUpdated();
            Stage.SoulBarUI.OnRoleRoundStart();
            Click("Release");
        }
        Tap(wanted.SceneObject);
        Tap(wanted.SceneObject);
        return;

        bool IsUnplayed(BattleSkillUIButton button, bool isSoul) =>
            unplayed.Contains((role.StaticData.ID, button.SkillData!.StaticID, isSoul))
            && (!isSoul || button.SkillData.StaticData!.IsSoulSkill);
    }

    /// <summary>After each step every view, bar, icon and the turn order show the engine's own state.</summary>
    private static void AssertShownAsComputed(BattleProcessResult step)
    {
        foreach (var view in Views.GetAllBattleRoleControlList())
        {
            var (shown, computed) = (view.BattleRoleData!, Battle.RoleContainer.GetRoleByID(view.RoleID)!);
            var where = $"{computed} after {step.Step} of turn {Battle.NowTurn}";
            Assert.True(
                (shown.NowHP, shown.NowSP, shown.StatusContainer.ShieldValue, view.IsDeadProcessed)
                    == (computed.NowHP, computed.NowSP, computed.StatusContainer.ShieldValue, computed.IsDead),
                $"{where}: the view holds {shown.NowHP} HP, {shown.NowSP} SP, {shown.StatusContainer.ShieldValue} shield"
                    + $" (fallen {view.IsDeadProcessed}), the engine {computed.NowHP}, {computed.NowSP}, "
                    + $"{computed.StatusContainer.ShieldValue} (fallen {computed.IsDead})"
            );
            Assert.Equal(Statuses(computed), Statuses(shown));

            var info = view.BattleRoleInfoUI;
            if (info.BattleRoleValueBarUI is { } bar && !computed.IsDead)
            {
                float whole = MathHelper.NotZero(
                    computed.StatusContainer.ShieldValue + computed.AbilityData.NoInjuryMaxHP
                );
                Assert.True(
                    Math.Abs(computed.NowHP / whole - bar.NowHPValue) < 1e-4,
                    $"{where}: the bar of {bar.BattleRoleData} shows {bar.NowHPValue}, the engine {computed.NowHP}/{whole}"
                );
                if (bar.HPInfo is { } label)
                    Assert.Equal($"{computed.NowHP}/{computed.AbilityData.MaxHP}", label.Text);
            }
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
        var waiting = Battle.RoleContainer.AllAliveRoleListWithRoundRole.Where(role =>
            role.ID != Battle.RoleContainer.NowRoundRoleID
        );
        Assert.Equal(waiting.Select(role => role.ID).Order(), order.Select(item => item.BattleRoleData!.ID).Order());
    }

    private static string Statuses(BattleRoleData role) =>
        string.Join(" ", role.StatusContainer.StatusList.Select(status => $"{status.StaticID}x{status.NowStack}"));
}
