using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.LocalServer.Rooms;

/// <summary>One connection to the room server: a stranger that may only log in, and then a member of a room.</summary>
/// <param name="inOwner">The account that the socket proved to be as it opened, and the only one that it may log in as.</param>
public sealed class RoomPeer(RoomServer inServer, IConnection inConnection, string inNetID, string? inOwner = null)
    : IConnectionContext
{
    private bool isGreeted;
    private bool hasLeft;
    private string? refusal;

    public string NetID { get; } = inNetID;
    public string AccountID { get; private set; } = "";
    public PlayerInfo Player { get; internal set; } = new();
    public Room? Room { get; internal set; }
    public bool IsConnected => inConnection.IsConnected;

    /// <summary>Whether the socket proved, as it opened, the account that it logs in as.</summary>
    public bool IsOwned => inOwner is not null;

    private int sentCount;
    private int heardCount;

    /// <summary>How many messages the peer has been sent.</summary>
    internal int SentCount => Volatile.Read(ref sentCount);

    /// <summary>How many messages from the peer have been handled.</summary>
    internal int HeardCount => Volatile.Read(ref heardCount);

    private TaskCompletionSource changed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once another of its messages has been handled, or the server has done with it; take it before reading the counts.</summary>
    internal Task NextChange => Volatile.Read(ref changed).Task;

    internal void Changed() =>
        Interlocked.Exchange(ref changed, new(TaskCreationOptions.RunContinuationsAsynchronously)).TrySetResult();

    public void Send(JObject inMessage)
    {
        Interlocked.Increment(ref sentCount);
        inConnection.Send(inMessage);
    }

    public void OnDataReceive(IConnection inSource, JObject inMessage)
    {
        try
        {
            if (hasLeft || inMessage.ContainsKey(HeartbeatKey))
                return;
            if (inMessage.ContainsKey(CloseKey))
                Dismiss();
            else if (Room is { } room)
                room.Receive(this, inMessage);
            else if (!(isGreeted ? LogIn(inMessage) : Greet(inMessage)))
                TurnAway();
        }
        finally
        {
            Interlocked.Increment(ref heardCount);
            Changed();
        }
    }

    public void OnConnectionClosed(IConnection inSource)
    {
        // Forgotten only once it has left its room, so that a peer that is gone is one whose room knows it.
        Leave(isLost: true, isBroken: inSource is not AcceptedWebSocket { IsClosedPlainly: true });
        inServer.Forget(this);
    }

    public void OnConnectionError(IConnection inSource, string inError) => DLogger.Log($"Peer {NetID}: {inError}");

    private bool Greet(JObject message)
    {
        isGreeted = $"{message[ServerIDKey]}" == $"{RoomServer.ID}";
        if (isGreeted)
            Send(new() { [GetNetIDKey] = NetID });
        return isGreeted;
    }

    private bool LogIn(JObject message)
    {
        AccountID = $"{message[AccountInfo.AID]}";
        refusal =
            inOwner is not null && inOwner != AccountID
                ? "UI_RoomConnectError"
                : inServer.Join(this, $"{message[RoomIDKey]}", message);
        return refusal is null;
    }

    private void TurnAway()
    {
        JObject answer = new() { [CantReEnterKey] = 1 };
        if (refusal is not null)
            answer[ErrorIDKey] = refusal;
        Send(answer);
        Dismiss();
    }

    internal void Dismiss()
    {
        Leave(isLost: false, isBroken: false);
        inConnection.Close();
    }

    /// <param name="isLost">The connection ended without its player saying goodbye.</param>
    /// <param name="isBroken">The connection broke, rather than being closed by either end.</param>
    private void Leave(bool isLost, bool isBroken)
    {
        (var room, Room, hasLeft) = (Room, null, true);
        if (room is not null)
            inServer.Leave(this, room, isLost, isBroken);
    }
}
