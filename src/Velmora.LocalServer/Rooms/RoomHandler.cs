namespace Velmora.LocalServer.Rooms;

/// <summary>Hands out rooms, which their players then enter through the room server.</summary>
public sealed partial class RoomHandler : RouteHandler
{
    public const int MostListedRooms = 100;

    /// <summary>What stands for a password in a listed room: only that there is one.</summary>
    public const string PasswordMarker = "*";

    /// <summary>The scenes whose rooms anyone may find and enter.</summary>
    private static readonly HashSet<string> OpenRooms = [SceneStaticData.RTASceneID];

    public RoomDBInfo CreateRoomByScene(CreateRoomRequest inRequest)
    {
        // A developer's arena test battle has no ticket, so its room is asked for directly.
        Require(
            inRequest.SceneStaticData is { } scene
                && (!scene.CantDirectCreateRoom || (IsDeveloperHere && scene.IsPVP))
                && Room.For(scene) is not null,
            "UnknownScene"
        );

        var isOpen = OpenRooms.Contains(inRequest.SceneID);
        var stored = this.NewRoom(inRequest.SceneID, inIsOpenedByPlayer: true, inIsOpenToOthers: isOpen);
        stored.IsDeveloperTest = IsDeveloperHere;
        if (isOpen)
            OpenToOthers(stored, inRequest);
        this.StoreRoom(stored);
        return isOpen ? ShownToOthers(stored) : stored.Info;
    }

    /// <summary>
    /// A scene's room has one seat and no password, so only its own player is shown it. A custom room is shown to all,
    /// with a marker in place of its password.
    /// </summary>
    public RoomListResult QueryRoomListByScene(CreateRoomRequest inRequest)
    {
        var rooms = StoredRoom
            .Sweep(Database, room => room.IsForsaken)
            .Where(room => room.Info.SceneID == inRequest.SceneID);
        if (!OpenRooms.Contains(inRequest.SceneID))
            return new() { Rooms = [.. rooms.Where(room => room.Admits(Account.ID)).Select(room => room.Info)] };
        var name = PlayerText.NameKey(inRequest.Name ?? "");
        return new()
        {
            Rooms =
            [
                .. rooms
                    .Where(room =>
                        room.IsOpen && PlayerText.NameKey(room.Info.Name).Contains(name, StringComparison.Ordinal)
                    )
                    .Take(MostListedRooms)
                    .Select(ShownToOthers),
            ],
        };
    }
}

public sealed partial class RoomHandler
{
    private void OpenToOthers(StoredRoom stored, CreateRoomRequest request)
    {
        var (name, password) = (PlayerText.FoldedBlanks(PlayerText.Cleaned(request.Name)), request.Password ?? "");
        Require(
            name.Length <= RTACreateRoomRequest.MostNameLength
                && password.Length <= RTACreateRoomRequest.MostPasswordLength,
            "RTARoomName"
        );
        stored.IsOpen = true;
        stored.MasterCUID = Account.Info.CUID;
        stored.MostMembers = RTARoomSyncData.RoomMaxPlayer;
        // A name of joiners or marks alone shows nothing, as a blank one does.
        stored.Info.Name = PlayerText.HasVisible(name) ? name : Account.Info.Name;
        stored.Info.Info = nameof(RTAState.Wait);
        stored.Info.Players = [ServerWorld.CardOf(Account)];
        stored.PasswordDigest = StoredRoom.DigestOf(stored.Info._id, password);
    }

    /// <summary>A copy that tells no password and no account's identifier.</summary>
    private static RoomDBInfo ShownToOthers(StoredRoom room)
    {
        var shown = room.Info.ToJson().ToRecord<RoomDBInfo>();
        (shown.Password, shown.AID) = (room.PasswordDigest == "" ? "" : PasswordMarker, "");
        shown.Players = [.. room.Info.Players.Select(player => player.ToJson().ToRecord<PlayerInfo>())];
        return shown;
    }
}
