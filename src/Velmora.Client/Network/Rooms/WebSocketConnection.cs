using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;

namespace Velmora.Client.Network.Rooms;

/// <summary>The connection to a room server. Whatever happens on its socket is reported on the main thread, in order.</summary>
public sealed class WebSocketConnection : IConnection
{
    /// <summary>The name under which a room's messages are awaited.</summary>
    public const string AnswerName = "RoomServer";

    private const int DefaultPort = 8088;
    private static readonly TimeSpan LongestConnect = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<Action> events = [];
    private readonly WebSocketPipe pipe;
    private volatile TaskCompletionSource<bool>? arrival;
    private Task? awaited;
    private bool isClosed;
    private int receivedCount;
    private int sentCount;

    public WebSocketConnection() => pipe = new(WebSocket);

    public ClientWebSocket WebSocket { get; } = new();
    public IConnectionContext? Context { get; set; }
    public Action<IConnection?>? ConnectCallback { get; private set; }

    public bool IsConnected => pipe.IsOpen;

    /// <summary>How many messages have come in, reported or not, and how many have been sent: a program that keeps the clock waits for both sides to catch up.</summary>
    public int ReceivedCount => Volatile.Read(ref receivedCount);

    /// <inheritdoc cref="ReceivedCount"/>
    public int SentCount => Volatile.Read(ref sentCount);

    public string RemoteIP => "";

    private bool IsAwaiting => awaited is { IsCompleted: false };

    public void Connect(IPEndPoint inEndPoint, IConnectionContext? inContext, Action<IConnection?> inCallback) =>
        Connect(
            $"ws://{new IPEndPoint(inEndPoint.Address, DefaultPort)}{WebSocketPipe.RoomPath}",
            inContext,
            inCallback
        );

    /// <summary>Calls back once: with this connection or, after reporting the closure, with none.</summary>
    /// <param name="inOwner">The account that the socket says it is as it opens, which the server counts it with.</param>
    public void Connect(
        string inAddress,
        IConnectionContext? inContext,
        Action<IConnection?> inCallback,
        SocketOwner? inOwner = null
    )
    {
        DLogger.Log("WebSocket ConnectTo:" + inAddress);
        if (inOwner is { } owner)
            WebSocket.Options.SetRequestHeader(SocketOwner.Header, owner.HeaderValue);
        (Context, ConnectCallback) = (inContext, inCallback);
        ExpectMessage();
        _ = Task.Run(() => Run(inAddress));
        DLogger.Log("WebSocket Start Connect");
    }

    public void Send(JObject inMessage)
    {
        if (pipe.IsOpen)
            Interlocked.Increment(ref sentCount);
        pipe.Send(inMessage);
    }

    public void Poll() { }

    public void Close()
    {
        pipe.Close();
        arrival?.TrySetResult(true);
        ReportClosure();
    }

    /// <summary>Says that the server owes a message now, so that virtual time waits for it or for the socket's end.</summary>
    public void ExpectMessage()
    {
        if (isClosed || IsAwaiting)
            return;
        var next = arrival = new();
        Interlocked.MemoryBarrier();
        if (!events.IsEmpty)
            next.TrySetResult(true);
        awaited = Awaited.Answer(AnswerName, next.Task);
        awaited.ContinueWith(_ => MainLoop.Post(RaiseEvents), TaskContinuationOptions.ExecuteSynchronously);
    }

    private async Task Run(string address)
    {
        Exception? failure = null;
        try
        {
            using (var patience = new CancellationTokenSource(LongestConnect))
                await WebSocket.ConnectAsync(new(address), patience.Token);
            Queue(OnOpen);
            await pipe.Run(Decode);
        }
        catch (Exception problem)
        {
            failure = problem;
        }
        var (code, reason) = ((int?)WebSocket.CloseStatus, WebSocket.CloseStatusDescription);
        WebSocket.Dispose();
        Queue(() => OnClosed(failure, code, reason));
    }

    private void Decode(ReadOnlySpan<byte> text)
    {
        try
        {
            if (StrictJson.Parse(text) is JObject message)
                Queue(() => Context?.OnDataReceive(this, message));
        }
        catch (System.Text.Json.JsonException problem)
        {
            Queue(() => DLogger.Error(ExceptionHelper.GetNestExceptionStack(problem)));
        }
        Interlocked.Increment(ref receivedCount);
    }

    private void Queue(Action report)
    {
        events.Enqueue(report);
        MainLoop.Post(RaiseEvents);
        arrival?.TrySetResult(true);
    }

    private void RaiseEvents()
    {
        while (!isClosed && !IsAwaiting && events.TryDequeue(out var report))
            Log.Guard(report, static call => call());
    }

    private void OnOpen()
    {
        DLogger.Log("WebSocket Connected OK");
        ReportConnect(this);
    }

    private void OnError(string text)
    {
        DLogger.Error("WebSocket Error :" + text);
        if (ConnectCallback is null)
            Context?.OnConnectionError(this, text);
    }

    private void OnClosed(Exception? failure, int? code, string? reason)
    {
        if (failure is not null && WebSocketPipe.IsBreak(failure))
            DLogger.Log("WebSocket OnException :" + failure.Message + failure.StackTrace);
        else if (failure is not null)
            OnError(failure.Message);
        DLogger.Log($"WebSocket OnClosed :{reason} id:{code}");
        ReportClosure();
    }

    private void ReportClosure()
    {
        if (isClosed)
            return;
        isClosed = true;
        Context?.OnConnectionClosed(this);
        ReportConnect(null);
    }

    private void ReportConnect(IConnection? result)
    {
        (var callback, ConnectCallback) = (ConnectCallback, null);
        callback?.Invoke(result);
    }
}
