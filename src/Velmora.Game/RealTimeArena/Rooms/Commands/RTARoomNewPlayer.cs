namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>A member has joined the room.</summary>
public sealed class RTARoomNewPlayer
{
    public PlayerInfo NewPlayer = new();
    public int RoomMasterCUID;
}
