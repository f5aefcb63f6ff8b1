/*
 * Checks the route that receives mails: what a new player's mailbox holds, that a mail pays a
 * single time, whose mails can be claimed and until when. A test logs in first, which gives it a
 * mailbox and the session its calls run under. It then sends mail ids to the route and compares
 * the answer with the account's stored items and mails. Expiry is reached by moving the clock, not
 * by waiting.
 */
using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Tests.Mail;

public sealed class MailRouteTests : RouteTest
{
    private static readonly Route Receive = MailRoutes.ReceivedMails;

    private static ReceivedMailsRequest Of(params string[] ids) => ReceivedMailsRequest.Create(ids);

    [Fact]
    public void ANewCaptainFindsAWelcomeThatKeepsAndASignUpGiftInIdsThatRise()
    {
        var mails = LogIn().MailContainer.Mails;

        Assert.Equal([MailStaticData.WelcomeMailID, MailStaticData.SignUpBonusMailID], mails.Select(m => m.StaticID));
        Assert.True(mails[0].ExpiryTime > TimeHelper.NowTime.AddYears(50));
        // Ids are compared as text, which follows their numeric order only while the lengths are
        // equal: "10" would sort before "9". Hence the length check below.
        Assert.True(string.CompareOrdinal(mails[0]._id, mails[1]._id) < 0);
        Assert.Equal(mails[0]._id.Length, mails[1]._id.Length);
    }

    [Fact]
    public void EachMailPaysOnceEvenWhenReceivedTwice()
    {
        var mails = LogIn().MailContainer.Mails;
        var coins = Account.ItemContainer.GetItemCount("2");

        var answer = Call<ReceivedMailResult>(Receive, Of([.. mails.Select(mail => mail._id)]));

        Assert.Equal(mails.Count, answer.Results.Count);
        Assert.All(answer.Results, result => Assert.True(result.Mail!.IsReceived));
        // The gift's size is summed from the answer, so the test does not depend on the amount.
        // The check that it is above zero keeps the comparison from passing as 0 = 0.
        var paid = answer.AllDropResult.Items.Where(item => item.ItemStaticDataID == "2").Sum(item => item.Count);
        Assert.Equal(coins + paid, Account.ItemContainer.GetItemCount("2"));
        Assert.True(paid > 0);
        AssertRefused("MailReceived", Receive, Of(mails[1]._id));
        Assert.True(Account.MailContainer.Mails.TrueForAll(mail => mail.IsReceived));
    }

    [Fact]
    public void AnotherPlayersMailIsNotFound()
    {
        var theirs = LogIn().MailContainer.Mails[0]._id;
        // A second login replaces the session, so the id noted above now belongs to somebody else.
        LogIn();
        AssertRefused("MailNotFound", Receive, Of(theirs));
        AssertRefused(Refusal.BadRequest, Receive, Of());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AMailCanBeReceivedUntilItsExpiryTime(int secondsLate, bool isReceived)
    {
        var mail = LogIn().MailContainer.Mails.Single(mail => mail.StaticID == MailStaticData.SignUpBonusMailID);
        // Lands on the expiry time plus secondsLate. The limit is inclusive: 0 seconds late is
        // still paid, 1 second late is refused.
        Advance(mail.ExpiryTime - TimeHelper.NowTime + TimeSpan.FromSeconds(secondsLate));

        if (isReceived)
            Call<ReceivedMailResult>(Receive, Of(mail._id));
        else
            AssertRefused(MailContainer.ExpiryError, Receive, Of(mail._id));
    }
}
