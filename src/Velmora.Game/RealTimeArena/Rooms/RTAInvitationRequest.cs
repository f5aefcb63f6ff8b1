namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>Invites a player into a room.</summary>
public sealed class RTAInvitationRequest
{
    public int TargetCUID;
    public string RoomID = "";
}
