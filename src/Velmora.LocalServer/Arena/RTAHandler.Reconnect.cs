using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.Arena;

/// <summary>
/// What the lobby asks now and then: a room of a running battle that the player has lost the connection to, and the
/// invitations into real-time arena rooms.
/// </summary>
public sealed partial class RTAHandler : RouteHandler
{
    public RTAInvitationContainer QueryRTAInvitation()
    {
        var rooms = StoredRoom.Sweep(Database, room => room.IsForsaken);
        return new()
        {
            Room = rooms
                .Find(room =>
                    room is { IsFighting: true, Info.SceneStaticData: { } scene }
                    && (scene.CanReconnect || scene.IsRTA)
                    && room.Admits(Account.ID)
                )
                ?.Info,
            Invitations = [.. InvitationsOf(Account.Info.CUID, rooms)],
        };
    }
}
