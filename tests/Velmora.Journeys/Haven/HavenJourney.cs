/*
 * Plays the buildings of the Haven through their screens: the high command's errands, the reactor,
 * the star force lab and the steel store. A test starts in the lobby with a prepared account,
 * enters a building, presses controls by path and compares the screen with Server.Account, which
 * tells what was really paid and spent. Skip and Pass move the game's clock where something has to
 * ripen or cool down. Tests of trouble wrap the press in Refuse, Fail, Hold or LoseOnce; where
 * Refuse or Fail is used, the error is announced with ExpectError beforehand, or the act would
 * fail.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Haven;

public sealed class HavenJourney : HeadlessGame
{
    private static long Held(AccountData account, string item) => account.ItemContainer.GetItemCount(item);

    /// <summary>
    /// Adds up three sizes of potion, because the lab's ItemCount, with which the total is
    /// compared, does not tell them apart.
    /// </summary>
    private static long Potions(AccountData account) =>
        ((string[])[ItemStaticData.ExpItemID_S, ItemStaticData.ExpItemID_M, ItemStaticData.ExpItemID_B]).Sum(id =>
            Held(account, id)
        );

    /// <summary>
    /// Starts from the lobby, where the Haven button is. A test that is already inside goes back
    /// and clicks the next building directly.
    /// </summary>
    private void OpenHaven(string facility)
    {
        Click("Haven");
        Click(facility);
    }

    [Fact]
    public void ALockedBuildingNamesTheStageThatOpensItWhenItsDoorIsPressed()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassScenes("1_1_8"));
        Click("Haven");
        // The words must be absent before the press, or finding them afterwards would prove
        // nothing about the door.
        Assert.False(IsShown("HavenPanel/'Opens after stage 4-5.'"));
        foreach (
            var (door, stage) in ((string, string)[])
                [("HighCommand", "4-5"), ("StarForceLab", "2-5"), ("Steel", "5-10"), ("SciencePark", "6-5")]
        )
        {
            Click($"HavenPanel/{door}");
            See($"TitleMessageBox/'Opens after stage {stage}.'");
            // Each round closes its box, which would otherwise lie over the next door and could
            // still show the stage of the last one.
            Click("TitleMessageBox/Close");
        }
    }

    /// <summary>
    /// Expects the high command to be open. The identifiers are copied into a new list before
    /// Dispatch is pressed, so the caller can compare them with what the server stored, whatever
    /// becomes of the panel. The press may be refused, so success is left to the caller to check.
    /// </summary>
    private List<string> SendTwoOnTheFirstErrand()
    {
        Click("Quest[0]/Dispatch");
        AddFromList("RoleListUIControl/Card[0]");
        AddFromList("RoleListUIControl/Card[1]");
        var team = Find<DispatchTeamPanel>().SelectedRoleList.ConvertAll(role => role._id);
        Click("DispatchTeamPanel/Dispatch");
        return team;
    }

    [Fact]
    public void AnErrandCountsDownComesBackToTheLobbyAndGoesOutAgain()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("HighCommand");
        var team = SendTwoOnTheFirstErrand();
        var sent = Assert.Single(Server.Account.HavenHighCommandData.DispatchedQuests);
        Assert.Equal(team, sent.DispatchedHeroIDs);
        // The text itself depends on the errand, so the test asks just that it differs three
        // seconds later.
        var left = Text("Dispatched0/RemainingTime");
        Pass(3);
        Assert.NotEqual(left, Text("Dispatched0/RemainingTime"));

        Click("Home");
        // An errand still under way shows nothing in the lobby. Once the half hour is over the
        // panel opens without a press, and the server has by then struck the errand off its list.
        Assert.False(IsShown("RewardDispatchQuestPanel"));
        Skip(TimeSpan.FromMinutes(30));
        See("RewardDispatchQuestPanel");
        Assert.Empty(Server.Account.HavenHighCommandData.DispatchedQuests);
        Assert.Equal(2, Count("RewardDispatchQuestPanel/DispatchedRoleIconUI"));

        Click("RewardDispatchQuestPanel/SendAgain");
        WaitUntil(() => !IsShown("RewardDispatchQuestPanel"));
        var again = Assert.Single(Server.Account.HavenHighCommandData.DispatchedQuests);
        Assert.Equal(team, again.DispatchedHeroIDs);
        // The same team is out again; a finish time that still lies ahead shows that this is a new
        // errand and not the old entry.
        Assert.True(again.FinishTime > TimeHelper.NowTime);
        // One request is the first dispatch and the other is the press of SendAgain.
        Assert.Equal(2, Server.Requests(HavenHighCommandRoutes.DispatchQuest).Count());
    }

    [Fact]
    public void AnErrandsCardPreviewsTwoOfItsRewardsAndItsShareDoneInWholePercents()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("HighCommand");
        var drops = DropStaticData.DropItems(DropInfo.CreateDropInfo(ErrandRow().Drops, null)).Items.Count;
        // The errand must have more rewards than the card shows. With two or fewer, the count of
        // two below would not prove that the preview is cut short.
        Assert.Equal(3, drops);
        Assert.Equal(2, Count("Quest[0]/DropItemUI"));

        SendTwoOnTheFirstErrand();
        // A twentieth of the errand's length passes, five minutes of a hundred for example, and
        // the share is written with two digits as "05%".
        Skip(TimeSpan.FromMinutes(ErrandRow().CostMins * 0.05));
        Assert.Equal("05%", Text("Dispatched0/RemainingTimePercent"));
    }

    /// <summary>
    /// Reads the row from the first card on the screen, so the tests follow the game's table
    /// instead of repeating its numbers. It fails if that card has no quest.
    /// </summary>
    private DispatchQuestStaticData ErrandRow() => Find<DispatchQuestItemUI>("Quest[0]").QuestData!.StaticData!;

    [Fact]
    public void ARefusedDispatchLeavesTheTeamFreeToChange()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("HighCommand");
        ExpectError("DispatchRoleBusy");
        // The refusal has to be in force while the team is sent, so the whole helper runs inside
        // it.
        using (Server.Refuse(HavenHighCommandRoutes.DispatchQuest, "DispatchRoleBusy"))
            SendTwoOnTheFirstErrand();
        Click("MessageBox/OK");
        Assert.False(Find<DispatchTeamPanel>().QuestData.OnQuest);
        Assert.True(IsShown("DispatchTeamPanel/Dispatch"));
        // A press on a filled slot takes that hero out, so one of the two remains. A quest wrongly
        // marked as under way would not allow this.
        Click("DispatchTeamPanel/Slot0");
        Assert.Single(Find<DispatchTeamPanel>().SelectedRoleList);
        Assert.Empty(Server.Account.HavenHighCommandData.DispatchedQuests);
    }

    [Fact]
    public void TheReactorAndTheLabCollectOnceAndCoolDown()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("Reactor");
        // A rich account's reactor makes 2000 an hour, so three hours are worth 6000. The check
        // below asks for at least that much, because a collection can pay threefold.
        Skip(TimeSpan.FromHours(3));
        var coins = Held(Server.Account, ItemStaticData.MoneyItemID);
        Click("Collect");
        See("TitleRewardBox");
        Assert.True(Held(Server.Account, ItemStaticData.MoneyItemID) >= coins + 6000);
        Click("TitleRewardBox/Close");
        See("HavenReactorPanel/RemainingArea");
        // The second press falls in the cooling time and must not reach the server, so the count
        // of requests stays at one.
        Click("Collect");
        Assert.Single(Server.Requests(HavenReactorRoutes.RewardHavenReactor));
        Skip(TimeSpan.FromSeconds(HavenReactorData.CoolDownSceond));
        // After the jump in time, two seconds of play let the panel notice that the cooling is
        // over.
        Pass(2);
        Assert.True(IsShown("HavenReactorPanel/RewardTips"));
        Click("Back");

        Click("StarForceLab");
        var potions = Potions(Server.Account);
        Click("RewardPotion");
        See("TitleRewardBox");
        Click("TitleRewardBox/Close");
        // The total is compared with the one taken before the press, so potions the account
        // already had do not matter.
        Assert.Equal(potions + Server.Account.HavenStarForceLabData.ItemCount, Potions(Server.Account));
        Assert.False(IsShown("RewardPotion"));
        // With the collect button gone, a tap on the area opens its details, whose countdown must
        // move within two seconds.
        Click("Potion");
        var wait = Text("LabDetailPanel/RemainingTime");
        Pass(2);
        Assert.NotEqual(wait, Text("LabDetailPanel/RemainingTime"));
        Click("LabDetailPanel/Close");
        Skip(TimeSpan.FromHours(12));
        Pass(2);
        Assert.True(IsShown("RewardPotion"));
    }

    [Theory]
    [InlineData("Potion", "RewardPotion", "Ready in")]
    [InlineData("StarForce", "RewardStarForce", "Ready in")]
    [InlineData("SeedFarm", "RewardTesseract", "Ripens in")]
    public void ALabAreaCollectedTellsOnATapHowLongUntilItIsReadyAgain(string area, string collect, string wait)
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("StarForceLab");
        Click(collect);
        // The reward box is awaited first, because it shows that the answer has come; the button
        // is gone only after that.
        See("TitleRewardBox");
        Click("TitleRewardBox/Close");
        Assert.False(IsShown(collect));
        Click(area);
        See($"LabDetailPanel/'{wait}'");
    }

    [Fact]
    public void TheLabsTradesLineUpTheirButtonsAndGroupTheDigitsOfTheirPrices()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("StarForceLab");
        Click("Trade");
        string[] goods = ["Potion", "Silver", "Gold", "Purple"];
        // The buttons for one amount must share a single x, so the distinct positions of the four
        // goods come down to one.
        foreach (var units in (string[])["1", "10"])
            Assert.Single(goods.Select(good => Find($"LabTradePanel/{good}{units}").WorldRect.X).Distinct());
        // Four goods in two amounts make eight prices. The pattern takes "400" and "4,000" but not
        // "4000", and the last check makes sure that at least one price is long enough to need a
        // comma.
        var prices = Texts("LabTradePanel/ItemIconUI");
        Assert.Equal(2 * goods.Length, prices.Count);
        Assert.All(prices, price => Assert.Matches(@"^\d{1,3}(,\d{3})*$", price));
        Assert.Contains(prices, price => price.Contains(','));
    }

    /// <summary>
    /// The quoted word finds a label by part of its text: 'Holds' leads to "Holds 24,000". In the
    /// steel store the price of ten is ten times 4,000.
    /// </summary>
    [Theory]
    [InlineData("Reactor", "HavenReactorPanel/'Holds'[0]", "Holds 24,000")]
    [InlineData("Steel", "Goods[0]/Currency2UI", "4,000")]
    [InlineData("Steel", "Goods[0]/Buy10CostItemUI", "40,000")]
    public void CountsOfThousandsGroupTheirDigits(string facility, string path, string shown)
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven(facility);
        Assert.Equal(shown, Text(path));
    }

    [Fact]
    public void AGrownBuildingRaisesTheReactorsYield()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("Reactor");
        See("'2000 an hour'");
        Click("Home");
        // The level is raised on the server behind the running game's back, so the game is
        // restarted to load the account anew. The yield then goes from 2000 to 3000 an hour.
        Server.EditAccount(it => it.SetLevel(46));
        Restart();
        TouchTitle();
        OpenHaven("Reactor");
        See("'3000 an hour'");
        Click("Buildings");
        See("HavenBuildingPanel/'This building is at its highest level.'");
    }

    [Fact]
    public void WhatTheHavenMadeWhileTheGameWasClosedIsThereOnce()
    {
        StartInLobby(EAccountState.Rich);
        // A day would make 48,000 at 2000 an hour, but the reactor holds 24,000 and stops there.
        // The gain is therefore 24,000, or three times that.
        Skip(TimeSpan.FromDays(1));
        Restart();
        TouchTitle();
        // The lobby's button must point to the waiting yield before the Haven has been entered.
        Assert.True(Find<LobbyHavenButton>().Tip.IsActiveInHierarchy);
        OpenHaven("Reactor");
        var reactor = Server.Account.HavenReactorData;
        var coins = Held(Server.Account, ItemStaticData.MoneyItemID);
        Click("Collect");
        See("TitleRewardBox");
        var gained = Held(Server.Account, ItemStaticData.MoneyItemID) - coins;
        Assert.Contains(gained, (long[])[24_000, 3 * 24_000]);
        Click("TitleRewardBox/Close");
        // The second press is answered on the screen with the cooling message and sends no
        // request, so the day's yield is paid once.
        Click("Collect");
        See("'The reactor is cooling down'");
        Assert.Single(Server.Requests(HavenReactorRoutes.RewardHavenReactor));
        Assert.True(reactor.IsFull);
    }

    // The steel store's two tips open while their words are held, beside them, and close as the press ends.
    [Theory]
    [InlineData("ObtainedSets", "ObtainableSetsTips")]
    [InlineData("LegendTips", "LegendCraftScoreTips")]
    public void ASteelStoreTipOpensWhileItsWordsAreHeld(string pressed, string tip)
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("Steel");
        // One point serves for the click, the press and the release, so it is measured before a
        // tip can open.
        var point = Find($"HavenSteelStorePanel/{pressed}").ScreenRect.Center;
        ClickAt(point);
        Assert.False(IsShown(tip));

        // Pressing without releasing keeps the words held while See runs the game. The release has
        // to follow, or the tip would have no reason to close.
        Input.FeedPointerDown(point);
        See(tip);
        Input.FeedPointerUp(point);
        Settle();
        Assert.False(IsShown(tip));
    }

    [Fact]
    public void TenPiecesAreForgedAtTheLoweredPriceAndOneIsLockedAndAnotherSold()
    {
        // Ten pieces cost 18 steel each, so 220 of the 400 remain.
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        Click("Goods[0]/Forge10");
        Click("ExchangeItemCheckBox/OK");
        See("SteelStoreDropGroupResultPanel");
        // Level 40: the smiths' quarters take 10% off the steel, the workshop annex 20% off the coins.
        Assert.Equal(400 - (10 * 18), Held(Server.Account, "S101"));
        Assert.Equal(pieces + 10, Server.Account.EquipmentContainer.Datas.Count);
        var forged = Find<SteelStoreDropGroupResultPanel>().EquipDataList;

        Click("SteelStoreDropGroupResultPanel/Piece[0]");
        Click("SteelStoreDropGroupResultPanel/Lock");
        var locked = forged[0]._id;
        // The press only sends the request, so the test waits until the lock has arrived on the
        // server.
        WaitUntil(() => Server.Account.EquipmentContainer.Datas.Find(piece => piece._id == locked)!.IsLock);

        Click("SteelStoreDropGroupResultPanel/Piece[1]");
        // The identifier is read before the sale, because the sold piece then leaves the panel's
        // list and the places shift.
        var sold = forged[1]._id;
        Click("SteelStoreDropGroupResultPanel/Sell");
        Click("SellMessageBox/OK");
        WaitUntil(() => Server.Account.EquipmentContainer.Datas.TrueForAll(piece => piece._id != sold));
        Assert.Equal(9, Find<SteelStoreDropGroupResultPanel>().EquipDataList.Count);
        // The sale of the second piece must leave the locked first one alone.
        Assert.Contains(Server.Account.EquipmentContainer.Datas, piece => piece._id == locked);
    }

    /// <summary>
    /// Three collections, each once sent again after the loss and once given up.
    /// </summary>
    public static TheoryData<
        string,
        string,
        Route,
        ELostAnswer
    > ACollectionLostOnItsWayLeavesNoCoverOverTheAnswerToItCases =>
        new()
        {
            { "Reactor", "Collect", HavenReactorRoutes.RewardHavenReactor, ELostAnswer.Resend },
            { "Reactor", "Collect", HavenReactorRoutes.RewardHavenReactor, ELostAnswer.GiveUp },
            { "StarForceLab", "RewardPotion", HavenStarForceLabRoutes.RewardPotion, ELostAnswer.Resend },
            { "StarForceLab", "RewardPotion", HavenStarForceLabRoutes.RewardPotion, ELostAnswer.GiveUp },
            { "StarForceLab", "ChargeTesseract", HavenStarForceLabRoutes.ChargeTesseract, ELostAnswer.Resend },
            { "StarForceLab", "ChargeTesseract", HavenStarForceLabRoutes.ChargeTesseract, ELostAnswer.GiveUp },
        };

    [Theory]
    [MemberData(nameof(ACollectionLostOnItsWayLeavesNoCoverOverTheAnswerToItCases))]
    public void ACollectionLostOnItsWayLeavesNoCoverOverTheAnswerToIt(
        string building,
        string collect,
        Route route,
        ELostAnswer answer
    )
    {
        // A seed farm days from its harvest may be charged.
        StartInLobby(
            EAccountState.Rich,
            it => it.Account.HavenStarForceLabData.NextCanReceiveTesseractTime = TimeHelper.NowTime.AddDays(5)
        );
        OpenHaven(building);
        // An hour gives the reactor something to collect.
        Skip(TimeSpan.FromHours(1));

        // LoseOnce presses while the request is lost and then answers the question about it. It
        // returns true if the request was sent again, and only then is there an answer whose
        // reward box and cover can be checked.
        if (this.LoseOnce(route, () => Click(collect), answer))
        {
            // A charge is told in passing; a collection shows what it brought.
            if (collect != "ChargeTesseract")
                Click("TitleRewardBox/Close");
            Assert.False(IsShown("LockTouch"));
        }
    }

    /// <summary>
    /// A collection whose answer is slow keeps the reactor locked and covered, however long it waits, so that a second
    /// tap cannot ask again and be refused after the first has paid.
    /// </summary>
    [Fact]
    public void ACollectionWhoseAnswerIsSlowStaysLockedAndIsSentOnce()
    {
        const string collect = "Collect";
        var route = HavenReactorRoutes.RewardHavenReactor;
        StartInLobby(EAccountState.Rich);
        OpenHaven("Reactor");
        Skip(TimeSpan.FromHours(1));
        using (Hold(route))
        {
            Click(collect);
            // The request has arrived and its answer alone is held back, so from here on the game
            // is waiting for the server.
            WaitUntil(() => Server.Requests(route).Count == 1);
            Pass(3);
            // PointOn finds no point where a tap would reach the button, so a second request
            // cannot be sent by hand.
            Assert.Null(Reach.PointOn(Find(collect)));
            Assert.True(IsShown("EmptyImageLoadingUI"));
        }
        // Leaving the block lets the answer through, and the one request is paid as usual.
        See("TitleRewardBox");
        Assert.Single(Server.Requests(route));
    }

    /// <summary>The lab redraws each second once no effect is shown, and so lifts its lock while a slow answer is on its way.</summary>
    [Fact]
    public void ALabWhoseAnswerIsSlowRedrawsOnceItsEffectHasEnded()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("StarForceLab");
        Skip(TimeSpan.FromHours(1));
        using (Hold(HavenStarForceLabRoutes.RewardStarForce))
        {
            Click("RewardStarForce");
            WaitUntil(() => Server.Requests(HavenStarForceLabRoutes.RewardStarForce).Count == 1);
            // Three seconds are enough for the effect to end and for a redraw after it. The button
            // can then be reached again although no answer has come, unlike the reactor's.
            Pass(3);
            Assert.NotNull(Reach.PointOn(Find("RewardStarForce")));
        }
        See("TitleRewardBox");
    }

    [Fact]
    public void ARefusedCollectionLeavesTheReactorUsable()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("Reactor");
        Skip(TimeSpan.FromHours(1));
        ExpectError("HavenNotReady");
        using (Server.Refuse(HavenReactorRoutes.RewardHavenReactor, "HavenNotReady"))
        {
            Click("Collect");
            See("MessageBox");
        }
        Click("MessageBox/OK");
        // Lock and effect start with the press, so a refusal has to take back both, or the reactor
        // would stay covered.
        Assert.False(Find<HavenReactorPanel>().LockTouch.IsActive);
        Assert.False(Find<HavenReactorPanel>().ReactorEffect.IsActive);
        // The refusal has ended with its block, so this press goes to the server and pays: the
        // refused one cost nothing and started no cooling.
        Click("Collect");
        See("TitleRewardBox");
    }

    [Fact]
    public void ANewPieceShowsItsOwnLockWhateverTheLastOneShowed()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        Click("Goods[0]/Forge1");
        Click("MessageBox/OK");
        Click("SteelStoreDropResultPanel/Lock");
        // Locking turns the Lock button into Unlock, which is the state that must not carry over
        // to the next piece.
        See("SteelStoreDropResultPanel/Unlock");
        var first = Find<SteelStoreDropResultPanel>().EquipmentData!;
        Assert.True(Server.Account.EquipmentContainer.Datas.Find(piece => piece._id == first._id)!.IsLock);
        Click("SteelStoreDropResultPanel/OK");

        // The second piece appears in the same kind of panel and has to show Lock again. The
        // differing identifiers prove that it is not the first piece still on view.
        Click("Goods[0]/Forge1");
        Click("MessageBox/OK");
        See("SteelStoreDropResultPanel/Lock");
        Assert.False(IsShown("SteelStoreDropResultPanel/Unlock"));
        Assert.NotEqual(first._id, Find<SteelStoreDropResultPanel>().EquipmentData!._id);
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void AForgingLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        var pieces = Server.Account.EquipmentContainer.Datas.Count;

        var isResent = this.LoseOnce(
            StoreRoutes.BuyCommodity,
            () =>
            {
                Click("Goods[0]/Forge1");
                Click("MessageBox/OK");
            },
            answer
        );

        // Sent again, the order yields exactly one piece and not two; given up, it yields none.
        Assert.Equal(pieces + (isResent ? 1 : 0), Server.Account.EquipmentContainer.Datas.Count);
        if (isResent)
        {
            // Closing the result and reaching the next confirmation shows that no cover was left
            // over the store.
            Click("SteelStoreDropResultPanel/OK");
            Click("Goods[0]/Forge1");
            See("MessageBox/OK");
        }
    }

    [Fact]
    public void ARefusedForgingAddsNoBoxOfItsOwnAndSpendsNothing()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(StoreRoutes.BuyCommodity))
        {
            Click("Goods[0]/Forge1");
            Click("MessageBox/OK");
            // Waits for the loading cover to go, and so for the refusal to arrive. A check for a
            // box made earlier would pass merely because nothing had come back yet.
            WaitUntil(() => !IsShown("EmptyImageLoadingUI"));
        }

        Assert.False(IsShown("MessageBox"));
        Assert.Equal(400, Held(Server.Account, "S101"));
        // The unspent steel allows another try, and the box seen now is the ordinary confirmation.
        Click("Goods[0]/Forge1");
        See("MessageBox/OK");
    }

    [Fact]
    public void ARefusedSaleOfAForgedPieceShowsTheRefusalAsItCame()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        Click("Goods[0]/Forge1");
        Click("MessageBox/OK");
        var forged = Find<SteelStoreDropResultPanel>().EquipmentData!._id;
        // The piece is locked on the server alone. The game still believes it free and offers the
        // sale, so the refusal comes from the server and not from a check on the screen.
        Server.EditAccount(it => it.Account.EquipmentContainer.Datas.Find(piece => piece._id == forged)!.IsLock = true);
        ExpectError("EquipmentInUse");
        Click("SteelStoreDropResultPanel/Sell");
        Click("SellMessageBox/OK");
        See("MessageBox/'EquipmentInUse_Equipment that is worn or locked cannot be sold.'");
        Assert.True(IsShown("SteelStoreDropResultPanel"));
    }

    [Fact]
    public void ARefusedSaleOfTenForgedPiecesShowsTheRefusalAsItCameAndKeepsThemAll()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        Click("Goods[0]/Forge10");
        Click("ExchangeItemCheckBox/OK");
        var forged = Find<SteelStoreDropGroupResultPanel>().EquipDataList[0]._id;
        Click("SteelStoreDropGroupResultPanel/Piece[0]");
        // As with the single piece, the lock is set where the game cannot see it. One piece is
        // chosen, and after the refusal all ten must still be listed.
        Server.EditAccount(it => it.Account.EquipmentContainer.Datas.Find(piece => piece._id == forged)!.IsLock = true);
        ExpectError("EquipmentInUse");
        Click("SteelStoreDropGroupResultPanel/Sell");
        Click("SellMessageBox/OK");
        See("MessageBox/'EquipmentInUse_Equipment that is worn or locked cannot be sold.'");
        Assert.Equal(10, Find<SteelStoreDropGroupResultPanel>().EquipDataList.Count);
    }

    /// <summary>Equipment requests go without the loading cover, so the piece's panel stays open while its sale is sent again.</summary>
    [Fact]
    public void APieceWhoseSaleIsSentAgainIsSoldWithNoCoverMeanwhile()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount("S101", 400));
        OpenHaven("Steel");
        Click("Goods[0]/Forge1");
        Click("MessageBox/OK");
        var forged = Find<SteelStoreDropResultPanel>().EquipmentData!._id;
        ExpectError("Service Unavailable");
        // The failure ends with this block, so the sale that is sent again meets a working server.
        using (Server.Fail(EquipmentRoutes.SellEquips))
        {
            Click("SteelStoreDropResultPanel/Sell");
            Click("SellMessageBox/OK");
            See("MessageBox/'cannot be reached'");
        }
        // Holding the answer keeps the second sale on its way, which gives the test time to look
        // for a cover and to check that the panel's Lock button can still be reached.
        using (Hold(EquipmentRoutes.SellEquips))
        {
            Click("MessageBox/OK");
            Assert.False(IsShown("LoadingUI"));
            Assert.NotNull(Reach.PointOn(Find("SteelStoreDropResultPanel/Lock")));
        }
        // The server removes the piece first and the panel closes when the answer arrives, so
        // Settle comes before the last check.
        WaitUntil(() => Server.Account.EquipmentContainer.Datas.TrueForAll(piece => piece._id != forged));
        Settle();
        Assert.False(IsShown("SteelStoreDropResultPanel"));
    }

    [Fact]
    public void ATeamCalledBackFromItsCardFreesItsPlace()
    {
        StartInLobby(EAccountState.Rich);
        OpenHaven("HighCommand");
        SendTwoOnTheFirstErrand();
        Click("Dispatched0/Detail");
        // For a team already out, the same panel opens without its Dispatch button and offers to
        // call the team back.
        Assert.False(IsShown("DispatchTeamPanel/Dispatch"));
        Click("DispatchTeamPanel/CancelQuest");
        Click("MessageBox/OK");
        // The count goes back to 0 of 2, and the server must have dropped the errand as well.
        See("HavenHighCommandPanel/'Teams out: 0 / 2'");
        Assert.Empty(Server.Account.HavenHighCommandData.DispatchedQuests);
        // With no team out every card is hidden and the count alone says so.
        Assert.False(IsShown("Dispatched0"));
        Assert.False(IsShown("HavenHighCommandPanel/'No team is out'"));
    }
}
