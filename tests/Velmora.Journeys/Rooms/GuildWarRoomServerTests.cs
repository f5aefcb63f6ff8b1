/*
 * Runs guild war attacks against a real server through a bare room socket. The constructor
 * prepares a guild, the war day and the entry items; TakeTicket then opens an attack on an enemy
 * castle, and Attack also enters its room. The tests finish, break off or spoil the attack, and
 * those about scoring read the player's castle, and mostly the battle log and attack record too,
 * back from the database. An attack holds two battles but must count once.
 */
using Velmora.Tools.Tour;

namespace Velmora.Journeys.Rooms;

/// <summary>The guild war's room of a real server, as a peer that keeps to no rules meets it.</summary>
public sealed class GuildWarRoomServerTests : ServerPeers
{
    private const string Tower = "1-9";

    private readonly WireClient client;
    private readonly AccountData account;

    /// <summary>The player leads a ready guild, and it is a war day: the server's clock is two days on, to the Friday.</summary>
    public GuildWarRoomServerTests()
    {
        (client, account) = LogInPeer("war-peer", EAccountState.Rich);
        // The guild is founded with the clock one day ahead, and the clock moves on only
        // afterwards, so the founding lies a day back when the tests begin.
        Server.ClockAhead = TimeSpan.FromDays(1);
        Server.Edit(database => WarReadyGuild.Found(database, account.ID, 16));
        Server.ClockAhead = TimeSpan.FromDays(2);
        // Three entry items are enough, as no test takes more than two tickets.
        Server.Edit(database =>
            new Ledger(database, database.OpenPlayer(account.ID)!).SetCount(ItemStaticData.GuildWarEnterItemID, 3)
        );
    }

    [Fact]
    public async Task BothBattlesAreFoughtWithoutAStartSignalAndTheEndIsScoredOnce()
    {
        var (room, ticket) = await Attack();
        // On a first entry the state lists no battles yet; they come into being with the request
        // below.
        Assert.Empty(room.State.ToRecord<GuildWarBattleSyncData>().StartBattleInfos);
        room.Command(Request(ticket.LogID).ToJson());
        Assert.False((await room.Next())!.ContainsKey(RoomKeys.StartBattleKey));

        // The peer gives up the first battle without acting. Once the command has come back, the
        // next message must already belong to the second battle, with no start key before it.
        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        await room.ReceiveSkipping(nameof(NetBattleGameOverCmd));
        var second = await room.Next();
        Assert.False(second!.ContainsKey(RoomKeys.StartBattleKey));

        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        // Sent twice on purpose: the surplus command must not add a third entry to EndDatas or
        // score the attack again. One more follows after the result, for the same reason.
        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        var end = (
            await room.ReceiveSkipping(nameof(GuildWarBattleEndResult.BattleLog))
        ).ToRecord<GuildWarBattleEndResult>();
        Assert.Equal((EBattleResult.Lose, 0), (end.Result, end.DamageScore));
        Assert.Equal(2, end.BattleLog!.EndDatas.Count);
        room.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        room.Send(new() { [RoomKeys.CloseKey] = 1 });
        Assert.Null(await room.Next());
        // The castle is read only once the room is gone, so that a late second scoring would show
        // in the counts.
        Server.WaitForRooms(0);
        var castle = OwnCastle();
        // Two lost battles make one lost attack: both counts are 1, not 2.
        Assert.Equal((1, 1), (castle.AttackLoseCount, castle.AttackCount));
    }

    [Fact]
    public async Task OneWhoComesBackFindsBothBattlesAndIsToldWhenTheSecondBegins()
    {
        var (room, ticket) = await Attack();
        room.Command(Request(ticket.LogID).ToJson());
        // Waiting for the answer makes sure that the battle exists before the connection is
        // dropped.
        await room.Next();
        room.Dispose();

        var back = await ComeBack(ticket);
        var state = back.State.ToRecord<GuildWarBattleSyncData>();
        Assert.Equal(ticket.LogID, state.LogID);
        // Both battles are set up from the start, as rounds 1 and 2, but only the first has begun,
        // so there is a single BattleSyncData.
        Assert.Equal([1, 2], state.StartBattleInfos.Select(info => info.Round));
        Assert.Equal(SceneStaticData.GVGSceneID, state.StartBattleInfos[1].SceneData.StaticID);
        Assert.Single(state.BattleSyncDatas);

        back.Command(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        await back.ReceiveSkipping(nameof(NetBattleGameOverCmd));
        // Unlike a player who stayed from the beginning, one who came back does get a start key
        // for the second battle.
        await back.Receive(RoomKeys.StartBattleKey);
    }

    /// <summary>Killed in mid-attack, the server scores the attack when it starts again, as for one who never came back.</summary>
    [Fact]
    public async Task AnAttackCutOffByAStopOfTheServerIsScoredOnceWhenItStartsAgain()
    {
        var (room, ticket) = await Attack();
        room.Command(Request(ticket.LogID).ToJson());
        await room.Next();

        Server.Stop();
        Server.Start();

        Assert.Equal(0, Server.RoomCount);
        var castle = OwnCastle();
        // A null BattleState shows that the attack no longer occupies the castle. The log still
        // holds two lost battles, though the second was never reached.
        Assert.Equal((1, 1, null), (castle.AttackLoseCount, castle.AttackCount, castle.BattleState));
        var log = Server.Read(database => database.Find<GuildWarBattleLog>(ticket.LogID))!;
        Assert.True(log.IsFinish);
        Assert.Equal(2, log.EndDatas.Count);
        Assert.All(log.EndDatas, end => Assert.False(end.IsWin));
        Assert.True(Server.Read(database => database.Find<WarAttack>(ticket.LogID))!.IsSettled);
        // A further attack must be possible, which shows that the settled one does not block its
        // player.
        var (next, _) = await Attack(castleID: "1-8");
        next.Dispose();
    }

    /// <summary>How an attack's room can close while the server runs, before the attack has been scored.</summary>
    public enum RoomClose
    {
        LeftBeforeTheFirstCommand,
        EndedByARefusal,
        NeverEnteredAndGivenWayToTheNextTicket,
    }

    /// <summary>However its room closes, an attack that was not fought out is scored as for one who never came back.</summary>
    [Theory]
    [InlineData(RoomClose.LeftBeforeTheFirstCommand)]
    [InlineData(RoomClose.EndedByARefusal)]
    [InlineData(RoomClose.NeverEnteredAndGivenWayToTheNextTicket)]
    public async Task AnAttackWhoseRoomClosesWhileTheServerRunsIsScoredOnce(RoomClose inClose)
    {
        // The room is null only in the case that never connects, and that case's branch below does
        // not touch it.
        var (room, ticket) =
            inClose == RoomClose.NeverEnteredAndGivenWayToTheNextTicket ? (null, TakeTicket(Tower)) : await Attack();
        switch (inClose)
        {
            case RoomClose.LeftBeforeTheFirstCommand:
                room!.Dispose();
                Server.WaitForRooms(0);
                break;
            case RoomClose.EndedByARefusal:
                room!.Command(Request("not-this-attack").ToJson());
                await room.ReceiveSkipping(RoomKeys.ErrorIDKey);
                Server.WaitForRooms(0);
                break;
            case RoomClose.NeverEnteredAndGivenWayToTheNextTicket:
                // Taking the second ticket is what closes the first room. Nothing is waited for
                // here, so the first attack must be scored by the time the ticket is answered.
                TakeTicket("1-8");
                break;
        }

        var castle = OwnCastle();
        // Even with two tickets taken the counts stay at 1, because the second attack is still
        // open and not yet scored.
        Assert.Equal((1, 1), (castle.AttackLoseCount, castle.AttackCount));
        var log = Server.Read(database => database.Find<GuildWarBattleLog>(ticket.LogID))!;
        Assert.True(log.IsFinish);
        Assert.All(log.EndDatas, end => Assert.False(end.IsWin));
        Assert.True(Server.Read(database => database.Find<WarAttack>(ticket.LogID))!.IsSettled);
        // In the excluded case the second ticket's attack is still under way, so the castle cannot
        // be expected to be free.
        if (inClose != RoomClose.NeverEnteredAndGivenWayToTheNextTicket)
        {
            Assert.Null(castle.BattleState);
            var (again, _) = await Attack(castleID: "1-8");
            again.Dispose();
            Server.WaitForRooms(0);
        }
    }

    [Fact]
    public async Task AnotherAttacksLogOrAForeignTeamEndsTheRoomWithItsReason()
    {
        var (room, ticket) = await Attack();
        room.Command(Request("not-this-attack").ToJson());
        Assert.Equal(
            GuildWarAttacks.UnknownError,
            $"{(await room.ReceiveSkipping(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}"
        );

        (room, ticket) = await Attack(castleID: "1-8");
        var request = Request(ticket.LogID);
        // A clone of an own hero under an unknown id: everything but the id is valid, so the
        // refusal can only come from ownership. Cloning keeps the team's real hero unchanged.
        var stranger = request.PlayerTeamGroup.FirstTeam.CreateRoleDataList()[0].DeepClone();
        stranger._id = "not-mine";
        request.PlayerTeamGroup.FirstTeam.AddRole(2, stranger);
        room.Command(request.ToJson());
        Assert.Equal("RoleNotFound", $"{(await room.ReceiveSkipping(RoomKeys.ErrorIDKey))[RoomKeys.ErrorIDKey]}");
    }

    private async Task<(WireRoom Room, GuildWarCheckTicketResult Ticket)> Attack(string castleID = Tower)
    {
        var ticket = TakeTicket(castleID);
        var room = Keep(await WireRoom.Connect(ticket.Room!.Domain));
        await room.LogIn(ticket.Room._id, account.ID);
        return (room, ticket);
    }

    /// <summary>
    /// Finds the player's matched camp by the castle that the player defends, follows it to the
    /// enemy guild's camp in the same war, and asks for a ticket against the defender of the given
    /// castle there.
    /// </summary>
    private GuildWarCheckTicketResult TakeTicket(string castleID)
    {
        var defender = Server.Read(database =>
        {
            var own = database
                .All<WarCamp>()
                .SingleOrDefault(camp => camp.IsMatched && camp.CastleDefendedBy(account.Info.CUID) is not null);
            return own is null ? null : database.Find<WarCamp>(WarCamp.KeyOf(own.WarID, own.Campaign.EnemyGuildID));
        });
        // Without a matched camp there is no enemy yet. The war data is queried over the wire and
        // the search repeated until the match is in the database.
        if (defender is null)
        {
            client.Send(GuildWarRoutes.QueryFullGuildWarData, new JObject());
            return TakeTicket(castleID);
        }
        var ticket = client
            .Send(
                GuildWarRoutes.CheckTicket,
                new GuildWarCheckTicketRequest { EnemyDefenderCUID = defender.CastleOf(castleID)!.DefenderCUID }
            )
            .ToRecord<GuildWarCheckTicketResult>();
        return ticket;
    }

    /// <summary>
    /// Logs into the room again after a lost connection. The server may not yet have noticed that the old one broke and
    /// then turns the new one away; a player's game tries again, and so does this, for as long as a busy machine needs.
    /// </summary>
    private async Task<WireRoom> ComeBack(GuildWarCheckTicketResult ticket)
    {
        // The loop ends by returning or throwing. Only a refusal that names CantReEnterKey, within
        // the first two minutes, is tried again, each time on a new connection after 100 ms; any
        // other failure reaches the test.
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); ; )
        {
            var back = Keep(await WireRoom.Connect(ticket.Room!.Domain));
            try
            {
                await back.LogIn(ticket.Room._id, account.ID);
                return back;
            }
            catch (PlayException turnedAway)
                when (patience.Elapsed < TimeSpan.FromMinutes(2) && turnedAway.Message.Contains(RoomKeys.CantReEnterKey)
                )
            {
                back.Dispose();
                await Task.Delay(100);
            }
        }
    }

    /// <summary>
    /// The log id is passed in apart from the ticket, so that a test can also name an attack that
    /// is not its own.
    /// </summary>
    private GuildWarBattleRequest Request(string logID) =>
        new() { PlayerTeamGroup = WarReadyGuild.StrongestTeams(account), LogID = logID };

    /// <summary>
    /// Reads the database afresh at each call. Camps where the player defends nothing yield null
    /// and are dropped by OfType; Single then fails unless exactly one castle is left.
    /// </summary>
    private GuildWarCastleInfo OwnCastle() =>
        Server.Read(database =>
            database
                .All<WarCamp>()
                .Where(camp => camp.IsMatched)
                .Select(camp => camp.CastleDefendedBy(account.Info.CUID))
                .OfType<GuildWarCastleInfo>()
                .Single()
        );
}
