/*
 * Fills a recycling grid with the commodity records of one store and keeps it current. SetNowStore
 * picks the records and starts a new list, while OnDataUpdateEvent swaps each held record for its
 * refreshed one. Both end in Show, which stores the list and hands it to the grid, where each cell
 * draws itself through CommodityItemUI.SetData.
 */
namespace Velmora.Client.Features.Store.Cards;

/// <summary>The goods of one store.</summary>
public sealed class CommodityUIList : Component, IDataUpdateListener
{
    private CenterScrollRect CommodityUIScrollList;
    public List<CommodityRecord> CommodityRecordList { get; private set; } = [];
    public StoreStaticData? NowStoreStaticData { get; private set; }

    /// <summary>Shows what the store has on sale now.</summary>
    public void SetNowStore(StoreStaticData inStore)
    {
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        var onSale = inStore.GetCommodityList(schedule).Where(row => schedule.IsActivityOpenOrRemain(row.ActivityID));
        SetNowStore(inStore, CommodityItemUI.StoreRecordContainer.GetCommodityRecords(onSale));
    }

    public void SetNowStore(StoreStaticData inStore, List<CommodityRecord> inRecordList)
    {
        // The given list is held as it is, not copied, so later changes to it by the caller also
        // change CommodityRecordList.
        NowStoreStaticData = inStore;
        Show(inRecordList, keepsPlace: false);
    }

    public void SetSelectCommodityItemUI(CommodityRecord inRecord)
    {
        // IndexOf gives -1 for a record that is not listed, and then nothing is revealed.
        if (CommodityRecordList.IndexOf(inRecord) is >= 0 and var index)
            CommodityUIScrollList.Reveal(index);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // Records that refresh to null are dropped by OfType, so the list can only shrink here.
        List<CommodityRecord> current =
        [
            .. CommodityRecordList
                .Select(CommodityItemUI.StoreRecordContainer.GetRefreshCommodityRecord)
                .OfType<CommodityRecord>(),
        ];
        // The place is kept only if nothing was dropped: 8 records that refresh to 7 are filled
        // with keepsPlace false. The old count is read before Show replaces the list.
        Show(current, keepsPlace: current.Count == CommodityRecordList.Count);
    }

    [Template("Store/CommodityUIList")]
    static Node Build(CommodityUIList ui) =>
        RecyclingGrid(CommodityItemUI.CardWidth, CommodityItemUI.CardHeight, Use(CommodityItemUI.Goods))
            .Pad(0, Space.S)
            .As(out ui.CommodityUIScrollList);

    private void Show(List<CommodityRecord> records, bool keepsPlace) =>
        CommodityUIScrollList.Fill(
            CommodityRecordList = records,
            (CommodityItemUI cell, CommodityRecord record) => cell.SetData(record),
            keepsPlace
        );
}
