namespace Velmora.Game.Battle.Records;

/// <summary>How a battle ended for one camp.</summary>
public enum EBattleResult
{
    Win,
    Lose,
    Draw,
}
