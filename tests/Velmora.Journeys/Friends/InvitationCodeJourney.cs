/*
 * Drives the invitation code panel from the lobby: a code turned down in the client, a code
 * refused by the server, and the lobby mark that depends on the codes having been seen. Each test
 * starts its own lobby and checks the screen together with what the server received or stored.
 */
namespace Velmora.Journeys.Friends;

public sealed class InvitationCodeJourney : HeadlessGame
{
    [Theory]
    [InlineData("", "Enter a friend's code first.")]
    [InlineData("own", "That is your own code.")]
    public void ACodeThatCannotBeRightIsToldWithoutAsking(string typed, string told)
    {
        StartInLobby();
        Click("InvitationCode");
        See("InvitationCodePanel/MyCode");
        // The word own is only a marker: the player's real code can be read from MyCode once the
        // panel shows it.
        Type("InputCode", typed == "own" ? Find<InvitationCodePanel>().MyCode.Text : typed);

        Click("InvitationCodePanel/Enter");

        See($"'{told}'");
        Assert.Empty(Server.Requests(InvitationCodeRoutes.SetInputCode));
    }

    // Whatever else is typed goes to the server, which alone knows the codes.
    [Theory]
    [InlineData("AAAAAAAA")]
    [InlineData("<b>0O1I</b>")]
    public void ACodeOfNobodysIsRefusedAndTheFieldStaysOpen(string typed)
    {
        StartInLobby();
        Click("InvitationCode");
        Type("InputCode", typed);
        ExpectError("InvitationCodeUnknown");

        Click("InvitationCodePanel/Enter");

        See("'That code could not be entered.'");
        Click("MessageBox/OK");
        Assert.True(IsShown("InvitationCodePanel/InputCode"));
        // A missing record and a record with no input code both count as nothing stored.
        Assert.Equal(
            "",
            Server.Read(database => database.Find<InvitationCodeData>(Server.Account.ID))?.InputCode ?? ""
        );
    }

    // The lobby's mark goes out once the codes have been seen on this device, at the lobby's next look.
    [Fact]
    public void TheLobbysMarkGoesOutAtItsNextLookOnceTheCodesHaveBeenSeen()
    {
        StartInLobby();
        var button = Find<InvitationCodeLobbyButton>();
        Assert.True(button.RedPoint.IsActiveInHierarchy);
        Click("InvitationCode");
        See("InvitationCodePanel/MyCode");
        Click("InvitationCodePanel/Close");
        // Closing the panel does not redraw the button; the mark stays lit until the update event
        // below makes it look again.
        Assert.True(button.RedPoint.IsActiveInHierarchy);

        GameControl.Instance.AccountManager.FireDataUpdateEvent(null);
        Assert.False(button.RedPoint.IsActiveInHierarchy);
    }
}
