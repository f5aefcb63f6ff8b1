namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>What a room list is ordered by.</summary>
public enum ERoomSortType
{
    Time,
    Count,
}
