namespace Velmora.Client.Tests.Mail;

public sealed class MailManagerTests : ManagerTest
{
    [Fact]
    public void APollNamesTheNewestMailAndTheNextComesInSevenToTenMinutesEvenAfterAFailure()
    {
        Account.MailContainer.Mails = [new() { _id = "9" }, new() { _id = "10" }];
        Assert.True(Hub.MailManager.IsNeedUpdateNewMail);

        Hub.MailManager.QueryNewestMails(null);
        Server.Refuse();

        Assert.Equal("9", (string?)Server.Last.Data["MailID"]);
        Advance(TimeSpan.FromMinutes(7));
        Assert.False(Hub.MailManager.IsNeedUpdateNewMail);
        Advance(TimeSpan.FromMinutes(3));
        Assert.True(Hub.MailManager.IsNeedUpdateNewMail);
    }

    [Fact]
    public void TheRewardsOfSeveralMailsCountOnce()
    {
        Table<ItemStaticData>("ID\nOre");
        Hub.MailManager.ReceiceAllMail(["m1", "m2", "m3"], null);
        Server.Answer($"{{Results:[{Received("m1", total: 5)},{Received("m2", total: 10)},{{}}]}}");

        Assert.Equal(10, Account.ItemContainer.GetItemCount("Ore"));
        Assert.Equal([true, true], Account.MailContainer.Mails.Select(mail => mail.IsReceived));
        Assert.Equal(3, Broadcasts.OfType<MailResult>().Count());

        static string Received(string id, int total) =>
            $"{{Mail:{{_id:'{id}',IsReceived:1}},Drop:{{Items:[{{Item:{{StaticID:'Ore',Count:5}},NowItem:{{_id:'i1',StaticID:'Ore',Count:{total}}}}}]}}}}";
    }
}
