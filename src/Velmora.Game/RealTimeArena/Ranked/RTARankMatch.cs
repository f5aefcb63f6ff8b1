namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>How far from the player's score matchmaking looks.</summary>
public sealed class RTARankMatchRequest
{
    public int NowMatchScoreRange;
}

/// <summary>The room that matchmaking found.</summary>
public sealed class RTARankMatchResult
{
    public RoomDBInfo? RoomInfo;
}
