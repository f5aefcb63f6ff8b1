/*
 * Checks that the developer's routes end two waits: filling the Haven's reactor and clearing the
 * time of the last meal. Both tests first show the wait in force, then lift it and repeat the same
 * player's request.
 */
namespace Velmora.LocalServer.Tests.GM;

/// <summary>The developer's ends to the waits of the Haven and the meals.</summary>
public sealed class WaitRouteTests : RouteTest
{
    private static readonly string[] HavenGates = ["1_1_8", "1_2_5", "1_4_5", "1_5_10"];

    public WaitRouteTests() => IsDeveloper = true;

    [Fact]
    public void AFullReactorIsCollectedAtOnceWithBothStoresFull()
    {
        LogIn(EAccountState.MidGame, it => it.PassScenes(HavenGates));
        // The refusal comes with the gates already passed, so only the filling below can make the
        // same request succeed.
        AssertRefused("HavenNotReady", HavenReactorRoutes.RewardHavenReactor);

        var reactor = Call(HavenReactorRoutes.GMFullReactor);
        Assert.Equal((reactor.MoneyMax, reactor.DiamondMax), (reactor.Money, reactor.Diamond));
        var coins = Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        Call(HavenReactorRoutes.RewardHavenReactor);
        // At least the full store must arrive; further coins in the reward would not fail the
        // check.
        Assert.True(Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) >= coins + (long)reactor.MoneyMax);
    }

    [Fact]
    public void AMealSentThisHalfDayIsSentAgainAfterTheReset()
    {
        LogIn();
        Call(TimingMealRoutes.SentMeal);
        var meals = Account.MailContainer.Mails.Count;
        // A repeated request in the same half-day is answered without an error but adds no mail,
        // so the mail count is what tells the two apart.
        Call(TimingMealRoutes.SentMeal);
        Assert.Equal(meals, Account.MailContainer.Mails.Count);

        Call(TimingMealRoutes.GMResetLastSentMealTime);
        Call(TimingMealRoutes.SentMeal);
        Assert.Equal(meals + 1, Account.MailContainer.Mails.Count);
    }
}
