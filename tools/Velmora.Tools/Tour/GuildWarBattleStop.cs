namespace Velmora.Tools.Tour;

/// <summary>The guild war's attack: the attack screen with teams and without, its question, the door, both battles and the finish.</summary>
public sealed class GuildWarBattleStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich);
        NextDay();
        Server.Edit(database => WarReadyGuild.Found(database, Server.Account.ID, 16));
        NextDay();

        GuildWarBattlePanel.SaveAttackTeams(new());
        this.EnterWar();
        Click("GuildWarPanel/EnemyMid1");
        OpenAttack();
        Look("AttackWithoutTeams");
        Click("GuildWarBattlePanel/StratBattle");
        Look("TeamsMissing");
        Click("Back");

        GuildWarBattlePanel.SaveAttackTeams(WarReadyGuild.StrongestTeams(GameControl.Account));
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
        Click($"GuildWarCastlePanel/{TowerButton}");
        See("GuildWarCastleDataUI/GuildWarBattleLogUI");
        Look("TowerAfterAttack");
    }

    /// <summary>The tower among its mid castle's buttons: the mid castle first, then its towers in order.</summary>
    private const string TowerButton = "Castle9";

    /// <summary>From the enemy's mid castle on the castle screen: the tower's detail and its attack.</summary>
    private void OpenAttack()
    {
        Click($"GuildWarCastlePanel/{TowerButton}");
        Click("GuildWarCastleDataUI/Attack");
        See("GuildWarBattlePanel");
    }

    private void NextDay()
    {
        Skip(TimeSpan.FromDays(1));
        Click("MessageBox/OK");
        TouchTitle();
    }
}
