/*
 * Checks the market button on the adventure map, both in a chapter whose market sells a commodity
 * and in one that has no market data.
 */
namespace Velmora.Journeys.Store;

public sealed class ChapterStoreJourney : HeadlessGame
{
    [Fact]
    public void TheChaptersMarketSellsBesideItsMap()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount("1", 100_000));
        Click("Adventure");
        Click("ChapterStore");
        See("SceneChapterStorePanel/'Quarter Market'");
        Assert.Equal("1", Find<SceneChapterStorePanel>().CurrenyUI?.StaticID);

        Click("SceneChapterStorePanel/CommodityItemUI[0]/Buy");
        Click("Confirm");
        Click("DropResultMessagePanel/Close");
        var stored = Server.Account;
        Assert.Equal(1, stored.StoreRecordContainer.GetNewCommodityRecordByStaticID("Chapter1_1").BuyCount);
        // One purchase costs 8,000 of item "1": 100,000 − 8,000 = 92,000. The panel then shows 2
        // of 3 purchases left.
        Assert.Equal(92_000, stored.ItemContainer.GetItemCount("1"));
        Assert.Equal("2/3", Text("SceneChapterStorePanel/CommodityItemUI[0]/BuyCountInfo"));

        Click("SceneChapterStorePanel/Close");
        Assert.False(IsShown("SceneChapterStorePanel"));
    }

    [Fact]
    public void AStoryChapterWithoutAMarketShowsNoMarketButton()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Adventure");
        See("ChapterStore");
        Click("NextChapter");
        // The chapter must have changed before the button is checked, or the check would still see
        // the previous chapter, where the button was just shown.
        WaitUntil(() => Find<SceneListMapPanel>().NowChapterStaticData?.ID == "1_2");
        Assert.Null(Find<SceneListMapPanel>().NowChapterStaticData!.StoreStaticData);
        Assert.False(IsShown("ChapterStore"));
    }
}
