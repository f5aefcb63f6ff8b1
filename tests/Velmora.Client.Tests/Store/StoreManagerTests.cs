/*
 * Covers the store requests whose outcome differs from a plain purchase: a refusal meant for the
 * guild, gifts confirmed in part, and answers that lack their records. A test calls the manager,
 * lets the scripted Server answer or refuse, and then compares the calls that Caller noted with
 * the state of the account.
 */
namespace Velmora.Client.Tests.Store;

public sealed class StoreManagerTests : ManagerTest
{
    private readonly Caller caller = new();

    [Fact]
    public void ALostGuildGoesToTheGuildAndNotToTheBuyer()
    {
        Guild.GuildOperations.FoundGuild(Account);
        List<WWWError> handled = [];
        Hub.GuildManager.GuildErrorHandler = handled.Add;
        Hub.StoreManager.BuyCommodity(new(), caller.Reply);

        // This refusal ends at GuildErrorHandler, so a screen that buys gets no callback to close
        // on.
        Server.Refuse("NoGuild_Expelled");

        Assert.Single(handled);
        Assert.Empty(caller.Calls);
    }

    [Fact]
    public void OnlyGiftsThatTheServerConfirmsStopWaiting()
    {
        var waiting = Hub.StoreManager.ReadyShowRecordMap;
        // With no gift waiting no request goes out, yet the caller is still called back, which
        // accounts for the first of the two nulls below.
        Hub.StoreManager.SetGiftsShowed(caller.Reply);
        Assert.Empty(Server.Requests);

        (waiting["A"], waiting["B"]) = (new() { StaticID = "A" }, new() { StaticID = "B" });
        Hub.StoreManager.SetGiftsShowed(caller.Reply);
        Assert.Equal(StoreRoutes.SetGiftsShowed.Name, Server.Last.Route);
        Assert.Equal(["A", "B"], Server.Last.Data["CommodityIDs"]!.Values<string>());
        // Two gifts were sent and one is confirmed, so B has to stay and can be sent again.
        Server.Answer("{RecordList:[{StaticID:'A',GiftInfo:{ShowMode:'Showed'}}]}");

        Assert.Equal([null, null], caller.Calls);
        Assert.Equal(["B"], waiting.Keys);
        Assert.Equal(EGiftShowMode.Showed, Assert.Single(Account.StoreRecordContainer.Records).GiftInfo?.ShowMode);
    }

    [Fact]
    public void AnswersWithoutTheirRecordsLeaveTheAccountAsItWas()
    {
        Account.StoreRecordContainer.Records.Add(new() { StaticID = "C1" });
        // The whole account as text, so a change in any member that is written out would be
        // noticed.
        var before = Account.ToJson().ToString();

        Hub.StoreManager.BuyCommodity(new(), caller.Reply);
        Hub.StoreManager.NormalSummonTutorial(new(), caller.Reply);
        Hub.StoreManager.ResetRandomStore("SecretShop", caller.Reply);
        Hub.StoreManager.LevelUpRandomStore(caller.Reply);
        // The four requests are open together, and each takes one empty answer until none is left.
        while (Server.OpenCount > 0)
            Server.Answer("{}");

        Assert.Equal([null, null, null, null], caller.Calls);
        Assert.Equal(before, Account.ToJson().ToString());
    }
}
