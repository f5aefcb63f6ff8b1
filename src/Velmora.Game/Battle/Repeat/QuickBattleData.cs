namespace Velmora.Game.Battle.Repeat;

/// <summary>A series of battles that tickets pay for and nobody watches.</summary>
public sealed class QuickBattleData
{
    public const int LvLimit = 35;
    public const int MaxPerGameCount = 10;

    public RepeatBattleData RepeatBattleData = new();
}
