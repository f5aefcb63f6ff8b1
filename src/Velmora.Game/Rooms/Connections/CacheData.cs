namespace Velmora.Game.Rooms.Connections;

/// <summary>When a type of message may go out next, and the latest one that waits for that.</summary>
public sealed class CacheData
{
    public float SendTime;
    public JObject? Data;
}
