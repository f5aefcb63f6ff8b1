namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>A developer's change to the player's record of a season.</summary>
public sealed class RTAGMSeasonRequest
{
    public string Season = "";
    public int Score;
}
