using System.Net;
using System.Net.Sockets;

namespace Velmora.Game.Rooms.Tcp;

/// <summary>A framed connection with no thread of its own: each poll does a bounded share of its work.</summary>
/// <remarks>Its warnings and statistics travel as errors; only a closure means that it has ended.</remarks>
public sealed partial class PollingConnection : IConnection
{
    public const int s_MaxSendCount = 240;
    public const int s_FrameSendCount = 4;

    /// <summary>The member in which a message carries a batch of further ones.</summary>
    public const string SendDateCollectionKey = "#sd";

    private const int SendBufferSize = 256_000;
    private const int LongestWriteMilliseconds = 1000;
    private const int AnalysisSeconds = 10;

    private readonly Socket socket;
    private readonly Queue<JObject> sendingQueue = [];
    private bool hasReportedClosure;

    public PollingConnection(Socket inSocket)
    {
        socket = inSocket;
        socket.SendBufferSize = SendBufferSize;
        // One peer that stops reading in the middle of a long message must not hold up all the others for good.
        socket.SendTimeout = LongestWriteMilliseconds;
    }

    /// <summary>Blocks until it is connected, or calls back with none.</summary>
    public PollingConnection(IPEndPoint inEndPoint, Action<IConnection?> inCallback)
        : this(new Socket(inEndPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp))
    {
        try
        {
            socket.Connect(inEndPoint);
        }
        catch (SocketException)
        {
            Close();
        }
        inCallback(IsConnected ? this : null);
    }

    /// <summary>For how many seconds a peer may be silent; negative for no limit.</summary>
    public static int s_TimeOut { get; set; } = -1;

    /// <summary>While it is set, nothing is queued.</summary>
    public static bool IsCacheSend { get; set; }

    public IConnectionContext? Context { get; set; }
    public Action<IConnection>? OnConnectionClosed { get; set; }
    public SocketState SocketState { get; private set; } = SocketState.Connected;
    public DateTime LastUpdateTime { get; private set; } = TimeHelper.DeviceTime;

    public DateTime NexAnalysisTime { get; private set; }
    public int AnalysisReadCount { get; private set; }
    public int AnalysisReadSize { get; private set; }
    public int AnalysisWriteCount { get; private set; }
    public int AnalysisWriteSize { get; private set; }

    public bool IsConnected => SocketState == SocketState.Connected && socket.Connected;
    public string RemoteIP => IsConnected ? NetBase.RemoteIPOf(socket) : "";

    public void Send(JObject inMessage)
    {
        if (!IsConnected)
            return;
        if (!IsCacheSend)
            sendingQueue.Enqueue(inMessage);
        AnalysisWriteCount++;

        var count = sendingQueue.Count;
        if (count > s_MaxSendCount)
            Fail($"_sendingQueue.Count > s_SendCount:{count}  last:{inMessage.ToWireText()}");
        else if (count is > 150 and < 160)
            Report($"_sendingQueue.Count Too Fast:{count}  last:{inMessage.ToWireText()}");
    }

    public void Poll()
    {
        if (hasReportedClosure)
            return;
        if (FindReasonToEnd() is { } reason)
        {
            End(reason);
            return;
        }
        Write();
        Read();
        if (IsConnected && TimeHelper.DeviceTime >= NexAnalysisTime)
            ReportAnalysis();
    }

    /// <summary>The context hears of the closure at the next poll.</summary>
    public void Close()
    {
        Report("呼叫PollingConnection.Close");
        SocketState = SocketState.Closed;
        sendingQueue.Clear();
        socket.Close();
    }

    private string? FindReasonToEnd() =>
        !IsConnected ? "_socket.Connected"
        : socket.Poll(0, SelectMode.SelectError) ? "_socket.SelectError"
        : s_TimeOut >= 0 && TimeHelper.DeviceTime > LastUpdateTime.AddSeconds(s_TimeOut) ? "CheckTime"
        : null;

    private void End(string reason)
    {
        hasReportedClosure = true;
        Report(reason);
        Fail("Update Close");
        Context?.OnConnectionClosed(this);
        OnConnectionClosed?.Invoke(this);
    }

    private void ReportAnalysis()
    {
        Report(
            $"Analysis RCount:{AnalysisReadCount}  RSize:{AnalysisReadSize}  WCount:{AnalysisWriteCount} WSize:{AnalysisWriteSize}"
        );
        NexAnalysisTime = TimeHelper.DeviceTime.AddSeconds(AnalysisSeconds);
        AnalysisReadCount = AnalysisReadSize = AnalysisWriteCount = AnalysisWriteSize = 0;
    }

    private void Fail(string text)
    {
        Report(text);
        Close();
    }

    private void Report(string text) => Context?.OnConnectionError(this, text);
}
