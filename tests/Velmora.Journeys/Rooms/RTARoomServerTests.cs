/*
 * Runs custom arena rooms end to end: one client asks the server for a room, each peer opens a
 * socket to the room's domain and logs in, and the test then sends commands and reads the answers.
 * Tests that reach a battle go through Player, CreateRoom, Enter and SeatBoth in that order,
 * because a seat needs a member and a confirmation needs a seat. Reading a message uses it up, so
 * each peer's reads must follow the order in which the room sends. Time limits are met by moving
 * Server.ClockAhead, not by waiting.
 */
using static Velmora.Game.Rooms.RoomKeys;

namespace Velmora.Journeys.Rooms;

/// <summary>Custom real-time arena rooms of a real server, as two or three peers meet them over real sockets.</summary>
public sealed class RTARoomServerTests : ServerPeers
{
    private const string Password = "kestrel";

    [Fact]
    public async Task TwoFightersSeeOneBattleTurnByTurnAndStayInTheRoom()
    {
        var (host, guest) = (Player("host"), Player("guest"));
        var info = CreateRoom(host, Password);
        // The owner gets in without a password although the room has one; the guest on the next
        // line must give it.
        var hostRoom = await Enter(host, info);
        var guestRoom = await Enter(guest, info, Password);
        // Announcements for anyone but the guest are passed over. Once the guest's has come, the
        // host knows that the player it is about to seat is a member.
        while (NewPlayer(await hostRoom.ReceiveSkipping(nameof(RTARoomNewPlayer))) != guest.Account.Info.CUID) { }

        await SeatBoth(hostRoom, guestRoom, host, guest);

        // Both sides must play at the same time: each waits for messages that the other's moves
        // bring about, so awaiting one fight before starting the other would hang.
        var endings = await Task.WhenAll(Fight(hostRoom, host), Fight(guestRoom, guest));
        // Each peer counts the whole match and not only its own share, so both must arrive at 10
        // picks and 2 bans.
        Assert.All(endings, ending => Assert.Equal((10, 2), (ending.Picks, ending.Bans)));
        // Comparing the wire text covers every field that is sent, without relying on how the
        // result type defines equality.
        Assert.Equal(endings[0].Result.ToJson().ToWireText(), endings[1].Result.ToJson().ToWireText());
        Assert.Equal(endings[0].Fingerprint, endings[1].Fingerprint);
        Assert.NotEqual(BattleData.DrawCamp, endings[0].Result.WinCamp);

        // Back in the room, both are still members and may chat.
        hostRoom.Command(NetCmdHelper.SerializeNetCmd(new GuildChatData { Content = "  well fought  " }));
        // The host sent only a padded text. The guest must get it trimmed and with the host's
        // name, which the room has to add itself.
        var line = await guestRoom.ReceiveSkipping(nameof(GuildChatData));
        Assert.Equal(("well fought", host.Account.Info.Name), Chat(line));
        Assert.Equal("Wait", ListedRooms(guest).Single().Info);
    }

    [Fact]
    public async Task TheRoomChecksItsPasswordItsMasterAndWhatItIsSent()
    {
        var (host, guest, third) = (Player("host"), Player("guest"), Player("third"));
        var info = CreateRoom(host, Password);
        var listed = ListedRooms(guest).Single();
        // The list is read by a player who is not in the room, so it may show that a password
        // exists but neither the password nor the owner's account ID. The next check searches the
        // whole text, in case the ID slips out through another field.
        Assert.Equal((RoomHandler.PasswordMarker, ""), (listed.Password, listed.AID));
        Assert.DoesNotContain(host.Account.ID, listed.ToJson().ToWireText());

        // Each try misses the password by one thing: nothing given, a capital letter, a trailing
        // space. They count as the guest's wrong tries, so this list must stay shorter than
        // PasswordTries.MostOfAccount or the guest's proper entry below would be refused too.
        foreach (var wrong in new[] { "", "Kestrel", Password + " " })
            Assert.Contains("UI_RTA_PasswordError", await Refusal(guest, info, wrong));
        // A login that names another account without its session is turned away, whatever the password.
        var impostor = await Connect(info);
        await Assert.ThrowsAsync<PlayException>(() => impostor.LogIn(info._id, guest.Client, host.Account, Password));

        var hostRoom = await Enter(host, info);
        var guestRoom = await Enter(guest, info, Password);
        // A full room keeps out one more, whatever the password.
        Server.Edit(database =>
        {
            var stored = database.Find<StoredRoom>(info._id)!;
            // Host and guest are already in, so a limit of 2 makes the room full for the third
            // peer without filling it with real members.
            stored.MostMembers = 2;
            database.Put(info._id, stored);
        });
        Assert.Contains(RTARoomSyncData.RoomMaxPlayerError, await Refusal(third, info, Password));
        // The usual limit has to come back, since the third peer must get in for the junk and
        // removal steps below.
        Server.Edit(database =>
        {
            var stored = database.Find<StoredRoom>(info._id)!;
            stored.MostMembers = RTARoomSyncData.RoomMaxPlayer;
            database.Put(info._id, stored);
        });
        var thirdRoom = await Enter(third, info, Password);

        // The guest is a member but not the master, so seating even itself is refused. The error
        // comes back on the guest's own socket, as does the one for the kick that follows.
        Seat(guestRoom, 0, guest);
        Assert.Equal(RTARoom.MasterOnlyError, ErrorOf(await guestRoom.ReceiveSkipping(nameof(RTAError))));
        guestRoom.Command(NetCmdHelper.SerializeNetCmd(new RTARoomKickMemberCmd { CUID = third.Account.Info.CUID }));
        Assert.Equal(RTARoom.MasterOnlyError, ErrorOf(await guestRoom.ReceiveSkipping(nameof(RTAError))));
        // A confirmation for somebody else, and before anyone is seated, changes nothing.
        Confirm(guestRoom, host);

        // Junk ends its sender's connection alone; the room goes on for the others.
        thirdRoom.Command(new() { [nameof(GuildChatData)] = 5 });
        await AssertEnds(thirdRoom);
        // The host reads removals in order: this one must name the third peer, and the next, after
        // the kick, the guest. Had the junk put out anyone else, the wrong CUID would turn up here
        // or there.
        Assert.Equal(third.Account.Info.CUID, Removed(await hostRoom.ReceiveSkipping(nameof(RTARoomPlayerRemove))));
        hostRoom.Command(NetCmdHelper.SerializeNetCmd(new RTARoomKickMemberCmd { CUID = guest.Account.Info.CUID }));
        Assert.Equal(guest.Account.Info.CUID, Removed(await hostRoom.ReceiveSkipping(nameof(RTARoomPlayerRemove))));
        await AssertEnds(guestRoom);
        Assert.Equal(1, ListedRooms(host).Single().Count);

        // Once its last member has gone, the room is closed to everyone.
        hostRoom.Dispose();
        // Disposing the socket reaches the server only after a moment. Without this wait the
        // guest's login could arrive while the room still exists and get another answer.
        Server.WaitForRooms(0);
        Assert.Contains(RoomKeys.CantReEnterKey, await Refusal(guest, info, Password));
    }

    [Fact]
    public async Task AFighterWithTooFewCharactersMakesNoMatchAndTheRoomStaysAsItWas()
    {
        var host = Player("host");
        var guest = Player(
            "guest",
            it =>
            {
                var roles = it.Account.RoleDataContainer.Roles;
                // Keeps one role for each static ID and stops one short of the limit, so that
                // duplicates cannot make up the number. ToList is needed: a lazy query would run
                // again inside RemoveAll, over the very list being changed.
                var kept = roles.DistinctBy(role => role.StaticID).Take(RTAData.PlayerOwnRoleCountLimit - 1).ToList();
                roles.RemoveAll(role => !kept.Contains(role));
            }
        );
        var info = CreateRoom(host, "");
        var hostRoom = await Enter(host, info);
        var guestRoom = await Enter(guest, info);
        await SeatBoth(hostRoom, guestRoom, host, guest);

        // Both players confirmed, so the match is tried and fails only on the guest's roles. The
        // guest is told why, the host is told to clear the battle, and the room is listed as
        // waiting again.
        Assert.Equal(
            Velmora.LocalServer.RealTimeArena.RTAPickAndBanPhase.TooFewHeroesError,
            ErrorOf(await guestRoom.ReceiveSkipping(nameof(RTAError)))
        );
        await hostRoom.ReceiveSkipping(nameof(RTARoomClearBattleInfo));
        Assert.Equal("Wait", ListedRooms(host).Single().Info);
    }

    [Fact]
    public async Task AnActionForTheOtherSeatIsDropped()
    {
        var (host, guest) = (Player("host"), Player("guest"));
        var info = CreateRoom(host, "");
        var hostRoom = await Enter(host, info);
        var guestRoom = await Enter(guest, info);
        await SeatBoth(hostRoom, guestRoom, host, guest);
        // The guest's peer is kept in a variable because its Component is needed below to address
        // a command to the match by hand.
        var guestPeer = new RTAPeer(guest.Client, guest.Account, guestRoom);
        var starts = await Task.WhenAll(
            new RTAPeer(host.Client, host.Account, hostRoom).PlayToBattle(),
            guestPeer.PlayToBattle()
        );
        var component = guestPeer.Component;
        var start = starts[1].StartBattleInfo!;
        // This local battle computes no turns of its own: it takes the room's start data and then
        // each result the room sends, until a role waits for a player's choice. If the first role
        // already waits, the loop reads nothing.
        var battle = new BattleData(new Random(0));
        battle.StartBattle(start);
        while (!battle.IsNowRoleNeedInputAction)
            battle.ApplyProcessResult((await guestRoom.ReceiveSkipping("Step")).ToRecord<BattleProcessResult>());
        // The host holds seat 0 and so fights as camp 1. If the actor belongs to camp 1, the guest
        // is the one who intrudes, otherwise the host.
        var actor = battle.RoleContainer.NowRoundRole!;
        // The fighter of the other camp may not act for the role whose turn it is.
        var intruder = actor.Camp == BattleData.Camp1 ? guestRoom : hostRoom;
        // The action is the engine's own choice for the role on turn, so nothing but its sender is
        // wrong.
        intruder.Command(battle.AIProcessor.GetAutoAction(actor)!.ToJson(), component);
        // The chat line serves as a marker: sent after the action on the same socket, it would be
        // preceded by a step if the action had been taken. Next is used below because
        // ReceiveSkipping would pass over that step unseen.
        intruder.Command(NetCmdHelper.SerializeNetCmd(new GuildChatData { Content = "after" }));
        var next = await guestRoom.Next();
        Assert.True(next!.ContainsKey(nameof(GuildChatData)), next.ToWireText());
    }

    [Fact]
    public async Task AFighterWhoComesBackFindsTheBattleAndOneWhoStaysAwayLoses()
    {
        var (host, guest) = (Player("host"), Player("guest"));
        var info = CreateRoom(host, "");
        var hostRoom = await Enter(host, info);
        var guestRoom = await Enter(guest, info);
        await SeatBoth(hostRoom, guestRoom, host, guest);
        var starts = await Task.WhenAll(
            new RTAPeer(host.Client, host.Account, hostRoom).PlayToBattle(),
            new RTAPeer(guest.Client, guest.Account, guestRoom).PlayToBattle()
        );
        var start = starts[1];

        guestRoom.Dispose();
        // Waits until the host has been told of the absence, so that the query below is answered
        // by a room that knows its fighter is gone.
        await Request(hostRoom, ERTAReuest.Disconnect);
        var back = guest.Client.Send(RTARoutes.QueryRTAInvitation, new JObject()).ToRecord<RTAInvitationContainer>();
        Assert.Equal(info._id, back.Room?._id);

        guestRoom = await Enter(guest, info);
        var match = await guestRoom.ReceiveSkipping(nameof(RTABattleSyncData.BattleSyncData));
        var state = match.ToRecord<RTABattleSyncData>();
        // The returning guest gets the whole match and not just what follows: all 10 picks, the
        // same battle ID as before it left, and the state of the running battle.
        Assert.Equal(10, state.RTASyncData!.SelectRoles.Count);
        Assert.Equal(start.StartBattleInfo!.RTAInfo!.RTAID, state.StartBattleInfo!.RTAInfo!.RTAID);
        Assert.NotNull(state.BattleSyncData);

        guestRoom.Dispose();
        // The first notice was used up above, so this one belongs to the second departure. It must
        // come before the clock moves: an absence that began only after the leap would not yet
        // have lasted long enough to lose.
        await Request(hostRoom, ERTAReuest.Disconnect);
        Server.ClockAhead += RTAMatch.MostAbsence + TimeSpan.FromSeconds(5);
        var result = await hostRoom.ReceiveSkipping(nameof(RTABattleResult));
        Assert.Equal(
            host.Account.Info.CUID,
            ((JObject)result[nameof(RTABattleResult)]!).ToRecord<RTABattleResult>().WinCUID
        );
        Assert.Equal(guest.Account.Info.CUID, Removed(await hostRoom.ReceiveSkipping(nameof(RTARoomPlayerRemove))));
    }

    /// <summary>Guessing stops after a few tries for each account, and after a few more for the room, whoever guesses.</summary>
    [Fact]
    public async Task ARoomsPasswordTakesOnlySoManyWrongTries()
    {
        var (host, guest) = (Player("host"), Player("guest"));
        var info = CreateRoom(host, "4411");
        // The guesses run "0000", "0001" and so on, well away from the real "4411".
        for (var guess = 0; guess < PasswordTries.MostOfAccount; guess++)
            Assert.Contains(StoredRoom.PasswordError, await Refusal(guest, info, $"{guess:D4}"));

        // Even the right password is refused now, so an account cannot learn from a late try
        // whether it has hit.
        Assert.Contains(PasswordTries.TooManyError, await Refusal(guest, info, "4411"));
        // Counts the further accounts needed to use up the room's allowance. Were the limits 20
        // and 5, the guest would have spent 5 and (20 - 5) / 5 = 3 more would spend the rest. The
        // division drops a remainder, so MostOfRoom has to be a multiple of MostOfAccount, or the
        // room would stay just under its limit.
        const int Guessers = (PasswordTries.MostOfRoom - PasswordTries.MostOfAccount) / PasswordTries.MostOfAccount;
        for (var number = 0; number < Guessers; number++)
        {
            var guesser = Player($"guesser{number}");
            for (var guess = 0; guess < PasswordTries.MostOfAccount; guess++)
                Assert.Contains(StoredRoom.PasswordError, await Refusal(guesser, info, $"{number}{guess:D3}"));
        }
        // This account has made no try before, so only the room's own count can turn it away.
        Assert.Contains(PasswordTries.TooManyError, await Refusal(Player("late"), info, "9999"));
        // Another room, and the host's own way back in, are untouched.
        var other = CreateRoom(Player("other"), "1234");
        await Enter(Player("friend"), other, "1234");
        await Enter(host, info);
    }

    /// <summary>A room where nothing happens gives its place back; heartbeats alone do not keep it.</summary>
    [Fact]
    public async Task AnIdleRoomCloses()
    {
        var host = Player("host");
        var info = CreateRoom(host, Password);
        var hostRoom = await Enter(host, info);

        Server.ClockAhead += RTARoom.MostIdle + TimeSpan.FromSeconds(5);

        Assert.Equal(Room.IdleError, $"{(await hostRoom.ReceiveSkipping(ErrorIDKey))[ErrorIDKey]}");
        Assert.Empty(ListedRooms(host));
        // An empty list alone could mean that the room is merely hidden, so the stored record must
        // be gone too.
        Assert.Empty(Server.Read(database => database.All<StoredRoom>()));
    }

    private sealed record Peer(WireClient Client, AccountData Account);

    /// <summary>
    /// The adjustment runs after the name is set, on the same ledger, so a test can reshape the
    /// account, for instance by cutting its roles.
    /// </summary>
    private Peer Player(string name, Action<Ledger>? adjust = null)
    {
        var (client, account) = LogInPeer(
            $"rta-{name}",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = name;
                adjust?.Invoke(it);
            }
        );
        return new(client, account);
    }

    /// <summary>
    /// Creating a room does not put its owner inside: the owner must still call Enter, using the ID
    /// and domain returned here.
    /// </summary>
    private static RoomDBInfo CreateRoom(Peer owner, string password) =>
        owner
            .Client.Send(
                RoomRoutes.CreateRoomByScene,
                new RTACreateRoomRequest { Name = "Practice", Password = password }
            )
            .ToRecord<RoomDBInfo>();

    private static List<RoomDBInfo> ListedRooms(Peer peer) =>
        peer.Client.Send(RoomRoutes.QueryRoomListByScene, new RTAQueryRoomRequest()).ToRecord<RoomListResult>().Rooms;

    /// <summary>
    /// Opens the socket without logging in, which lets a test make a login that is meant to fail.
    /// </summary>
    private async Task<WireRoom> Connect(RoomDBInfo info) => Keep(await WireRoom.Connect(info.Domain));

    private async Task<WireRoom> Enter(Peer peer, RoomDBInfo info, string password = "")
    {
        var room = await Connect(info);
        await room.LogIn(info._id, peer.Client, peer.Account, password);
        Assert.Equal("RTARoomNetControl", $"{room.State[NetComponentTypeKey]}");
        return room;
    }

    /// <summary>
    /// Uses a fresh connection for each try and fails the test if the login succeeds. Callers look
    /// for their error key inside the returned message, as it may hold more text than the key.
    /// </summary>
    private async Task<string> Refusal(Peer peer, RoomDBInfo info, string password)
    {
        var room = await Connect(info);
        return (
            await Assert.ThrowsAsync<PlayException>(() => room.LogIn(info._id, peer.Client, peer.Account, password))
        ).Message;
    }

    private static Task<(RTABattleResult Result, string Fingerprint, int Picks, int Bans)> Fight(
        WireRoom room,
        Peer me
    ) => new RTAPeer(me.Client, me.Account, room).Fight();

    private static void Seat(WireRoom room, int slot, Peer fighter) =>
        room.Command(
            NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = slot, CUID = fighter.Account.Info.CUID })
        );

    /// <summary>The master seats both and each confirms once the seats have reached it.</summary>
    private static async Task SeatBoth(WireRoom hostRoom, WireRoom guestRoom, Peer host, Peer guest)
    {
        // The guest waits for two seat messages, one for each slot, before it confirms. The host
        // confirms only after seeing the guest's confirmation, so the host's is always the last
        // and the match starts at a known point.
        Seat(hostRoom, 0, host);
        Seat(hostRoom, 1, guest);
        await guestRoom.ReceiveSkipping(nameof(RTARoomSetBattleCUID));
        await guestRoom.ReceiveSkipping(nameof(RTARoomSetBattleCUID));
        Confirm(guestRoom, guest);
        await hostRoom.ReceiveSkipping(nameof(RTARoomConfirmBattle));
        Confirm(hostRoom, host);
    }

    /// <summary>
    /// Waits for a key that no message is expected to carry, so the read goes past everything still
    /// queued and stops only when the connection ends.
    /// </summary>
    private static async Task AssertEnds(WireRoom room) =>
        Assert.Contains(
            "ended",
            (await Assert.ThrowsAsync<PlayException>(() => room.ReceiveSkipping("Never"))).Message
        );

    /// <summary>
    /// Requests of other kinds give null and are dropped, so a caller must not need them
    /// afterwards.
    /// </summary>
    private static async Task Request(WireRoom room, ERTAReuest kind)
    {
        while (RTABattleRequest.CreateRequestByJson(await room.ReceiveSkipping("Request"), kind) is null) { }
    }

    /// <summary>
    /// The confirmed player is given apart from the socket, so a test can confirm in somebody
    /// else's name.
    /// </summary>
    private static void Confirm(WireRoom room, Peer who) =>
        room.Command(NetCmdHelper.SerializeNetCmd(new RTARoomConfirmBattle { CUID = who.Account.Info.CUID }));

    private static int NewPlayer(JObject message) =>
        ((JObject)message[nameof(RTARoomNewPlayer)]!).ToRecord<RTARoomNewPlayer>().NewPlayer.CUID;

    private static int Removed(JObject message) =>
        ((JObject)message[nameof(RTARoomPlayerRemove)]!).ToRecord<RTARoomPlayerRemove>().RemoveCUID;

    private static string ErrorOf(JObject message) => ((JObject)message[nameof(RTAError)]!).ToRecord<RTAError>().Error;

    private static (string, string) Chat(JObject message) =>
        ((JObject)message[nameof(GuildChatData)]!).ToRecord<GuildChatData>() is var line
            ? (line.Content, line.Name)
            : default;
}
