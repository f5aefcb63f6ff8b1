/*
 * Drives the backpack through the headless client and then compares three views of it: the text on
 * the page, the client's account and the account stored on the server. A test starts in the lobby
 * with an account prepared by a callback, often Stock, opens pages by clicking paths, and checks
 * the outcome of buying space, selling, filtering or auto-selecting. Refusals are staged by
 * announcing the error with ExpectError and then clicking inside a Server.Refuse scope. Pieces and
 * Artifacts read the open panel's own lists, so their pages must be open first, and positions in
 * them serve as the indexes in click paths.
 */
namespace Velmora.Journeys.Items;

public sealed class BagJourney : HeadlessGame
{
    private const string Starglass = AccountSaveData.ExpandCostItemID;

    /// <summary>
    /// Looked up afresh at each read, so an index taken from it matches the rows as they stand now;
    /// take a copy with ToList when the pieces must outlive a sale.
    /// </summary>
    private List<EquipmentData> Pieces => Find<EquipBackpackPanel>().EquipDataList;
    private List<ArtifactData> Artifacts => Find<ArtifactBackpackPanel>().DataList;

    [Fact]
    public void ADoubleClickOnARenamingItemOpensOneRenameBox()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount("Rename", 1));
        Click("OpenBackpack");
        Click("BackpackPanel/NormalItem");
        var card = Find("MaterialItemBackpackPanel")
            .GetAllInChildren<ItemIconUI>()
            .First(icon => icon.ItemData?.StaticID == "Rename");
        // The box comes after its template has loaded, which may be after the second half of the double click.
        using (HoldAsset(InputBox.Name))
            DoubleClick(card.SceneObject);
        See("InputBox");
        // See would be satisfied by one box among several, so the count is what proves the second
        // click opened nothing.
        Assert.Equal(1, Count("InputBox"));
    }

    [Fact]
    public void AFullEquipmentBagRefusesABattleIsEnlargedByOneStepAndTheBattleStarts()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_3");
                it.SetCount(Starglass, 100);
                // Fills by the account's own test for fullness instead of a fixed number, so it
                // holds for whatever the starting account already owns. It ends only because a
                // granted piece counts towards that test.
                while (!it.Account.EquipmentContainer.IsEquipFull(it.Account))
                    it.Grant(EquipmentStaticData.Rows[0].ID);
            }
        );
        PrepareBattle("1_1_4");
        Click("Fight");
        Assert.False(BattleStageControl.Instance!.IsFighting);
        See("BackPackNotEnoughPopUp/'equipment bag is full'");

        Click("BackPackNotEnoughPopUp/Expand");
        // One step adds 5 places for 15 Starglass, which gives the later figures: 100 places
        // become 105, and 100 Starglass become 85.
        Assert.Equal(("+5", "15"), (Text("ExpandBagPackCountPopUp/ExpandCount"), Text("CostItmeUI/Count")));
        Click("ExpandBagPackCountPopUp/Confirm");
        Assert.Equal(("100", "105"), (Text("ExpandCountPopUp/BeforeCount"), Text("ExpandCountPopUp/AfterCount")));
        Click("ExpandCountPopUp/OK");
        Assert.Equal(105, Server.Account.AccountSaveData.EquipPackMaxCount);
        Assert.Equal(100 - 15, Server.Account.ItemContainer.GetItemCount(Starglass));

        // The same button that was refused above is pressed again without preparing the battle
        // anew, so the enlargement alone has to unblock it.
        Click("Fight");
        Assert.True(BattleStageControl.Instance!.IsFighting);
    }

    [Fact]
    public void AVictoryThatFillsTheBagRefusesReplayWithTheWayToEnlargeIt()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_10");
                it.SetTeamLevel(30);
                // Stops one short of the limit, for example at 99 of 100, so the first fight is
                // allowed to start and a single dropped piece then fills the bag.
                while (it.Account.EquipmentContainer.Datas.Count < it.Account.AccountSaveData.EquipPackMaxCount - 1)
                    it.Grant(EquipmentStaticData.Rows[0].ID);
            }
        );
        // This is the client's container, taken once and read through all the replays; the
        // server's copy is compared only at the end.
        var bag = GameControl.Account.EquipmentContainer;
        PrepareBattle("1_2_1");
        Click("Fight");
        FightToResult();
        // The stage's gear is a chance; the server's seed makes the same replays drop it every run.
        for (var replays = 0; !bag.IsEquipFull(GameControl.Account) && replays < 60; replays++)
        {
            ToVictoryPanel();
            Click("BattleFinishResultPanel/Replay");
            FightToResult();
        }
        Assert.True(bag.IsEquipFull(GameControl.Account));
        // Both sides are sorted by _id, so the comparison is about which pieces are held and not
        // the order they are kept in.
        Assert.Equal(
            bag.Datas.Select(piece => piece._id).Order(),
            Server.Account.EquipmentContainer.Datas.Select(piece => piece._id).Order()
        );

        ToVictoryPanel();
        Click("BattleFinishResultPanel/Replay");
        See("BackPackNotEnoughPopUp/'equipment bag is full'");
        Assert.True(IsShown("BackPackNotEnoughPopUp/Expand") && IsShown("BackPackNotEnoughPopUp/Sort"));
        // The refusal lies over the result panel: the player is still there and no new fight has
        // begun.
        Assert.True(IsShown("BattleFinishResultPanel"));
        Assert.False(BattleStageControl.Instance!.IsFighting);
    }

    /// <summary>From the stars to the rewards, past the notices and the offer to befriend a supporter.</summary>
    private void ToVictoryPanel()
    {
        PassTheStars();
        // Whether the offer appears is known only once the screen has settled, and it is declined
        // only if it did.
        Settle();
        if (IsShown("SupportInviteMessageCheckBox"))
            Click("SupportInviteMessageCheckBox/Cancel");
    }

    [Fact]
    public void AnEnlargementThatCannotBePaidOrIsRefusedChangesNothing()
    {
        // One Starglass below the price of 15, the closest amount that still cannot pay.
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Starglass, 14));
        Click("OpenBackpack");
        Click("EquipBackpackPanel/Expand");
        Click("ExpandBagPackCountPopUp/Confirm");
        See("ButtomPopupMessage/'Starglass'");
        // No request went out, so this refusal comes from the client itself; the second half of
        // the test covers the server's.
        Assert.Empty(Server.Requests(ItemRoutes.ExpandBagCount));

        Server.EditAccount(it => it.SetCount(Starglass, 100));
        // The edit is made on the server's side, so the client is restarted to load the 100
        // Starglass before it tries again. With the price covered, only the staged refusal can
        // stop the purchase.
        Restart();
        TouchTitle();
        Click("OpenBackpack");
        Click("EquipBackpackPanel/Expand");
        ExpectError("BagAtMaxSize");
        using (Server.Refuse(ItemRoutes.ExpandBagCount, "BagAtMaxSize"))
            Click("ExpandBagPackCountPopUp/Confirm");
        See("ButtomPopupMessage/'cannot grow any further'");
        // The popup stays open after a refusal, and both the stored limit and the page still say
        // 100.
        See("ExpandBagPackCountPopUp");
        Assert.Equal(100, Server.Account.AccountSaveData.EquipPackMaxCount);
        Assert.EndsWith("/100", Text("EquipBackpackPanel/BackpackCount"));
    }

    [Fact]
    public void PiecesAndArtifactsSoldFromTheBackpackLeaveTheStoredAccountToo()
    {
        StartInLobby(EAccountState.MidGame, Stock);
        Click("OpenBackpack");
        Click("EquipBackpackPanel/SortOut");
        // Stock locks a loose piece, so there is one to find. Clicking it must leave the choice at
        // zero.
        var locked = Pieces.FindIndex(piece => piece.IsLock);
        Click($"EquipBackpackPanel/Piece[{locked}]");
        Assert.Equal("0 chosen", Text("SelectedCount"));
        // The list is copied because Pieces follows the panel, while these two are still needed
        // after they have been sold.
        var sold = Pieces.Where(piece => !piece.IsLock && !piece.IsEquiped).Take(2).ToList();
        foreach (var piece in sold)
            Click($"EquipBackpackPanel/Piece[{Pieces.IndexOf(piece)}]");
        Click("EquipBackpackPanel/Sell");
        Click("SellMessageBox/OK");
        Click("DropResultMessagePanel/Close");

        var stored = Server.Account;
        Assert.DoesNotContain(stored.EquipmentContainer.Datas, piece => sold.Exists(each => each._id == piece._id));
        // The page counts only pieces that are not worn, set against the limit, so worn ones are
        // left out of the first number.
        Assert.Equal(
            $"{stored.EquipmentContainer.GetNoEquipEquipments.Count}/{stored.AccountSaveData.EquipPackMaxCount}",
            Text("EquipBackpackPanel/BackpackCount")
        );
        // The button for selecting everything belongs to sell mode, so its absence shows that the
        // sale ended that mode.
        Assert.False(IsShown("EquipBackpackPanel/SelectAll"));

        Click("BackpackPanel/Artifact");
        Click("ArtifactBackpackPanel/SortOut");
        var artifact = Artifacts.Find(each => !each.IsLock && !each.IsEquiped)!;
        // A pick opens the artifact's card as any tap does, and the card closes over the choice.
        Click($"ArtifactBackpackPanel/Artifact[{Artifacts.IndexOf(artifact)}]");
        Click("ArtifactCardPanel/Close");
        Assert.Equal("Sell(1)", Text("ArtifactBackpackPanel/Sell"));
        Click("ArtifactBackpackPanel/Sell");
        Click("ItemListMessageBox/OK");
        Click("DropResultMessagePanel/Close");

        // Read again after the second sale, so the checks do not depend on whether the earlier
        // reference follows later changes.
        stored = Server.Account;
        Assert.Null(stored.Artifacts.GetArtifactByID(artifact._id));
        Assert.DoesNotContain(Artifacts, each => each._id == artifact._id);
        Assert.Equal(
            $"{stored.Artifacts.GetNoEquipArtifacts().Count}/{stored.AccountSaveData.ArtifactPackMaxCount}",
            Text("ArtifactBackpackPanel/BackpackCount")
        );
    }

    /// <summary>The filter hangs from its button at the right of the page, yet stays whole inside the window.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    public void TheEquipmentFilterHangsFromItsButtonInsideTheWindow(int width, int height)
    {
        // Both sizes have the same 16:9 shape, so what varies between the cases is the scale. The
        // window is resized before the page opens, and the filter is then measured at that size.
        StartInLobby(EAccountState.MidGame, Stock);
        Screen.Resize(width, height);
        Click("OpenBackpack");
        Click("EquipBackpackPanel/Filter");

        var (button, tip) = (Find("EquipBackpackPanel/Filter").ScreenRect, Find("EquipFilterTipPanel/Tip").ScreenRect);
        // The difference may be negative, meaning a slight overlap; either way it stays within one
        // Space.M, multiplied by the scale because the rectangles are in screen units.
        Assert.InRange(button.Min.Y - tip.Max.Y, -Space.M * Screen.Scale, Space.M * Screen.Scale);
        // Together the two horizontal checks make the tip span the button's whole width, with half
        // a unit of tolerance on the left, while keeping at least one unit from either window
        // edge.
        Assert.InRange(tip.Min.X, Screen.Rect.Min.X + 1, button.Min.X + 0.5f);
        Assert.InRange(tip.Max.X, button.Max.X, Screen.Rect.Max.X - 1);
    }

    [Fact]
    public void ARefusedSaleKeepsWhatIsStoredAndTheBackpackGoesOn()
    {
        StartInLobby(EAccountState.MidGame, Stock);
        var before = Server.Account.EquipmentContainer.Datas.Count;
        Click("OpenBackpack");
        var shown = Pieces.Count;
        Click("EquipBackpackPanel/SortOut");
        Click("SelectAll");
        ExpectError("EquipmentInUse");
        using (Server.Refuse(EquipmentRoutes.SellEquips, "EquipmentInUse"))
        {
            Click("EquipBackpackPanel/Sell");
            Click("SellMessageBox/OK");
        }
        // The refusal is left to the request layer: the page adds no box of its own.
        Assert.False(IsShown("MessageBox"));

        // The two numbers are kept apart because the stored count covers the whole container while
        // the page shows its own list, so they need not be equal to each other.
        Assert.Equal((before, shown), (Server.Account.EquipmentContainer.Datas.Count, Pieces.Count));
        Assert.False(IsShown("EquipBackpackPanel/SelectAll"));
        // Switching to another part after the refusal shows that the page still responds and
        // refilters.
        Click("EquipBackpackPanel/Ring");
        Assert.All(Pieces, piece => Assert.Equal(EEquipmentPart.Ring, piece.Part));
    }

    [Fact]
    public void ARuleChoosesLooseUnlockedPiecesInItsRangesAndIsRememberedAfterARestart()
    {
        StartInLobby(EAccountState.MidGame, Stock);
        Click("OpenBackpack");
        Click("EquipBackpackPanel/SortOut");
        Click("EquipBackpackPanel/AutoSelect");
        // Level and Grade are opened up by ticking their rows so that enhancement decides the
        // outcome. The 6 and 9 rows together admit levels 4 to 9, as the expected count below
        // spells out.
        string[] chosen =
        [
            "Enhance/6",
            "Enhance/9",
            .. Every("Level", 20, 40, 60, 80, 100),
            .. Every("Grade", 0, 1, 2, 4, 5),
        ];
        foreach (var toggle in chosen)
            Click($"AutoEquipSelectPanel/{toggle}");
        Click("AutoEquipSelectPanel/Close");

        var expected = Pieces.Count(piece => piece is { IsLock: false, IsEquiped: false, LV: >= 4 and <= 9 });
        // Keeps the next check from passing on a page with nothing to choose; Stock supplies
        // levels 5, 7 and 9 for this range.
        Assert.True(expected > 0);
        Assert.Equal($"{expected} chosen", Text("SelectedCount"));

        Click("EquipBackpackPanel/AutoSelect");
        // A second click unticks the row, which cuts the range to 4 to 6; of Stock's levels only 5
        // remains in it.
        Click("AutoEquipSelectPanel/Enhance/9");
        Click("AutoEquipSelectPanel/Close");
        Assert.Equal(
            $"{Pieces.Count(piece => piece is { IsLock: false, IsEquiped: false, LV: >= 4 and <= 6 })} chosen",
            Text("SelectedCount")
        );

        Restart();
        TouchTitle();
        Click("OpenBackpack");
        Click("EquipBackpackPanel/SortOut");
        Click("EquipBackpackPanel/AutoSelect");
        // The ticks must match the last state before the restart: 3 was never chosen, 6 stayed on,
        // 9 was turned off again and Level 100 stayed on.
        Assert.Equal(
            [false, true, false, true],
            new[] { "Enhance/3", "Enhance/6", "Enhance/9", "Level/100" }.Select(toggle =>
                Find<ToggleButton>($"AutoEquipSelectPanel/{toggle}").IsSelect
            )
        );
    }

    [Fact]
    public void TheStonePageShowsTheCountsOfTheLatestAnswerUnderItsGrade()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("HSPS01", 4));
        Click("OpenBackpack");
        Click("BackpackPanel/SwitchProp");
        Click("SwitchPropBackpackPanel/High");
        var at = Find<SwitchPropBackpackPanel>().ItemDataList.FindIndex(stone => stone.StaticID == "HSPS01");
        Assert.Equal("4", Text($"SwitchPropBackpackPanel/Item[{at}]/Count"));

        // Carries the _id of the stone already held, so the answer describes that same stack with
        // 1 left, not a new one.
        var spent = ItemData.CreateItemData(
            "HSPS01",
            1,
            GameControl.Account.ItemContainer.GetItemDataByStaticID("HSPS01")!._id
        );
        // The answer is handed straight to the client's account manager with no request made. It
        // says 3 were spent and 1 is left, matching the 4 held at the start, and the open page has
        // to follow without being reopened.
        GameControl.Instance.AccountManager.ProcessSyncServerBaseResult(
            new ServerBaseResult
            {
                CostItems = [new() { Item = ItemData.CreateTempItemData("HSPS01", 3), NowItem = spent }],
            }
        );
        Settle();

        // The row index from before the answer is reused, so this also requires the stone to keep
        // its place in the list.
        Assert.Equal("1", Text($"SwitchPropBackpackPanel/Item[{at}]/Count"));
        Assert.Equal("Fine", Text("SwitchPropBackpackPanel/NowFilterTypeText"));
    }

    [Fact]
    public void ASaleForAnotherScreenCallsBackWhateverItsAnswer()
    {
        StartInLobby(EAccountState.MidGame, Stock);
        Click("OpenBackpack");
        var sale = Find<EquipBackpackSelectControl>();
        var calls = 0;
        Click("EquipBackpackPanel/SortOut");
        Click("SelectAll");
        ExpectError("EquipmentInUse");
        using (Server.Refuse(EquipmentRoutes.SellEquips, "EquipmentInUse"))
        {
            // OnSell is called directly, as another screen would, instead of through the page's
            // Sell button; the callback counts its own runs.
            sale.OnSell(() => calls++);
            Click("SellMessageBox/OK");
        }
        // A refusal runs the callback too, before sell mode is left.
        Assert.False(IsShown("MessageBox"));
        Assert.Equal((1, false), (calls, sale.IsSortOutMode));

        // The refusal ended sell mode, so it is entered and the pieces are chosen again. The
        // counter carries on from 1, and 2 means that each sale called back exactly once.
        Click("EquipBackpackPanel/SortOut");
        Click("SelectAll");
        sale.OnSell(() => calls++);
        Click("SellMessageBox/OK");
        See("'You received'");
        Assert.Equal((2, false), (calls, sale.IsSortOutMode));
    }

    private static IEnumerable<string> Every(string row, params int[] bounds) =>
        bounds.Select(bound => $"{row}/{bound}");

    /// <summary>
    /// Prepares a bag with known variety: six pieces at levels 1, 3, 5, 7, 9 and 11, one loose
    /// piece locked, and up to three artifacts that can be sold. The lock goes on the first piece
    /// not worn in the whole container, which may be one the account already had. Tests rely on
    /// these levels and on that lock, so change them with care.
    /// </summary>
    private static void Stock(Ledger ledger)
    {
        foreach (var (row, at) in EquipmentStaticData.Rows.Take(6).Select((row, at) => (row, at)))
            ledger.Grant(row.ID)[0].Equipment!.LV = 2 * at + 1;
        ledger.Account.EquipmentContainer.Datas.Find(piece => !piece.IsEquiped)!.IsLock = true;
        foreach (var row in ArtifactStaticData.Rows.Where(row => row.CanSell).Take(3))
            ledger.Grant(row.ID);
    }
}
