/*
 * Fills a grid with materials and shows how much of each is chosen. It does not change the
 * selection on a tap: OnSelectedItem only passes the cell to the caller, who sets the selection
 * through SetSelectedItemList.
 */
namespace Velmora.Client.Features.Items.Drops;

/// <summary>A grid of materials of which the player chooses several, each with a count.</summary>
public sealed class SelectableDropItemListUI : Component
{
    private CenterScrollRect DropItemUIList;
    private List<DropItem> DropItemList = [];
    public List<DropItem> NowSelectedDropItemList { get; private set; } = [];
    private Action<SelectableDropItemUI>? Callback;

    /// <summary>
    /// Leaves the current selection in place, as only SetSelectedItemList replaces it.
    /// </summary>
    public void DisplayAllItem(List<DropItem> inDropItems, Action<SelectableDropItemUI>? inCallback)
    {
        (DropItemList, Callback) = (inDropItems, inCallback);
        Refill(keepsPlace: false);
    }

    public void OnItemListUpdate(bool inIsOnlySelection)
    {
        // When only the selection changed, the cells on show are refreshed; otherwise the whole
        // list is filled again.
        if (inIsOnlySelection)
            DropItemUIList.RefreshNowItems();
        else
            Refill(keepsPlace: true);
    }

    public void SetSelectedItemList(List<DropItem> inSelected)
    {
        NowSelectedDropItemList = inSelected;
        Refill(keepsPlace: true);
    }

    public void OnSelectedItem(SelectableDropItemUI inItemUI) => Callback?.Invoke(inItemUI);

    [Template("Item/SelectableDropItemListUI")]
    static Node Build(SelectableDropItemListUI ui) => TileGrid(Use<SelectableDropItemUI>()).As(out ui.DropItemUIList);

    private void Refill(bool keepsPlace) =>
        DropItemUIList.Fill<SelectableDropItemUI, DropItem>(DropItemList, Show, keepsPlace);

    private void Show(SelectableDropItemUI cell, DropItem drop)
    {
        // Matches by _id because the chosen entry can be a separate object with its own count: 10
        // held and 3 chosen reads "10(-3)".
        cell.SetData(drop, NowSelectedDropItemList.Find(selected => selected._id == drop._id));
        cell.WhenTapped(OnSelectedItem);
    }
}
