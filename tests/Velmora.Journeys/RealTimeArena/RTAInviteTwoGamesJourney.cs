using Velmora.Journeys.Friends;

namespace Velmora.Journeys.RealTimeArena;

/// <summary>Two real games on one server: a duel invitation finds a friend who is busy on another screen.</summary>
public sealed class RTAInviteTwoGamesJourney : HeadlessGame
{
    private const string Friend = "Bea";

    [Fact]
    public void AFriendOnTheArenaScreenGetsTheInvitationThere()
    {
        StartInLobby(EAccountState.Rich);
        var friend = StartOtherGame("second-device", EAccountState.Rich, it => it.Account.Info.Name = Friend);
        this.SendFriendRequestByName("be", Friend);
        friend.Click("Friends");
        friend.Click("ReceivedTab");
        friend.Click("FriendInfoUI[0]/Accept");
        friend.Click("Home");
        friend.Click("Roads");
        friend.Click("Arena");
        friend.See("PVPPanel");
        // Long past the moment when the home screen last asked for invitations.
        Pass(45);

        this.OpenRoomAndInviteTheFirstFriend();

        friend.See($"RTAInviteNotifyMessageBox/'{AccountBuilder.PlayerName}'", seconds: 8);
        Assert.True(friend.IsShown("PVPPanel"));
        friend.Click("RTAInviteNotifyMessageBox/OK");
        See($"RTARoomPanel/'{Friend}'");

        // Once in the room, the friend is no one to invite: the box says so, and no invitation goes out.
        if (!IsShown("RTASocialListPanel"))
            Click("RTARoomPanel/Invite");
        Pass(RTASocialPlayerInfoUI.InviteLockSeconds + 2);
        var sent = Server.Requests(RTARoutes.CreateRTAInvitation).Count;
        Click("RTASocialPlayerInfoUI/Invite");
        See($"MessageBox/'{Friend} is already in the room.'");
        Assert.Equal(sent, Server.Requests(RTARoutes.CreateRTAInvitation).Count);
    }

    // The player's guild comes with the account, its members included: the Guild tab lists them before the guild's
    // own screen has been opened.
    [Fact]
    public void AGuildMateIsInvitedFromTheGuildTabBeforeTheGuildsScreenIsOpened()
    {
        StartInLobby(EAccountState.Rich, JoinLanternward);
        var mate = StartOtherGame(
            "second-device",
            EAccountState.Rich,
            it =>
            {
                it.Account.Info.Name = Friend;
                JoinLanternward(it);
            }
        );
        // The mate joined after this game logged in; the next login knows it.
        Restart();
        TouchTitle();

        Click("RTARooms");
        Click("RTARoomListPanel/CreateRoom");
        Type("RTACreateRoomBox/RoomName", "Dawn court");
        Click("RTACreateRoomBox/Confirm");
        Click("RTARoomPanel/Invite");
        Click("RTASocialListPanel/GuildTab");
        See($"RTASocialPlayerInfoUI/'{Friend}'");
        KeepPicture("guild-tab");
        Assert.Equal(0, Count($"RTASocialPlayerInfoUI/'{AccountBuilder.PlayerName}'"));
        Click(
            Find<RTASocialListPanel>()
                .PlayerUIList.Single(row => row.PlayerInfo?.Name == Friend)
                .SceneObject.Find("Invite")!
        );
        mate.See($"RTAInviteNotifyMessageBox/'{AccountBuilder.PlayerName}'", seconds: 8);
    }

    private static void JoinLanternward(Ledger inLedger)
    {
        var guild = inLedger.AllGuildsHere().Single(each => each.Info.Name == "Lanternward");
        inLedger.Enrol(guild, inLedger.Account, PlayerGuildInfo.MemberAuthority);
        inLedger.SaveGuild(guild);
    }
}
