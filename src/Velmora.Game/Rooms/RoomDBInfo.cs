/*
 * Describes a room and takes its server's ID and address when CreateRoomDBInfo builds it, so later
 * changes to that ServerInfo do not reach it. ChangeOwner then names another account in AID and
 * hands the player list to SetUnitData.
 */
namespace Velmora.Game.Rooms;

/// <summary>A room on a room server, and who is in it.</summary>
public class RoomDBInfo
{
    [MongoID]
    public string _id = "";
    public int ServerID;
    public DateTime Time;
    public string SceneID = "";
    public int FightValue = 1;
    public bool AutoMatch;
    public string Name = "";
    public string Info = "";
    public string Password = "";

    /// <summary>The room server's WebSocket address.</summary>
    public string Domain = "";
    public int Count;

    [MongoID]
    public string AID = "";

    /// <summary>The owner comes first.</summary>
    public List<PlayerInfo> Players = [];

    public bool IsNeedPassword => Password != "";
    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);

    /// <summary>
    /// The owner is already a player, so Count starts at 1 beside a list of one. Fields not set
    /// here, such as Name and Password, keep their defaults until the caller fills them.
    /// </summary>
    public static RoomDBInfo CreateRoomDBInfo(
        string inID,
        ServerInfo inServer,
        string inSceneID,
        AccountInfo inOwner
    ) =>
        new()
        {
            _id = inID,
            SceneID = inSceneID,
            AID = inOwner._id,
            Count = 1,
            Time = TimeHelper.NowTime,
            ServerID = inServer._id,
            Domain = inServer.Domain,
            Players = [inOwner],
        };

    public void ChangeOwner(AccountInfo inOwner)
    {
        AID = inOwner._id;
        ServerBaseResult.SetUnitData(Players, inOwner);
    }

    public override string ToString() => $"Room:{_id} ServerID:{ServerID} Domain:{Domain} SceneID:{SceneID}";
}
