/*
 * Plays the activities behind the Roads button: an element hall, the Abyss with its key and dives,
 * and the Fantasy realm. Each test picks an account state in StartInLobby and clicks its way in.
 * WinTheShownStage fights the stage that is open, after which the server's account is checked for
 * the win.
 */
namespace Velmora.Journeys.Adventure;

public sealed class ActivityJourney : HeadlessGame
{
    private const string Key = ItemStaticData.AbyssItemID;
    private static readonly Route Dive = SceneRoutes.PurityScene;

    [Fact]
    public void AnElementHallAndAnAbyssFloorAreWonAndTheFloorIsThenDived()
    {
        StartInLobby(EAccountState.Rich, it => it.SetCount(Key, 1));
        Click("Roads");
        Click("ElfTrials");
        Click("Chapter[0]");
        WinTheShownStage();
        Assert.True(Server.Account.SceneDataContainer.IsPass("ElfFire_1"));

        Click("Home");
        Click("Roads");
        Click("Abyss");
        Click("Chapter[0]");
        // The floor is not won yet, so this dive ends in a message and the way on is the fight.
        Click("Dive");
        See("'Win a floor first'");
        Click("MessageBox/OK");
        WinTheShownStage();
        Assert.True(Server.Account.SceneDataContainer.IsPass("Abyss_1"));

        // The first win of a floor hands its key back, and the floor's finds come again for it.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        Click("Stage[0]");
        Click("Dive");
        Click("SingleCostItemCheckBox/OK");
        See("DropResultMessagePanel");
        // The single key was handed back by the win and is now spent by the dive, which pays 3000
        // coins.
        Assert.Equal(0, Server.Account.ItemContainer.GetItemCount(Key));
        Assert.Equal(coins + 3000, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
    }

    [Fact]
    public void ADiveWithoutAKeyAsksNothingOfTheServer()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                // The floor counts as won, so the missing key is the only thing in the way of the
                // dive.
                it.PassScenes("Abyss_1");
                it.SetCount(Key, 0);
            }
        );
        Click("Roads");
        Click("Abyss");
        Click("Chapter[0]");
        Click("Dive");
        See("'no Abyss Key'");
        Assert.Empty(Server.Requests(Dive));
    }

    [Fact]
    public void TheAbyssStaysShutUntilItsGateIsPassed()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Roads");
        Click("Abyss/Locked");
        See("'to unlock this'");
        Assert.False(IsShown("ActivityPanel"));
    }

    [Fact]
    public void TheFantasyRealmOpensOnThePlayersCurrentStageAgainAfterAnotherIsLookedAt()
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("MysteriousRealm_1"));
        Click("Roads");
        Click("Abyss");
        Click("Chapter/'Fantasy'");
        var realm = Find<FantasyPanel>();
        // With stage 1 passed the current one is stage 2. Stage[2] counts from zero and picks the
        // third; opening the realm again must forget that pick.
        Assert.Equal("MysteriousRealm_2", realm.NowSceneData?.StaticID);
        Click("Stage[2]");
        Assert.Equal("MysteriousRealm_3", realm.NowSceneData?.StaticID);
        Click("Back");
        Click("Chapter/'Fantasy'");
        Assert.Equal("MysteriousRealm_2", Find<FantasyPanel>().NowSceneData?.StaticID);
        See("FantasyPanel/'First-clear finds'");
    }

    private void WinTheShownStage()
    {
        // Needs the chapter panel open with the wanted stage chosen; leaving the victory screen
        // lets the caller go on clicking.
        Click("ActivityChapterPanel/Start");
        Click("Fight");
        FightToResult();
        LeaveVictory();
    }
}
