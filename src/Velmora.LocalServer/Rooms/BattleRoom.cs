namespace Velmora.LocalServer.Rooms;

/// <summary>A room that computes a battle: it sends each step, and stops wherever a player has to act.</summary>
public abstract class BattleRoom : Room
{
    private const int MostStepsWithoutInput = 2000;

    private BattleData? battle;

    /// <summary>The battle once its first command has made it.</summary>
    protected BattleData? Battle => battle;

    /// <summary>Makes the battle from the first command, and from the server's own records.</summary>
    protected abstract BattleData Prepare(RoomPeer inSender, JObject inRequest);

    /// <summary>Pays out, and returns the room's last command. It is called once.</summary>
    protected abstract JObject Settle(RoomPeer inSender, BattleData inBattle);

    protected override void OnCommand(RoomPeer inSender, JObject inCommand)
    {
        if (battle is null)
        {
            battle = Prepare(inSender, inCommand);
            SendToAll(new() { [RoomKeys.StartBattleKey] = 1 });
            Advance(battle);
        }
        else if (inCommand.ContainsKey(nameof(NetBattleGameOverCmd)))
        {
            Finish(battle, inSender);
        }
        else if (Read<BattleAction>(inCommand) is { } action)
        {
            Act(battle, inSender.Player, action);
        }
    }

    /// <summary>A member who has come back has been sent the battle as it stands, and the battle goes on from there.</summary>
    protected override void OnReturn(RoomPeer inMember)
    {
        if (battle is not null)
            Advance(battle);
    }

    /// <summary>A wrong or repeated action is dropped; the client asks its player again.</summary>
    private void Act(BattleData running, PlayerInfo player, BattleAction sent)
    {
        if (running.StartBattleInfo.GetSurrenderCamp(player) is not (true, var camp))
            return;

        // The room runs ahead of the stage, so a surrender holds even against a victory that nobody has seen.
        if (sent.ActionInfo == EActionInfo.Surrender)
            running.SurrenderCamp = running.HasSurrender ? running.SurrenderCamp : camp;
        else if (sent.ActionInfo == EActionInfo.Draw)
            running.IsDraw |= running.NowCanDraw;
        else if (
            running.RoleContainer.NowRoundRole is { } actor
            && running.StartBattleInfo.CheckPlayerCanUseCampRole(player, actor)
            && running.AdmitAction(sent) is { } action
        )
        {
            SendStep(running, _ => action);
            Advance(running);
        }
    }

    private void Advance(BattleData running)
    {
        for (
            var count = 0;
            HasListener && running is { IsGameOver: false, IsNeedCampInputActionForServer: false };
            count++
        )
        {
            Ledger.Require(count < MostStepsWithoutInput, "BattleStalled");
            SendStep(running, running.AIProcessor.GetAutoAction);
        }
    }

    private void SendStep(BattleData running, Func<BattleRoleData, BattleAction?> getAction)
    {
        if (running.NextBattleProcess(getAction) is not { } step)
            return;

        // A round's counters still name the step before it, which could make the client ask for an action too early.
        step.RoundResult?.LastStep = step.Step;
        SendToAll(step.ToJson());
    }

    /// <summary>To call a running battle over is to give it up.</summary>
    private void Finish(BattleData running, RoomPeer sender)
    {
        if (!running.IsGameOver)
            Act(running, sender.Player, BattleAction.CreateSurrenderAction());
        if (!running.IsGameOver)
            return;
        SendToAll(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        End(Settle(sender, running));
    }
}
