using System.Text;

namespace Velmora.LocalServer.Tests.Routing;

/// <summary>Each request here goes to a router of its own, as it would to a server started afresh.</summary>
public sealed class ResendTests : RouteTest
{
    /// <summary>
    /// Every answer to a change outlives the router that gave them, however many came after it; one to a request that
    /// changed nothing was never stored, and is served again, which changes nothing.
    /// </summary>
    [Fact]
    public void AStartedServerGivesEveryAnswerToAChangeAgain()
    {
        LogIn();
        const int Sent = 2 * Resends.KeptChangesPerAccount + 1;
        var answers = Enumerable.Range(1, Sent).Select(each => Send(Said(each))).ToList();
        Assert.All(answers, answer => Assert.StartsWith("{", answer));

        Assert.Equal(answers[^1], Send(Said(Sent)));
        Assert.Equal(answers[1], Send(Said(2)));
        Assert.Equal(answers[0], Send(Said(1)));
        Assert.Equal($"{Sent}", Account.Info.Dialog);
    }

    /// <summary>
    /// The identifier of an earlier request with other contents is refused and changes nothing, whether the first
    /// answer is still in memory or read back from the file; the first sent again still gets its answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSameIdentifierWithOtherContentsIsRefused(bool isRestarted)
    {
        LogIn();
        var router = new RequestRouter(Database, new());
        string Ask(RequestRouter to, string dialog) =>
            to.Answer(
                Body(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = dialog }, "one id"),
                Origin
            );
        var first = Ask(router, "first");

        var second = Ask(isRestarted ? new RequestRouter(Database, new()) : router, "second");

        Assert.Equal(Resends.OtherContents, WWWError.Parse(second).ID);
        Assert.Equal("first", Account.Info.Dialog);
        Assert.Equal(first, Ask(router, "first"));
    }

    /// <summary>Three draws under the identifier of one draw buy nothing more.</summary>
    [Fact]
    public void AResendThatAsksForMoreBuysNothing()
    {
        LogIn(adjust: it => it.SetCount("5", 12));
        var router = new RequestRouter(Database, new());
        string Draw(int count) =>
            router.Answer(
                Body(
                    StoreRoutes.BuyCommodity,
                    new BuyCommodityRequest
                    {
                        Record = new() { StaticID = "NormalSummon" },
                        Count = count,
                    },
                    "draw"
                ),
                Origin
            );
        Assert.StartsWith("{", Draw(1));
        var before = StoredAccounts();

        Assert.Equal(Resends.OtherContents, WWWError.Parse(Draw(3)).ID);
        Assert.Equal(before, StoredAccounts());
    }

    /// <summary>
    /// A purchase waits for its account while a crowd's large answers fill what the router keeps; sent again meanwhile,
    /// as the game does when an answer is slow, it waits for the first and is paid once.
    /// </summary>
    [Fact]
    public void APurchaseResentWhileItsFirstCopyWaitsIsPaidOnceUnderACrowdOfLargeAnswers()
    {
        var buyer = LogIn(adjust: it => it.SetCount("2", 1000));
        var buyerSession = Session;
        var router = new RequestRouter(Database, new(), inMostKeptLength: 32 * LargeAnswer);
        var buy = BuyOneOil();
        List<string> crowd = [];
        var (first, again) = ((string?)null, (string?)null);
        using var release = new ManualResetEventSlim();
        try
        {
            // Another request on the buyer's account holds it, so that the purchase waits its turn.
            Blocked(() => Database.Transact(() => Database.OpenPlayer(buyer.ID) is { } && release.Wait(-1)));
            Blocked(() => first = router.Answer(buy, Origin));
            for (var number = 0; number < 192; number++)
            {
                var player = LogIn();
                var card = new PlayerCardRequest { CUID = player.Info.CUID };
                crowd.Add(router.Answer(Body(AccountRoutes.QueryPlayerCardData, card, "card"), Origin));
            }
            Blocked(() => again = router.Answer(buy, Origin));
        }
        finally
        {
            release.Set();
        }
        Assert.All(crowd, card => Assert.True(card.Length > LargeAnswer, card));
        Assert.True(SpinWait.SpinUntil(() => first is not null && again is not null, Patience));

        Assert.StartsWith("{", first);
        Assert.Equal(first, again);
        Session = buyerSession;
        Assert.Equal(970, Account.ItemContainer.GetItemCount("2"));
    }

    /// <summary>
    /// A purchase sent again after many other requests of its account, polls that change nothing and changes beyond
    /// what the router keeps in memory, gets its first answer and is paid once, from memory and from the file alike.
    /// </summary>
    [Theory]
    [InlineData(5 * Resends.KeptPerAccount, 0, false)]
    [InlineData(5 * Resends.KeptPerAccount, 0, true)]
    [InlineData(0, Resends.KeptChangesPerAccount - 1, false)]
    [InlineData(3 * Resends.KeptPerAccount, Resends.KeptChangesPerAccount - 1, true)]
    [InlineData(Resends.KeptPerAccount, 3 * Resends.KeptChangesPerAccount, false)]
    [InlineData(Resends.KeptPerAccount, 3 * Resends.KeptChangesPerAccount, true)]
    public void APurchaseResentAfterManyOtherRequestsIsPaidOnce(int polls, int changes, bool isRestarted)
    {
        var card = new PlayerCardRequest { CUID = LogIn(adjust: it => it.SetCount("2", 1000)).Info.CUID };
        var router = new RequestRouter(Database, new());
        var buy = BuyOneOil();
        var first = router.Answer(buy, Origin);
        for (var number = 0; number < Math.Max(polls, changes); number++)
        {
            if (number < polls)
                router.Answer(Body(AccountRoutes.QueryPlayerCardData, card, $"poll {number}"), Origin);
            if (number < changes)
                router.Answer(Said(number), Origin);
        }

        var again = (isRestarted ? new RequestRouter(Database, new()) : router).Answer(buy, Origin);

        Assert.StartsWith("{", first);
        Assert.Equal(first, again);
        Assert.Equal(970, Account.ItemContainer.GetItemCount("2"));
    }

    private const int LargeAnswer = 2 << 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Starts work on a thread of its own, and returns once it waits for something.</summary>
    private static void Blocked(Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        Assert.True(SpinWait.SpinUntil(() => thread.ThreadState.HasFlag(ThreadState.WaitSleepJoin), Patience));
    }

    private byte[] Said(int number) =>
        Body(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = $"{number}" }, $"{number}");

    /// <summary>A purchase of one lot of a store's oil, at 30 of item 2, under the identifier "buy".</summary>
    private byte[] BuyOneOil()
    {
        Table<CommodityStaticData>("ID@Store@PriceItemID@Price@ItemID@ItemCount\nOil@Normal@2@30@101@5");
        return Body(
            StoreRoutes.BuyCommodity,
            new BuyCommodityRequest
            {
                Record = new() { StaticID = "Oil" },
                Count = 1,
            },
            "buy"
        );
    }

    private byte[] Body(Route route, object request, string requestID)
    {
        var data = request.ToJson();
        data.Merge(Session);
        var envelope = new JObject
        {
            ["data"] = data,
            ["route"] = route.Name,
            [Resends.Key] = requestID,
        };
        return Encoding.UTF8.GetBytes(envelope.ToWireText());
    }
}
