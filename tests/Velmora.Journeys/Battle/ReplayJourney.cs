namespace Velmora.Journeys.Battle;

public sealed class ReplayJourney : HeadlessGame
{
    [Fact]
    public void AVictoryThatTheServerFightsOtherwiseIsExplainedAndPaysNothing()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        PrepareBattle("1_1_1");
        Click("Fight");
        // The Wardens grow elsewhere while this battle is fought with the game's older copy of them.
        Server.EditAccount(it => it.SetTeamLevel(60));
        // Whether a choice of the older Wardens cannot be made or the battle ends otherwise depends on the battle.
        ExpectError("SceneHandler.FinishScene");
        FightToResult();

        See("MessageBox/'battle'");
        Click("MessageBox/OK");
        Assert.False(BattleStageControl.IsInBattleStage);
        Assert.False(Server.Account.SceneDataContainer.IsPass("1_1_1"));
        Assert.Equal(coins, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }
}
