/*
 * Runs a second game beside the inherited one on the same server, and checks that the two have
 * different accounts, that the second shows its own player's name and not the first's, and that
 * its failures name its device.
 */
namespace Velmora.Journeys.Harness;

public sealed class OtherGameTests : HeadlessGame
{
    [Fact]
    public void TheOtherGamePlaysItsOwnAccountAndAStepThatFailsThereSaysWhy()
    {
        StartInLobby(adjust: it => it.Account.Info.Name = "Ada");
        var other = StartOtherGame("second-device", adjust: it => it.Account.Info.Name = "Bea");

        Assert.NotEqual(Server.Account.ID, other.AccountID);
        other.See("'Bea'");
        Assert.False(other.IsShown("'Ada'"));
        Assert.Equal("Bea", other.Account.Info.Name);

        var failure = Assert.Throws<PlayException>(() => other.Click("NoSuchButton"));
        Assert.Contains("second-device", failure.Message);
        Assert.Contains("There is no NoSuchButton", failure.Message);

        // A failed step leaves the other game where it was, still playable.
        other.Click("Friends");
        other.See("FriendPanel");
    }
}
