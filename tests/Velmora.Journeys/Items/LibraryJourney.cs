/*
 * Plays the storage panel: its empty state, taking heroes out, selling artifacts, and the limits
 * on a selection. Tapping an entry only adds to a selection that the panel holds; the server's
 * storage changes once the confirm button and the box after it are answered. The tests therefore
 * check the panel's selection and the server's account separately.
 */
namespace Velmora.Journeys.Items;

public sealed class LibraryJourney : HeadlessGame
{
    /// <summary>
    /// Asks the server's account, not the client's copy, so a wait on it ends only when the server
    /// has booked the change. An entry that is missing counts as 0.
    /// </summary>
    private long StoredCount(string id) => Server.Account.LibraryContainer.GetData(id)?.ItemData.Count ?? 0;

    [Fact]
    public void AnEmptyStorageSaysWhyAndHasNothingToConfirm()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Storage");
        See("LibraryPanel");

        Assert.Equal(0, Count("AllLibraryDataListUI/Entry"));
        See("AllLibraryDataListUI/'" + LocalizationText.GetText("UI_Storage_Empty") + "'");
        Assert.False(Find("LibraryPanel/Confirm").Get<Button>()!.Interactable);
    }

    [Fact]
    public void AHeroIsTakenOutAndAStoredArtifactSold()
    {
        StartInLobby(EAccountState.MidGame, it => it.StoreSamples());
        // Read before anything is taken out, since the server's number must be exactly one higher
        // afterwards.
        var heroes = Server.Account.RoleDataContainer.Roles.Count;
        Click("Storage");
        See("LibraryPanel");
        Assert.False(IsShown("AllLibraryDataListUI/'" + LocalizationText.GetText("UI_Storage_Empty") + "'"));

        Click("AllLibraryDataListUI/Entry[1]/RoleIcon");
        Assert.Equal(
            [("H012", 1L)],
            Find<LibraryPanel>().SelectedDatas.Select(data => (data.StaticID, data.ItemData.Count))
        );
        Click("LibraryPanel/Confirm");
        Click("MessageBox/OK");
        WaitUntil(() => StoredCount("H012") == 2);
        Settle();
        Assert.Equal(heroes + 1, Server.Account.RoleDataContainer.Roles.Count);
        Assert.Empty(Find<LibraryPanel>().SelectedDatas);

        Click("Artifacts");
        Click("SellMode");
        Click("AllLibraryDataListUI/Entry[0]/ArtifactInfoUI");
        See("'Five-star entries are protected.'");
        // Each tap adds one unit, so two taps on the same entry select two units for the sale.
        Click("AllLibraryDataListUI/Entry[1]/ArtifactInfoUI");
        Click("AllLibraryDataListUI/Entry[1]/ArtifactInfoUI");
        // Read after the selecting and before the confirming, so that a rise can come only from
        // the sale.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        Click("LibraryPanel/Confirm");
        // Selling passes two boxes, the list of items and then a message box, where taking out
        // passes only one.
        Click("ItemListMessageBox/OK");
        Click("MessageBox/OK");
        WaitUntil(() => StoredCount("A001") == 2);
        Settle();

        Assert.True(Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) > coins);
        Assert.Equal(
            2,
            Find<LibraryPanel>().AllLibraryDataListUI.LibraryData.Single(data => data.StaticID == "A001").ItemData.Count
        );
    }

    [Fact]
    public void ARefusedTakeOutAddsNoBoxOfItsOwnAndKeepsTheSelection()
    {
        StartInLobby(EAccountState.MidGame, it => it.StoreSamples());
        Click("Storage");
        Click("AllLibraryDataListUI/Entry[1]/RoleIcon");
        ExpectError("ServerError");
        using (Server.Refuse(LibraryRoutes.TakeOutLibrary))
        {
            Click("LibraryPanel/Confirm");
            Click("MessageBox/OK");
        }

        Assert.Single(Server.Requests(LibraryRoutes.TakeOutLibrary));
        // The question before the request was answered with OK, so a box still shown here would be
        // one that the refusal added.
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(1, Find<LibraryPanel>().SelectedCount);
    }

    [Fact]
    public void TheTwentyFirstUnitAndAFullBagAreRefusedBeforeAnythingIsSent()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.Store("A001", 30);
                it.Store("H012", 3);
                // Leaves room for exactly one more hero: with 5 held the limit is 6, so the first
                // tap on H012 fits and the second is refused.
                it.Account.AccountSaveData.RolePackMaxCount = it.Account.RoleDataContainer.Roles.Count + 1;
            }
        );
        Click("Storage");
        Click("AllLibraryDataListUI/Entry[0]/RoleIcon");
        Click("AllLibraryDataListUI/Entry[0]/RoleIcon");
        See("'The bag has no more room.'");
        Assert.Equal(1, Find<LibraryPanel>().SelectedCount);

        Click("Artifacts");
        // The 21st tap is the one refused. The store holds 30, more than the limit of 20, so that
        // running out of stock cannot be what stops the selection.
        for (var unit = 0; unit < 21; unit++)
            Click("AllLibraryDataListUI/Entry[0]/ArtifactInfoUI");
        See("'At most 20 can be taken out at once.'");
        Assert.Equal(20, Find<LibraryPanel>().SelectedCount);
        Assert.Equal(30, StoredCount("A001"));
    }
}
