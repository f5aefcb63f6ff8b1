/*
 * Walks from a festival's lobby banner to its story and on to its exchange store, to check that
 * Back returns to the story.
 */
namespace Velmora.Journeys.Store;

public sealed class StoreEntryJourney : HeadlessGame
{
    [Fact]
    public void AFestivalStorysExchangeOpensItsStoreAndBackReturnsToTheStory()
    {
        StartInLobby(EAccountState.Rich);
        var banners = Find<BannerUIControl>().BannerListUI.BannerUIList;
        var index = banners.FindIndex(banner => banner.ActivityDBSetting?.ActivityID == "MothNight");
        // A drag of half a page's width is meant to turn one page. The limit of one drag for each
        // banner ends the loop even if the banner is missing and index is -1.
        for (var swipes = 0; Find<BannerUIControl>().Page != index && swipes < banners.Count; swipes++)
            Drag("BannerUIControl", -BannerUIControl.PageWidth / 2, 0);
        Click($"Banner[{index}]");

        Click("SideStoryEpisodePanel/Exchange");
        See("MainStorePanel");
        Assert.Equal("MothNight", Find<MainStorePanel>().NormalStorePanel.StoreStaticData?.ID);
        Click("Back");
        See("SideStoryEpisodePanel");
    }
}
