/*
 * Checks the panel of lending slots after the server turns an update down, and the reward box for
 * a reward of points alone. Both are opened straight from code on the lobby's own canvases, so no
 * friend or lobby button takes part.
 */
namespace Velmora.Journeys.Friends;

public sealed class SupportJourney : HeadlessGame
{
    [Fact]
    public void ARefusedChoiceAsksForNothingMoreAndTheSlotsShowWhatTheServerHolds()
    {
        StartInLobby();
        SupportFriendPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        var panel = Find<SupportFriendPanel>();
        WaitUntil(() => panel.SupportFriendContainer.SupportInfos.Count > 0);
        // Taken after the slots have loaded, so the opening query is already counted and a further
        // one would show as a difference.
        var (shown, queries) = (Shown(panel), Server.Requests(SupportFriendRoutes.QuerySupFriendContainer).Count);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(SupportFriendRoutes.UpdateSupportFriendDatas))
            Click("SupportFriendPanel/Auto");
        Click("MessageBox/OK");

        Assert.Equal(queries, Server.Requests(SupportFriendRoutes.QuerySupFriendContainer).Count);
        Assert.Equal(shown, Shown(panel));
    }

    /// <summary>
    /// An empty slot gives null, so the comparison covers which slots are empty and their order
    /// too.
    /// </summary>
    private static List<string?> Shown(SupportFriendPanel panel) =>
        panel.SupportUIList.ConvertAll(view => view.RoleData?._id);

    [Fact]
    public void ARewardOfPointsAloneShowsNoItem()
    {
        StartInLobby();
        Panels.Open<SupportRewardMessageBox>(
            LobbyStageControl.LobbyTopCanvas,
            SupportRewardMessageBox.Name,
            box => box.SetData(null, new() { SupportInfo = new() { Point = 5 } }),
            null
        );
        See("SupportRewardMessageBox/'5/'");
        Assert.False(IsShown("SupportRewardMessageBox/DropItemUI"));
    }
}
