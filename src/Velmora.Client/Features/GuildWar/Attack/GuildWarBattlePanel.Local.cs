namespace Velmora.Client.Features.GuildWar.Attack;

public sealed partial class GuildWarBattlePanel
{
    /// <summary>
    /// Fights one round of an attack on the game's own stage, behind the doors, and hands its end to the callback. The
    /// attack's start goes through the room instead; this way a round can be fought where no room is at hand.
    /// </summary>
    public void StartBattleRound(
        TeamData inPlayerTeam,
        TeamData inEnemyTeam,
        int inRound,
        Action<BattleEndData> inCallback
    )
    {
        var info = GuildWarBattleNetControl.CreateRoundInfo(
            inPlayerTeam,
            Session.Account.Info.PlayerName,
            inEnemyTeam,
            EnemyInfo?.PlayerInfo.PlayerName ?? "",
            inRound
        );
        PVPOpeningPanel.ShowPanel(door =>
        {
            if (BattleStageControl.Instance is not { } stage)
            {
                PVPOpeningPanel.StartOpenDoor();
                return;
            }
            stage.StartBattle(info, inCallback, door.IsAlive ? door.StartOpen : PVPOpeningPanel.StartOpenDoor);
        });
    }

    /// <summary>Reports both rounds fought here; the answer ends the attack as the room's report would.</summary>
    public void ProcessGuildWarResult(GuildWarBattleEndRequest inRequest)
    {
        var callback = Callback;
        LoadingUI.ShowSmallLoading();
        GuildWarManager.FinishGuildWarBattle(
            inRequest,
            (error, result) =>
            {
                LoadingUI.Hide();
                // A refused report would otherwise leave the player on a battle that is over, with no word why.
                ProcessGuildWarBattleResult(
                    error ?? (result is null ? new(WWWError.WWW_ERROR) : null),
                    result,
                    () => callback?.Invoke()
                );
            }
        );
    }
}
