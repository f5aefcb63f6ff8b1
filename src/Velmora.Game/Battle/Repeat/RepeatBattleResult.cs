namespace Velmora.Game.Battle.Repeat;

/// <summary>One finished battle of a series.</summary>
public sealed class RepeatBattleResult
{
    public bool IsWin;
    public bool IsOverTurn;
    public DropResult DropResult = new();
}
