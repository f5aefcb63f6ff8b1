/*
 * Tries a fight with too little energy, buys more in the store that opens instead, and wins the
 * stage afterwards. Clicks drive the client, while the counts and the cleared stage are read from
 * the server's account.
 */
namespace Velmora.Journeys.Adventure;

public sealed class EnergyJourney : HeadlessGame
{
    private const string Energy = "3";

    [Fact]
    public void RunOutOfEnergyAndBuyMore()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.PassStoryTo("1_1_3");
                it.SetCount(Energy, 2);
                it.SetCount("2", 100);
                it.SetCount("9", 0);
            }
        );
        PrepareBattle("1_1_4");
        Click("Fight");
        Assert.False(BattleStageControl.Instance!.IsFighting);

        Click("SimpleStoreCheckBox/Buy");
        Click("SelectItemCountPopUp/Confirm");
        See("DropResultMessagePanel/'80'");
        Click("DropResultMessagePanel/Close");
        // The store stays open for another purchase.
        Click("SimpleStoreCheckBox/Cancel");
        // Energy goes from 2 to 2 + 80 = 82, and item 2 pays 30 of its 100, leaving 70.
        Assert.Equal(
            (82, 70),
            (Server.Account.ItemContainer.GetItemCount(Energy), Server.Account.ItemContainer.GetItemCount("2"))
        );

        Click("Fight");
        FightToResult();
        LeaveVictory();
        Assert.True(Server.Account.SceneDataContainer.IsPass("1_1_4"));
    }
}
