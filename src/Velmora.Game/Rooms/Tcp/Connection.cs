using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A connection over a framed socket, which decodes on I/O threads and hands messages over when it is polled.</summary>
public sealed class Connection : IConnection
{
    public const int s_PollingCount = 3;
    public const float s_ConnectionTimeout = 15;

    public Connection(NetBase inNetBase)
    {
        NetBase = inNetBase;
        inNetBase.DataArrived += frame => ReceiveQueue.Enqueue(StrictJson.Parse(frame.Data) as JObject);
        inNetBase.ErrorReceived += OnError;
    }

    /// <summary>Calls back with none when it takes too long. A connect that fails outright is reported as a closure.</summary>
    public Connection(IPEndPoint inEndPoint, Action<IConnection?>? inCallback)
        : this(new NetClient())
    {
        ConnectionCallback = inCallback;
        ((NetClient)NetBase!).Connect(inEndPoint);
    }

    public IConnectionContext? Context { get; set; }

    /// <summary>None once the closure has been reported.</summary>
    public NetBase? NetBase { get; private set; }

    /// <summary>An empty entry stands for a body that was no JSON object.</summary>
    public ConcurrentQueue<JObject?> ReceiveQueue { get; } = [];
    public Action<IConnection?>? ConnectionCallback { get; private set; }

    /// <summary>Called when the connect times out.</summary>
    public Action<IConnection>? OnConnectionClosed { get; set; }
    public DateTime ConnectionTime { get; } = TimeHelper.DeviceTime;

    public bool IsConnected => NetBase?.State == SocketState.Connected;
    public string RemoteIP => NetBase?.RemoteIP ?? "";

    public void Send(JObject? inMessage)
    {
        if (inMessage is not null && IsConnected)
            NetBase?.Send(Encoding.UTF8.GetBytes(inMessage.ToWireText()));
    }

    public void Close() => NetBase?.Close("close");

    public void Poll()
    {
        if (NetBase is not { } socket)
            return;
        if (
            socket.State == SocketState.Connecting
            && TimeHelper.DeviceTime > ConnectionTime.AddSeconds(s_ConnectionTimeout)
        )
        {
            Close();
            ReportConnect(null);
            OnConnectionClosed?.Invoke(this);
            return;
        }

        if (IsConnected || !ReceiveQueue.IsEmpty)
            ReportConnect(this);
        for (var left = s_PollingCount; left > 0 && ReceiveQueue.TryDequeue(out var message); left--)
            if (message is not null)
                Context?.OnDataReceive(this, message);

        // What the peer said before it hung up comes first.
        if (socket.IsClose && ReceiveQueue.IsEmpty)
        {
            NetBase = null;
            Context?.OnConnectionClosed(this);
        }
    }

    private void ReportConnect(IConnection? result)
    {
        (var callback, ConnectionCallback) = (ConnectionCallback, null);
        callback?.Invoke(result);
    }

    private void OnError(NetSockErrorReceivedEventArgs error)
    {
        var text = "error:" + error.Function + error.Exception.Message + error.Exception.StackTrace;
        DLogger.Log(text);
        if (Context is not { } context)
            return;
        context.OnConnectionError(this, text);
        if (NetBase?.State == SocketState.Connecting)
            Close();
    }
}
