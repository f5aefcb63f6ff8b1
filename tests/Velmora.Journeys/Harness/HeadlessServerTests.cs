/*
 * Checks how the headless game and its server work together: one clock for both, accounts and
 * sessions that outlast a stop, lost and refused requests, and a bad network. The tests call the
 * game's AccountManager directly and open no screens. Ask turns its callback into a returned pair
 * by running the game until the reply has come, and LogIn must precede requests about the account.
 */
namespace Velmora.Journeys.Harness;

public sealed class HeadlessServerTests : HeadlessGame
{
    private static AccountManager Hub => GameControl.Instance.AccountManager;

    [Fact]
    public void TheServerKeepsTheGamesTime()
    {
        Skip(TimeSpan.FromDays(3));
        Server.ClockAhead = TimeSpan.FromMinutes(10);

        var bulletin = Ask<BulletinInfoResult>(Hub.QueryBulletinInfo).Result!;

        // The game starts on 4 March at 12:00; three days and ten minutes later it is 7 March,
        // 12:10. The two spare seconds are for the request itself.
        Assert.InRange(bulletin.ServerTime, new DateTime(2026, 3, 7, 12, 10, 0), new DateTime(2026, 3, 7, 12, 10, 2));
        Assert.Equal($"{Server.Url}/download", bulletin.Info.NewVersionURL);
    }

    [Fact]
    public void AnAccountAndItsSessionOutliveTheServer()
    {
        Server.CreateAccount(EAccountState.PastPrologue, it => it.Account.Info.Name = "Ember");
        Assert.Equal("Ember", LogIn().Info.Name);

        ExpectError("QueryAccountInfo");
        Server.Stop();
        Assert.NotNull(Ask<AccountInfo>(Hub.QueryAccountInfo).Error);
        Server.Start();
        Server.EditAccount(it => it.Account.Info.Exp = 7);

        // There is no second LogIn after the restart, so this answer proves that the session was
        // kept as well.
        Assert.Equal(7, Ask<AccountInfo>(Hub.QueryAccountInfo).Result!.Exp);
    }

    [Fact]
    public void ALostOrRefusedRequestNeverReachesTheServer()
    {
        LogIn();
        ExpectError("ChangeDialog");
        ExpectError("Busy");

        using (Server.Fail(AccountRoutes.ChangeDialog))
            Assert.Equal(WWWError.WWW_ERROR, Ask<AccountInfo>(reply => Hub.ChangeDialog("Lost", reply)).Error!.ID);
        using (Server.Refuse(AccountRoutes.ChangeDialog, "Busy"))
            Assert.Equal("Busy", Ask<AccountInfo>(reply => Hub.ChangeDialog("Refused", reply)).Error!.ID);
        Assert.Equal("", Server.Account.Info.Dialog);

        Ask<AccountInfo>(reply => Hub.ChangeDialog("Hello", reply));
        Assert.Equal("Hello", Server.Account.Info.Dialog);
        // Lost and refused attempts are listed too, though the third alone changed the account.
        Assert.Equal(
            ["Lost", "Refused", "Hello"],
            Server.Requests(AccountRoutes.ChangeDialog).Select(data => $"{data["Dialog"]}")
        );
        Assert.Equal(3, Server.Requests([AccountRoutes.ChangeDialog, AccountRoutes.ChangeFrame]).Count);
    }

    [Fact]
    public void ASpoiltNetworkLosesSomeRequestsAndDelaysOthers()
    {
        LogIn();
        SpoilNetwork(oneIn: 4);
        var start = Clock.GetUtcNow();

        // One in four of 40 requests makes ten on average; the range leaves room for chance.
        var lost = Enumerable.Range(0, 40).Count(_ => Ask<AccountInfo>(Hub.QueryAccountInfo).Error is not null);

        Assert.InRange(lost, 4, 18);
        Assert.True(Clock.GetUtcNow() - start > TimeSpan.FromSeconds(15));
    }

    private AccountData LogIn() =>
        Ask<AccountData>(reply => Hub.Login(GameAccountControl.CreateDeviceLoginInfo(App.DeviceId), reply)).Result!;

    /// <summary>
    /// The pair is nullable as a whole, so that "no reply yet" differs from a reply that carries
    /// nulls.
    /// </summary>
    private (WWWError? Error, T? Result) Ask<T>(Action<Reply<T>> request)
        where T : class
    {
        (WWWError?, T?)? answer = null;
        WWWManager.Instance!.ServerURL = Server.Url;
        request((error, result) => answer = (error, result));
        WaitUntil(() => answer is not null);
        return answer!.Value;
    }
}
