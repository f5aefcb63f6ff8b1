/*
 * Walks through the stores in one unbroken run of clicks, so each picture depends on the screen
 * the clicks before it left open. Pop-ups such as the info card and the trader's questions are
 * closed before the next store is chosen.
 */
namespace Velmora.Tools.Tour;

/// <summary>The market from the lobby: the general store, stores of other currencies, the wandering trader with its boxes, and a chapter's market on its map.</summary>
public sealed class StoreStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetLevel(30));
        Click("Store");
        Look("Gifts");
        Click("GiftpackStorePanel/'Captain's Growth Fund'");
        Look("GrowthFund");
        Click("GiftpackStorePanel/'Daily Provisions'");
        Click("GiftTemplateUI/GiftUI[0]/Info");
        Look("GiftInfo");
        Click("InfoCard/CloseInfo");
        Click("StoreListUI/'Patrons' Gifts'");
        Click("GiftpackStorePanel/'VIP 5 Gift'");
        Look("WardenGift");
        Click("StoreListUI/'General Store'");
        Look("General");
        Click("StoreListUI/'Glassworks'");
        Look("Diamond");
        Click("StoreListUI/'Friendship Stall'");
        Look("Friendship");
        Click("StoreListUI/'Wandering Trader'");
        Look("Trader");
        Click("RandomStorePanel/Refresh");
        Look("Refresh");
        // Cancelling leaves the trader's boxes as they were and clears the question out of the way
        // of the level-up.
        Click("RefreshRandomStoreCheckBox/Cancel");
        Click("RandomStorePanel/LevelUp");
        Click("MessageBox/OK");
        Look("TraderLevelUp");
        Click("RandomStoreLVUpMessageBox/OK");

        // The chapter's market is reached from the adventure map, not from the store list.
        Click("Home");
        Click("Adventure");
        Click("ChapterStore");
        Look("Chapter");
    }
}
