/*
 * Forwards each connection event to the delegate set for it, which is looked up when the event
 * occurs, so callbacks can be replaced at any time and an event without one is dropped silently.
 */
namespace Velmora.Game.Rooms.Connections;

/// <summary>A receiver made of optional callbacks.</summary>
public sealed class ConnectionContextAdapter : IConnectionContext
{
    public Action<IConnection, JObject>? DataReceiveAction { get; set; }
    public Action<IConnection>? CloseAction { get; set; }
    public Action<IConnection, string>? ErrorAction { get; set; }

    public void OnDataReceive(IConnection inConnection, JObject inMessage) =>
        DataReceiveAction?.Invoke(inConnection, inMessage);

    public void OnConnectionClosed(IConnection inConnection) => CloseAction?.Invoke(inConnection);

    public void OnConnectionError(IConnection inConnection, string inError) =>
        ErrorAction?.Invoke(inConnection, inError);
}
