namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>An invitation into a room, which lapses after a few minutes.</summary>
public sealed class RTAInvitation
{
    public const int CountDownSeconds = 240;

    [MongoID]
    public string _id = "";
    public string SourceName = "";
    public int SourceCUID;
    public DateTime InviteTime;
    public RoomDBInfo? Room;

    public DateTime ExpireTime => InviteTime.AddSeconds(CountDownSeconds);
}
