namespace Velmora.Game.Rooms.Tcp;

/// <summary>The state of a framed socket.</summary>
public enum SocketState
{
    Closed,
    Closing,
    Connected,
    Connecting,
    Listening,
}
