/*
 * Covers the Wandering Trader, whose goods are rolled anew for Starglass, or for free on the hour.
 * StoredSlots reads the goods from the server's account and ShownSlots from the open panel;
 * comparing them with each other, or with an earlier list, tells whether a roll took place and
 * reached the screen. OpenTrader passes the level gate and opens the panel, which marks the goods
 * as seen. Tests about unseen goods therefore clear RandomStorePanel.LastRecordID or reach the
 * store without it.
 */
namespace Velmora.Journeys.Store;

public sealed class RandomStoreJourney : HeadlessGame
{
    /// <summary>
    /// Compares the records' own IDs and not those of the goods, so a roll counts as new even if it
    /// draws a good again. The order of the list counts as well in the equality checks.
    /// </summary>
    private List<string> StoredSlots() =>
        Server.Account.StoreRecordContainer.GetCommodityRecordListByStore("SecretShop").ConvertAll(slot => slot._id);

    private List<string> ShownSlots() =>
        Find<RandomStorePanel>().CommodityUIList.CommodityRecordList.ConvertAll(slot => slot._id);

    [Fact]
    public void TheTraderIsRerolledForStarglassAndLevelledUp()
    {
        OpenTrader(it =>
        {
            it.SetLevel(30);
            it.SetCount("1", 10_000);
            it.SetCount("2", 10);
        });
        var before = ShownSlots();
        Assert.Equal(StoredSlots(), before);

        Click("RandomStorePanel/Refresh");
        See("RefreshRandomStoreCheckBox/'0 / 5'");
        Click("RefreshRandomStoreCheckBox/OK");
        // The roll has reached the panel once none of the old records is left; a partly changed
        // list is not enough.
        WaitUntil(() => ShownSlots().Intersect(before).Count() == 0);
        Assert.Equal(StoredSlots(), ShownSlots());
        // The re-roll costs three, 10 - 3 = 7, and raises the day's count from the 0 shown in the
        // box to 1.
        Assert.Equal(
            (7, 1),
            (Server.Account.ItemContainer.GetItemCount("2"), Server.Account.AccountSaveData.RandomStoreDayRefreshCount)
        );

        Click("RandomStorePanel/LevelUp");
        Click("MessageBox/OK");
        See("RandomStoreLVUpMessageBox/'second basket'");
        Click("RandomStoreLVUpMessageBox/OK");
        See("RandomStorePanel/'Trader level 2'");
        // The level-up takes 5,000 of the 10,000 coins and raises the trader from level 1 to 2.
        Assert.Equal(
            (2, 5000L),
            (Server.Account.AccountSaveData.LobbyStoreLV, Server.Account.ItemContainer.GetItemCount("1"))
        );
        Assert.Equal(StoredSlots(), ShownSlots());
    }

    [Fact]
    public void ARefusedRerollAddsNoBoxOfItsOwnAndTheTraderIsDrawnAgainFromTheAccount()
    {
        OpenTrader(it => it.SetCount("2", 10));
        var before = ShownSlots();
        // The goods count as unseen, so that only drawing the trader again marks them seen.
        RandomStorePanel.LastRecordID = "";
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.ResetRandomStore))
        {
            // With NoAsking set, Refresh sends the request at once, so no check box has to be
            // confirmed here.
            Click("RandomStorePanel/NoAsking");
            Click("RandomStorePanel/Refresh");
            WaitUntil(() => Server.Requests(StoreRoutes.ResetRandomStore).Count > 0);
            Pass(1);
        }

        Assert.False(IsShown("MessageBox"));
        Assert.Equal(before, ShownSlots());
        // The goods are the same before and after, so the list cannot prove a redraw. This can:
        // the value was cleared above, and drawing the trader sets it to the smallest record ID.
        Assert.Equal(before.Min(), RandomStorePanel.LastRecordID);
        Assert.Equal(10, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void ARefusedLevelUpAddsNoBoxOfItsOwnAndKeepsTheLevel()
    {
        OpenTrader(it =>
        {
            it.SetLevel(30);
            it.SetCount("1", 10_000);
        });
        var before = ShownSlots();
        // The goods count as unseen, so that only drawing the trader again marks them seen.
        RandomStorePanel.LastRecordID = "";
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.LevelUPRandomStore))
        {
            Click("RandomStorePanel/LevelUp");
            Click("MessageBox/OK");
            WaitUntil(() => Server.Requests(StoreRoutes.LevelUPRandomStore).Count > 0);
            Pass(1);
        }

        // The question confirmed above used a MessageBox too, so this also shows that it has
        // closed and that nothing took its place.
        Assert.False(IsShown("MessageBox") || IsShown("RandomStoreLVUpMessageBox"));
        See("RandomStorePanel/'Trader level 1'");
        Assert.Equal(before.Min(), RandomStorePanel.LastRecordID);
        Assert.Equal(1, Server.Account.AccountSaveData.LobbyStoreLV);
    }

    [Fact]
    public void ARerollWithoutStarglassIsNotSentAndAFreeOneComesOnTheHour()
    {
        OpenTrader(it => it.SetCount("2", 2));
        var before = ShownSlots();
        Click("RandomStorePanel/NoAsking");
        Click("RandomStorePanel/Refresh");
        See("MessageBox/'Not enough'");
        Click("MessageBox/OK");
        // Two Starglass do not cover the price of three, and the game itself must stop the roll
        // before anything is sent.
        Assert.Empty(Server.Requests(StoreRoutes.ResetRandomStore));

        Skip(TimeSpan.FromHours(1));
        WaitUntil(() => ShownSlots().Intersect(before).Count() == 0);
        Assert.Equal(StoredSlots(), ShownSlots());
        // The balance is still 2, so the roll on the hour was free.
        Assert.Equal(2, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void TheTradersTabMarksUnseenGoodsAndRollsThemOnTheHourWhileAnotherStoreIsOpen()
    {
        // OpenTrader would show the goods and so mark them as seen, which is why this test sets
        // the level itself.
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // Level 4 cannot rise before Captain level 30, so only unseen goods light the tab.
                it.SetLevel(26);
                it.Account.AccountSaveData.LobbyStoreLV = 4;
            }
        );
        Click("Store");
        var tab = Find("StoreListUI/'Wandering Trader'").GetInParents<StoreItemUI>()!;
        Assert.True(tab.Tip.IsActiveInHierarchy, "goods never seen are news");

        Click("StoreListUI/'Wandering Trader'");
        See("RandomStorePanel");
        var seen = StoredSlots();
        var starglass = Server.Account.ItemContainer.GetItemCount("2");
        Click("StoreListUI/'Gift Packs'");
        // The point looks again when the tab is shown anew, or when the account's data changes.
        Click("Home");
        Click("Store");
        // Looked up again because the store has been left and reopened; the check must read the
        // tab that is now on screen.
        tab = Find("StoreListUI/'Wandering Trader'").GetInParents<StoreItemUI>()!;
        Assert.False(tab.Tip.IsActiveInHierarchy, "the goods have been seen");
        Click("StoreListUI/'Gift Packs'");

        Skip(TimeSpan.FromHours(1));
        WaitForServer(() => StoredSlots().Intersect(seen).Count() == 0);
        // The trader's panel is not open, so the tab asked for this roll, and it asked only once
        // for the hour.
        Assert.Single(Server.Requests(StoreRoutes.ResetRandomStore));
        WaitUntil(() => tab.Tip.IsActiveInHierarchy);
        Assert.Equal(starglass, Server.Account.ItemContainer.GetItemCount("2"));
    }

    // The tab forgets the slot that it rolls for, so a roll that is refused is not asked for again each second: the
    // next waits for the account's data to change.
    [Fact]
    public void TheTabAsksForARefusedFreeRollOnce()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetLevel(26));
        Click("Store");
        Click("StoreListUI/'Gift Packs'");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.ResetRandomStore))
        {
            Skip(TimeSpan.FromHours(1));
            WaitForServer(() => Server.Requests(StoreRoutes.ResetRandomStore).Count > 0);
            // The news of the new hour comes in first, and each piece of it is a refresh that may ask once more.
            Pass(3);
            // The baseline is whatever has been asked by now and not a fixed 1, since the first
            // refreshes may ask more than once. A retry each second would raise it during the
            // longer pass that follows.
            var asked = Server.Requests(StoreRoutes.ResetRandomStore).Count;
            Pass(10);
            Assert.Equal(asked, Server.Requests(StoreRoutes.ResetRandomStore).Count);
        }
        Assert.False(IsShown("MessageBox"));
    }

    [Fact]
    public void ACaptainBelowTheTradersLevelIsToldWhatOpensItAndStaysOnTheStoreShown()
    {
        // The gate level itself is still too low: 24 is turned away, and 25, which OpenTrader
        // sets, is the first to get in.
        StartInLobby(EAccountState.PastPrologue, it => it.SetLevel(MainStoreLobbyButton.RandomStoreAccountLV));
        Click("Store");
        Click("StoreListUI/'Wandering Trader'");
        See("ButtomPopupMessage");
        Assert.False(IsShown("RandomStorePanel"));
    }

    /// <summary>The trader opens for a Captain above level 24.</summary>
    private void OpenTrader(Action<Ledger> adjust)
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetLevel(MainStoreLobbyButton.RandomStoreAccountLV + 1);
                // Runs last, so a caller's SetLevel(30) replaces the level just set. A caller that
                // sets 24 or less would be kept out, and the See below would fail.
                adjust(it);
            }
        );
        Click("Store");
        Click("StoreListUI/'Wandering Trader'");
        See("RandomStorePanel");
    }
}
