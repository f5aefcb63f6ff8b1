/*
 * Offers the goods that contain one item and buys the one the player has marked. ShowCheckBox
 * first checks that the item is sold at all, then SetData stocks the shelf through the base class
 * and marks an entry. Clicks move the mark through OnSelectCommodity, and OnBuy passes the
 * purchase to the marked entry.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Sells a missing item on the spot. It stays open after a purchase.</summary>
public sealed class SimpleStoreCheckBox : SmallStore
{
    public const string Name = "UI/SimpleStoreCheckBox";

    private ItemStaticData? BuyItem;
    private CommodityItemUI? SelectCommodityUI;

    /// <summary>True after every attempt to buy, and false when the box is left.</summary>
    private Action<bool>? CallBack;

    public CommodityRecord? SelectCommodity => SelectCommodityUI?.CommodityRecord;

    /// <summary>False, with nothing shown, for an item that is not sold this way.</summary>
    public static bool ShowCheckBox(string inItemID, Action<bool>? inCallBack = null)
    {
        // The callback is not kept or called in this case, so a caller has to look at the return
        // value.
        if (!CommodityStaticData.HasCommodityItemCanBuy(inItemID))
            return false;
        Show<SimpleStoreCheckBox>(
            Name,
            box =>
            {
                box.SetData(inItemID);
                box.CallBack = inCallBack;
            }
        );
        return true;
    }

    public void SetData(string inItemID)
    {
        BuyItem = ItemStaticData.GetStaticData(inItemID);
        Stock(
            LocalizationText.GetFormat("UI_APExchang_Buy1", BuyItem?.ItemName),
            LocalizationText.GetFormat("UI_Hero_Awaken_DisciplineTips1", BuyItem?.ItemName, BuyItem?.ItemName),
            inItemID
        );
        // Stock may have made new entries, so their item cells are wired after it. A click on the
        // cell then chooses the entry, as a click on the entry itself does.
        foreach (var entry in CommodityItemUIList)
            entry.DropItemUI?.OnClick = _ => OnSelectCommodity(entry);
        // Marks the first entry that can be bought. If there is none, Find gives null and no entry
        // is marked.
        Select(CommodityItemUIList.Find(entry => entry.CanBuy));
    }

    public void OnSelectCommodity(CommodityItemUI? inEntry)
    {
        // A click on an entry that cannot be bought leaves the earlier choice in place.
        if (inEntry is { CanBuy: true })
            Select(inEntry);
    }

    /// <summary>
    /// With nothing marked, the press goes to the first entry; with an empty shelf, nothing
    /// happens.
    /// </summary>
    public void OnBuy() =>
        (SelectCommodityUI ?? CommodityItemUIList.FirstOrDefault())?.OnBuy(() => CallBack?.Invoke(true));

    public void OnCancel()
    {
        CallBack?.Invoke(false);
        Hide();
    }

    [Template(Name)]
    static Node Build(SimpleStoreCheckBox ui) =>
        Shelf(
            ui,
            Use(CommodityItemUI.Offer).As(out CommodityItemUI entry).OnClick(ui.OnSelectCommodity, entry),
            SecondaryButton("UI_MsgBox_Close").Clickable(EControlSound.Back).OnClick(ui.OnCancel),
            PrimaryButton("UI_APExchang_Buy").OnClick(ui.OnBuy)
        );

    private void Select(CommodityItemUI? chosen)
    {
        SelectCommodityUI = chosen;
        // Goes over the whole list, so the old mark is cleared in the same pass that sets the new
        // one.
        CommodityItemUIList.ForEach(entry => entry.ShowChosen(entry == chosen));
    }
}
