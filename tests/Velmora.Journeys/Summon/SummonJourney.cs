/*
 * Follows the summon from the offer list to the result: ten-draws, the store for missing scrolls,
 * the free draw, the lesson's draw, the newcomer's batch and the pick-up's guarantee. Tests press
 * the client's controls and then compare the screen with the server's account, log or requests.
 * The start helpers shape the account before the lobby opens, so they come first. What a draw
 * gives varies, so AtTheEnd and CloseTheResult take the result screen through whichever hatch or
 * reveal appears. Item "5" is the scroll that the standard summon spends.
 */
namespace Velmora.Journeys.Summon;

public sealed class SummonJourney : HeadlessGame
{
    [Fact]
    public void ATenDrawShowsTenWardensOrArtifactsAndTheServerAgrees()
    {
        StartWithScrolls(12);
        // Counted before the draw, over wardens and artifacts together, because each of the ten
        // results may be either.
        var owned = Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count;
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        Click("SingleCostItemCheckBox/OK");

        var reveals = 0;
        // AtTheEnd does the waiting, so each press meets a ready screen. The cap of 12 ends a loop
        // that never reaches the final cards, and the range check below then fails, as 12 is over
        // 10.
        for (; !AtTheEnd() && reveals < 12; reveals++)
            Click("SummonResultPanel/Next");
        Assert.InRange(reveals, 1, 10);
        See("SummonResultFinalPanel");
        Assert.Equal(10, Count("SummonResultFinalPanel/SummonResultItemUI"));
        // 12 scrolls less the 10 spent leaves 2.
        Assert.Equal(2, Server.Account.ItemContainer.GetItemCount("5"));
        Assert.Equal(owned + 10, Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count);
        var player = Server.Account.ID;
        Assert.Equal(10, Server.Read(database => SummonLogBook.Read(database, player, "NormalSummon")).Count);
        Click("SummonResultPanel/Return");
        // The expected points are read from the server, so the panel has to show the account's own
        // number.
        See($"SummonMilePanel/'{Server.Account.ItemContainer.GetItemCount("69")} / 40'");
        Click("History");
        See("SummonLogPanel/'1.'");
        // The client's copy of the log must hold as many entries as the server's database gave
        // above.
        Assert.Equal(10, GameControl.Instance.AccountManager.SummonLogManager.SummonLogContainer.LogList.Count);
        Click("SummonLogPanel/Close");
        Click("Rates");
        See("SummonRatePanel/'Wardens: 53%'");
        See("SummonRatePanel/'Artifacts: 47%'");
        See("SummonRatePanel/'2%'");
        Click("SummonRatePanel/Close");
        See("Draw10");
    }

    // The small store stays open after a purchase, for another, so what it says holds before and after.
    [Fact]
    public void ADrawShortOfScrollsOffersThemAndTheStoreStillTellsTheTruthOnceTheyAreBought()
    {
        StartWithScrolls(0);
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        See("SummonSimpleStore/'More summons'");

        Click("SummonSimpleStore/Buy[0]");
        Click("SelectItemCountPopUp/Confirm");
        // The player began with no scrolls, so any count above zero proves that the purchase
        // reached the server.
        WaitUntil(() => Server.Account.ItemContainer.GetItemCount("5") > 0);
        Click("'Continue'");

        KeepPicture("SummonShelfAfterBuying");
        See("SummonSimpleStore/'Summons spend these'");
        Assert.False(IsShown("SummonSimpleStore/'not have enough'"));
    }

    [Fact]
    public void TheFirstDrawAsksForATapToOpenAndUsesTheFreeDrawThatItShowed()
    {
        // The story is passed up to the summon scene but the lesson is not, so this first draw is
        // the lesson's.
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo(GamePassStageControlUI.SummonSceneID));
        Click("Summon");
        Click("Offer/'Standard Summon'");
        See("'Free 1/1'");
        Click("Draw1");
        // The lesson's box names the draw's price, although this one is free.
        See("SingleCostItemCheckBox/ShowDropItemUI");
        Click("SingleCostItemCheckBox/OK");
        See("SummonResultPanel/OpenHatch/TapHint/'Tap to unroll the scroll'");
        Click("SummonResultPanel/OpenHatch");
        WaitUntil(() => IsShown("SummonResultPanel/Return"));
        Click("SummonResultPanel/Return");
        // The free draw is used up, 1/1 to 0/1, and still earns its milestone point, 0 to 1 of 40.
        See("'Free 0/1'");
        See("SummonMilePanel/'1 / 40'");
    }

    [Fact]
    public void TheNewcomersSummonIsRecordedDrawnAgainAndTaken()
    {
        StartPastTheSummonLesson();
        // Taken before the batch is drawn: drawing and recording must add nothing, so the whole
        // gain checked at the end comes from Take.
        var owned = Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count;
        DrawTheNewcomersBatch();
        // This result has no Return; the player goes on by recording it, drawing again or taking
        // it.
        Assert.False(IsShown("SummonResultPanel/Return"));
        Click("Record");
        Click("TitleMessageBox/Close");
        Assert.Equal(1, Server.Account.SelectiveSummonRecordContainer.Records.Single().RecordNumber);
        // Pressed again, the record says that this result is the one it keeps.
        Click("Record");
        See("ButtomPopupMessage/'This result is on record already.'");

        Click("RecordAgain");
        Click("MessageBox/OK");
        while (!AtTheEnd())
            Click("SummonResultPanel/Next");
        // Read after the second draw and before Take, so it is the batch on screen, not the first
        // one, which is on record.
        var batch = Server.Account.SelectiveSummonRecordContainer.Records.Single().NowDropResult.Items;
        Assert.Equal(10, Count("SummonResultFinalPanel/SummonResultItemUI"));
        Click("Take");
        Click("MessageBox/OK");
        Click("TitleMessageBox/Close");

        Assert.True(Server.Account.SelectiveSummonRecordContainer.Records.Single().Rewarded);
        Assert.Equal(
            owned + batch.Count,
            Server.Account.RoleDataContainer.Roles.Count + Server.Account.Artifacts.Datas.Count
        );
        // Once taken, the newcomer's summon leaves the offer list.
        Assert.Equal(0, Count("Offer/'Newcomer'"));
    }

    [Fact]
    public void ARefusedRecordOrTakeAddsNoBoxOfItsOwnAndTheResultStays()
    {
        DrawTheNewcomersSummon();
        ExpectError(Refusal.ServerError);
        // The refusal lasts as long as this block, so the request has to be seen inside it. The
        // extra second leaves time for an unwanted box to show before the check that follows.
        using (Server.Refuse(SelectiveSummonRecordRoutes.RecordDropResult))
        {
            Click("Record");
            WaitUntil(() => Server.Requests(SelectiveSummonRecordRoutes.RecordDropResult).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("TitleMessageBox"));
        // Take asks for a confirmation first, so the box that OK closes is expected; only one that
        // comes after the refusal would be wrong.
        using (Server.Refuse(SelectiveSummonRecordRoutes.DropSummonRecord))
        {
            Click("Take");
            Click("MessageBox/OK");
            WaitUntil(() => Server.Requests(SelectiveSummonRecordRoutes.DropSummonRecord).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox") || IsShown("TitleMessageBox"));
        See("SummonResultFinalPanel");
        // A refused take must not mark the summon as rewarded, or the player would lose the batch.
        Assert.False(Server.Account.SelectiveSummonRecordContainer.Records.Single().Rewarded);
    }

    [Fact]
    public void ANewBatchIsComparedWithTheKeptOneBeforeItReplacesIt()
    {
        DrawTheNewcomersSummon();
        Click("Record");
        Click("TitleMessageBox/Close");
        // Read from the recorded result before drawing again, because the old side of the
        // comparison must still show this batch.
        var kept = Server.Account.SelectiveSummonRecordContainer.Records.Single().RecordDropResult.Items.Count;

        Click("RecordAgain");
        Click("MessageBox/OK");
        while (!AtTheEnd())
            Click("SummonResultPanel/Next");
        // With a batch already on record, this press opens the comparison; replacing the old one
        // then takes both Confirm and OK.
        Click("Record");
        See("SummonRecordDropCheckBox/Old/'Summon no. 1'");
        See("SummonRecordDropCheckBox/New/'Summon no. 2'");
        Assert.Equal(kept, Count("SummonRecordDropCheckBox/Old/DropItemUI"));
        Click("SummonRecordDropCheckBox/Confirm");
        Click("MessageBox/OK");
        Click("TitleMessageBox/Close");
        // The record takes the number of the draw it now holds, so it goes from 1 to 2.
        Assert.Equal(2, Server.Account.SelectiveSummonRecordContainer.Records.Single().RecordNumber);
        Click("Record");
        See("ButtomPopupMessage/'This result is on record already.'");
    }

    [Fact]
    public void APickUpsBannerCountsDownToItsGuaranteeAfterADraw()
    {
        StartWithScrolls(5);
        Click("Summon");
        See("SummonPickUpInfoPanel/'within 80 summons'");
        Click("SummonPickUpInfoPanel/Draw1");
        Click("SingleCostItemCheckBox/OK");
        // A single draw may or may not open with a hatch, so the test waits for either and opens
        // the hatch if it is there.
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        Click("SummonResultPanel/Return");
        // One draw raises the guaranteed count to 1, so 80 - 1 = 79, and the banner must show the
        // same number.
        var left =
            80 - Server.Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("MorrowPickUp").GuaranteedCount;
        Assert.Equal(79, left);
        See($"SummonPickUpInfoPanel/'within {left} summons'");
    }

    /// <summary>A player past the summon's lesson draws the newcomer's summon and is shown its whole batch.</summary>
    private void DrawTheNewcomersSummon()
    {
        StartPastTheSummonLesson();
        DrawTheNewcomersBatch();
    }

    /// <summary>
    /// Marks the lesson as passed, so that the tests of the newcomer's summon don't run into the
    /// lesson's own draw.
    /// </summary>
    private void StartPastTheSummonLesson() =>
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));

    /// <summary>
    /// Expects the lobby to be open, and stops at the final cards without recording or taking them,
    /// which is left to the caller.
    /// </summary>
    private void DrawTheNewcomersBatch()
    {
        Click("Summon");
        Click("Offer/'Newcomer'");
        Click("Draw1");
        Click("MessageBox/OK");
        while (!AtTheEnd())
            Click("SummonResultPanel/Next");
    }

    /// <summary>Waits out a reveal's cut-in, and tells whether the cards of the whole draw are shown.</summary>
    private bool AtTheEnd()
    {
        // Any of the three screens may come next, and waiting for all of them at once keeps the
        // hatch from stalling the test.
        WaitUntil(() =>
            IsShown("SummonResultPanel/Next")
            || IsShown("SummonResultFinalPanel")
            || IsShown("SummonResultPanel/OpenHatch")
        );
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        // Opening the hatch leaves a moment with neither screen up. This second wait makes the
        // answer definite: false means that Next is ready to press.
        WaitUntil(() => IsShown("SummonResultPanel/Next") || IsShown("SummonResultFinalPanel"));
        return IsShown("SummonResultFinalPanel");
    }

    [Fact]
    public void TheTutorialDrawGivesItsWardenOnce()
    {
        // With no scrolls at all, the draw succeeds only because the lesson's draw costs none.
        StartInLobby(EAccountState.MidGame, it => it.SetCount("5", 0));
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw1");
        Click("SingleCostItemCheckBox/OK");
        See("SummonResultPanel");
        Assert.Contains(Server.Account.RoleDataContainer.Roles, role => role.StaticID == "H017");
        Assert.True(Server.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.NormalSummonTutorialID));
    }

    // With the guide off the lesson never reaches the step that reports it: the lesson's draw passes it by itself.
    [Fact]
    public void AfterTheLessonsDrawTheNextDrawSpendsAScroll()
    {
        StartNewToSummoning(passedTheLesson: false);
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw1");
        Click("SingleCostItemCheckBox/OK");
        CloseTheResult();

        // The lesson's draw has used the free one, so this draw goes the ordinary way and must ask
        // to spend a scroll.
        Click("Draw1");
        See("SingleCostItemCheckBox/'Spend this to summon?'");
        Click("SingleCostItemCheckBox/OK");
        CloseTheResult();
        Assert.Single(Server.Requests(StoreRoutes.NormalSummonTutorial));
        Assert.Single(Server.Requests(StoreRoutes.BuyCommodity));
        // Of five scrolls the lesson's draw takes none and the second takes one: 5 - 1 = 4.
        Assert.Equal(4, Server.Account.ItemContainer.GetItemCount("5"));
    }

    // However long the box takes to come, the presses made meanwhile ask nothing more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawPressedAgainWhileItsBoxLoadsAsksOnce(bool passedTheLesson)
    {
        StartNewToSummoning(passedTheLesson);
        Click("Summon");
        Click("Offer/'Standard Summon'");
        // While the box's asset is held, both presses land before any box exists. Leaving the
        // block releases it, and Settle lets whatever was asked for appear.
        using (HoldAsset(SingleCostItemCheckBox.Name))
        {
            Click("Draw1");
            Pass(1);
            Click("Draw1");
            Pass(1);
        }
        Settle();
        Assert.Equal(1, Count("SingleCostItemCheckBox"));
        Click("SingleCostItemCheckBox/OK");
        CloseTheResult();
        Assert.Equal(0, Count("SingleCostItemCheckBox"));
        // The same button buys the commodity or asks for the lesson's draw, depending on the
        // lesson; either way one request may go out.
        Assert.Single(Server.Requests(passedTheLesson ? StoreRoutes.BuyCommodity : StoreRoutes.NormalSummonTutorial));
    }

    /// <summary>A player who has come as far as the summons, with their free draw of the day and five scrolls.</summary>
    private void StartNewToSummoning(bool passedTheLesson) =>
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo(GamePassStageControlUI.SummonSceneID);
                // Five scrolls let a test tell a paid draw from a free one by what is left.
                it.SetCount("5", 5);
                if (passedTheLesson)
                    it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );

    /// <summary>
    /// For single draws only: it waits for Return and never presses Next, which a ten-draw would
    /// need. It ends with Draw1 in view, so the caller can draw again at once.
    /// </summary>
    private void CloseTheResult()
    {
        WaitUntil(() => IsShown("SummonResultPanel/Return") || IsShown("SummonResultPanel/OpenHatch"));
        if (IsShown("SummonResultPanel/OpenHatch"))
            Click("SummonResultPanel/OpenHatch");
        WaitUntil(() => IsShown("SummonResultPanel/Return"));
        Click("SummonResultPanel/Return");
        See("Draw1");
    }

    /// <summary>A player past the summon's lesson, holding that many of the standard summon's scrolls.</summary>
    private void StartWithScrolls(int count) =>
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("5", count);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
}
