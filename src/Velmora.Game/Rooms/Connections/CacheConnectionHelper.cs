/*
 * Throttles outgoing messages by type: Send replaces the waiting message and tries it at once,
 * while Update moves the clock and sends what has come due. NowTime changes only in Update, so a
 * held message waits until that is called.
 */
namespace Velmora.Game.Rooms.Connections;

/// <summary>Lets each type of message out at most once in a while, and of a burst only the latest.</summary>
public sealed class CacheConnectionHelper(IConnection inConnection)
{
    public float CacheTime { get; set; } = 0.2f;
    public IConnection Connection { get; } = inConnection;
    public Dictionary<string, CacheData> CacheDataMap { get; } = [];
    public float NowTime { get; private set; }

    public void Send(string inType, JObject inMessage)
    {
        if (!CacheDataMap.TryGetValue(inType, out var entry))
            CacheDataMap[inType] = entry = new();
        entry.Data = inMessage;
        SendIfDue(entry);
    }

    public void Update(float inNow)
    {
        NowTime = inNow;
        foreach (var entry in CacheDataMap.Values)
            SendIfDue(entry);
    }

    /// <summary>
    /// With CacheTime at 0.2, a message sent at 1.0 holds back the next of its type until 1.2.
    /// </summary>
    private void SendIfDue(CacheData entry)
    {
        if (entry.Data is not { } message || NowTime < entry.SendTime)
            return;
        (entry.Data, entry.SendTime) = (null, NowTime + CacheTime);
        Connection.Send(message);
    }
}
