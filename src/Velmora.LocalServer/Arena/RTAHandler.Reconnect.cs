using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Arena;

/// <summary>What the lobby asks now and then: a room of a running battle that the player has lost the connection to.</summary>
public sealed partial class RTAHandler : RouteHandler
{
    // TODO(RTAInviteNotifyMessageBox): the invitations into real-time arena rooms.
    public RTAInvitationContainer QueryRTAInvitation() =>
        new()
        {
            Room = StoredRoom
                .Sweep(Database, room => room.IsForsaken)
                .Find(room =>
                    room is { IsFighting: true, Info.SceneStaticData.CanReconnect: true } && room.Admits(Account.ID)
                )
                ?.Info,
        };
}
