/*
 * Ties a step to what happened in it and to the battle's counters after it. Both factories also
 * record the step on the battle as its last one.
 */
namespace Velmora.Game.Battle.Events;

/// <summary>One step of a battle as it is played on the stage or sent to a mirror.</summary>
public sealed class BattleProcessResult
{
    public EBattleProcessStep Step;
    public BattleActionResult? ActionResult;
    public BattleRoundResult? RoundResult;

    public static BattleProcessResult CreateBattleProcessResult(
        BattleData inBattle,
        EBattleProcessStep inStep,
        BattleActionResult? inResult
    )
    {
        // Must come before CreateResult, which copies LastStep from the battle into the counters.
        inBattle.LastStep = inStep;
        return new()
        {
            Step = inStep,
            ActionResult = inResult,
            RoundResult = BattleRoundResult.CreateResult(inBattle),
        };
    }

    /// <summary>
    /// Takes counters made earlier as they are, so their LastStep is not refreshed here, and leaves
    /// ActionResult null.
    /// </summary>
    public static BattleProcessResult CreateBattleProcessResult(
        BattleData inBattle,
        EBattleProcessStep inStep,
        BattleRoundResult inRound
    )
    {
        inBattle.LastStep = inStep;
        return new() { Step = inStep, RoundResult = inRound };
    }

    public override string ToString() => $"{Step}  ActionResult:{ActionResult} RoundResult:{RoundResult}";
}
