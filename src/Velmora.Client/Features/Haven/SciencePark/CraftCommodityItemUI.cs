/*
 * Lists the recipes of one craft store and leads from a recipe to the craft screen. SetNowStore
 * turns the store's commodities into records and fills the recycling list, which hands each
 * visible cell its record through OnCommodityDisplay. The cell keeps that record, so it can redraw
 * itself when it is enabled or the data changes, and OnCraft passes it on to CraftPanel.
 */
namespace Velmora.Client.Features.Haven.SciencePark;

/// <summary>The recipes of one craft store.</summary>
public sealed class CraftCommodityItemListUI : Component
{
    private CenterScrollRect CommodityUIScrollList;
    public List<CommodityRecord> CommodityRecordList { get; private set; } = [];
    private StoreStaticData? NowStoreStaticData;

    /// <summary>
    /// Takes the store's commodities under the account's activity settings, looks up a record for
    /// each by its ID, and leaves the rest to the overload below.
    /// </summary>
    public void SetNowStore(StoreStaticData inStore) =>
        SetNowStore(
            inStore,
            inStore
                .GetCommodityList(this.Session.Account.ActivityDBSettingContainer)
                .ConvertAll(row => this.Session.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID))
        );

    public void SetNowStore(StoreStaticData inStore, List<CommodityRecord> inRecords)
    {
        (NowStoreStaticData, CommodityRecordList) = (inStore, inRecords);
        CommodityUIScrollList.Fill<CraftCommodityItemUI, CommodityRecord>(
            CommodityRecordList,
            OnCommodityDisplay,
            keepsPlace: false
        );
    }

    public void OnCommodityDisplay(CraftCommodityItemUI inCell, CommodityRecord inRecord) => inCell.SetData(inRecord);

    [Template("HavenSciencePark/CraftCommodityItemListUI")]
    static Node Build(CraftCommodityItemListUI ui) =>
        RecyclingList(CraftCommodityItemUI.RowHeight, Use<CraftCommodityItemUI>()).As(out ui.CommodityUIScrollList);
}

/// <summary>One recipe: its product and price, what it is made from, and the button to the craft screen.</summary>
public sealed class CraftCommodityItemUI : Component, IDataUpdateListener
{
    public const float RowHeight = 180;

    private CommodityItemUI CommodityItemUI;
    private CommodityStaticData? CommodityStaticData;
    private CommodityRecord? CommodityRecord;
    private TextLabel MaterialText;

    public void SetData(CommodityRecord? inRecord)
    {
        // Without a record the cell keeps what it already shows and holds.
        if (inRecord is null)
            return;
        CommodityItemUI.SetData(inRecord);
        (CommodityRecord, CommodityStaticData) = (inRecord, inRecord.StaticData);
        // The record is stored by now, but the product and the materials come from its static
        // data, so without that they are left alone.
        if (CommodityStaticData is not { } row)
            return;
        CommodityItemUI.DropItemUI?.SetData(DropItem.CreateShowOnlyDropReward(row.ItemID, 1));
        MaterialText.Text = row.MaterialString;
    }

    public void OnCraft()
    {
        if (CommodityRecord is not { } record)
            return;
        // A used-up count is answered first, with a message. Otherwise the craft screen opens only
        // for a store marked IsCraft, and for another store the click does nothing.
        if (record.IsNoBuyCount(this.Session.Account))
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_Haven_NoMoreCraftingTip"));
        else if (CommodityStaticData?.StoreStaticData is { IsCraft: true })
            CraftPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, record);
    }

    public void OnDataUpdateEvent(object? inData) => Redraw();

    protected override void OnEnable() => Redraw();

    [Template("HavenSciencePark/CraftCommodityItemUI")]
    static Node Build(CraftCommodityItemUI ui) =>
        Well()
            .Pad(Space.M)
            .Gap(Space.L)
            .Row(
                Use(CommodityItemUI.Line).As(out ui.CommodityItemUI).Grow(),
                Column(
                        Label(Style.Caption).As(out ui.MaterialText),
                        PrimaryButton("UI_Haven_Craft").Named("Craft").OnClick(ui.OnCraft)
                    )
                    .Gap(Space.S)
                    .Width(300)
            );

    private void Redraw()
    {
        // OnEnable can come before the first SetData, when there is no record to draw. Later the
        // held record is exchanged for its refreshed one, or kept if the container returns null.
        if (CommodityRecord is { } record)
            SetData(this.Session.Account.StoreRecordContainer.GetRefreshCommodityRecord(record) ?? record);
    }
}
