namespace Velmora.Client.Session;

/// <summary>Where a room's battle reports its end, once, and how it treats the loading cover and a failed connection.</summary>
public sealed class RoomBattleEnd<TResult>
    where TResult : class
{
    public Reply<TResult>? Callback { get; set; }

    /// <summary>The light loading cover would stand over the box that explains an error, and take its clicks until it timed out.</summary>
    public bool HidesCoverOnError { get; set; }

    public string ConnectErrorID { get; set; } = NetObjectRoomControl.RoomDisconnectErrorID;
}
