using System.Security.Cryptography;

namespace Velmora.LocalServer.Rooms;

/// <summary>
/// How every handler that fights in a room hands one out: one room at a time for each player, within the server's rooms.
/// Rooms that players open themselves, a stage's as much as a duel's, take only a share of them, so that the battles that
/// the arena and the guild war start always find a room; and rooms open to others take a few for each address. A stage's
/// room is its player's alone, so players behind one address each fight their stages.
/// </summary>
public static class NewRooms
{
    /// <summary>Rooms that players open in all, and rooms open to others from one address.</summary>
    public const int MostOpenRooms = ServerInfo.ServerRoomCount / 2;
    public const int MostOpenRoomsOfAddress = 8;

    public const string TooManyOfAddressError = "TooManyRoomsOfAddress";

    extension(RouteHandler handler)
    {
        /// <summary>A room of a scene with one seat, the account's, not yet stored.</summary>
        /// <param name="inIsOpenedByPlayer">Whether the player asked for it, rather than a battle of the arena or the
        /// guild war that needs one; such a room may stay while its player sits in it.</param>
        /// <param name="inIsOpenToOthers">Whether others may find and enter it, so that it counts among its address's.</param>
        public StoredRoom NewRoom(string inSceneID, bool inIsOpenedByPlayer = false, bool inIsOpenToOthers = false)
        {
            var database = handler.Database;
            var account = handler.Account;
            // A room that its owner never reached gives way, or one failed connect would lock the player out.
            var rooms = StoredRoom.Sweep(
                database,
                room => room.IsForsaken || (!room.IsEntered && room.Info.AID == account.ID)
            );
            Ledger.Require(!rooms.Exists(room => room.Admits(account.ID)), "UI_LastRoomExist");
            Ledger.Require(rooms.Count < ServerInfo.ServerRoomCount, "NoRoomServer");
            var address = $"{handler.Sender}";
            if (inIsOpenedByPlayer)
            {
                Ledger.Require(rooms.Count(room => room.IsOpenedByPlayer) < MostOpenRooms, "NoRoomServer");
                Ledger.Require(
                    !inIsOpenToOthers
                        || rooms.Count(room => room.IsOpenedByPlayer && room.IsOpen && room.Address == address)
                            < MostOpenRoomsOfAddress,
                    TooManyOfAddressError,
                    "Too many rooms are open from this address. Please close one first."
                );
            }
            var room = handler.OneSeatRoom(inSceneID);
            (room.Address, room.IsOpenedByPlayer) = (address, inIsOpenedByPlayer);
            return room;
        }

        /// <summary>A room of a scene with one seat, the account's, not yet stored, whatever other rooms there are.</summary>
        public StoredRoom OneSeatRoom(string inSceneID)
        {
            // The room login carries no session, so the identifier must not be one that a stranger can guess.
            var id = handler.Database.NewID() + RandomNumberGenerator.GetHexString(24, lowercase: true);
            var server = new ServerInfo
            {
                _id = RoomServer.ID,
                Domain = $"ws{handler.Origin["http".Length..]}{WebSocketPipe.RoomPath}",
            };
            var account = handler.Account;
            var info = RoomDBInfo.CreateRoomDBInfo(id, server, inSceneID, account.Info);
            return new StoredRoom { Info = info, Seats = { [account.ID] = account.Info.CUID } };
        }

        /// <summary>Stores a new room of a scene with one seat, the account's.</summary>
        public RoomDBInfo OpenRoom(string inSceneID) => handler.StoreRoom(handler.NewRoom(inSceneID));

        public RoomDBInfo StoreRoom(StoredRoom inRoom)
        {
            handler.Database.Put(inRoom.Info._id, inRoom);
            return inRoom.Info;
        }
    }
}
