/*
 * Plays the real-time arena's rooms from both sides: the player through clicks in the game, the
 * others as RTAPeer connections to the same server. Visit first joins Orsolya's room and leaves
 * it, then makes a room of its own, and last returns to Orsolya's by invitation for a whole match.
 * Her peer therefore has to stay connected throughout. Open creates the peers and keeps them in
 * the two fields, and PickBanAndSetTeam takes the player's part between the confirmation and the
 * battle. Many steps wait for an answer from the other side, so their order matters.
 */
namespace Velmora.Tools.Tour;

/// <summary>
/// The custom rooms of the real-time arena: the list empty and full, the create box, a room with its members, fighters
/// and chat, the pre-ban count, the invitation list and an invitation's notice, and a match in battle with its punisher.
/// </summary>
public sealed class RTARoomsStop : TourStop
{
    /// <summary>
    /// The peers opened so far, held here so that the end of Visit can dispose them.
    /// </summary>
    private readonly List<IDisposable> peers = [];
    /// <summary>
    /// Room ids by the peer that opened them; the invitation needs the id of the host's room.
    /// </summary>
    private readonly Dictionary<RTAPeer, string> rooms = [];

    protected override void Visit()
    {
        try
        {
            // Wardens of a fair level, so that the match's battle is not over before the player's first turn.
            StartInLobby(
                EAccountState.Rich,
                it => it.Account.RoleDataContainer.Roles.ForEach(role => role.LV = Math.Min(40, role.MaxLV))
            );
            // Friendships are written straight into the database before the invitation list is
            // opened, which spares the tour the asking and accepting.
            foreach (var neighbour in ServerWorld.NeighbourCUIDs)
                Server.Edit(database =>
                {
                    var friendship = FriendData.CreateFriendData(NewAccount.FirstCUID, neighbour);
                    database.Put(friendship._id, friendship, $"{NewAccount.FirstCUID}", $"{neighbour}");
                });
            Click("RTARooms");
            Look("NoRooms");
            Click("CreateRoom");
            Type("RTACreateRoomBox/RoomName", "Lantern court");
            Look("CreateRoom");
            Click("RTACreateRoomBox/Close");

            // Three rooms: one with a password, one without, and one whose name and host are made
            // of wide letters to fill the row.
            var host = Open("Orsolya", "Moonlit hall of the tide", "kestrel");
            Open("Bram", "Quick spar", "");
            Open(new string('W', 14), new string('M', 24), "");
            Click("Refresh");
            Look("Rooms");

            // Orsolya's room, opened first, is the last of the three in the list, and the password
            // typed next is the one it was opened with.
            Click("RTARoomUIItem[2]/Join");
            Type("InputBox/Input", "kestrel");
            Click("InputBox/Confirm");
            See("RTARoomPanel");
            var me = GameControl.Account.Info.CUID;
            host.Room!.Command(
                NetCmdHelper.SerializeNetCmd(new GuildChatData { Content = "Welcome! First to three wins." })
            );
            // The host holds the master's place here, so her peer seats both fighters; the start
            // button is looked for only after that.
            host.Seat(0, host.CUID);
            host.Seat(1, me);
            See("RTARoomPanel/StartBattle");
            Type("RTARoomPanel/ChatInput", "Ready when you are.");
            Click("RTARoomPanel/Send");
            See("RTARoomPanel/'Ready when you are.'");
            Look("Room");
            Click("RTARoomPanel/StartBattle");
            See("RTARoomPanel/CancelConfirm");
            Look("Confirmed");
            Click("RTARoomPanel/LeaveRoom");
            Click("MessageBox/OK");
            See("RTARoomListPanel");

            // As the master of a room of one's own.
            Click("CreateRoom");
            Type("RTACreateRoomBox/RoomName", "Lantern court");
            Click("RTACreateRoomBox/Confirm");
            See("RTARoomPanel/Invite");
            Look("MasterRoom");
            Click("RTARoomPanel/PreBanCount");
            Look("PreBanCount");
            Click("RTARoomPanel/SetCount");
            Click("RTARoomPanel/Invite");
            See("RTASocialListPanel/RTASocialPlayerInfoUI");
            Look("InviteList");
            Click("RTASocialListPanel/Close");
            Click("RTARoomPanel/LeaveRoom");
            Click("MessageBox/OK");
            Click("Home");

            // An invitation reaches the lobby.
            WaitForServer(() => Server.Requests(RTARoutes.QueryRTAInvitation).Count > 0);
            // Sent over the host's own connection once the lobby has asked for invitations at
            // least once. The room named is the one she opened at the beginning and never left.
            host.Client.Send(
                RTARoutes.CreateRTAInvitation,
                new RTAInvitationRequest { TargetCUID = me, RoomID = rooms[host] }
            );
            See("RTAInviteNotifyMessageBox");
            Look("Invitation");
            Click("RTAInviteNotifyMessageBox/OK");

            // A match: the master seats both, both confirm, and the battle shows the punisher's count.
            See("RTARoomPanel/'Orsolya'");
            host.Seat(0, host.CUID);
            host.Seat(1, me);
            Click("RTARoomPanel/StartBattle");
            // Blocks until the host's peer has the confirmation message that follows the player's
            // press.
            host.Next<RTARoomConfirmBattle>().GetAwaiter().GetResult();
            // The host's side runs on another thread, because this one must go on clicking for the
            // player. Run in line, each side would wait for the other.
            var fight = Task.Run(host.Fight);
            host.Confirm(host.CUID);
            PickBanAndSetTeam();
            host.BattleStarted.Task.GetAwaiter().GetResult();
            WaitForBattle();
            WaitForTurn();
            Look("Battle");
            Click("RoomChat");
            Type("ChatPanel/ChatInput", "Good luck!");
            Click("ChatPanel/Send");
            See("ChatPanel/'Good luck!'");
            Look("BattleChat");
            Click("ChatPanel/Close");
            Click("ExitBattle");
            Look("Surrender");
            Click("MessageBox/OK");
            // Waits for the host's side to end and rethrows here whatever failed in it, which
            // would otherwise go unseen.
            fight.GetAwaiter().GetResult();
            See("RTABattleResultPanel");
            Look("Result");
            Click("RTABattleResultPanel/Confirm");
            See("RTARoomPanel/'Orsolya'");
            Look("AfterMatch");
        }
        finally
        {
            // Runs even when a step above throws, so no peer outlives the stop.
            peers.ForEach(peer => peer.Dispose());
        }
    }

    /// <summary>The player's part of the match before its battle, while the other side is played over its socket.</summary>
    private void PickBanAndSetTeam()
    {
        // The arena's control and its match data appear only after the server's answer, so the
        // match is read after this wait.
        WaitForServer(() => RTABattleNetControl.Instance is { RTAData.RTAInfo: not null });
        var match = RTABattleNetControl.Instance!.RTAData!;
        var me = GameControl.Account.Info.CUID;
        if (match.RTAInfo!.PreBanCount > 0)
        {
            See("RTAPreBanRolePanel");
            // Presses as many heroes as the room asks for, starting at index 3: a count of 2 takes
            // Hero[3] and Hero[4]. A count of 0 skips the whole phase.
            for (var index = 0; index < match.RTAInfo.PreBanCount; index++)
                Click($"RTAPreBanRolePanel/Hero[{3 + index}]");
            Look("RoomPreBan");
            Click("RTAPreBanRolePanel/Confirm");
            WaitForServer(() => match.IsPreBanFinish);
        }
        See("RTASelectRolePanel");
        var hasLooked = false;
        while (!match.IsSelectRolesFinish)
        {
            // Wakes for the player's turn or for the end of the picks. The end is tested again
            // below because the other side may make the last pick.
            WaitForServer(() => match.IsSelectRolesFinish || match.IsAccountCUIDNextSelectRole(me));
            if (match.IsSelectRolesFinish)
                break;
            // Counted before the click, so that the wait after it sees the rise. Without that wait
            // the loop could come round in the same turn and pick twice.
            int before = match.NowAllSelectRoleCount;
            AddFromList("RTASelectRolePanel/Card[0]");
            WaitForServer(() => match.NowAllSelectRoleCount > before);
            // One picture only, after the player's first pick that was made with three or more
            // already on the table.
            if (before >= 3 && !hasLooked)
            {
                hasLooked = true;
                Look("RoomPicks");
            }
        }
        Click("RTASelectRolePanel/EnemySlot[0]");
        Look("RoomBan");
        Click("MessageBox/OK");
        WaitForServer(() => match.IsBanRoleFinish);
        See("RTATeamSettingPanel");
        Look("RoomTeam");
        Click("RTATeamSettingPanel/Finish");
        WaitForServer(() => BattleStageControl.Instance is { IsFighting: true });
    }

    /// <summary>Another player opens a room and stays in it.</summary>
    private RTAPeer Open(string name, string roomName, string password)
    {
        // The peer joins the list before its room is made, so it is disposed even if a later step
        // fails.
        var peer = RTAPeer.Create(Server, name);
        peers.Add(peer);
        // CreateRoom takes the password first, the reverse of this method's own order; both are
        // strings, so a swap would compile.
        var info = peer.CreateRoom(password, roomName);
        peer.Enter(info, password).GetAwaiter().GetResult();
        rooms[peer] = info._id;
        return peer;
    }
}
