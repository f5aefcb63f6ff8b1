using Velmora.Tools.Bench;

namespace Velmora.Game.Tests.Battle;

public sealed class StepRecordsTests : GameTest
{
    public static TheoryData<string> Records => ["event", "skill event", "step result", "action"];

    /// <summary>A record lent again must hold nothing of its last step, or that step would leak into the next.</summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordLentAgainIsAsANewOne(string kind)
    {
        var action = BattleAction.CreateSystemAction();
        var (change, skillEvent, result) = (new BattleRoleEvent(), new BattleSkillEvent(), new BattleActionResult());
        var used = new BattleAction();
        (object Fresh, object Used, Action Clear) record = kind switch
        {
            "event" => (new BattleRoleEvent(), change, change.Clear),
            "skill event" => (new BattleSkillEvent(action, 0), skillEvent, () => skillEvent.Clear(action)),
            "step result" => (new BattleActionResult(), result, result.Clear),
            _ => (new BattleAction(), used, used.Clear),
        };
        RecordPoison.Fill(record.Used);
        record.Clear();
        Assert.Empty(RecordPoison.Differences(record.Fresh, record.Used));
    }

    /// <summary>
    /// What the stage plays is kept: no step of it is written over while the battle goes on, even when the steps before
    /// it, in the background, were. Its statuses are the roles' own and go on changing, so each is told by its name.
    /// </summary>
    [Fact]
    public void AStepKeptWhenTheStageTakesTheBattleOverStaysAsItWasMade()
    {
        var battle = new BattleData(new Random(3)) { KeepsStepRecords = false };
        battle.StartBattle(BenchRoster.Load());
        battle.Records.OnTakenBack = RecordPoison.Fill;
        for (var step = 0; step < 3; step++)
            battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);

        battle.KeepsStepRecords = true;
        List<(BattleProcessResult Step, string AsMade)> kept = [];
        while (battle.NextBattleProcess(battle.AIProcessor.GetAutoAction) is { } step)
        {
            if (step.ActionResult is { } result)
                AssertTellsRoles(battle, result, isEveryRole: !kept.Exists(each => each.Step.ActionResult is not null));
            kept.Add((step, Describe(step)));
        }
        Assert.True(kept.Count > 20);
        Assert.All(kept, each => Assert.Equal(each.AsMade, Describe(each.Step)));
    }

    /// <summary>
    /// A view that replays the step's events in order is left with each role as it stands; the first step after the
    /// records went unkept tells every role, since nobody has been told of any since.
    /// </summary>
    private static void AssertTellsRoles(BattleData battle, BattleActionResult result, bool isEveryRole)
    {
        foreach (var role in battle.RoleContainer.AllRoleMap.Values)
        {
            var last = result
                .SkillEventList.SelectMany(skillEvent => skillEvent.RoleEventList)
                .LastOrDefault(change => change.IsCanSyncRole && change.TargetRoleID == role.ID);
            if (last is null && !isEveryRole)
                continue;
            Assert.NotNull(last);
            Assert.Equal(
                (role.NowHP, string.Join(",", role.StatusContainer.StatusList.Select(status => status.StaticID))),
                (last.NowHP, string.Join(",", last.NowStatusList.Select(status => status.StaticID)))
            );
        }
    }

    private static string Describe(BattleProcessResult step) =>
        string.Join(
            "\n",
            (step.ActionResult?.SkillEventList ?? []).SelectMany(skillEvent =>
                skillEvent.RoleEventList.Select(change =>
                    $"{skillEvent.Action.ActionType} {change.TargetRoleID} {change.EventFun} {change.HitInfo.HitType} "
                    + $"{change.HitInfo.HPDiffValue} {change.LastHP}>{change.NowHP} {change.NowSP} {change.TipInfo?.Tip} "
                    + string.Join(
                        ",",
                        change.NowStatusList.Concat(change.NewStatusList).Select(status => status.StaticID)
                    )
                )
            )
        );
}
