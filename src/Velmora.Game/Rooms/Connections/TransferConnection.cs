namespace Velmora.Game.Rooms.Connections;

/// <summary>One end of a connection inside a process. What it sends reaches the other end when it is polled.</summary>
public sealed class TransferConnection : IConnection
{
    private bool isClosed;

    public List<JObject> MessageList { get; } = [];

    /// <summary>The other end.</summary>
    public TransferConnection? Connection { get; set; }
    public IConnectionContext? Context { get; set; }
    public bool IsConnected => true;
    public string RemoteIP => "";

    public static (TransferConnection, TransferConnection) CreatePair()
    {
        var near = new TransferConnection();
        near.Connection = new() { Connection = near };
        return (near, near.Connection);
    }

    public void Send(JObject inMessage) => MessageList.Add(inMessage);

    public void Poll()
    {
        // A receiver may have this end send more, which waits for the next poll.
        var batch = MessageList.ToArray();
        MessageList.Clear();
        foreach (var message in batch)
            Connection?.Context?.OnDataReceive(Connection, message);
    }

    public void Close()
    {
        ReportClosure();
        Connection?.ReportClosure();
    }

    private void ReportClosure()
    {
        if (isClosed)
            return;
        isClosed = true;
        Context?.OnConnectionClosed(this);
    }
}
