/*
 * Fills a recycling grid with the goods of one store, each cell receiving a record and a callback
 * for after a purchase. One overload finds the records itself and refreshes itself; the other
 * takes both records and callback from its caller.
 */
namespace Velmora.Client.Features.Guild.Shop;

/// <summary>The goods of the leaders' store, counted in the guild's own purchase records.</summary>
public sealed class GuildCommodityUIList : Component
{
    private CenterScrollRect CommodityUIScrollList;

    public List<CommodityRecord> CommodityRecordList { get; private set; } = [];
    public Action? Callback { get; private set; }
    public StoreStaticData? NowStoreStaticData { get; private set; }

    public void SetNowStore(StoreStaticData inStore)
    {
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // Goods whose activity is not open are dropped before their records are looked up.
        var onSale = inStore.GetCommodityList(schedule).Where(row => row.CheckIsActivitOpen(schedule));
        var records = this.Session.Account.GuildData.GuildStoreRecord.GetCommodityRecords(onSale);
        // The callback repeats this whole method, so a purchase rereads the goods on sale and
        // their records.
        SetNowStore(inStore, records, () => SetNowStore(inStore));
    }

    public void SetNowStore(StoreStaticData inStore, List<CommodityRecord> inRecords, Action? inCallback)
    {
        (NowStoreStaticData, CommodityRecordList, Callback) = (inStore, inRecords, inCallback);
        CommodityUIScrollList.Fill(
            inRecords,
            (GuildCommodityItemUI cell, CommodityRecord record) =>
            {
                // Set before the data, and read from the property when the cell is filled, which
                // is why the fields are assigned before Fill.
                cell.SetCallback(Callback);
                cell.SetData(record);
            }
        );
    }

    [Template("Guild/GuildCommodityUIList")]
    static Node Build(GuildCommodityUIList ui) =>
        RecyclingGrid(CommodityItemUIWidth, CommodityItemUIHeight, Use<GuildCommodityItemUI>())
            .Pad(0, Space.S)
            .As(out ui.CommodityUIScrollList);

    private const float CommodityItemUIWidth = 300,
        CommodityItemUIHeight = 460;
}
