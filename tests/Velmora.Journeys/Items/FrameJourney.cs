/*
 * Plays the profile's frame picker through a headless client, once with a server that answers and
 * once with one that refuses the change. Each test seeds how many of each frame the account holds,
 * clicks through the panel by name, and then compares what the server stored with what the panels
 * show.
 */
namespace Velmora.Journeys.Items;

public sealed class FrameJourney : HeadlessGame
{
    [Fact]
    public void AnOwnedFrameIsWornAndAnUnownedOneOnlyExplained()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("Frame001", 1);
                it.SetCount("Frame002", 1);
                it.SetCount("Frame003", 0);
            }
        );
        DoubleClick("Profile");
        Click("ChangeFrame");
        See("ChangeFramePanel");
        // Opening sends the frame that is worn, or for none the first.
        WaitUntil(() => Server.Account.Info.Frame == "Frame001");

        Click("ChangeFramePanel/Frame[1]");
        WaitUntil(() => Server.Account.Info.Frame == "Frame002");
        Settle();
        // Counted only after the change to Frame002 has settled, so the equal count below proves
        // that tapping the unowned third frame sent nothing.
        var changes = Server.Requests(AccountRoutes.ChangeFrame).Count;
        Click("ChangeFramePanel/Frame[2]");
        See("FrameCheckBox");

        Assert.Equal(changes, Server.Requests(AccountRoutes.ChangeFrame).Count);
        Assert.Equal("Frame002", Find<ChangeFramePanel>().NowSelectItemIconUI.ItemData?.StaticID);
        Assert.Equal("Frame002", Find<PlayerInfoPanel>().PlayerInfo?.Frame);
    }

    [Fact]
    public void ARefusedFrameChangePassesWithoutAWordAndKeepsTheWornFrame()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("Frame001", 1);
                it.SetCount("Frame002", 1);
            }
        );
        var worn = Server.Account.Info.Frame;
        DoubleClick("Profile");
        ExpectError(Refusal.ServerError);
        // The refusal is in force before the panel opens, because opening already sends a change;
        // that request is refused as well as the one for the tapped frame.
        using (Server.Refuse(AccountRoutes.ChangeFrame))
        {
            Click("ChangeFrame");
            See("ChangeFramePanel");
            Click("ChangeFramePanel/Frame[1]");
            Settle();
        }

        Assert.False(IsShown("MessageBox"));
        Assert.NotEqual("Frame002", Find<ChangeFramePanel>().NowSelectItemIconUI.ItemData?.StaticID);
        Assert.Equal(worn, Server.Account.Info.Frame);
    }
}
