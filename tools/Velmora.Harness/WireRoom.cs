using System.Net.WebSockets;
using System.Threading.Channels;
using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Harness;

/// <summary>Speaks to a room over a real socket with no game around it, and mirrors the room's battle.</summary>
public sealed class WireRoom : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ClientWebSocket socket = new() { Options = { Proxy = null } };

    // Whoever waits for a message goes on on the thread that read it, so that no pool thread's wake-up is timed.
    private readonly Channel<JObject> inbox = Channel.CreateUnbounded<JObject>(
        new() { SingleWriter = true, AllowSynchronousContinuations = true }
    );
    private readonly WebSocketPipe pipe;
    private JObject state = [];

    private WireRoom() => pipe = new(socket);

    public BattleData Battle { get; } = new(new Random(0));

    /// <summary>The AI's choice for the role whose turn it is.</summary>
    public BattleAction AutoAction => Battle.AIProcessor.GetAutoAction(Battle.RoleContainer.NowRoundRole!)!;

    // The connection from a chosen address, which the socket needs as long as it is open.
    private HttpMessageInvoker? sender;

    /// <param name="from">One of this machine's loopback addresses to connect from, as <see cref="WireClient"/> takes.</param>
    /// <param name="owner">The account that the socket says it is as it opens, as the game's does; none for a stranger's.</param>
    public static async Task<WireRoom> Connect(
        string address,
        System.Net.IPAddress? from = null,
        SocketOwner? owner = null
    )
    {
        var room = new WireRoom();
        if (owner is { } proof)
            room.socket.Options.SetRequestHeader(SocketOwner.Header, proof.HeaderValue);
        if (from is null)
            await room.socket.ConnectAsync(new(address), default);
        else
        {
            room.sender = new(WireClient.From(from));
            await room.socket.ConnectAsync(new(address), room.sender, default);
        }
        _ = room.Listen();
        return room;
    }

    /// <summary>Asks for a room, enters it and plays its battle up to the first turn of the account's first team.</summary>
    public static async Task<WireRoom> StartBattle(WireClient client, AccountData account, string sceneID)
    {
        var info = client
            .Send(RoomRoutes.CreateRoomByScene, new CreateRoomRequest { SceneID = sceneID })
            .ToRecord<RoomDBInfo>();
        var room = await Connect(info.Domain, owner: client.Owner);
        await room.LogIn(info._id, account.ID);

        var battle = StartBattleInfo.CreateBattleInfo(new() { StaticID = sceneID });
        foreach (var (position, role) in TeamSetting.Positions.Zip(account.RoleDataContainer.Roles))
            battle.CampData1.AddRole(position, role);
        room.Battle.StartBattle(battle);
        room.Command(new SceneNetBattleRequest { StartBattleInfo = battle }.ToJson());
        await room.Receive(StartBattleKey);
        await room.PlayToTurn();
        return room;
    }

    /// <summary>The first component's state as the room sent it at the login.</summary>
    public JObject State => state;

    public Task LogIn(string roomID, string accountID) =>
        LogIn(new() { [RoomIDKey] = roomID, [AccountInfo.AID] = accountID });

    /// <summary>Logs into an open room, which takes the session and the typed password.</summary>
    public Task LogIn(string roomID, WireClient client, AccountData account, string password = "") =>
        LogIn(
            new()
            {
                [RoomIDKey] = roomID,
                [AccountInfo.AID] = account.ID,
                [SessionKey] = client.SessionID,
                [PasswordKey] = password,
            }
        );

    private async Task LogIn(JObject login)
    {
        Send(new() { [ServerIDKey] = RoomServer.ID });
        await Receive(GetNetIDKey);
        Send(login);
        await Receive(RoomReadyKey);
        await Receive(SpawnKey);
        state = await Receive(NetComponentTypeKey);
    }

    /// <summary>Sends a command to another component of the room's object, such as a match beside the room.</summary>
    public void Command(JObject command, string componentIndex)
    {
        command[NetObjectIDKey] = state[NetObjectIDKey];
        command[NetComponentIndexKey] = componentIndex;
        Send(command);
    }

    /// <summary>Skips messages until one with this member comes.</summary>
    public async Task<JObject> ReceiveSkipping(string key)
    {
        while (await Next() is { } message)
            if (message.ContainsKey(key))
                return message;
        throw new PlayException($"The connection ended before {key}");
    }

    public void Send(JObject message) => pipe.Send(message);

    public Task SendRaw(byte[] bytes) => socket.SendAsync(bytes, WebSocketMessageType.Text, true, default);

    public void Command(JObject command)
    {
        command[NetObjectIDKey] = state[NetObjectIDKey];
        command[NetComponentIndexKey] = state[NetComponentIndexKey];
        Send(command);
    }

    /// <summary>The next message, which must have this member.</summary>
    /// <exception cref="PlayException">Another came, or the connection has ended.</exception>
    public async Task<JObject> Receive(string key)
    {
        var message = await Next();
        return message?.ContainsKey(key) == true
            ? message
            : throw new PlayException($"In place of {key} came {message?.ToWireText() ?? "the end"}");
    }

    /// <summary>The messages that have come and are not read yet, without waiting for more.</summary>
    public List<JObject> TakeUnread()
    {
        List<JObject> unread = [];
        while (inbox.Reader.TryRead(out var message))
            unread.Add(message);
        return unread;
    }

    /// <summary>None once the connection has ended.</summary>
    public async Task<JObject?> Next() =>
        await inbox.Reader.WaitToReadAsync().AsTask().WaitAsync(Patience) ? await inbox.Reader.ReadAsync() : null;

    public async Task<BattleProcessResult> PlayStep()
    {
        var step = (await Receive(nameof(BattleProcessResult.Step))).ToRecord<BattleProcessResult>();
        Battle.ApplyProcessResult(step);
        return step;
    }

    public async Task PlayToTurn()
    {
        while (Battle is { IsGameOver: false, IsNeedCampInputActionForServer: false })
            await PlayStep();
    }

    public async Task<BattleProcessResult> Act(BattleAction action)
    {
        Command(action.ToJson());
        var step = await PlayStep();
        await PlayToTurn();
        return step;
    }

    public async Task PlayToEnd()
    {
        while (!Battle.IsGameOver)
            await Act(AutoAction);
    }

    public async Task<SceneNetBattleResult> Finish()
    {
        Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        await Receive(nameof(NetBattleGameOverCmd));
        return (await Receive(nameof(SceneNetBattleResult.BattleEndData))).ToRecord<SceneNetBattleResult>();
    }

    public void Dispose()
    {
        socket.Dispose();
        sender?.Dispose();
    }

    private async Task Listen()
    {
        try
        {
            await pipe.Run(text => inbox.Writer.TryWrite((JObject)StrictJson.Parse(text)));
        }
        finally
        {
            inbox.Writer.Complete();
        }
    }
}
