/*
 * Joins a chapter's store list with a title and a currency display inside a map sheet. Sheet
 * builds the nodes and assigns the fields, so it has to run before SetData, which fills them from
 * the chapter.
 */
namespace Velmora.Client.Features.Store.Chapters;

/// <summary>The store of a story chapter, beside its map.</summary>
public sealed class SceneChapterStorePanel : Component
{
    private CommodityUIList CommodityUIList;
    public CurrencyUI? CurrenyUI;
    private TextLabel StoreName;

    public void SetData(ChapterStaticData inChapter)
    {
        // A chapter without a store leaves the list, title and currency untouched.
        if (inChapter.StoreStaticData is not { } store)
            return;
        CommodityUIList.SetNowStore(store);
        StoreName.Text = store.StoreName;
        // This reads the list that SetNowStore has just filled, so it must come after it. The
        // currency follows the first commodity's price item; an empty store keeps the previous
        // one.
        if (
            CurrenyUI is not null
            && CommodityUIList.CommodityRecordList is [var first, ..]
            && first.StaticData is { } row
        )
        {
            CurrenyUI.SetData(row.PriceItemID);
            CurrenyUI.Get<TimeCollectUIControl>()?.OnDataUpdateEvent(null);
        }
    }

    internal Node Sheet(Action onClose) =>
        MapSheet.Look(
            1040,
            860,
            [Label(Style.Heading).As(out StoreName).Grow(), Use<TimeCollectUIControl>().As(out CurrenyUI)],
            onClose,
            Divider(),
            Use<CommodityUIList>().As(out CommodityUIList).Grow()
        );
}
