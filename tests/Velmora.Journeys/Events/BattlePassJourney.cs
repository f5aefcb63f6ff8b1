/*
 * Plays the battle pass in a headless lobby: buying ranks, claiming rewards, being refused, and
 * meeting a round that begins while the game runs. The tests seed the account or the server's
 * schedule first, then click through the panels and compare them with the stored pass, the item
 * counts and the list of requests. For a round that starts mid-game, RescheduleAlmanac sets the
 * start half an hour ahead and SkipAnHourAndWake jumps past it, so they are used in that order.
 */
namespace Velmora.Journeys.Events;

public sealed class BattlePassJourney : HeadlessGame
{
    /// <summary>
    /// Serves as both the length of a round and the distance back to the previous start, so that
    /// the rounds join without a gap.
    /// </summary>
    private const int RoundDays = 28;

    [Fact]
    public void TwoBoughtRanksAreClaimedAllAtOnceAndTheRedDotGoesOut()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Assert.True(IsShown("BattlePass/Tip"));
        Click("BattlePass");
        See("TitleMessageBox/'Lamplighter'");
        Click("TitleMessageBox/Close");
        KeepPicture("bp-open");

        Click("BattlePassPanel/BuyRank");
        Click("BattlePassBuyRankPanel/More");
        Assert.Equal("+2", Text("BattlePassBuyRankPanel/AddCountText"));
        KeepPicture("bp-buy");
        Click("BattlePassBuyRankPanel/BuyLevel");
        // The pass starts at rank 1, so the two bought ranks make 3.
        WaitUntil(() => Server.Account.BattlePassDataContainer.BattlePassDataList.Single().Rank == 3);
        // The two ranks cost 200 of the 1000 granted.
        Assert.Equal(800, Server.Account.ItemContainer.GetItemCount("2"));

        Click("BattlePassPanel/GetAllReward");
        See("DropResultMessagePanel");
        KeepPicture("bp-claimed");
        Click("DropResultMessagePanel/Close");
        Assert.Equal(
            [1, 2, 3],
            Server.Account.BattlePassDataContainer.BattlePassDataList.Single().FreeRewarded.Order()
        );
        KeepPicture("bp-after");
        Click("Home");
        Assert.False(IsShown("BattlePass/Tip"));
    }

    [Fact]
    public void ARefusedRankPurchaseAddsNoBoxOfItsOwnAndTheScreenStays()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount("2", 1000));
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Click("BattlePassPanel/BuyRank");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(BattlePassRoutes.BuyRank))
        {
            Click("BattlePassBuyRankPanel/BuyLevel");
            // Waits inside the block, so that the server is still refusing when the request
            // arrives.
            WaitUntil(() => Server.Requests(BattlePassRoutes.BuyRank).Count > 0);
            Pass(1);
        }

        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage"));
        See("BattlePassBuyRankPanel");
        Assert.Equal(1000, Server.Account.ItemContainer.GetItemCount("2"));
    }

    [Fact]
    public void WhatIsNotYetThePlayersIsExplainedAndNothingIsSent()
    {
        StartInLobby(EAccountState.MidGame);
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Click("BattlePassRewardItemUI[0]/Premium/BattlePassDropItemUI");
        See("'The premium upgrade opens this reward'");
        // The index counts from zero, so item 3 is the reward of rank 4, which the message names.
        Click("BattlePassRewardItemUI[3]/Free/BattlePassDropItemUI");
        See("'Reach rank 4'");
        Click("BattlePassPanel/Special/BattlePassDropItemUI[0]");
        See("'The Lantern upgrade opens this reward'");
        Click("BattlePassPanel/PointInfo");
        var energy = ItemStaticData.GetStaticData(ItemStaticData.EnergyItemID)!.ItemName;
        Assert.Contains(energy, Texts("BattlePassPointInfoPanel/ItemName"));
        // An empty name would mean that a row was shown without its item's text.
        Assert.DoesNotContain("", Texts("BattlePassPointInfoPanel/ItemName"));
        Click("BattlePassPointInfoPanel/Close");
        Click("BattlePassPanel/GetAllReward");
        Click("DropResultMessagePanel/Close");
        // The first claim took all there was, so this one is answered on the screen; that is why a
        // single request is expected below.
        Click("BattlePassPanel/GetAllReward");
        See("'There is nothing to claim yet'");
        Assert.Single(Server.Requests(BattlePassRoutes.GetAllNowRankReward));
        Assert.Empty(Server.Requests(BattlePassRoutes.GetRankReward));
        Assert.Empty(Server.Requests(BattlePassRoutes.GetSpecialReward));
    }

    [Fact]
    public void APassThatStartsWhileTheGameRunsOpensWithoutANewLogin()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Without a stored pass and with the start still ahead, the button has nothing to
                // open yet.
                it.Account.BattlePassDataContainer.BattlePassDataList.Clear();
                RescheduleAlmanac(it, isRepeat: false);
            }
        );
        Click("BattlePass");
        Assert.False(IsShown("BattlePassPanel"));

        SkipAnHourAndWake();
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Assert.Equal("1", Text("BattlePassPanel/RankText[0]"));
        Click("BattlePassPanel/GetAllReward");
        See("DropResultMessagePanel");
        Assert.Equal([1], Server.Account.BattlePassDataContainer.BattlePassDataList.Single().FreeRewarded);
    }

    [Fact]
    public void ANewRoundThatBeginsWhileTheGameRunsReachesItWithTheNextRequest()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Rank 3 with all three rewards taken leaves nothing to claim, so the dot is out.
                // A dot seen later must come from the new round.
                var pass = it.Account.BattlePassDataContainer.BattlePassDataList.Single();
                (pass.Rank, pass.FreeRewarded, pass.CreateTime) = (3, [1, 2, 3], TimeHelper.NowTime.AddDays(-1));
                RescheduleAlmanac(it, isRepeat: true);
            }
        );
        Assert.False(IsShown("BattlePass/Tip"));

        SkipAnHourAndWake();
        // Opening the mail gives the game a reason to talk to the server, which is how it learns
        // of the new round.
        Click("Mail");
        Click("MailPanel/Close");
        See("BattlePass/Tip");
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Assert.Equal("1", Text("BattlePassPanel/RankText[0]"));
    }

    /// <summary>The home screen has faded by then, and a touch brings it back.</summary>
    private void SkipAnHourAndWake()
    {
        // The position is read while the button is still shown, before the hour passes.
        var point = Find("BattlePass").ScreenRect.Center;
        Skip(TimeSpan.FromHours(1));
        Input.FeedPointerDown(point);
        Input.FeedPointerUp(point);
        Pass(2);
    }

    /// <summary>The Almanac's next round begins half an hour after the journey starts, within the same day.</summary>
    private static void RescheduleAlmanac(Ledger inLedger, bool isRepeat)
    {
        var schedule = ServerWorld.ScheduleOf(inLedger.Database);
        var almanac = schedule.GetSettinsgByType(EActivityType.BattlePass).Single();
        // A repeating round is moved back 28 days, so it ends, and the next begins, 30 minutes
        // from now; otherwise the first round starts then.
        var start = TimeHelper.NowTime.AddMinutes(30).AddDays(isRepeat ? -RoundDays : 0);
        (almanac.StartTime, almanac.EndTime, almanac.IsRepeat, almanac.OffDays) = (
            start,
            start.AddDays(RoundDays),
            isRepeat,
            0
        );
        // The changes so far are only in the object that was read, so the schedule has to be
        // stored for the server to use it.
        inLedger.Database.Put("", schedule);
    }
}
