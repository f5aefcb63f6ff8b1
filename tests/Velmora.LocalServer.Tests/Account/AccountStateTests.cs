/*
 * Checks the accounts a player can start from in the sample world: each prepared state must hold a
 * usable team, some money and an open first stage, and the neighbours must be there to lend
 * heroes. Both tests log in through the shared helpers first and then read what the server stored.
 */
namespace Velmora.LocalServer.Tests.Account;

public sealed class AccountStateTests : RouteTest
{
    [Theory]
    [InlineData(EAccountState.New, false, null)]
    [InlineData(EAccountState.PastPrologue, true, "1_0_1")]
    [InlineData(EAccountState.MidGame, true, "1_3_6")]
    [InlineData(EAccountState.Rich, true, "1_10_10")]
    public void EachStateOfTheSampleWorldCanPlayOn(EAccountState state, bool isPastPrologue, string? lastScene)
    {
        var account = LogIn(state);

        var scenes = account.SceneDataContainer;
        Assert.Equal(isPastPrologue, account.TutorialInfoContainer.IsPassTutor("0-1"));
        // MaxBy gives null for an empty sequence, so the null expected for New means that its
        // container holds no scene yet.
        Assert.Equal(lastScene, scenes.Scenes.MaxBy(scene => scene.SceneStaticData!.Order)?.StaticID);
        Assert.Equal(4, account.RoleDataContainer.CreateTeamData(account.Teams.Settings[0].TeamSetting).RoleCount);
        Assert.True(account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) > 0);
        Assert.Equal(
            EEnterSceneError.NoError,
            scenes.CheckEnterScene(account, scenes.GetSceneDataByStaticID("1_1_1")!).Error
        );
    }

    [Fact]
    public void EveryNeighbourLendsHeroesAndMovesInOnlyOnce()
    {
        LogIn();
        LogIn();

        // Had the second login moved the neighbours in again, the count would be higher than
        // eight.
        Assert.Equal(8, StoredAccounts().Count);
        Assert.All(
            ServerWorld.NeighbourCUIDs,
            cuid =>
                Assert.InRange(
                    Call(
                        AccountRoutes.QueryPlayerCardData,
                        new PlayerCardRequest { CUID = cuid }
                    ).BattleSupportData!.RoleDataList.Count,
                    3,
                    7
                )
        );
    }
}
