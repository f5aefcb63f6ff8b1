namespace Velmora.Game.Rooms.Connections;

/// <summary>Carries JSON messages to and from one peer, and reports to one receiver.</summary>
public interface IConnection
{
    IConnectionContext? Context { get; set; }
    bool IsConnected { get; }

    /// <summary>Empty when there is none.</summary>
    string RemoteIP { get; }

    void Send(JObject inMessage);

    /// <summary>The owner calls it once a frame.</summary>
    void Poll();

    void Close();
}
