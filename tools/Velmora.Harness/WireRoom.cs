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

    public static async Task<WireRoom> Connect(string address)
    {
        var room = new WireRoom();
        await room.socket.ConnectAsync(new(address), default);
        _ = room.Listen();
        return room;
    }

    /// <summary>Asks for a room, enters it and plays its battle up to the first turn of the account's first team.</summary>
    public static async Task<WireRoom> StartBattle(WireClient client, AccountData account, string sceneID)
    {
        var info = client
            .Send("RoomHandler.CreateRoomByScene", new CreateRoomRequest { SceneID = sceneID })
            .ToRecord<RoomDBInfo>();
        var room = await Connect(info.Domain);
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

    public async Task LogIn(string roomID, string accountID)
    {
        Send(new() { [ServerIDKey] = RoomServer.ID });
        await Receive(GetNetIDKey);
        Send(new() { [RoomIDKey] = roomID, [AccountInfo.AID] = accountID });
        await Receive(RoomReadyKey);
        await Receive(SpawnKey);
        state = await Receive(NetComponentTypeKey);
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

    public void Dispose() => socket.Dispose();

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
