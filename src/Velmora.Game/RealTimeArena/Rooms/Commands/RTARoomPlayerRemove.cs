namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>A member has left the room.</summary>
public sealed class RTARoomPlayerRemove
{
    public int RemoveCUID;
    public int RoomMasterCUID;
}
