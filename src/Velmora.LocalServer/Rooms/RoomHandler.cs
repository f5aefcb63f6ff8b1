using System.Security.Cryptography;

namespace Velmora.LocalServer.Rooms;

/// <summary>Hands out rooms, which their players then enter through the room server.</summary>
public sealed partial class RoomHandler : RouteHandler
{
    public RoomDBInfo CreateRoomByScene(CreateRoomRequest inRequest)
    {
        Require(
            inRequest.SceneStaticData is { CantDirectCreateRoom: false } scene && Room.For(scene) is not null,
            "UnknownScene"
        );

        // A room that its owner never reached gives way, or one failed connect would lock the player out.
        var rooms = StoredRoom.Sweep(
            Database,
            room => room.IsForsaken || (!room.IsEntered && room.Info.AID == Account.ID)
        );
        Require(!rooms.Exists(room => room.Admits(Account.ID)), "UI_LastRoomExist");
        Require(rooms.Count < ServerInfo.ServerRoomCount, "NoRoomServer");

        // The room login carries no session, so the identifier must not be one that a stranger can guess.
        var id = Database.NewID() + RandomNumberGenerator.GetHexString(24, lowercase: true);
        var server = new ServerInfo
        {
            _id = RoomServer.ID,
            Domain = $"ws{Origin["http".Length..]}{WebSocketPipe.RoomPath}",
        };
        var info = RoomDBInfo.CreateRoomDBInfo(id, server, inRequest.SceneID, Account.Info);
        Database.Put(id, new StoredRoom { Info = info, Seats = { [Account.ID] = Account.Info.CUID } });
        return info;
    }

    /// <summary>A scene's room has one seat and no password, so only its own player is shown it.</summary>
    // TODO(RTARoomNetControl): list the rooms that others can join, with a marker in place of each password.
    public RoomListResult QueryRoomListByScene(CreateRoomRequest inRequest) =>
        new()
        {
            Rooms =
            [
                .. StoredRoom
                    .Sweep(Database, room => room.IsForsaken)
                    .Where(room => room.Info.SceneID == inRequest.SceneID && room.Admits(Account.ID))
                    .Select(room => room.Info),
            ],
        };
}
