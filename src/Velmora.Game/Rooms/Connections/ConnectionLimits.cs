namespace Velmora.Game.Rooms.Connections;

/// <summary>How much memory a peer can make a connection hold, on any transport.</summary>
public static class ConnectionLimits
{
    public const int MostMessageBytes = 4 << 20;

    /// <summary>A peer that lets more than this wait has stopped reading.</summary>
    public const int MostUnsentBytes = 2 * MostMessageBytes;
}
