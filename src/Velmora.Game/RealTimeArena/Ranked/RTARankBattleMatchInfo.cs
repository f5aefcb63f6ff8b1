namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The server's record of a match that waits for its fighters.</summary>
public sealed class RTARankBattleMatchInfo
{
    public const int Empty = -1;

    [MongoID]
    public string _id = "";
    public int CUID1 = Empty;
    public int CUID2 = Empty;
    public int Score;
    public RoomDBInfo? RoomDBInfo;
}
