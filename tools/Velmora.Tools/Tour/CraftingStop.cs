/*
 * Goes from the lobby to the craft screen in one chain of clicks, on a rich account given set
 * amounts of three materials. A locked bench is tried first and its message box dismissed, since
 * the box would otherwise stand before the open bench.
 */
namespace Velmora.Tools.Tour;

/// <summary>The science park's benches and the craft screen, from an empty bench to a masterwork and several at once.</summary>
public sealed class CraftingStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.SetCount("CR14", 6);
                it.SetCount("CR24", 4);
                it.SetCount("CR11", 30);
            }
        );
        Click("Haven");
        Click("SciencePark");
        Look("Benches");
        Click("CraftStoreItemUI[2]");
        Look("Locked");
        Click("MessageBox/OK");
        Click("CraftStoreItemUI[1]");
        Look("Recipes");
        Click("CraftCommodityItemUI[0]/Craft");
        Look("Empty");
        Click("CraftMaterialPanel/SelectableDropItemUI[0]");
        // The count is raised twice before confirming, so the look named Plain shows more than the
        // starting amount.
        Click("SelectItemCountPopUp/CountPlusOne");
        Click("SelectItemCountPopUp/CountPlusOne");
        Click("SelectItemCountPopUp/Confirm");
        Look("Plain");
        Click("MultiCraftMode");
        Click("MultiCraftTable/More");
        Click("MultiCraftTable/More");
        Look("Several");
    }
}
