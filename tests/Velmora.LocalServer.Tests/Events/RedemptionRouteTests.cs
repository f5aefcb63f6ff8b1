/*
 * Checks redemption codes: how they are matched, how often each kind may be used, and how the gate
 * slows repeated tries. Route tests log in, redeem a code and look at the error or at the reward
 * mail. Calling LogIn again moves to another account, which is how use per account is told apart
 * from use overall. The last test drives RedemptionGate directly, without a route.
 */
using Velmora.LocalServer.Events;

namespace Velmora.LocalServer.Tests.Events;

public sealed class RedemptionRouteTests : RouteTest
{
    private static readonly Route Redeem = RedemptionNumberRoutes.CovertRedemptionNumber;

    [Fact]
    public void ACodeIsPaidByMailOnceToEachAccount()
    {
        // The newest mail at sign-up serves as a marker, so the later query returns just what the
        // code brought.
        var signUp = LogIn().MailContainer.NewestMail;
        // Spaces around the code and its letter case do not matter; the answer carries the
        // trimmed, upper-case form.
        Assert.Equal("VELMORA-DAWN", Call<RedemptionNumberResult>(Redeem, Code(" velmora-dawn ")).Number);
        var mail = Assert.Single(MailsAfter(signUp));
        Assert.Equal(RedemptionNumberHandler.RewardMailID, mail.StaticID);
        Assert.Equal(["1", "2"], mail.DropResult.Items.ConvertAll(item => item.ItemStaticDataID).Order());
        AssertRefused(RedemptionNumberRequest.NumberAlreadyUsedError, Redeem, Code("VELMORA-DAWN"));

        LogIn();
        // No error here means that the first account's use did not spend the code for the second.
        Call<RedemptionNumberResult>(Redeem, Code("VELMORA-DAWN"));
    }

    [Theory]
    [InlineData("NO-SUCH-CODE", RedemptionNumberRequest.NoSerialNumberError)]
    [InlineData("", RedemptionNumberRequest.NoSerialNumberError)]
    [InlineData("VELMORA--DAWN", RedemptionNumberRequest.NoSerialNumberError)]
    [InlineData("HARVEST-OLD", RedemptionNumberRequest.NumberExpiredError)]
    public void AnUnknownOrExpiredCodeIsRefused(string number, string error)
    {
        LogIn();
        AssertRefused(error, Redeem, Code(number));
    }

    [Fact]
    public void ACodeForOneAccountServesOnlyTheFirstAndAGroupServesEachAccountOnce()
    {
        LogIn();
        Call<RedemptionNumberResult>(Redeem, Code("GIFT-4KQ7-M2XD"));
        Call<RedemptionNumberResult>(Redeem, Code("LANTERN-AMBER"));
        // AMBER and BLUE belong to one group, so an account that used one is refused the other.
        AssertRefused(RedemptionNumberRequest.SameGroupAlreadyUsedError, Redeem, Code("LANTERN-BLUE"));

        LogIn();
        AssertRefused(RedemptionNumberRequest.NumberAlreadyUsedError, Redeem, Code("GIFT-4KQ7-M2XD"));
        AssertRefused(RedemptionNumberRequest.NumberAlreadyUsedError, Redeem, Code("LANTERN-AMBER"));
        // The group limit counts per account: AMBER is spent by the first account, but this one
        // has used nothing of the group, so BLUE still works.
        Call<RedemptionNumberResult>(Redeem, Code("LANTERN-BLUE"));
    }

    [Fact]
    public void ACodeMadeForAnotherAccountIsNoneOfThisOnes()
    {
        LogIn();
        var owner = Account.ID;
        // The code is bound to the first account and valid from yesterday to tomorrow, so its
        // dates cannot be the reason for the refusal below.
        Database.Transact(() =>
            Database.Put(
                "PERSONAL-1",
                new RedemptionNumberDBSetting
                {
                    Number = "PERSONAL-1",
                    RedemptionAID = owner,
                    StartTime = TimeHelper.NowTime.AddDays(-1),
                    EndTime = TimeHelper.NowTime.AddDays(1),
                }
            )
        );
        LogIn();
        // The error is the same as for a code that does not exist, so the answer does not reveal
        // that it belongs to somebody else.
        AssertRefused(RedemptionNumberRequest.NoSerialNumberError, Redeem, Code("PERSONAL-1"));
    }

    [Fact]
    public void TriesInAFastLoopAreSlowedDown()
    {
        LogIn();
        // Wrong codes use up tries as well, so this loop spends the whole allowance.
        for (var i = 0; i < RedemptionGate.TriesAtOnce; i++)
            AssertRefused(RedemptionNumberRequest.NoSerialNumberError, Redeem, Code($"GUESS-{i}"));
        // Even a good code waits its turn.
        AssertRefused(RedemptionNumberHandler.TooManyTriesError, Redeem, Code("VELMORA-DAWN"));
        // One period gives back one try. The next call uses it, and the call after that must wait
        // again.
        Advance(RedemptionGate.TryPeriod);
        Call<RedemptionNumberResult>(Redeem, Code("VELMORA-DAWN"));
        AssertRefused(RedemptionNumberHandler.TooManyTriesError, Redeem, Code("VELMORA-DAWN"));
        // A clock set back cannot tell the wait, so the allowance starts afresh.
        Advance(-RedemptionGate.TryPeriod);
        AssertRefused(RedemptionNumberRequest.NoSerialNumberError, Redeem, Code("GUESS-AGAIN"));
    }

    /// <summary>
    /// A crowd of other accounts that each try once, as many as the gate remembers, leaves an account that has used its
    /// tries waiting still; the account heard from longest ago is the one forgotten.
    /// </summary>
    [Fact]
    public void ACrowdOfOtherAccountsGivesNoAccountItsTriesBack()
    {
        var gate = new RedemptionGate();
        for (var i = 0; i < RedemptionGate.TriesAtOnce; i++)
            Assert.True(gate.TryEnter("victim"));
        Assert.False(gate.TryEnter("victim"));

        // One fewer than the gate remembers, so together with the victim the memory is exactly
        // full and nobody has been forgotten yet.
        for (var number = 0; number < RedemptionGate.MostRemembered - 1; number++)
            Assert.True(gate.TryEnter($"crowd {number}"));
        // This refused try also counts as hearing from the victim, making it the most recent
        // account. The second crowd therefore pushes out members of the first crowd; without this
        // call the victim would be the oldest and be forgotten.
        Assert.False(gate.TryEnter("victim"));

        for (var number = 0; number < RedemptionGate.MostRemembered - 1; number++)
            gate.TryEnter($"another crowd {number}");
        Assert.False(gate.TryEnter("victim"));
    }

    private static RedemptionNumberRequest Code(string number) => new() { Number = number };

    private List<MailData> MailsAfter(MailData? newest) =>
        Call(MailRoutes.QueryNewestMails, QueryNewestMailsRequest.Create(newest)).Mails;
}
