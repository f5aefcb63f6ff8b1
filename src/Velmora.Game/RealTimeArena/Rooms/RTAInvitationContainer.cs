namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>The player's invitations, and the room that the player still belongs to.</summary>
public sealed class RTAInvitationContainer
{
    public RoomDBInfo? Room;
    public List<RTAInvitation> Invitations = [];
}
