/*
 * Checks arena rooms and the invitations into them: who can be invited, by whom and for how long,
 * and what the room list shows. The tests keep the sessions of two players and switch between
 * them, since the sender and the receiver of an invitation see it through different calls. A
 * player can be invited only after a recent request, so the order of polls, clock moves and
 * invitations matters.
 */
using Velmora.LocalServer.Arena;

namespace Velmora.LocalServer.Tests.RealTimeArena;

public sealed class RTARoomRouteTests : RouteTest
{
    private static readonly Route Create = RoomRoutes.CreateRoomByScene;
    private static readonly Route Invite = RTARoutes.CreateRTAInvitation;
    private static readonly Route Poll = RTARoutes.QueryRTAInvitation;

    [Fact]
    public void AnInvitationReachesOnlyAPlayerWhoIsAboutAndLapsesAfterFourMinutes()
    {
        var guest = LogIn(EAccountState.Rich);
        var guestSession = Session;
        var host = LogIn(EAccountState.Rich);
        var hostSession = Session;
        var room = Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Dusk", Password = "owl" });
        var request = new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = room._id };

        // The guest has logged in but asked for nothing since, and that does not make them
        // reachable. The poll below changes this, after which the very same request succeeds.
        AssertRefused(RTAHandler.OfflineError, Invite, request);
        // The guest is still unreachable here, yet inviting oneself or naming an unknown room gets
        // its own error, so these refusals do not wait for the guest to turn up.
        AssertRefused(
            Refusal.BadRequest,
            Invite,
            new RTAInvitationRequest { TargetCUID = host.Info.CUID, RoomID = room._id }
        );
        AssertRefused(
            RTAHandler.NoRoomError,
            Invite,
            new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = "x" }
        );

        Session = guestSession;
        Assert.Empty(Call<RTAInvitationContainer>(Poll).Invitations);
        Session = hostSession;
        var sent = Call<RTAInvitation>(Invite, request);
        // The room was made with the password "owl", but the copy in the invitation has the
        // password and the account id blanked.
        Assert.Equal(("", ""), (sent.Room!.Password, sent.Room.AID));

        Session = guestSession;
        var got = Assert.Single(Call<RTAInvitationContainer>(Poll).Invitations);
        Assert.Equal((host.Info.Name, host.Info.CUID, room._id), (got.SourceName, got.SourceCUID, got.Room!._id));
        // One second past the countdown, so the invitation is gone without anybody having removed
        // it.
        Advance(TimeSpan.FromSeconds(RTAInvitation.CountDownSeconds + 1));
        Assert.Empty(Call<RTAInvitationContainer>(Poll).Invitations);

        // The room has long been forsaken by now, as nobody entered it; a new one is invited into and declined.
        Session = hostSession;
        room = Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Dawn" });
        Call<RTAInvitation>(Invite, new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = room._id });
        Session = guestSession;
        var again = Assert.Single(Call<RTAInvitationContainer>(Poll).Invitations);
        // The answer to the removal lists what is left, and the poll after it shows that the
        // removal was stored.
        Assert.Empty(Call(RTARoutes.RemoveRTAInvitation, again).Invitations);
        Assert.Empty(Call<RTAInvitationContainer>(Poll).Invitations);
    }

    [Fact]
    public void APlayerCountsAsAboutOnWhicheverScreenTheGameLastAsked()
    {
        var guest = LogIn(EAccountState.Rich);
        var guestSession = Session;
        var host = LogIn(EAccountState.Rich);
        var hostSession = Session;
        // Puts the guest's login well into the past, so that its time cannot be mistaken for that
        // of the later request.
        Advance(TimeSpan.FromMinutes(30));
        var room = Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Dusk" });
        var request = new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = room._id };

        // The guest has left the home screen, whose poll is silent there, and looks at the arena for a while.
        Session = guestSession;
        Call(PVPRoutes.QueryPVPData);
        // Noted before the clock moves on by two minutes, so the time on the card can be told from
        // the time of the invitation.
        var asked = TimeHelper.NowTime;
        Session = hostSession;
        Advance(TimeSpan.FromMinutes(2));
        Call<RTAInvitation>(Invite, request);
        // Others read the guest's card as last about then, not half an hour ago at the login.
        var card = Call(AccountRoutes.QueryPlayerCardData, new PlayerCardRequest { CUID = guest.Info.CUID });
        Assert.Equal(asked, card.BattleSupportData!.PlayerInfo!.LoginTime);

        // A game that has asked nothing for longer than that is taken to have ended.
        Advance(Presence.AwayAfter);
        // The earlier room may have lapsed, as nobody entered it. With a fresh one the refusal can
        // only be due to the guest's silence.
        room = Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Dawn" });
        AssertRefused(
            RTAHandler.OfflineError,
            Invite,
            new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = room._id }
        );
    }

    [Fact]
    public void OnlyTheMasterOfAnOpenRoomInvites()
    {
        var guest = LogIn(EAccountState.Rich);
        // The poll makes the guest reachable, which rules out the offline error. The session kept
        // here is the guest's own, so the request names its sender as the target. It is still
        // answered with NoRoomError, which shows that the right to the room is checked before the
        // target.
        Call<RTAInvitationContainer>(Poll);
        var stranger = Session;
        LogIn(EAccountState.Rich);
        var room = Call<RoomDBInfo>(Create, new RTACreateRoomRequest());
        Session = stranger;
        AssertRefused(
            RTAHandler.NoRoomError,
            Invite,
            new RTAInvitationRequest { TargetCUID = guest.Info.CUID, RoomID = room._id }
        );
    }

    [Fact]
    public void TheListTellsOfAPasswordButNeverGivesItAndSearchesByName()
    {
        LogIn(EAccountState.Rich);
        Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Moonlit hall", Password = "kestrel" });
        var other = LogIn(EAccountState.Rich);
        Call<RoomDBInfo>(Create, new RTACreateRoomRequest { Name = "Quick spar" });
        // A name of 25 characters is too long and gets an error of its own.
        AssertRefused("RTARoomName", Create, new RTACreateRoomRequest { Name = new string('M', 25) });

        var all = Call(RoomRoutes.QueryRoomListByScene, new RTAQueryRoomRequest()).Rooms;
        // Sorting by name length gives a fixed order, 10 characters before 12, whatever order the
        // route answers in. An open room shows an empty password and a locked one only the marker.
        Assert.Equal(
            [("Quick spar", ""), ("Moonlit hall", RoomHandler.PasswordMarker)],
            all.OrderBy(room => room.Name.Length).Select(room => (room.Name, room.Password))
        );
        // The whole room is searched as wire text, so the password would be found in whichever
        // field it slipped through.
        Assert.All(all, room => Assert.DoesNotContain("kestrel", room.ToJson().ToWireText()));
        Assert.All(all, room => Assert.Equal("", room.AID));
        // Part of the name is enough, and case does not count.
        var found = Call(RoomRoutes.QueryRoomListByScene, new RTAQueryRoomRequest { Name = "moonlit" }).Rooms;
        Assert.Equal(["Moonlit hall"], found.Select(room => room.Name));
        Assert.Equal(other.Info.CUID, all.Single(room => room.Name == "Quick spar").Players[0].CUID);
    }
}
