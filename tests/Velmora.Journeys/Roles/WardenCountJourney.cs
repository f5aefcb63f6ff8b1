namespace Velmora.Journeys.Roles;

public sealed class WardenCountJourney : HeadlessGame
{
    // An Emberling that a stage gave and a second copy of a Warden take places in the roster, but are no more Wardens.
    [Fact]
    public void TheDeedCountsDifferentWardensAndTheRosterCountsItsPlaces()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.GrantDrops("First_1_1_2");
                it.GrantDrops("First_1_1_4");
                it.GrantDrops("First_1_3_3");
            }
        );
        var deed = Server.Account.QuestContainer.GetQuestByStaticID("Company8")!.Count;
        Assert.Equal(5, deed);

        Click("Heroes");
        See("RolePanel/'7/50'");
        KeepPicture("roster");
        Assert.Equal("7/50", Find<RoleListUIControl>("RolePanel/RoleListUIControl").PackCountText!.Text);
    }
}
