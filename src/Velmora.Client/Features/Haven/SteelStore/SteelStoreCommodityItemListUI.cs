/*
 * Fills the scrolling row with one cell per record and remembers the store, which the panel reads
 * back when its part filter changes.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>The forgeable goods of one steel store.</summary>
public sealed class SteelStoreCommodityItemListUI : Component
{
    public CenterScrollRect CommodityUIScrollList;
    private List<CommodityRecord> CommodityRecordList = [];
    public StoreStaticData? NowStoreStaticData { get; private set; }

    public void SetNowStore(StoreStaticData inStore, List<CommodityRecord> inRecords)
    {
        (NowStoreStaticData, CommodityRecordList) = (inStore, inRecords);
        CommodityUIScrollList.Fill(
            CommodityRecordList,
            (SteelStoreCommodityItemUI cell, CommodityRecord record) => cell.SetData(record)
        );
    }

    /// <summary>
    /// Takes the store's goods in their own order, with neither the part filter nor the
    /// affordable-first sorting that the panel applies before calling the other overload.
    /// </summary>
    public void SetNowStore(StoreStaticData inStore) =>
        SetNowStore(
            inStore,
            inStore
                .GetCommodityList(this.Session.Account.ActivityDBSettingContainer)
                .ConvertAll(row => this.Session.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID))
        );
}
