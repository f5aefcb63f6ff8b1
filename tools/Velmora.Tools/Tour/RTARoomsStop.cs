namespace Velmora.Tools.Tour;

/// <summary>
/// The custom rooms of the real-time arena: the list empty and full, the create box, a room with its members, fighters
/// and chat, the pre-ban count, the invitation list and an invitation's notice, and a match in battle with its punisher.
/// </summary>
public sealed class RTARoomsStop : TourStop
{
    private readonly List<IDisposable> peers = [];

    protected override void Visit()
    {
        try
        {
            StartInLobby(EAccountState.Rich);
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

            var host = Open("Orsolya", "Moonlit hall of the tide", "kestrel");
            Open("Bram", "Quick spar", "");
            Open(new string('W', 14), new string('M', 24), "");
            Click("Refresh");
            Look("Rooms");

            Click("RTARoomUIItem[2]/Join");
            Type("InputBox/Input", "kestrel");
            Click("InputBox/Confirm");
            See("RTARoomPanel");
            var me = GameControl.Account.Info.CUID;
            host.Command(NetCmdHelper.SerializeNetCmd(new GuildChatData { Content = "Welcome! First to three wins." }));
            host.Command(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = 0, CUID = host.CUID }));
            host.Command(NetCmdHelper.SerializeNetCmd(new RTARoomSetBattleCUID { Index = 1, CUID = me }));
            See("RTARoomPanel/StartBattle");
            Type("RTARoomPanel/ChatInput", "Ready when you are.");
            Click("RTARoomPanel/SendChat");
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
            WaitForServer(() => Server.Requests("RTAHandler.QueryRTAInvitation").Count > 0);
            host.Send(
                "RTAHandler.CreateRTAInvitation",
                new RTAInvitationRequest { TargetCUID = me, RoomID = host.RoomID }
            );
            See("RTAInviteNotifyMessageBox");
            Look("Invitation");
            Click("RTAInviteNotifyMessageBox/Cancel");
        }
        finally
        {
            peers.ForEach(peer => peer.Dispose());
        }
    }

    /// <summary>Another player opens a room and stays in it.</summary>
    private Peer Open(string name, string roomName, string password)
    {
        var login = GameAccountControl.CreateDeviceLoginInfo($"tour-rta-{name}");
        Server.CreateAccount(EAccountState.Rich, it => it.Account.Info.Name = name, login);
        var client = new WireClient(() => Server.Url);
        var account = client.LogIn(login);
        var info = client
            .Send("RoomHandler.CreateRoomByScene", new RTACreateRoomRequest { Name = roomName, Password = password })
            .ToRecord<RoomDBInfo>();
        var room = WireRoom.Connect(info.Domain).GetAwaiter().GetResult();
        room.LogIn(info._id, client, account, password).GetAwaiter().GetResult();
        var peer = new Peer(client, account, room, info._id);
        peers.Add(peer);
        return peer;
    }

    private sealed class Peer(WireClient client, AccountData account, WireRoom room, string roomID) : IDisposable
    {
        public int CUID => account.Info.CUID;
        public string RoomID => roomID;

        public void Command(JObject command) => room.Command(command);

        public JObject Send(string route, object request) => client.Send(route, request);

        public void Dispose()
        {
            room.Dispose();
            client.Dispose();
        }
    }
}
