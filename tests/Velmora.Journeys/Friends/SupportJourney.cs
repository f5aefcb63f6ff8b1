namespace Velmora.Journeys.Friends;

public sealed class SupportJourney : HeadlessGame
{
    private static string Slots(SupportFriendContainer slots) =>
        string.Join(' ', slots.SupportInfos.Select(slot => $"{slot.Job}={slot.RoleID}"));

    [Fact]
    public void ARefusedChoiceLeavesTheSlotsThatTheServerHolds()
    {
        StartInLobby();
        SupportFriendPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        var panel = Find<SupportFriendPanel>();
        WaitUntil(() => panel.SupportFriendContainer.SupportInfos.Count > 0);
        var held = Slots(panel.SupportFriendContainer);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(SupportFriendRoutes.UpdateSupportFriendDatas))
            Click("SupportFriendPanel/Auto");
        Click("MessageBox/OK");

        Assert.Equal(held, Slots(panel.SupportFriendContainer));
    }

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
