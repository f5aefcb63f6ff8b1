/*
 * Plays the second person in an arena room by speaking to the server directly. Create makes the
 * account and logs it in, and Enter opens the socket that Seat, Confirm, Next and Fight need.
 * Fight keeps a local battle in step with the room's messages and answers on its own turns until
 * the result comes. Next and Fight read from the same socket, so one must be done before the other
 * starts.
 */
using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Journeys.Rooms;

/// <summary>A player of a real-time arena room with no game around it: an account, its session and its room socket.</summary>
public sealed class RTAPeer(WireClient inClient, AccountData inAccount, WireRoom? inRoom = null) : IDisposable
{
    public WireClient Client { get; } = inClient;
    public AccountData Account { get; } = inAccount;
    public WireRoom? Room { get; private set; } = inRoom;
    public int CUID => Account.Info.CUID;

    /// <summary>Done once the room has made its battle, which the first time takes the server a while.</summary>
    public TaskCompletionSource BattleStarted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static RTAPeer Create(HeadlessServer inServer, string inName)
    {
        var login = GameAccountControl.CreateDeviceLoginInfo($"rta-{inName}");
        inServer.CreateAccount(EAccountState.Rich, it => it.Account.Info.Name = inName, login);
        // The address is given as a function, so the client can ask for the current one instead of
        // keeping today's.
        var client = new WireClient(() => inServer.Url);
        return new(client, client.LogIn(login));
    }

    public RoomDBInfo CreateRoom(string inPassword = "", string inName = "Practice") =>
        Client
            .Send("RoomHandler.CreateRoomByScene", new RTACreateRoomRequest { Name = inName, Password = inPassword })
            .ToRecord<RoomDBInfo>();

    public async Task<WireRoom> Enter(RoomDBInfo inInfo, string inPassword = "")
    {
        // The old socket is closed first, so a peer holds at most one room at a time.
        Room?.Dispose();
        Room = await WireRoom.Connect(inInfo.Domain);
        await Room.LogIn(inInfo._id, Client, Account, inPassword);
        return Room;
    }

    public void Seat(int inSlot, int inCUID) =>
        Room!.Command(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = inSlot, CUID = inCUID }));

    public void Confirm(int inCUID) =>
        Room!.Command(NetCmdHelper.SerializeNetCmd(new RTARoomConfirmBattle { CUID = inCUID }));

    /// <summary>Follows a match from its component's state to the result, acting with the engine's choice on its own turns.</summary>
    public async Task<(RTABattleResult Result, string Fingerprint, int Picks, int Bans)> Fight()
    {
        var room = Room!;
        // The first component message carries the index that each later command of the match is
        // addressed to.
        var component = $"{(await room.ReceiveSkipping(NetComponentTypeKey))[NetComponentIndexKey]}";
        room.Command(RTABattleRequest.CreateClientReady(), component);
        var battle = new BattleData(new Random(0));
        // Counted from the room's messages; the full match in RTARoomJourney comes to 10 picks and
        // 2 bans.
        var (picks, bans) = (0, 0);
        while (await room.Next() is { } message)
        {
            if (RTABattleRequest.CreateSelectRole(message) is not null)
                picks++;
            else if (RTABattleRequest.CreateBanRole(message) is not null)
                bans++;
            else if (RTABattleRequest.CreateStartBattle(message) is { StartBattleInfo: { } start })
            {
                battle.StartBattle(start);
                // Try, because a repeated start message would make SetResult throw on a finished
                // task.
                BattleStarted.TrySetResult();
            }
            else if (message.ContainsKey(nameof(BattleProcessResult.Step)))
                battle.ApplyProcessResult(message.ToRecord<BattleProcessResult>());
            else if (message[nameof(RTABattleResult)] is JObject result)
                return (
                    result.ToRecord<RTABattleResult>(),
                    battle.CreateSyncBattleData().ToJson().ToWireText(),
                    picks,
                    bans
                );

            // Acts only after a message with a Step. Otherwise any other message that arrived
            // during the peer's own turn would send a second action for it.
            if (
                battle is { IsGameOver: false, IsNowRoleNeedInputAction: true }
                && battle.RoleContainer.NowRoundRole is { } actor
                && actor.Camp == battle.StartBattleInfo.GetPlayerCamp(Account.Info)
                && message.ContainsKey(nameof(BattleProcessResult.Step))
            )
                room.Command(battle.AIProcessor.GetAutoAction(actor)!.ToJson(), component);
        }
        // Next gave null, so the room closed without a result.
        throw new PlayException("The room ended before the result");
    }

    /// <summary>Skips to the next room command of a kind, and reads it.</summary>
    public async Task<T> Next<T>()
        where T : class => ((JObject)(await Room!.ReceiveSkipping(typeof(T).Name))[typeof(T).Name]!).ToRecord<T>();

    /// <summary>
    /// Room is still null if the peer never entered one.
    /// </summary>
    public void Dispose()
    {
        Room?.Dispose();
        Client.Dispose();
    }
}
