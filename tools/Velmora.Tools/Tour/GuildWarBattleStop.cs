namespace Velmora.Tools.Tour;

/// <summary>The guild war's attack: the attack screen with teams and without, its question, the door, both battles and the finish.</summary>
public sealed class GuildWarBattleStop : TourStop
{
    private const string Tower = "1-9";

    private static GuildWarManager Wars => GameControl.Instance.AccountManager.GuildWarManager;

    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        NextDay();
        Server.Edit(database => WarReadyGuild.Found(database, Server.Account.ID, 16));
        NextDay();
        var isLoaded = false;
        Wars.QueryFullGuildWarData((_, _) => isLoaded = true);
        WaitForServer(() => isLoaded);

        GuildWarBattlePanel.GuildWarPlayerSaveAttackTeamGroup = new();
        OpenAttack();
        Look("AttackWithoutTeams");
        Click("GuildWarBattlePanel/StratBattle");
        Look("TeamsMissing");
        Click("Back");

        GuildWarBattlePanel.GuildWarPlayerSaveAttackTeamGroup = WarReadyGuild.StrongestTeams(GameControl.Account);
        OpenAttack();
        Look("Attack");
        Click("GuildWarBattlePanel/StratBattle");
        Look("EquipQuestion");
        Click("MessageBox/OK");
        LookStrip("Door", 8, 0.15);
        WaitForTurn();
        Look("FirstBattle");
        FightOnAuto();
        WaitForBattle();
        WaitForTurn();
        Look("SecondBattle");
        FightOnAuto();
        See("GVGFinishResultPanel/ExitBattle");
        Look("Finish");
        Click("GVGFinishResultPanel/ExitBattle");
    }

    // The castle views that open this screen come with the war's main screen; until then it opens as they will open it.
    private void OpenAttack()
    {
        var castle = Wars.GuildWarData!.EnemyCampData!.GetAllCastleData().Single(each => each.CastleID == Tower);
        GuildWarBattlePanel.ShowPanel(castle, LobbyStageControl.LobbyUIRoot, null);
        See("GuildWarBattlePanel");
    }

    private void NextDay()
    {
        Skip(TimeSpan.FromDays(1));
        Click("MessageBox/OK");
        TouchTitle();
    }
}
