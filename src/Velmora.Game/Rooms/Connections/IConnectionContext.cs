namespace Velmora.Game.Rooms.Connections;

/// <summary>The receiver of a connection's events. It may hear of one closure twice.</summary>
public interface IConnectionContext
{
    void OnDataReceive(IConnection inConnection, JObject inMessage);

    void OnConnectionClosed(IConnection inConnection);

    void OnConnectionError(IConnection inConnection, string inError);
}
