/*
 * Shows the switch stones in a recycling list and keeps the choice of both stone and sub-property.
 * DisplayAllDrops takes the stones and refills the list, which binds its cells through
 * OnItemDisplay. A tap comes back to OnSelectedSwitchPropItem, which changes the choice and tells
 * the callback; the screen has to set NowSelectedPropItem first.
 */
namespace Velmora.Client.Features.Equipment.Switching;

/// <summary>The switch stones, of which one can be chosen once a sub-property is.</summary>
public sealed class SwitchPropItemListUI : Component
{
    private CenterScrollRect EquipmentUIList;
    private List<ItemData> SwitchPropItemList = [];
    public ItemData? NowSelectedSwitchPropItem;

    /// <summary>The sub-property that the screen has chosen.</summary>
    public SwitchPropertyUI? NowSelectedPropItem;
    private Action<ItemData?>? Callback;

    public CenterScrollRect SwitchPropItemUIList => EquipmentUIList;

    /// <summary>The cell of the chosen stone, while it is in sight.</summary>
    public SwitchPropItemUI? NowSelectedUI => CellOf(NowSelectedSwitchPropItem);

    public void DisplayAllDrops(List<ItemData> inStones, Action<ItemData?>? inCallback)
    {
        (SwitchPropItemList, Callback, NowSelectedSwitchPropItem) = (inStones, inCallback, null);
        // Keeps the scroll position over a change of stones; Max turns a negative index into the
        // start of the list.
        Refill(Math.Max(0, EquipmentUIList.NowIndex));
    }

    public void OnItemListUpdate() => Refill(0);

    public void OnItemDisplay(SceneObject inCell, int inIndex)
    {
        var cell = inCell.GetInChildren<SwitchPropItemUI>()!;
        (cell.ItemData, cell.OnClickAction) = (SwitchPropItemList[inIndex], OnSelectedSwitchPropItem);
        // Cells are reused for other stones, so the frame is set at each binding and not only on a
        // tap.
        cell.ShowSelected(cell.ItemData == NowSelectedSwitchPropItem);
    }

    /// <summary>Choosing the chosen stone again answers with none.</summary>
    public void OnSelectedSwitchPropItem(SwitchPropItemUI inCell)
    {
        if (NowSelectedPropItem is null)
        {
            ButtomPopupMessage.ShowText("UI_EnhanceEquipment_Choose");
            return;
        }
        NowSelectedSwitchPropItem = inCell.ItemData == NowSelectedSwitchPropItem ? null : inCell.ItemData;
        // Redraws after the choice has changed, as OnItemDisplay compares each stone with it to
        // place the frame.
        EquipmentUIList.RefreshNowItems();
        Callback?.Invoke(NowSelectedSwitchPropItem);
    }

    public void SelectSwitchPropItemByIndex(int inIndex)
    {
        if (CellOf(SwitchPropItemList.ElementAtOrDefault(inIndex)) is { } cell)
            cell.OnClickAction?.Invoke(cell);
    }

    [Template("Equipment/SwitchPropItemListUI")]
    static Node Build(SwitchPropItemListUI ui) =>
        RecyclingList(TileSide + 2 * Space.S, Use<SwitchPropItemUI>()).As(out ui.EquipmentUIList);

    /// <summary>
    /// Searches by stone, since a cell has no fixed index. A stone scrolled out of sight has no
    /// cell and gives null.
    /// </summary>
    private SwitchPropItemUI? CellOf(ItemData? stone) =>
        GetAllInChildren<SwitchPropItemUI>().Find(cell => cell.ItemData == stone);

    /// <summary>
    /// The display action and the count must be in place before RefillCells asks for cells.
    /// </summary>
    private void Refill(int index)
    {
        (EquipmentUIList.ItemDisplayAction, EquipmentUIList.totalCount) = (OnItemDisplay, SwitchPropItemList.Count);
        EquipmentUIList.RefillCells(index);
    }
}
