/*
 * Stocks a few boxes and a usable item, then opens their panels directly instead of clicking
 * through the inventory. Each panel takes its item from the container read once at the start, so
 * the counts must be set before the lobby opens, or the lookup by static ID finds nothing to show.
 */
namespace Velmora.Tools.Tour;

/// <summary>A choose-one box before and after a choice, its preview, a set box and a usable item.</summary>
public sealed class LootBoxesStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("Box01", 250);
                it.SetCount("Box02", 1);
                it.SetCount("Box03", 3);
                it.SetCount("Buff01", 2);
            }
        );
        var items = GameControl.Account.ItemContainer;
        SelectedBoxPanel.ShowPanel(null, items.GetItemDataByStaticID("Box01")!);
        Look("ChooseOne");
        Click("DropItemResultListUI/DropItemUI[2]/ItemIconUI");
        Click("More");
        Look("Chosen");
        Click("Close");
        SelectedBoxPanel.ShowPreviewPanel(null, items.GetItemDataByStaticID("Box02")!);
        Look("Preview");
        SetSelectedBoxPanel.ShowPanel(null, items.GetItemDataByStaticID("Box03")!);
        var panel = Find<SetSelectedBoxPanel>();
        // The set is chosen through the panel's own handler, with the icon whose set matches the
        // first piece on offer. The piece clicked below is therefore one that belongs to the
        // chosen set.
        panel.OnSetSelected(
            panel.EquipSetIconListUI.EquipSetIconUIList.Find(icon =>
                icon.EquipmentSetStaticData?.ID == panel.DropItemList[0].Equipment!.Set
            )
        );
        Settle();
        Click("SetSelectedBoxPanel/DropItemUI[0]/EquipmentInfoUI");
        Look("SetBox");
        Click("SetSelectedBoxPanel/Close");
        UseBoxPanel.ShowPanel(null, items.GetItemDataByStaticID("Buff01")!);
        Look("Use");
    }
}
