/*
 * Describes a room server, whose _id and Domain RoomDBInfo.CreateRoomDBInfo copies into each room
 * it builds there.
 */
namespace Velmora.Game.Rooms;

/// <summary>A room server.</summary>
public class ServerInfo
{
    public const int ServerRoomCount = 450;

    public int _id;
    public string InIP = "";
    public string Domain = "";
    public bool IsOn = true;
    public int Count;
    public DateTime UpdateTime = TimeHelper.NowTime;
    public int FPS;

    public override string ToString() => $"{_id}  Domain:{Domain} InIP:{InIP}";
}
