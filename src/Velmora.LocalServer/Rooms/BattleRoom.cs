namespace Velmora.LocalServer.Rooms;

/// <summary>A room that computes a battle: it sends each step, and stops wherever a player has to act.</summary>
public abstract class BattleRoom : Room
{
    private RoomBattle? fight;

    /// <summary>The battle once its first command has made it.</summary>
    protected BattleData? Battle => fight?.Battle;

    /// <summary>Makes the battle from the first command, and from the server's own records.</summary>
    protected abstract BattleData Prepare(RoomPeer inSender, JObject inRequest);

    /// <summary>Pays out, and returns the room's last command. It is called once.</summary>
    protected abstract JObject Settle(RoomPeer inSender, BattleData inBattle);

    protected override void OnCommand(RoomPeer inSender, JObject inCommand)
    {
        if (fight is null)
        {
            fight = new(Prepare(inSender, inCommand), SendToAll);
            SendToAll(new() { [RoomKeys.StartBattleKey] = 1 });
            fight.Advance(() => HasListener);
        }
        else if (inCommand.ContainsKey(nameof(NetBattleGameOverCmd)))
        {
            Finish(fight, inSender);
        }
        else if (inCommand.ToRecordOrNull<BattleAction>() is { } action)
        {
            if (fight.Act(inSender.Player, action))
                fight.Advance(() => HasListener);
        }
    }

    /// <summary>A member who has come back has been sent the battle as it stands, and the battle goes on from there.</summary>
    protected override void OnReturn(RoomPeer inMember) => fight?.Advance(() => HasListener);

    /// <summary>To call a running battle over is to give it up.</summary>
    private void Finish(RoomBattle running, RoomPeer sender)
    {
        if (!running.Battle.IsGameOver)
            running.Act(sender.Player, BattleAction.CreateSurrenderAction());
        if (!running.Battle.IsGameOver)
            return;
        SendToAll(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        End(Settle(sender, running.Battle));
    }
}
