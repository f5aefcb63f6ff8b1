/*
 * Plays the crafting benches of the Haven's science park from the lobby to the stored result.
 * OpenBench prepares an account, walks to the park and optionally enters a bench; the tests then
 * pick materials by hand or let the multi-craft mode pick them. Results are read from both the
 * panel and Server.Account, since a panel can look right while the stored account does not. The
 * remaining tests cover the level and story conditions that keep a bench or the park shut.
 */
namespace Velmora.Journeys.Store;

public sealed class CraftJourney : HeadlessGame
{
    private const string Recipe = "CraftMaterials1";

    [Fact]
    public void MaterialsChosenUpToAQualityLevelAreCraftedIntoItsProduct()
    {
        OpenBench(it =>
        {
            it.SetCount("CR13", 10);
            it.SetCount("1", 5000);
        });
        Click("CraftCommodityItemUI[0]/Craft");
        See("CraftPanel/'Not enough'");
        // The cover lies over the panel while the chosen materials reach no grade, and goes once
        // they do.
        Assert.True(Find<CraftPanel>().Cover.IsActiveInHierarchy);

        // CR13 scores 11: four reach the second grade at 40, and the picker offers no more than the 80 of the last.
        Click("CraftMaterialPanel/SelectableDropItemUI[0]");
        // The limit of 8 comes from the score and not from the 10 units held: 7 × 11 = 77 falls
        // short of 80, and 8 × 11 = 88 reaches it.
        See("SelectItemCountPopUp/'0 / 8'");
        for (var unit = 0; unit < 4; unit++)
            Click("SelectItemCountPopUp/CountPlusOne");
        Click("SelectItemCountPopUp/Confirm");
        See("CraftPanel/'Fine'");
        See("Slot0/'4'");
        Assert.False(Find<CraftPanel>().Cover.IsActiveInHierarchy);

        Click("CraftPanel/Craft");
        Click("MessageBox/OK");
        See("TitleRewardBox/'Crafted'");
        Click("TitleRewardBox/Close");

        // A finished craft empties the choice, so the panel is back to its opening state.
        See("CraftPanel/'Not enough'");
        var stored = Server.Account;
        // Four of ten units are spent, leaving 6, and the craft costs 1,000 of item "1", leaving
        // 4,000.
        Assert.Equal(
            (6L, 4000L, 2L, 1),
            (
                stored.ItemContainer.GetItemCount("CR13"),
                stored.ItemContainer.GetItemCount("1"),
                stored.ItemContainer.GetItemCount("CA02"),
                stored.StoreRecordContainer.GetNewCommodityRecordByStaticID(Recipe).BuyCount
            )
        );
        // The client's own copy of the account must follow the stored one.
        Assert.Equal(6, GameControl.Account.ItemContainer.GetItemCount("CR13"));
        Assert.Empty(Find<CraftPanel>().SelectedMaterialList);
    }

    [Fact]
    public void ARefusedCraftAddsNoBoxOfItsOwnAndKeepsTheChosenMaterials()
    {
        OpenBench(it =>
        {
            it.SetCount("CR13", 10);
            it.SetCount("1", 5000);
        });
        Click("CraftCommodityItemUI[0]/Craft");
        Click("CraftMaterialPanel/SelectableDropItemUI[0]");
        for (var unit = 0; unit < 4; unit++)
            Click("SelectItemCountPopUp/CountPlusOne");
        Click("SelectItemCountPopUp/Confirm");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.Craft))
        {
            Click("CraftPanel/Craft");
            // This confirms the craft and closes the question box, so a MessageBox seen later
            // would have to be a new one.
            Click("MessageBox/OK");
            // The refusal must stay in force until the request has reached the server. The extra
            // pass then gives an unwanted box time to show.
            WaitUntil(() => Server.Requests(StoreRoutes.Craft).Count > 0);
            Pass(1);
        }

        Assert.False(IsShown("MessageBox") || IsShown("TitleRewardBox"));
        // Nothing was consumed, so the four chosen units stay in the slot and the player can try
        // again.
        See("Slot0/'4'");
        Assert.Equal(10, Server.Account.ItemContainer.GetItemCount("CR13"));
    }

    [Fact]
    public void TheToolbarsMenuWaitsWhileTheBenchIsOpenAndAnswersOnceItIsLeft()
    {
        OpenBench(it => it.SetCount("CR13", 10));
        Click("CraftCommodityItemUI[0]/Craft");
        // Click throws on a disabled control, and the message is checked so that a missing button
        // does not pass for a disabled one.
        Assert.Contains("disabled", Assert.Throws<PlayException>(() => Click("Menu")).Message);

        Click("LobbyToolBar/Back");
        Click("Menu");
        See("LobbyFunctionTab");
    }

    [Fact]
    public void SeveralAreCraftedFromMaterialsTheScreenPicksItself()
    {
        OpenBench(it =>
        {
            it.SetCount("CR14", 12);
            it.SetCount("1", 5000);
        });
        Click("CraftCommodityItemUI[0]/Craft");
        Click("MultiCraftMode");
        // At 1,000 a craft, 5,000 of item "1" would pay for five, so the cost is not what sets the
        // limit of 2.
        See("MultiCraftTable/'0 / 2'");
        Click("MultiCraftTable/More");
        Click("MultiCraftTable/More");
        // The pick stops only above the need of 160, so it takes an eleventh unit.
        Assert.Equal(
            "CR14x11",
            string.Join(
                ' ',
                Find<CraftPanel>().SelectedMaterialList.Select(each => $"{each.ItemStaticDataID}x{each.Count}")
            )
        );

        Click("CraftPanel/MultiCraft");
        Click("MessageBox/OK");
        Click("TitleRewardBox/Close");
        var stored = Server.Account;
        // Eleven of twelve units are gone and two crafts cost 2,000. BuyCount rises by the number
        // crafted, not by one for the whole batch.
        Assert.Equal(
            (1L, 3000L, 2),
            (
                stored.ItemContainer.GetItemCount("CR14"),
                stored.ItemContainer.GetItemCount("1"),
                stored.StoreRecordContainer.GetNewCommodityRecordByStaticID(Recipe).BuyCount
            )
        );
        Assert.False(Find<CraftPanel>().OnMultiCraftMode);
    }

    [Fact]
    public void LeavingSeveralModeForgetsTheScoreOfThePickedMaterials()
    {
        OpenBench(it => it.SetCount("CR14", 12));
        Click("CraftCommodityItemUI[0]/Craft");
        Click("MultiCraftMode");
        Click("MultiCraftTable/More");
        // The second click leaves the mode. The score has to be dropped along with the list, or
        // the panel would stay uncovered with no materials chosen.
        Click("MultiCraftMode");
        See("CraftPanel/'Not enough'");
        Assert.Empty(Find<CraftPanel>().SelectedMaterialList);
        Assert.True(Find<CraftPanel>().Cover.IsActiveInHierarchy);
    }

    [Fact]
    public void TheCatalystBenchSaysAtWhichCaptainLevelItOpens()
    {
        // Level 49 is one short of the need. No bench is entered here because the test itself
        // clicks the locked one.
        OpenBench(it => it.SetLevel(49), bench: null);
        Click("CraftStoreItemUI[2]");
        See("MessageBox/'Captain level 50'");
        Click("MessageBox/OK");
        // The refused click must not select the store behind the message.
        Assert.Null(Find<HavenScienceParkPanel>().NowStore);
    }

    [Fact]
    public void TheCatalystBenchListsOneGradeOfCatalystAtATime()
    {
        // Level 50 is the lowest that opens this bench, so this is the other side of the limit.
        OpenBench(it => it.SetLevel(50), bench: "Catalyst Bench");
        See("CraftCommodityItemListUI/'Glass Shell'");
        Assert.Single(Find<CraftCommodityItemListUI>().CommodityRecordList);
        Click("CatalystFilterControl/CatalystEpic");
        See("CraftCommodityItemListUI/'Eclipse Tear'");
        // Still one entry after switching grade: the filter replaces the list and does not add to
        // it.
        Assert.Single(Find<CraftCommodityItemListUI>().CommodityRecordList);
    }

    [Fact]
    public void TheScienceParkStaysShutUntilItsStageIsCleared()
    {
        // The story stops at 1_1_8, well before the 1_6_5 that OpenBench passes to get in.
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_8"));
        Click("Haven");
        Click("SciencePark");
        See("'Opens after stage 6-5'");
        Assert.Equal(0, Count("HavenScienceParkPanel"));
    }

    private void OpenBench(Action<Ledger> adjust, string? bench = "Materials Bench")
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // The story is passed before the caller's adjustment runs, so the adjustment works
                // on an account that can already enter the park.
                it.PassStoryTo("1_6_5");
                adjust(it);
            }
        );
        Click("Haven");
        Click("SciencePark");
        See("HavenScienceParkPanel");
        // Its page bears the name that its door in the Haven bears.
        See($"HavenScienceParkPanel/'{LocalizationText.GetText("UI_Haven_Technology")}'");
        // A null bench leaves the caller at the list of benches with none chosen.
        if (bench is not null)
            Click($"CraftStoreListUI/'{bench}'");
    }
}
