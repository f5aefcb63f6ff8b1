namespace Velmora.Journeys.Events;

public sealed class BattlePassJourney : HeadlessGame
{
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
        WaitUntil(() => Server.Account.BattlePassDataContainer.BattlePassDataList.Single().Rank == 3);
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
    public void WhatIsNotYetThePlayersIsExplainedAndNothingIsSent()
    {
        StartInLobby(EAccountState.MidGame);
        Click("BattlePass");
        Click("TitleMessageBox/Close");
        Click("BattlePassRewardItemUI[0]/Premium/BattlePassDropItemUI");
        See("'The premium upgrade opens this reward'");
        Click("BattlePassRewardItemUI[3]/Free/BattlePassDropItemUI");
        See("'Reach rank 4'");
        Click("BattlePassPanel/Special/BattlePassDropItemUI[0]");
        See("'The Lantern upgrade opens this reward'");
        Click("BattlePassPanel/PointInfo");
        var energy = ItemStaticData.GetStaticData(ItemStaticData.EnergyItemID)!.ItemName;
        Assert.Contains(energy, Texts("BattlePassPointInfoPanel/ItemName"));
        Assert.DoesNotContain("", Texts("BattlePassPointInfoPanel/ItemName"));
        Click("BattlePassPointInfoPanel/Close");
        Click("BattlePassPanel/GetAllReward");
        Click("DropResultMessagePanel/Close");
        Click("BattlePassPanel/GetAllReward");
        See("'There is nothing to claim yet'");
        Assert.Single(Server.Requests(BattlePassRoutes.GetAllNowRankReward));
        Assert.Empty(Server.Requests(BattlePassRoutes.GetRankReward));
        Assert.Empty(Server.Requests(BattlePassRoutes.GetSpecialReward));
    }
}
