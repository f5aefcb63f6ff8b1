/*
 * Fills a grid with drops and keeps track of the single chosen one. A tap reaches
 * OnSelectedDropItem, which stores the drop, redraws the selection frames and then tells the
 * caller. SelectDropItemByIndex goes through the same click, so the callback runs there too.
 */
namespace Velmora.Client.Features.Items.Drops;

/// <summary>A grid of entries of which the player chooses one.</summary>
public sealed class DropItemListUI : Component
{
    private CenterScrollRect EquipmentUIList;
    private List<DropItem> DropItemList = [];
    private DropItem? NowSelectedDropItem;
    private Action<DropItem>? Callback;

    public CenterScrollRect DropItemUIList => EquipmentUIList;

    /// <summary>
    /// A new list clears the earlier choice without calling the callback.
    /// </summary>
    public void DisplayAllDrops(List<DropItem> inDropItems, Action<DropItem>? inCallback)
    {
        (DropItemList, Callback, NowSelectedDropItem) = (inDropItems, inCallback, null);
        DropItemUIList.Fill<DropItemUI, DropItem>(DropItemList, Show, keepsPlace: true);
    }

    /// <summary>
    /// Redraws the same list object that the caller passed in, so its changes to that list appear,
    /// and the choice is kept.
    /// </summary>
    public void OnItemListUpdate() => DropItemUIList.Fill<DropItemUI, DropItem>(DropItemList, Show);

    public void OnSelectedDropItem(DropItemUI inDropItemUI)
    {
        NowSelectedDropItem = inDropItemUI.DropItem;
        // Marks all the cards again, so the previous choice loses its frame before the callback
        // runs.
        GetAllInChildren<DropItemUI>().ForEach(Mark);
        if (NowSelectedDropItem is not null)
            Callback?.Invoke(NowSelectedDropItem);
    }

    /// <summary>Acts as a click does, so an entry out of sight is not chosen.</summary>
    public void SelectDropItemByIndex(int inIndex)
    {
        if (
            GetAllInChildren<DropItemUI>().Find(card => card.DropItem == DropItemList.ElementAtOrDefault(inIndex)) is
            { } shown
        )
            shown.OnClick?.Invoke(shown);
    }

    [Template("Item/DropItemListUI")]
    static Node Build(DropItemListUI ui) => TileGrid(Use(DropItemUI.Tile)).As(out ui.EquipmentUIList);

    private void Show(DropItemUI card, DropItem drop)
    {
        card.SetData(drop);
        card.OnClick = OnSelectedDropItem;
        // A card filled after the choice was made missed the marking in OnSelectedDropItem, so it
        // is marked here.
        Mark(card);
    }

    private void Mark(DropItemUI card) => card.Selected.SetActivity(card.DropItem == NowSelectedDropItem);
}
