namespace Velmora.LocalServer.Rooms;

/// <summary>
/// A battle that a room fights: it sends each step, takes a seated player's action only for that player's own role, and
/// lets the engine's AI act for every role that no player commands.
/// </summary>
public sealed class RoomBattle(BattleData inBattle, Action<JObject> inSend)
{
    private const int MostStepsWithoutInput = 2000;

    public BattleData Battle { get; } = inBattle;

    /// <summary>Whether the engine's AI acts for a camp, as for the computer's seat.</summary>
    public Func<int, bool> IsComputerCamp { get; init; } = _ => false;

    /// <summary>A wrong or repeated action is dropped; the client asks its player again. True when a step was sent.</summary>
    public bool Act(PlayerInfo inPlayer, BattleAction inSent)
    {
        if (Battle.StartBattleInfo.GetSurrenderCamp(inPlayer) is not (true, var camp))
            return false;

        // The room runs ahead of the stage, so a surrender holds even against a victory that nobody has seen.
        if (inSent.ActionInfo == EActionInfo.Surrender)
            Surrender(camp);
        else if (inSent.ActionInfo == EActionInfo.Draw)
            Battle.IsDraw |= Battle.NowCanDraw;
        else if (
            Battle.RoleContainer.NowRoundRole is { } actor
            && Battle.StartBattleInfo.CheckPlayerCanUseCampRole(inPlayer, actor)
            && Battle.AdmitAction(inSent) is { } action
        )
        {
            SendStep(_ => action);
            return true;
        }
        return false;
    }

    public void Surrender(int inCamp) => Battle.SurrenderCamp = Battle.HasSurrender ? Battle.SurrenderCamp : inCamp;

    /// <summary>The engine's choice for the role whose turn it is, as when its player's time has run out.</summary>
    public void ActForPlayer()
    {
        if (Battle.IsNowRoleNeedInputAction && Battle.RoleContainer.NowRoundRole is { } actor)
            SendStep(Battle.AIProcessor.GetAutoAction);
    }

    /// <summary>Steps on until a player has to act, the battle is over, or nobody is listening.</summary>
    public void Advance(Func<bool> inHasListener)
    {
        for (var count = 0; inHasListener() && !Battle.IsGameOver; count++)
        {
            var isComputer = Battle.RoleContainer.NowRoundRole is { } actor && IsComputerCamp(actor.Camp);
            if (Battle.IsNeedCampInputActionForServer && !isComputer)
                return;
            Ledger.Require(count < MostStepsWithoutInput, "BattleStalled");
            SendStep(Battle.AIProcessor.GetAutoAction);
        }
    }

    private void SendStep(Func<BattleRoleData, BattleAction?> getAction)
    {
        // Each step carries the counters that the mirrors in the room apply.
        Battle.KeepsRoundResults = true;
        if (Battle.NextBattleProcess(getAction) is not { } step)
            return;

        // A round's counters still name the step before it, which could make the client ask for an action too early.
        step.RoundResult?.LastStep = step.Step;
        inSend(step.ToJson());
    }
}
