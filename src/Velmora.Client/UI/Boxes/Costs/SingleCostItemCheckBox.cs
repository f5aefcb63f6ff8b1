/*
 * Asks the player to confirm a payment, for either a single item or a store commodity. The static
 * methods differ in what they pass on and in whether the icons show the owned amount; all of them
 * reach Open, which sets that flag and then fills the box. SetData handles items and
 * SetDataWithCommodityRecord handles commodities. SetData calls the latter first for the shared
 * texts and callback, then overrides the parts that an item needs.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Shows what is bought and what it costs, and asks.</summary>
public sealed partial class SingleCostItemCheckBox : CostBox
{
    public const string Name = "UI/SingleCostItemCheckBox";

    private TextLabel Title,
        Tip,
        ConfirmText,
        WarmTipText;
    private CommodityItemUI CommodityItemUI;
    private DropItemUI ShowDropItemUI;
    private ItemIconUI ButtonItmeUI;

    public static void ShowCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData? inCostItemData,
        DropItem? inDropItem,
        Action<EResult>? inCallback
    ) => Open(box => box.SetData(inTitle, inTip, inConfirmText, inWarmTipText, inCostItemData, inDropItem, inCallback));

    /// <summary>
    /// Passes no drop item, so the cell shows the cost item itself.
    /// </summary>
    public static void ShowCheckBoxWithCostItemData(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData inCostItemData,
        Action<EResult>? inCallback
    ) => ShowCheckBox(inTitle, inTip, inConfirmText, inWarmTipText, inCostItemData, null, inCallback);

    /// <summary>
    /// Differs from ShowCheckBox in that the icons do not show how many the player owns.
    /// </summary>
    public static void ShowCheckBoxWithOutHoldCount(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData inCostItemData,
        DropItem? inDropItem,
        Action<EResult>? inCallback
    ) =>
        Open(
            box => box.SetData(inTitle, inTip, inConfirmText, inWarmTipText, inCostItemData, inDropItem, inCallback),
            showsOwned: false
        );

    /// <summary>
    /// Takes no drop item either, and lets the caller hide the item info on the button's price tag.
    /// </summary>
    public static void ShowSummonCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData? inCostItemData,
        bool inIsHideItemIconInfo,
        Action<EResult>? inCallback
    ) =>
        Open(box =>
            box.SetData(
                inTitle,
                inTip,
                inConfirmText,
                inWarmTipText,
                inCostItemData,
                null,
                inCallback,
                inIsHideItemIconInfo
            )
        );

    public static void ShowCommodityCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        CommodityRecord inCommodityRecord,
        Action<EResult>? inCallback
    ) =>
        Open(box =>
            box.SetDataWithCommodityRecord(inTitle, inTip, inConfirmText, inWarmTipText, inCommodityRecord, inCallback)
        );

    /// <summary>
    /// Fills the box as ShowCommodityCheckBox does, but with the owned amount off on the icons.
    /// </summary>
    public static void ShowGuildCommodityCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        CommodityRecord inCommodityRecord,
        Action<EResult>? inCallback
    ) =>
        Open(
            box =>
                box.SetDataWithCommodityRecord(
                    inTitle,
                    inTip,
                    inConfirmText,
                    inWarmTipText,
                    inCommodityRecord,
                    inCallback
                ),
            showsOwned: false
        );

    public static void ShowVIPGiftCommodityCheckBox(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        CommodityRecord inCommodityRecord,
        Action<EResult>? inCallback
    ) => ShowGuildCommodityCheckBox(inTitle, inTip, inConfirmText, inWarmTipText, inCommodityRecord, inCallback);

    /// <summary>The thing bought is labelled with the amount paid; without one, the price itself is shown.</summary>
    public void SetData(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        ItemData? inCostItemData,
        DropItem? inDropItem,
        Action<EResult>? inCallback,
        bool inIsHideItemIconInfo = false
    )
    {
        // Has to come first: with a null record it hides the goods line, shows the item cell and
        // empties the price tag. The lines below then replace the last two.
        SetDataWithCommodityRecord(inTitle, inTip, inConfirmText, inWarmTipText, null, inCallback);
        // Without a drop item, a temporary one is made from the cost item. For a cost of 300 the
        // cell gets that item with a count of 1, and the next line labels it 300.
        ShowDropItemUI.SetData(
            inDropItem
                ?? (inCostItemData is null ? null : DropItem.CreateTempDropItemByStaticItem(inCostItemData.StaticID, 1))
        );
        // Has to follow SetData on the cell, so that the amount paid is what the label ends up
        // with.
        ShowDropItemUI.ItemIconUI.Count.ShowText($"{inCostItemData?.Count}", inCostItemData is not null);
        // The call above turned the cell on because there is no record; with neither a drop item
        // nor a cost there is nothing to show, and it goes off again.
        ShowDropItemUI.SetActivity(inDropItem is not null || inCostItemData is not null);
        // Set before ShowPrice, so the flag is in place when the tag is filled.
        ButtonItmeUI.HideItemIconInfo = inIsHideItemIconInfo;
        ButtonItmeUI.ShowPrice(inCostItemData);
    }

    /// <summary>
    /// A record shows the goods line in place of the item cell; null does the reverse, which is how
    /// SetData uses it.
    /// </summary>
    public void SetDataWithCommodityRecord(
        string inTitle,
        string inTip,
        string inConfirmText,
        string inWarmTipText,
        CommodityRecord? inCommodityRecord,
        Action<EResult>? inCallback
    )
    {
        (Title.Text, Tip.Text, ConfirmText.Text, Callback) = (inTitle, inTip, inConfirmText, inCallback);
        // An empty or null warning hides its label, so a text from an earlier showing does not
        // stay.
        WarmTipText.ShowText(inWarmTipText, !string.IsNullOrEmpty(inWarmTipText));
        // Clears a price left from an earlier showing. SetData writes its own afterwards; for a
        // commodity the tag stays without one.
        ButtonItmeUI.ShowPrice(null);
        ShowDropItemUI.SetActivity(inCommodityRecord is null);
        CommodityItemUI.SetActivity(inCommodityRecord is not null);
        CommodityItemUI.SetData(inCommodityRecord);
    }

    private static void Open(Action<SingleCostItemCheckBox> fill, bool showsOwned = true) =>
        Show<SingleCostItemCheckBox>(
            Name,
            box =>
            {
                // Inactive icons are included because the cell or the goods line may be hidden
                // from the last showing and turned on by fill. The flag is written on each opening
                // and before fill, so the icons are filled with this call's choice.
                box.GetAllInChildren<ItemIconUI>(includeInactive: true)
                    .ForEach(icon => icon.IsShowSelfCount = showsOwned);
                fill(box);
            }
        );
}
