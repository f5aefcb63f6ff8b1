namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>Gives a battle up; only the room's copy names the camp.</summary>
public sealed class RTASurrenderCmd
{
    public int Camp;
}
