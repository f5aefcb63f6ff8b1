/*
 * Completes, resets and passes tutorials through their routes and checks what the account has
 * stored afterwards. The ordinary route is open to a normal login, while the debug routes answer
 * only when `IsDeveloper` is set before the login.
 */
namespace Velmora.LocalServer.Tests.Tutorial;

public sealed class TutorialRouteTests : RouteTest
{
    private static readonly Route Complete = TutorialRoutes.CompleteTutorial;

    [Fact]
    public void ACompletionSentTwiceIsStoredOnceAndAnsweredBothTimes()
    {
        LogIn();
        var request = new TutorialRequest { TutorialID = TutorialStaticData.NormalSummonTutorialID, ProcessTime = 12 };
        var first = Call<TutorialResult>(Complete, request).TutorialInfo!;
        var again = Call<TutorialResult>(Complete, request).TutorialInfo!;

        // The same `_id` in both answers shows that the repeat returned the stored entry and did
        // not replace it with a new one.
        Assert.Equal((first._id, "8"), (again._id, again.ID));
        Assert.Single(Account.TutorialInfoContainer.TutorialInfoList, info => info.ID == "8");
    }

    [Theory]
    [InlineData("NoSuchLesson")]
    [InlineData("")]
    public void ATutorialThatTheTableLacksIsRefused(string id)
    {
        LogIn();
        AssertRefused("UnknownTutorial", Complete, new TutorialRequest { TutorialID = id });
        // The refusal must also leave no trace, or an unknown or empty ID would count as passed
        // from then on.
        Assert.False(Account.TutorialInfoContainer.IsPassTutor(id));
    }

    [Fact]
    public void TheDevelopersResetAndPassTutorialsAndSeeWhatIsPassed()
    {
        IsDeveloper = true;
        LogIn(EAccountState.PastPrologue, it => it.PassTutorial("8"));

        var reset = Call(TutorialRoutes.GMResetTutorial, new TutorialRequest { TutorialID = "8" });
        // An account past the prologue already has "0-1" passed, so that one remains when only "8"
        // is reset.
        Assert.Equal(["0-1"], reset.TutorialInfoList.Select(info => info.ID));

        var passed = Call(TutorialRoutes.GMPassAllTutorial);
        // `Distinct` is needed because a tutorial ID may stand in several rows of the table, while
        // the account lists it once. Sorting both sides leaves the order out of the comparison.
        Assert.Equal(
            TutorialStaticData.OrderStaticDatas.Select(row => row.ID).Distinct().Order(),
            passed.TutorialInfoList.Select(info => info.ID).Order()
        );
        Assert.True(Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.AwakenTutorialID));

        // Unlike the single reset, this one also clears "0-1", both in the answer and in the
        // stored account.
        Assert.Empty(Call(TutorialRoutes.GMResetAllTutorials).TutorialInfoList);
        Assert.Empty(Account.TutorialInfoContainer.TutorialInfoList);
    }

    public static TheoryData<Route> WithoutTheDeveloperFlagTheDebugRoutesAreUnknownCases =>
        new()
        {
            { TutorialRoutes.GMResetTutorial },
            { TutorialRoutes.GMResetAllTutorials },
            { TutorialRoutes.GMPassAllTutorial },
        };

    [Theory]
    [MemberData(nameof(WithoutTheDeveloperFlagTheDebugRoutesAreUnknownCases))]
    public void WithoutTheDeveloperFlagTheDebugRoutesAreUnknown(Route route)
    {
        LogIn();
        // Without the flag the route is reported as unknown, not as forbidden. "0-1" is passed
        // from the login on, so finding it still passed shows that neither reset took effect.
        AssertRefused("UnknownRoute", route, new TutorialRequest { TutorialID = "0-1" });
        Assert.True(Account.TutorialInfoContainer.IsPassTutor("0-1"));
    }
}
