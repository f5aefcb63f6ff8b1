namespace Velmora.Game.Battle.Repeat;

/// <summary>How many quick battles the player last chose.</summary>
public sealed class QuickBattleDataSetting
{
    public int Count = 5;
}
