/*
 * Holds the increments that GuildWarCastleInfo.GetBattleResult works out for one side and
 * ApplyBattleResult adds to that side's castle; a count left at zero changes nothing.
 */
namespace Velmora.Game.GuildWar.Attacks;

/// <summary>What one attack adds to one side's castle record.</summary>
public sealed class GuildWarBattleResult
{
    public bool IsAttacker;
    /// <summary>
    /// HP to take away, so a loss is positive.
    /// </summary>
    public int HPDiff;
    public int AttackWinCount;
    public int AttackLoseCount;
    public int AttackDrawCount;
    public int AttackScore;
    public int DefenseWinCount;
    public int DefenseLoseCount;
    public int DefenseDrawCount;
    public int DefenseScore;
    public int MVPScore;
    public int DamageScore;
    public bool IsDestoryTower;
}
