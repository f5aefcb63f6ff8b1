namespace Velmora.Game.GuildWar.Attacks;

/// <summary>The two battles of an attack, in which camp 1 attacks and camp 2 defends.</summary>
public abstract class GuildWarAttack
{
    public int WinCount => CountOf(EBattleResult.Win);
    public int LoseCount => CountOf(EBattleResult.Lose);
    public int DrawCount => CountOf(EBattleResult.Draw);

    /// <summary>Each record declares the list itself, which keeps its place among the keys on the wire.</summary>
    protected abstract List<BattleEndData> Battles { get; }

    protected EBattleResult ResultForAttacker =>
        (WinCount, LoseCount) switch
        {
            (> 0, 0) => EBattleResult.Win,
            (0, > 0) => EBattleResult.Lose,
            _ => EBattleResult.Draw,
        };

    protected List<TeamData> AttackingTeams => Battles.ConvertAll(battle => battle.StartBattleInfo.CampData1);

    private int CountOf(EBattleResult inResult) => Battles.Count(battle => battle.Result == inResult);
}
