/*
 * Uses up items that raise a chosen hero at once, by way of the picker panel. The picker's list
 * can be filtered, so the tests watch that the choice, the hero shown and the hero raised stay the
 * same one. CardOf turns a hero's ID into the path of its card in the list as it stands, and must
 * be asked again after filtering.
 */
namespace Velmora.Journeys.Roles;

public sealed class RolePickerJourney : HeadlessGame
{
    [Fact]
    public void TheStarModuleGoesToTheHeroChosenAndShownAndToNoOther()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount(ItemStaticData.LvStarMaxItemID, 1));
        SelectRolePanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, ItemStaticData.LvStarMaxItemID);
        Click(CardOf("H076"));
        See("SelectRolePanel/RoleInfoUI/'Ashveil'");

        // Ashveil's card is the second, which the new list gives to Solenne.
        Click("SelectRolePanel/Filter");
        Click("RoleFilterTipPanel/Ice");
        Click("RoleFilterTipPanel/Light");
        Click("RoleFilterTipPanel/Close");
        // The filter removed Ashveil from the list, so the choice is dropped and does not pass to
        // whoever now holds that place.
        Assert.Null(Find<SelectRolePanel>().NowRoleData);
        Assert.False(IsShown("SelectRolePanel/UseItem"));
        // Called directly because the button is hidden; without a chosen hero it must open
        // nothing.
        Find<SelectRolePanel>().OnUseItem();
        Settle();
        Assert.False(IsShown("RoleUpdateTipPanel"));

        Click(CardOf("H011"));
        Click("SelectRolePanel/UseItem");
        Click("RoleUpdateTipPanel/OK");
        See("SuccessUpgradeMessageBox");
        var nerith = Server.Account.RoleDataContainer.GetRolesByStaticID("H011")[0];
        Assert.Equal((6, nerith.MaxLV, 0L), (nerith.Star, nerith.LV, Server.Account.ItemContainer.GetItemCount("113")));
        // Ashveil was chosen first and is still at level 1, so the item went to Nerith alone.
        Assert.Equal(1, Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0].LV);
        Assert.False(IsShown("SelectRolePanel"));
    }

    [Fact]
    public void ARefusedUseIsLeftToTheRequestLayerAndKeepsThePickerAsItWas()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount(ItemStaticData.LvStarMaxItemID, 1));
        SelectRolePanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, ItemStaticData.LvStarMaxItemID);
        Click(CardOf("H011"));
        Click("SelectRolePanel/UseItem");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.UseMaxLvItem))
            Click("RoleUpdateTipPanel/OK");
        Pass(1);

        Assert.False(IsShown("MessageBox") || IsShown("SuccessUpgradeMessageBox"));
        See("SelectRolePanel/RoleInfoUI/'Nerith'");
        Assert.Equal("H011", Find<SelectRolePanel>().NowRoleData?.StaticID);
        Assert.Equal(1, Server.Account.ItemContainer.GetItemCount(ItemStaticData.LvStarMaxItemID));
    }

    [Fact]
    public void TheCoreOpensNothingWithoutAHeroOfSixStars()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount(ItemStaticData.AwakenMaxItemID, 1));
        SelectRolePanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, ItemStaticData.AwakenMaxItemID);
        // No hero of this account has six stars, so a message takes the place of the picker.
        See("'Only a Warden of six stars'");
        Assert.False(IsShown("SelectRolePanel"));
    }

    /// <summary>
    /// FindIndex gives -1 for a hero that the filter hides, so ask only for one that is listed.
    /// </summary>
    private string CardOf(string hero) =>
        $"SelectRolePanel/Card[{Find<SelectRolePanel>().FilterRoleDatas.FindIndex(role => role.StaticID == hero)}]";
}
