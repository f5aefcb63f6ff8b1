using Velmora.Journeys.RealTimeArena;

namespace Velmora.Journeys.Rooms;

/// <summary>The game in custom real-time arena rooms, against a second player who speaks to the same server.</summary>
public sealed class RTARoomJourney : HeadlessGame
{
    private RTAPeer? peer;

    private RTAPeer Peer => peer ??= RTAPeer.Create(Server, "Orsolya");
    private int MyCUID => GameControl.Account.Info.CUID;

    public override void Dispose()
    {
        peer?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AnInvitedPlayerFightsTheMasterTurnByTurnAndBothAreBackInTheRoom()
    {
        StartInLobby(EAccountState.Rich);
        PeerInvitesMe();

        See("RTAInviteNotifyMessageBox/'Orsolya'");
        Click("RTAInviteNotifyMessageBox/OK");
        See("RTARoomPanel/'Orsolya'");
        while (Await(Peer.Next<RTARoomNewPlayer>()).NewPlayer.CUID != MyCUID) { }
        Assert.Equal(0, Count("RTARoomPanel/Invite"));

        SeatBothAndStart();
        // Having confirmed, the fighter may still take it back, and is told that the others are awaited.
        See("RTARoomPanel/CancelConfirm");
        See("RTARoomPanel/StartBattle");
        See("RTARoomPanel/'Waiting for the others to be ready'");
        Await(Peer.Next<RTARoomConfirmBattle>());
        var fight = Task.Run(Peer.Fight);
        Peer.Confirm(Peer.CUID);

        this.PickBanAndSetTeam();
        Await(Peer.BattleStarted.Task);
        FightOnAuto();
        var theirs = Await(fight);
        Click("RTABattleResultPanel/Confirm");
        See("RTARoomPanel/'Orsolya'");
        Assert.False(BattleStageControl.IsInBattleStage);
        var mine = Find<RTABattleNetControl>().RTABattleResult!;
        Assert.Equal((10, 2), (theirs.Picks, theirs.Bans));
        Assert.Equal(theirs.Result.ToJson().ToWireText(), mine.ToJson().ToWireText());
        // The room has forgotten the confirmations, so the fighters may start another match.
        See("RTARoomPanel/StartBattle");
        WaitForServer(() => !IsShown("RTARoomPanel/CancelConfirm"));
        // Shown again after the battle, the player's own seat still says whose it is.
        See("RTARoomPanel/Fighter2/'(you)'");
    }

    [Fact]
    public void ARoomClosedForIdlenessIsTheLostRoomAndTheLobbyPlaysOn()
    {
        StartInLobby(EAccountState.Rich);
        PeerInvitesMe();
        Click("RTAInviteNotifyMessageBox/OK");
        See("RTARoomPanel/'Orsolya'");

        Server.ClockAhead += RTARoom.MostIdle + TimeSpan.FromSeconds(5);
        // The server looks at its rooms' clocks about once a second of real time.
        WaitForServer(() => IsShown("MessageBox"));
        See("MessageBox/'The connection to the room was lost.'");
        Click("MessageBox/OK");
        Pass(2);
        Assert.False(IsShown("RTARoomPanel"));
        Assert.False(IsShown("MessageBox"));
        See("LobbyMainUIControl");
    }

    [Fact]
    public void AFighterWhoLosesTheRoomMidBattleComesBackToTheBattleWhereItStands()
    {
        StartWithGrownWardens();
        var fight = StartMatchAgainstPeer(peerUrl: Server.DirectUrl);
        WaitForTurn();
        var turnBefore = Stage.BattleData.NowTurn;
        var earlier = Server.ReadLog().Length;

        Server.CutRooms(inWaiting: 1);
        Await(Peer.OpponentLeft.Task);
        See("MessageBox/'The connection to the room was lost.'");
        Click("MessageBox/OK");
        Assert.False(BattleStageControl.IsInBattleStage);

        // The lobby finds the room that the player still belongs to, and goes back into its battle.
        // The server may not have noticed yet that the old connection broke: the new one takes its seat.
        WaitUntil(() => BattleStageControl.Instance is { IsFighting: true }, 900);
        // It goes on from the turn where it was, not from a new start.
        Assert.True(Stage.BattleData.NowTurn >= turnBefore);
        var log = Server.ReadLog(earlier);
        Assert.Contains($"room lost #{MyCUID} ", log);
        Assert.Contains($"room rejoined #{MyCUID} ", log);
        FightOnAuto();
        var theirs = Await(fight);
        Click("RTABattleResultPanel/Confirm");
        See("RTARoomPanel/'Orsolya'");
        Assert.Equal(
            theirs.Result.ToJson().ToWireText(),
            Find<RTABattleNetControl>().RTABattleResult!.ToJson().ToWireText()
        );
    }

    [Fact]
    public void AnOpponentWhoLeavesMidBattleIsToldOfInABoxAndTheBattleGoesOn()
    {
        StartWithGrownWardens();
        _ = StartMatchAgainstPeer();
        WaitForTurn();

        Peer.Room!.Dispose();
        See("MessageBox/'Your opponent has left the match.'");
        Click("MessageBox/OK");
        Assert.True(BattleStageControl.IsInBattleStage);
    }

    [Fact]
    public void AFighterChatsWithTheRoomOverTheBattleAndGivesUpToLoseAtOnce()
    {
        StartWithGrownWardens();
        var fight = StartMatchAgainstPeer();
        WaitForTurn();
        Assert.Equal(0, Count("Pause"));
        Click("RoomChat");
        // The window opened over a duel offers both tabs, with the room's chosen.
        See("ChatPanel/RoomTab");
        See("ChatPanel/GuildTab");
        Type("ChatPanel/ChatInput", "Well played so far");
        Click("ChatPanel/Send");
        // The line is the room's echo, which the window shows as it comes.
        WaitForServer(() => Texts("ChatPanel/GuildChatUI").Any(text => text.Contains("Well played so far")));
        // The tabs share one list: a room line that comes while the guild's tab is up stays under the room's tab.
        Click("ChatPanel/GuildTab");
        Peer.Room!.Command(NetCmdHelper.SerializeNetCmd(new GuildChatData { Content = "Your move" }));
        WaitForServer(() =>
            RTARoomNetControl.Instance!.GuildChatContainer.GetChats().Any(l => l.Content == "Your move")
        );
        Assert.DoesNotContain(Texts("ChatPanel/GuildChatUI"), text => text.Contains("Your move"));
        Click("ChatPanel/RoomTab");
        See("ChatPanel/GuildChatUI/'Your move'");
        Click("ChatPanel/Close");

        Click("ExitBattle");
        Click("MessageBox/OK");
        var theirs = Await(fight);
        Click("RTABattleResultPanel/Confirm");
        See("RTARoomPanel/'Orsolya'");
        Assert.Equal(Peer.CUID, theirs.Result.WinCUID);
        Assert.Equal(Peer.CUID, Find<RTABattleNetControl>().RTABattleResult!.WinCUID);
        Assert.False(BattleStageControl.IsInBattleStage);
        // The window went with the battle screen, and the room no longer redraws it.
        Assert.Null(RTARoomNetControl.Instance!.ChatPanel);
        See("RTARoomPanel/'Well played so far'");
    }

    [Fact]
    public void ALockedRoomTakesOnlyItsPasswordAndAWrongOneSaysSo()
    {
        StartInLobby(EAccountState.Rich);
        var info = Peer.CreateRoom("kestrel", "Moonlit hall");
        Await(Peer.Enter(info));

        Click("RTARooms");
        See("RTARoomUIItem/'Moonlit hall'");
        Assert.Equal("1", Text("RTARoomUIItem/PlayerCount"));
        ExpectError("WaitLoginRoom");
        Click("RTARoomUIItem/Join");
        Type("InputBox/Input", "heron");
        Click("InputBox/Confirm");
        See("MessageBox/'That password is not right.'");
        Click("MessageBox/OK");

        Click("RTARoomUIItem/Join");
        Type("InputBox/Input", "kestrel");
        Click("InputBox/Confirm");
        See("RTARoomPanel/'Moonlit hall'");
        while (Await(Peer.Next<RTARoomNewPlayer>()).NewPlayer.CUID != MyCUID) { }

        // A member who is not the master may not seat anybody.
        Click("RTARoomPanel/Fighter1");
        See("MessageBox/'master'");
    }

    [Fact]
    public void TheMasterSeatsAMemberAndFreesTheSeatByChoosingItTwice()
    {
        StartInLobby(EAccountState.Rich);
        var me = GameControl.Account.Info.Name;
        Click("RTARooms");
        Click("RTARoomListPanel/CreateRoom");
        Type("RTACreateRoomBox/RoomName", "Dawn court");
        Click("RTACreateRoomBox/Confirm");
        See("RTARoomPanel/'Dawn court'");
        var room = Find<RTARoomPanel>();
        var row = room.PlayerInfoUIList.Single();
        // The own name carries its mark in itself, and is drawn green.
        var name = row.SceneObject.GetInChildren<PlayerInfoUI>()!.Name!;
        Assert.Equal((me + " (you)", Color.Green), (name.Text, name.Color));

        Click(row.SceneObject);
        Click("RTARoomPanel/Fighter1");
        WaitForServer(() => room.BattleCUIDList![0] == MyCUID);
        Assert.Equal(me + " (you)", Find<PlayerInfoUI>("RTARoomPanel/Fighter1").Name!.Text);
        Click("RTARoomPanel/Fighter1");
        Click("RTARoomPanel/Fighter1");
        WaitForServer(() => room.BattleCUIDList![0] == RTARoomSyncData.EmptyCUID);
        Assert.Null(room.NowSelectPlayerUI);
    }

    /// <summary>The invitation list asks for the friends when it is first made, and not again when it is opened again.</summary>
    [Fact]
    public void TheInvitationListAsksForTheFriendsOnlyWhenItIsFirstOpened()
    {
        StartInLobby(EAccountState.Rich);
        Click("RTARooms");
        Click("RTARoomListPanel/CreateRoom");
        Type("RTACreateRoomBox/RoomName", "Dawn court");
        Click("RTACreateRoomBox/Confirm");
        See("RTARoomPanel/'Dawn court'");
        var asked = Server.Requests(FriendRoutes.QueryFriendContainer).Count;

        Click("RTARoomPanel/Invite");
        See("RTASocialListPanel");
        Settle();
        Click("RTASocialListPanel/Close");
        Click("RTARoomPanel/Invite");
        See("RTASocialListPanel");
        Settle();
        Assert.Equal(asked + 1, Server.Requests(FriendRoutes.QueryFriendContainer).Count);
    }

    [Fact]
    public void ARoomNameTooLongForTheServerIsTypedWholeAndItsRefusalShows()
    {
        StartInLobby(EAccountState.Rich);
        Click("RTARooms");
        Click("RTARoomListPanel/CreateRoom");
        Type("RTACreateRoomBox/RoomName", "The long hall of the dawn court");
        ExpectError("RTARoomName");
        Click("RTACreateRoomBox/Confirm");
        See("MessageBox/'RTA room name'");
        Assert.Equal(0, Server.RoomCount);
    }

    /// <summary>The operator's log tells that the master left the room, and of no lost connection.</summary>
    [Fact]
    public void AMasterCreatesARoomThatOthersFindAndLeavesIt()
    {
        StartInLobby(EAccountState.Rich);
        Click("RTARooms");
        See("RTARoomListPanel/'No room is open'");
        Click("RTARoomListPanel/CreateRoom");
        Type("RTACreateRoomBox/RoomName", "Dawn court");
        Click("RTACreateRoomBox/Confirm");
        See("RTARoomPanel/'Dawn court'");
        See("RTARoomPanel/Invite");

        var listed = Peer
            .Client.Send(RoomRoutes.QueryRoomListByScene, new RTAQueryRoomRequest())
            .ToRecord<RoomListResult>();
        Assert.Equal(
            ("Dawn court", "", 1),
            (listed.Rooms.Single().Name, listed.Rooms.Single().Password, listed.Rooms.Single().Count)
        );

        Type("RTARoomPanel/ChatPanel/ChatInput", "Anyone for a match?");
        Click("RTARoomPanel/ChatPanel/Send");
        See("RTARoomPanel/'Anyone for a match?'");

        var earlier = Server.ReadLog().Length;
        Click("RTARoomPanel/LeaveRoom");
        Click("MessageBox/OK");
        See("RTARoomListPanel");
        Server.WaitForRooms(0);
        // The game closed its connection as it left, which the operator reads as no lost one.
        WaitForServer(
            () => Server.ReadLog(earlier).Contains($"room left #{MyCUID} ", StringComparison.Ordinal),
            "the server has noted that the player left"
        );
        var log = Server.ReadLog(earlier);
        Assert.False(log.Contains($"room lost #{MyCUID} ", StringComparison.Ordinal), log);
    }

    /// <summary>
    /// Every Warden at its level cap, as the peer's are: the picks of a player whose turn must come cannot be swept away
    /// by the peer's first blows, whichever camp the battle's seed lets act first.
    /// </summary>
    private void StartWithGrownWardens() =>
        StartInLobby(
            EAccountState.Rich,
            it => it.Account.RoleDataContainer.Roles.ForEach(role => role.LV = role.MaxLV)
        );

    /// <summary>
    /// The peer invites the player into its room, seats both, and both confirm; the battle has begun. A peer that enters
    /// by the server's own address is not cut with the game.
    /// </summary>
    private Task<(RTABattleResult Result, string Fingerprint, int Picks, int Bans)> StartMatchAgainstPeer(
        string? peerUrl = null
    )
    {
        PeerInvitesMe(peerUrl);
        Click("RTAInviteNotifyMessageBox/OK");
        See("RTARoomPanel/'Orsolya'");
        while (Await(Peer.Next<RTARoomNewPlayer>()).NewPlayer.CUID != MyCUID) { }
        SeatBothAndStart();
        Await(Peer.Next<RTARoomConfirmBattle>());
        var fight = Task.Run(Peer.Fight);
        Peer.Confirm(Peer.CUID);
        this.PickBanAndSetTeam();
        Await(Peer.BattleStarted.Task);
        return fight;
    }

    /// <summary>The peer opens a room, enters it and invites the player, once the lobby has shown that it is about.</summary>
    /// <summary>The other fighter seats itself first and the player second, and the player starts the match.</summary>
    private void SeatBothAndStart()
    {
        Peer.Seat(0, Peer.CUID);
        Peer.Seat(1, MyCUID);
        // The seats reach the game over its room's socket, in real time.
        WaitForServer(() => IsShown("RTARoomPanel/StartBattle"));
        Click("RTARoomPanel/StartBattle");
    }

    private void PeerInvitesMe(string? peerUrl = null)
    {
        var info = Peer.CreateRoom();
        Await(Peer.Enter(info, inDirectUrl: peerUrl));
        // The lobby asks for invitations by itself, which is how the server knows that the player is about.
        WaitForServer(() => Server.Requests(RTARoutes.QueryRTAInvitation).Count > 0);
        Peer.Client.Send(
            RTARoutes.CreateRTAInvitation,
            new RTAInvitationRequest { TargetCUID = MyCUID, RoomID = info._id }
        );
    }

    private static T Await<T>(Task<T> task) => task.WaitAsync(TimeSpan.FromMinutes(2)).GetAwaiter().GetResult();

    private static void Await(Task task) => task.WaitAsync(TimeSpan.FromMinutes(2)).GetAwaiter().GetResult();
}
