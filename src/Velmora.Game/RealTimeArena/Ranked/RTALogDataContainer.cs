namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The player's logs of ranked matches.</summary>
public sealed class RTALogDataContainer
{
    public const int LogCountLimit = 50;

    public List<RTALogData> Logs = [];
}
