namespace Velmora.Client.Session;

/// <summary>Tells a tree of screens that the account has changed.</summary>
public static class DataUpdateListenerHelper
{
    /// <summary>At once and parent first. Hidden objects are passed over; they draw themselves when next shown.</summary>
    public static void FireUIDataUpdate(SceneObject? inTopObject, object? inData)
    {
        if (inTopObject.IsAlive)
            inTopObject.Broadcast(nameof(IDataUpdateListener.OnDataUpdateEvent), inData);
    }
}
