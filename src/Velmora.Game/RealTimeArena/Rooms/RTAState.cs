namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>What a room is busy with, as the room list shows it.</summary>
public enum RTAState
{
    Wait,
    SelectRole,
    Battle,
}
