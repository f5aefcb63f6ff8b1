using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Harness;

/// <summary>A player of a real-time arena room with no game around it: an account, its session and its room socket.</summary>
public sealed class RTAPeer(WireClient inClient, AccountData inAccount, WireRoom? inRoom = null) : IDisposable
{
    public WireClient Client { get; } = inClient;
    public AccountData Account { get; } = inAccount;
    public WireRoom? Room { get; private set; } = inRoom;
    public int CUID => Account.Info.CUID;

    /// <summary>Done once the room has made its battle, which the first time takes the server a while.</summary>
    public TaskCompletionSource BattleStarted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Done once the room has said that the other fighter is gone.</summary>
    public TaskCompletionSource OpponentLeft { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static RTAPeer Create(HeadlessServer inServer, string inName)
    {
        var login = GameAccountControl.CreateDeviceLoginInfo($"rta-{inName}");
        inServer.CreateAccount(EAccountState.Rich, it => it.Account.Info.Name = inName, login);
        var client = new WireClient(() => inServer.Url);
        return new(client, client.LogIn(login));
    }

    public RoomDBInfo CreateRoom(string inPassword = "", string inName = "Practice") =>
        Client
            .Send(RoomRoutes.CreateRoomByScene, new RTACreateRoomRequest { Name = inName, Password = inPassword })
            .ToRecord<RoomDBInfo>();

    /// <param name="inDirectUrl">The server's own address, to reach the room past the game's relay.</param>
    public async Task<WireRoom> Enter(RoomDBInfo inInfo, string inPassword = "", string? inDirectUrl = null)
    {
        Room?.Dispose();
        var domain = inDirectUrl is null
            ? inInfo.Domain
            : $"ws{inDirectUrl["http".Length..]}{new Uri(inInfo.Domain).AbsolutePath}";
        Room = await WireRoom.Connect(domain, Client.Address, Client.Owner);
        await Room.LogIn(inInfo._id, Client, Account, inPassword);
        return Room;
    }

    public void Seat(int inSlot, int inCUID) =>
        Room!.Command(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = inSlot, CUID = inCUID }));

    public void Confirm(int inCUID) =>
        Room!.Command(NetCmdHelper.SerializeNetCmd(new RTARoomConfirmBattle { CUID = inCUID }));

    /// <summary>
    /// Follows a match from its component's state to the result as a fighter plays it: the last two characters of the
    /// table as pre-bans, its own strongest free role on its turns, a ban of the other camp's first pick, its four
    /// remaining roles in pick order, and the engine's choice on its battle turns.
    /// </summary>
    public async Task<(RTABattleResult Result, string Fingerprint, int Picks, int Bans)> Fight() =>
        (await Play(untilBattle: false))!.Value;

    /// <summary>Plays the match's phases as <see cref="Fight"/> does, and returns the battle's start.</summary>
    public async Task<RTABattleRequest> PlayToBattle()
    {
        await Play(untilBattle: true);
        return startMessage!;
    }

    private RTABattleRequest? startMessage;

    /// <summary>The index of the match's component, once it has come.</summary>
    public string Component { get; private set; } = "";

    private async Task<(RTABattleResult Result, string Fingerprint, int Picks, int Bans)?> Play(bool untilBattle)
    {
        var room = Room!;
        var opening = await room.ReceiveSkipping(NetComponentTypeKey);
        var component = Component = $"{opening[NetComponentIndexKey]}";
        var match = RTAData.CreateRTAData(opening.ToRecord<RTABattleSyncData>().RTASyncData ?? new());
        room.Command(RTABattleRequest.CreateClientReady(), component);
        int camp = match.RTAInfo?.GetCamp(CUID) ?? BattleData.Camp1;
        int other = BattleData.GetOtherCamp(camp);
        if (match.RTAInfo is { PreBanCount: > 0 and var count })
            room.Command(
                NetCmdHelper.SerializeNetCmd(
                    new RTABattlePreBanCMD
                    {
                        Camp = camp,
                        BanRoleStaticIDs =
                        [
                            .. RoleStaticData.GetAllHeroStaticDataList().TakeLast(count).Select(warden => warden.ID),
                        ],
                    }
                ),
                component
            );

        var battle = new BattleData(new Random(0));
        var (picks, bans) = (0, 0);
        var (pickedAt, hasBanned, hasSetTeam) = (-1, false, false);
        while (await room.Next() is { } message)
        {
            if (NetCmdHelper.DeserializeNetCmd<RTABattlePreBanCMD>(message, out var preBan) && preBan is not null)
                match.AddPreBanRoleStaticIDs(preBan.Camp, preBan.BanRoleStaticIDs);
            else if (RTABattleRequest.CreateSelectRole(message) is { RoleData: { } role } pick)
            {
                picks++;
                match.AddSelectRole(pick.Camp, role);
            }
            else if (RTABattleRequest.CreateBanRole(message) is { RoleID: { } banned } ban)
            {
                bans++;
                match.BanRole(ban.Camp, banned);
            }
            else if (RTABattleRequest.CreateDisconnect(message) is not null)
                OpponentLeft.TrySetResult();
            else if (RTABattleRequest.CreateStartBattle(message) is { StartBattleInfo: { } start } starting)
            {
                battle.StartBattle(start);
                BattleStarted.TrySetResult();
                startMessage = starting;
                if (untilBattle)
                    return null;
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

            if (match.RTAInfo is null || battle.StartBattleInfo.IsRTA)
            {
                // The battle has begun: only its turns are left to play.
            }
            else if (
                match.IsPreBanFinish
                && match.IsAccountCUIDNextSelectRole(CUID)
                && pickedAt != match.NowAllSelectRoleCount
            )
            {
                pickedAt = match.NowAllSelectRoleCount;
                var free = Account
                    .RoleDataContainer.Roles.Where(role =>
                        !match.HasDuplicateRole(role) && !match.IsInPreBanRole(role.StaticID)
                    )
                    .OrderByDescending(role => role.LV)
                    .First();
                room.Command(RTABattleRequest.CreateSelectRole(free, camp), component);
                continue;
            }
            else if (match.IsSelectRolesFinish && !hasBanned)
            {
                hasBanned = true;
                room.Command(RTABattleRequest.CreateBanRole(other, match.GetRoleDatasByCamp(other)[0]._id), component);
                continue;
            }
            else if (match.IsNeedSetTeam(CUID) && !hasSetTeam)
            {
                hasSetTeam = true;
                var team = new TeamData();
                foreach (var (position, role) in TeamSetting.IntPositions.Zip(match.GetBanFinishRoleDatasByCamp(camp)))
                    team.AddRole(position, role);
                room.Command(RTABattleRequest.CreateSetTeam(team), component);
                continue;
            }

            if (
                battle is { IsGameOver: false, IsNowRoleNeedInputAction: true }
                && battle.RoleContainer.NowRoundRole is { } actor
                && actor.Camp == battle.StartBattleInfo.GetPlayerCamp(Account.Info)
                && message.ContainsKey(nameof(BattleProcessResult.Step))
            )
                room.Command(battle.AIProcessor.GetAutoAction(actor)!.ToJson(), component);
        }
        throw new PlayException("The room ended before the result");
    }

    /// <summary>Skips to the next room command of a kind, and reads it.</summary>
    public async Task<T> Next<T>()
        where T : class => ((JObject)(await Room!.ReceiveSkipping(typeof(T).Name))[typeof(T).Name]!).ToRecord<T>();

    public void Dispose()
    {
        Room?.Dispose();
        Client.Dispose();
    }
}
