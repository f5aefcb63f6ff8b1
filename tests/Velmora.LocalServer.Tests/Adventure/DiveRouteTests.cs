/*
 * Fights and dives floors through their routes and compares the keys and coins held before and
 * after. A won report sent to Finish marks the floor as passed, which is what Dive asks for before
 * it takes a key and pays without a battle.
 */
namespace Velmora.LocalServer.Tests.Adventure;

/// <summary>The Abyss: a floor is fought once for its first finds, and then dived with a key for its finds again.</summary>
public sealed class DiveRouteTests : SceneReportTest
{
    private static readonly Route Dive = SceneRoutes.PurityScene;
    private const string Key = ItemStaticData.AbyssItemID;
    private const string Coins = ItemStaticData.MoneyItemID;

    [Fact]
    public void AWonFloorCostsAKeyAndADiveBuysItsFindsAgainWithoutItsFirstReward()
    {
        LogIn(EAccountState.Rich, it => it.SetCount(Key, 2));
        var report = Fight("Abyss_1");
        Assert.True(report.BattleEndData.IsWin);
        var won = Call<SceneRewardData>(Finish, report);
        Assert.True(won.SceneData!.HasPass);
        // The first win takes one key and hands one back among its first finds.
        Assert.Equal(2, Held(Key));

        // Read after the win has been paid, so that the 3000 below come from the dive alone.
        var coins = Held(Coins);
        var dived = Call<SceneRewardData>(Dive, new SceneData { StaticID = "Abyss_1", Stars = [0, 0, 0] });

        Assert.Equal(1, Held(Key));
        Assert.Equal(coins + 3000, Held(Coins));
        Assert.Contains(dived.Drop.Items, item => item.ItemStaticDataID == Coins && item.Count == 3000);
        Assert.DoesNotContain(dived.Drop.Items, item => item.ItemStaticDataID == Key);
        // The count stays at the one won battle: a dive is not counted as a pass.
        Assert.Equal(1, dived.SceneData!.PassCount);
    }

    /// <summary>
    /// Five keys in the first four rows rule out a shortage, so the scene itself is refused.
    /// MysteriousRealm_1 is passed at login and still fails, as it is no Abyss floor; the last row
    /// has the pass but no key.
    /// </summary>
    [Theory]
    [InlineData("Abyss_2", 5, SceneHandler.ScenePassNeededError)]
    [InlineData("1_1_1", 5, SceneHandler.NotAbyssSceneError)]
    [InlineData("MysteriousRealm_1", 5, SceneHandler.NotAbyssSceneError)]
    [InlineData("Nowhere", 5, SceneHandler.NotAbyssSceneError)]
    [InlineData("Abyss_1", 0, "NotEnoughItem")]
    public void ADiveIsRefusedWithoutALitFloorOfTheAbyssAndAKey(string sceneID, int keys, string errorID)
    {
        LogIn(
            EAccountState.Rich,
            it =>
            {
                it.PassScenes("Abyss_1", "MysteriousRealm_1");
                it.SetCount(Key, keys);
            }
        );
        var coins = Held(Coins);
        // The request claims three stars, which must not stand in for a stored pass: Abyss_2 is
        // refused all the same.
        AssertRefused(errorID, Dive, new SceneData { StaticID = sceneID, Stars = [1, 1, 1] });
        Assert.Equal((coins, keys), (Held(Coins), Held(Key)));
    }

    private long Held(string itemID) => Account.ItemContainer.GetItemCount(itemID);
}
