namespace Velmora.Journeys.Friends;

public sealed class InvitationCodeJourney : HeadlessGame
{
    [Theory]
    [InlineData("", "Enter a friend's code first.")]
    [InlineData("own", "That is your own code.")]
    [InlineData("<b>0O1I</b>", "A code has eight letters and digits.")]
    public void ACodeThatCannotBeRightIsToldWithoutAsking(string typed, string told)
    {
        StartInLobby();
        Click("InvitationCode");
        See("InvitationCodePanel/MyCode");
        Type("InputCode", typed == "own" ? Find<InvitationCodePanel>().MyCode.Text : typed);

        Click("InvitationCodePanel/Enter");

        See($"'{told}'");
        Assert.Empty(Server.Requests(InvitationCodeRoutes.SetInputCode));
    }

    [Fact]
    public void ACodeOfNobodysIsRefusedAndTheFieldStaysOpen()
    {
        StartInLobby();
        Click("InvitationCode");
        Type("InputCode", "AAAAAAAA");
        ExpectError("InvitationCodeUnknown");

        Click("InvitationCodePanel/Enter");

        See("'That code could not be entered.'");
        Click("MessageBox/OK");
        Assert.True(IsShown("InvitationCodePanel/InputCode"));
        Assert.Equal(
            "",
            Server.Read(database => database.Find<InvitationCodeData>(Server.Account.ID))?.InputCode ?? ""
        );
    }
}
