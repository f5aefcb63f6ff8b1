/*
 * Ties each handler method's name to its request and answer types; both take a CreateRoomRequest
 * but answer differently.
 */
namespace Velmora.Game.Rooms;

/// <summary>The routes that the server's RoomHandler serves.</summary>
public static class RoomRoutes
{
    public static readonly Route<CreateRoomRequest, RoomDBInfo> CreateRoomByScene = new(
        "RoomHandler.CreateRoomByScene"
    );

    public static readonly Route<CreateRoomRequest, RoomListResult> QueryRoomListByScene = new(
        "RoomHandler.QueryRoomListByScene"
    );
}
