namespace Velmora.Game.Battle.Events;

/// <summary>The steps of a battle, in order.</summary>
public sealed class BattleResultLog
{
    public List<BattleProcessResult> Results = [];
}
