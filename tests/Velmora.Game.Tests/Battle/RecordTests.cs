/*
 * Checks the records that a battle leaves behind: how a step's HP changes are merged, how a shown
 * number allows for the shield, and how a repeated series counts its battles. Change builds the
 * events for the merging test, which rewrites those same objects in place, so the arrays still
 * held by the test show the outcome.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class RecordTests : GameTest
{
    private static BattleRoleEvent Change(string role, ERoleEventType kind, float amount, int hp = 1) =>
        new()
        {
            TargetRoleID = role,
            NowHP = hp,
            HitInfo =
            {
                HitType = kind,
                HPDiffValue = amount,
                NeedEffect = true,
                IsSkillHit = kind == ERoleEventType.Normal,
            },
        };

    [Fact]
    public void SmallChangesMergeOverTheStepButSkillHitsOnlyWithinTheirSkill()
    {
        BattleRoleEvent[] tick =
        [
            Change("A", ERoleEventType.BuffHit, -100),
            Change("B", ERoleEventType.BuffHit, -7),
            Change("A", ERoleEventType.NoHit, 20),
        ];
        BattleRoleEvent[] skill =
        [
            Change("A", ERoleEventType.Normal, -500),
            Change("A", ERoleEventType.SplitDamage, -40),
            Change("A", ERoleEventType.NoHit, 5),
            Change("A", ERoleEventType.Addition, -30, hp: 0),
        ];
        var counter = Change("A", ERoleEventType.Normal, -9);
        var result = new BattleActionResult
        {
            SkillEventList =
            [
                new() { Action = BattleAction.CreateBuffAction("A", new()), RoleEventList = [.. tick] },
                new() { Action = { SkillData = new() }, RoleEventList = [.. skill] },
                new() { Action = BattleAction.CreateCounterAction("B", "A", new()), RoleEventList = [counter] },
            ],
        };
        result.ProcessMergeDamageEvents();
        // BuffHit and Addition damage to A meet in the first such event of the step, -100 - 30 =
        // -130, and so do the NoHit gains, 20 + 5 = 25. SplitDamage joins the Normal hit of its
        // own skill, -500 - 40 = -540, while the counter's -9 stays apart. Events merged away
        // remain listed with 0.
        Assert.Equal(
            [-130, -7, 25, -540, 0, 0, 0, -9],
            tick.Concat(skill).Append(counter).Select(change => change.HPDiff)
        );
        // The event that takes in a later one also takes its NowHP, here the Addition's 0.
        Assert.Equal((0, false), (tick[0].NowHP, skill[3].HitInfo.NeedEffect));
        Assert.Equal(1 + 0.4 + 1 + 1, result.GetWaitTime(), 3);
    }

    [Fact]
    public void TheShownNumberLeavesOutWhatTheShieldTook()
    {
        var hit = new BattleRoleEvent
        {
            HitInfo = { HPDiffValue = -120 },
            LastShieldValue = 50,
            LastHP = 500,
            NowHP = 430,
        };
        // 120 less the shield's 50 shows 70; a quarter, 30, stays within the shield.
        Assert.Equal(("70", true), hit.GetDisplayHitNumber(1));
        Assert.Equal(("0", false), hit.GetDisplayHitNumber(0.25f));
        // Half of the HP lost is (500 - 430) / 2 = 35, which leaves 50 - 35 = 15 of the shield and
        // HP untouched.
        Assert.Equal((500, 15), hit.GetValueByRate(0.5f));
    }

    [Fact]
    public void ASeriesTalliesItsBattlesAndRunsOneMoreThanItsCount()
    {
        var series = new RepeatBattleData { Setting = { Count = 3 }, Count = 3 };
        series.AddBattleResult(true, false, new());
        series.AddBattleResult(false, true, null);
        // A Count equal to the setting's 3 is not yet over; stopping moves it past, to 4.
        Assert.Equal((1, 1, false), (series.WinCount, series.LoseCount, series.IsOver));
        series.DirectStopRepeatBattle();
        Assert.Equal((4, true), (series.Count, series.IsOver));
        series.Reset();
        Assert.Equal((0, false, 0), (series.Count, series.IsStop, series.RepeatBattleResultList.Count));
    }
}
