/*
 * Checks how the Kestrin edition tells bought Starglass from earned. Each AddPaidGold makes a
 * batch of its own; the panel lists the batches and splits the total into bought and free, and
 * spending draws on the batches. OpenPaidStarglass switches the edition and opens the panel, and
 * ShownCounts reads its three numbers.
 */
namespace Velmora.Journeys.Store;

public sealed class PaidGoldJourney : HeadlessGame
{
    [Fact]
    public void TheKestrinDiamondStoreShowsBoughtStarglassApartFromTheEarned()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("2", 500);
                it.SetLevel(MainStoreLobbyButton.RandomStoreAccountLV + 1);
                it.AddPaidGold(100);
                it.AddPaidGold(200);
                it.AddPaidGold(50);
            }
        );
        OpenPaidStarglass();
        // The batches are part of the 500 and do not add to it: 100 + 200 + 50 = 350 bought, and
        // 500 - 350 = 150 free.
        Assert.Equal(("350", "150", "500"), ShownCounts());
        Assert.Equal(3, Count("RealGoldItem"));
        See("RealGoldItem[1]/'200'");
        See("RealGoldItem[1]/'180d'");
        Click("RealGoldPanel/Close");

        // A re-roll spends three of the bought Starglass, and the server says which.
        Click("StoreListUI/'Wandering Trader'");
        Click("RandomStorePanel/Refresh");
        Click("RefreshRandomStoreCheckBox/OK");
        // The panel is opened again only once the server has taken the price, 500 - 3 = 497, so
        // that it shows the new counts.
        WaitUntil(() => Server.Account.ItemContainer.GetItemCount("2") == 497);
        Click("StoreListUI/'Glassworks'");
        Click("OpenRealGoldPanel");
        Assert.Equal(("347", "150"), (Text("RealGoldPanel/RealGoldCount"), Text("RealGoldPanel/FreeGoldCount")));
        // The first batch alone pays, 100 - 3 = 97; the later two and the free 150 stay whole.
        Assert.Equal([97, 200, 50], Server.Account.RealGoldContainer.List!.ConvertAll(batch => batch.Count));
    }

    [Fact]
    public void WithoutBoughtStarglassThePanelListsNoBatchAndNothingElse()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 500));
        OpenPaidStarglass();

        Assert.Equal(("0", "500", "500"), ShownCounts());
        Assert.Equal(0, Count("RealGoldItem"));
        Assert.False(IsShown("RealGoldPanel/'waiting to be spent'"));
    }

    [Fact]
    public void OtherEditionsHaveNoPaidStarglassButton()
    {
        StartInLobby();
        Click("Store");
        Click("StoreListUI/'Glassworks'");
        Assert.Equal(0, Count("OpenRealGoldPanel"));
    }

    /// <summary>In the Kestrin edition, the store's Glassworks page and its paid Starglass panel.</summary>
    private void OpenPaidStarglass()
    {
        // This must come before the Glassworks page is used: without it the page has no button to
        // open the panel, as the test above shows.
        GameSettingControl.Instance.LoginMode = ELoginType.Kestrin;
        Click("Store");
        Click("StoreListUI/'Glassworks'");
        Click("OpenRealGoldPanel");
    }

    /// <summary>The panel's bought, free and total Starglass.</summary>
    private (string Paid, string Free, string Total) ShownCounts() =>
        (
            Text("RealGoldPanel/RealGoldCount"),
            Text("RealGoldPanel/FreeGoldCount"),
            Text("RealGoldPanel/TotalGoldCount")
        );
}
