/*
 * Checks that a new hero is presented by itself on entering the lobby and not again after a
 * restart, and that a routine started by hand under an opening name that does not exist still
 * shows the hero and reports its end.
 */
namespace Velmora.Journeys.Roles;

public sealed class DebutJourney : HeadlessGame
{
    /// <summary>
    /// Set in the constructor, so it already holds when a test starts the lobby.
    /// </summary>
    public DebutJourney() => ShowsDebuts = true;

    [Fact]
    public void ANewHeroIsPresentedOnceInARunOfItsSummon()
    {
        StartInLobby();
        See("RoleDebutPanel/'Morrow'");
        Click("RoleDebutPanel/Next");
        Assert.False(IsShown("RoleDebutPanel"));

        Restart();
        TouchTitle();
        Pass(3);
        Assert.False(IsShown("RoleDebutPanel"));
        Assert.Null(RoleDebutPanel.ShowRoleDebutProcess);
    }

    [Fact]
    public void WithoutItsOpeningTheHeroIsStillPresented()
    {
        StartInLobby(EAccountState.PastPrologue);
        var debut = RoleDebutInfo.CreateDebuts(GameControl.Account.ActivityDBSettingContainer)[0];
        Assert.True(RoleDebutPanel.CanShowPanel(debut));

        var isDone = false;
        GameControl.Instance.StartRoutine(RoleDebutPanel.Single(debut, () => isDone = true, "No/Such"));
        Click("RoleDebutPanel/Next");
        Assert.True(isDone);
        Assert.False(RoleDebutPanel.CanShowPanel(debut));
    }
}
