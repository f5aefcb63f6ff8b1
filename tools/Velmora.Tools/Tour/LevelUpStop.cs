/*
 * Stocks the account with upgrade items and money, then takes two Wardens through growth: the
 * leader gains levels, and the one reached by LeftRole is promoted and brought to its full stars.
 * The adjustments run before the lobby opens, so the panels find the items in place.
 */
namespace Velmora.Tools.Tour;

/// <summary>Levelling a new player's Warden, and promoting one at its cap.</summary>
public sealed class LevelUpStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount(ItemStaticData.UpgradeItemID_S, 30);
                it.SetCount(ItemStaticData.UpgradeItemID_M, 12);
                it.SetCount(ItemStaticData.LvStarMaxItemID, 1);
                it.SetCount(ItemStaticData.MoneyItemID, 90_000);
                // The account must already own this Warden, or the index throws.
                it.Account.RoleDataContainer.GetRolesByStaticID("H011")[0].LV = 40;
            }
        );
        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, GameControl.Account.RoleDataContainer.Leader!);
        Click("LevelUp");
        Look("Empty");
        Click("SelectAuto");
        Look("Chosen");
        Click("AddExp");
        // The effects play under an unseen cover, and the answer to the request that they end in lifts it.
        Pass(0.5);
        // The condition also holds while there is no cover at all, so without the half second
        // passed first the wait could end before the cover had come up.
        WaitUntil(() => EmptyImageLoadingUI.Instance is not { SceneObject.IsActive: true }, seconds: 10);
        Look("Risen");
        Click("LeftRole");
        Look("Promotion");
        Click("SelectAuto");
        Look("Exchange");
        Click("ChangeAscensionCheckBox/OK");
        Click("Promote");
        See("SuccessUpgradeMessageBox");
        Look("Promoted");
        Click("SuccessUpgradeMessageBox/Close");
        // The promotion's message box must be closed before this button is used, and the star
        // module brings up the same kind of box again.
        Click("StarLevelMax");
        Look("StarModule");
        Click("RoleUpdateTipPanel/OK");
        Click("SuccessUpgradeMessageBox/Close");
        Look("FullyGrown");
        Click("Home");
        RoleButtonEnterPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        Look("Menu");
    }
}
