/*
 * Follows the Wardens' requests from the lobby button into their panel. One journey claims two
 * finished requests in a row and checks that the panel, then the button, move on to the next
 * Warden. The other takes unfinished requests and checks which screen their go-to button opens.
 */
namespace Velmora.Journeys.Quests;

public sealed class ConnectionQuestJourney : HeadlessGame
{
    private ConnectionQuestButton Button => Find<ConnectionQuestButton>("Connection");

    [Fact]
    public void EachWardensRequestIsClaimedInTurnAndTheButtonFollowsTheNextWarden()
    {
        StartInLobby(EAccountState.MidGame);
        Assert.True(Button.Tip.IsActiveInHierarchy);
        Assert.Equal("H011", Button.NowRoleID);

        Click("Connection");
        var panel = Find<ConnectionQuestPanel>();
        Assert.Equal("Connection_01", panel.NowQuestData?.StaticID);
        // The quest names its Warden's lobby figure; in the list it stands as that Warden's head.
        Assert.Equal(
            "H011_S",
            Find("ConnectionQuestPanel")
                .GetAllInChildren<QuestItemUI>()
                .First(entry => entry.QuestData?.StaticID == "Connection_01")
                .Icon.Sprite?.Name
        );
        var starglass = Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID);
        // Quest[0] is claimed here and Quest[1] next, so a claimed row must keep its place in the
        // list for the second index to hold.
        Click("ConnectionQuestPanel/Quest[0]/Reward");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(starglass + 50, Server.Account.ItemContainer.GetItemCount(ItemStaticData.GoldItemID));
        Assert.Equal("Connection_02", panel.NowQuestData?.StaticID);
        Assert.Equal("H012", panel.RoleModelRenderToPictureUI1.RoleData?.StaticID);

        Click("ConnectionQuestPanel/Quest[1]/Reward");
        Click("DropResultMessagePanel/Close");
        Click("ConnectionQuestPanel/Close");
        Assert.False(Button.Tip.IsActiveInHierarchy);
        // Two claims move the button from H011 past H012 to H013, whose request is not yet
        // claimable, so the tip is off.
        Assert.Equal("H013", Button.NowRoleID);
        Assert.Equal(2, ConnectionQuestButton.NowQuestFinishCount);
    }

    [Theory]
    [InlineData(2, "ActivityPanel")]
    [InlineData(4, "PVPPanel")]
    public void AWardensRequestGoesWhereItCanBeDone(int quest, string screen)
    {
        StartInLobby(EAccountState.Rich);
        Click("Connection");
        Scroll("ConnectionQuestPanel/QuestDataListUI", quest * 2);
        Settle();
        // The row is picked by ID, not by position: the zero-based 2 finds Connection_03 and 4
        // finds Connection_05. The list is scrolled and settled first, so that the row's button
        // can be clicked.
        Click(
            Find("ConnectionQuestPanel")
                .GetAllInChildren<QuestItemUI>()
                .First(entry => entry.QuestData?.StaticID == $"Connection_0{quest + 1}")
                .GoToButton
        );
        See(screen);
    }
}
