/*
 * Checks the logins and purchases that go through a publisher: account queries and passwords,
 * one-time tokens, paid and cancelled orders, and coins. The tests play both sides. What happens
 * outside the game, such as a platform sign-in or the settling of a payment, is done straight on
 * the database in a transaction, while the game's own requests go through the routes. Calls run as
 * whichever player Session holds, so a test saves and restores it to change players.
 */
namespace Velmora.LocalServer.Tests.Publishers;

public sealed class PublisherRouteTests : RouteTest
{
    private static readonly Route Buy = StoreRoutes.BuyCommodity;

    [Theory]
    [InlineData("192.0.2.7", "192.0.2.7")]
    [InlineData(null, "127.0.0.1")]
    public void ThePlayersAddressIsTheOneItsRequestsComeFrom(string? sender, string told)
    {
        LogIn();
        Sender = sender is null ? null : System.Net.IPAddress.Parse(sender);

        Assert.Equal(told, Call(AccountSaveDataRoutes.GetIP)._id);
    }

    [Fact]
    public void AWendrixLoginIsLetInOnceAfterItsAccountQuery()
    {
        // A query without a user id makes a new guest. The _id it returns is what the game then
        // logs in with, and AID is the account it leads to.
        var wendrix = Call(WendrixRoutes.QueryAccount, new WendrixLoginInfo());
        var login = Login(ELoginType.Wendrix, wendrix._id);

        Assert.Equal(wendrix.AID, LogIn(login).ID);
        // The first login used up the query, so the same login fails now, just as one with an
        // unknown id does. Querying again by UserID below opens the way for one more login to the
        // same account.
        AssertRefused("SDKTokenError", AccountRoutes.Login, login);
        AssertRefused("SDKTokenError", AccountRoutes.Login, Login(ELoginType.Wendrix, "a-guessed-id"));

        Call(WendrixRoutes.QueryAccount, new WendrixLoginInfo { UserID = wendrix._id });
        Assert.Equal(wendrix.AID, LogIn(login).ID);
    }

    [Fact]
    public void AWendrixGuestThatIsBoundNeedsItsPasswordFromThenOn()
    {
        var guest = Call(WendrixRoutes.QueryAccount, new WendrixLoginInfo());
        LogIn(Login(ELoginType.Wendrix, guest._id));
        var bound = Call(
            WendrixRoutes.Bind,
            new WendrixLoginInfo
            {
                UserID = guest._id,
                Email = "rook@lantern.test",
                Password = "wick",
            }
        );
        Assert.Equal((guest.AID, "rook@lantern.test", "wick"), (bound.AID, bound.Email, bound.Password));

        // With an empty session the queries come from nobody in particular, so only the password
        // can prove who is asking. After binding, the bare user id that was enough for the guest
        // is refused.
        Session = [];
        AssertRefused(LoginInfo.PasswordError, WendrixRoutes.QueryAccount, new WendrixLoginInfo { UserID = guest._id });
        AssertRefused(
            LoginInfo.PasswordError,
            WendrixRoutes.QueryAccount,
            new WendrixLoginInfo { Email = "ROOK@lantern.test", Password = "oil" }
        );
        var again = Call(
            WendrixRoutes.QueryAccount,
            new WendrixLoginInfo { Email = "ROOK@lantern.test", Password = "wick" }
        );
        Assert.Equal((guest._id, guest.AID), (again._id, again.AID));
    }

    [Fact]
    public void APaidOrderIsCreditedOnceToItsOwnAccountAndCommodity()
    {
        // Two commodities are needed so that an order for one can be tried on the other. Their
        // differing counts, 300 and 600, would show which of them was credited.
        Table<CommodityStaticData>(
            "ID@Store@PriceItemID@Price@ItemID@ItemCount\nDiamond1@Diamond@RealGold@50@2@300\nDiamond2@Diamond@RealGold@90@2@600"
        );
        var buyer = LogIn(EAccountState.New);
        var payment = Call(WendrixRoutes.StartPay, new WendrixPayInfo { CommodityID = "Diamond1" });
        Assert.StartsWith($"{Origin}/pay?order=", payment.PaymentURL);
        AssertRefused("OrderNotPaid", WendrixRoutes.CheckPay, payment);
        AssertRefused("OrderNotPaid", Buy, Order("Diamond1", payment.OrderID));

        // Takes the place of the payment page. The first settlement stands: the later attempt to
        // mark the order unpaid returns false, and CheckPay still reports it as paid.
        Database.Transact(() => PublisherOrder.Settle(Database, payment.OrderID, inIsPaid: true));
        Assert.False(Database.Transact(() => PublisherOrder.Settle(Database, payment.OrderID, inIsPaid: false)));
        Assert.True(Call(WendrixRoutes.CheckPay, payment).IsPayFinished);
        // A paid order used for another commodity is answered as if it did not exist, and so is
        // one used by another account further down.
        AssertRefused("OrderNotFound", Buy, Order("Diamond2", payment.OrderID));

        var buyersSession = Session;
        LogIn(EAccountState.New);
        AssertRefused("OrderNotFound", Buy, Order("Diamond1", payment.OrderID));
        AssertRefused("OrderNotFound", WendrixRoutes.CheckPay, payment);

        // Back to the buyer, whose order must have survived the refused tries above. It then pays
        // 300 once, and the repeat is refused without adding more.
        Session = buyersSession;
        var gems = Account.ItemContainer.GetItemCount("2");
        Call<BuyCommodityResult>(Buy, Order("Diamond1", payment.OrderID));
        AssertRefused("OrderCredited", Buy, Order("Diamond1", payment.OrderID));
        Assert.Equal((gems + 300, buyer.ID), (Account.ItemContainer.GetItemCount("2"), Account.ID));
    }

    [Fact]
    public void ACancelledOrderIsNeverCredited()
    {
        LogIn(EAccountState.New);
        var order = Call(
            IAPRoutes.CreateOrder,
            new IAPOrderRequest { CommodityID = "Diamond1", LoginType = ELoginType.Kestrin }
        );
        Database.Transact(() => PublisherOrder.Settle(Database, order.OrderID, inIsPaid: false));
        // The same rule in the other direction: once settled as unpaid, an order cannot become
        // paid, so Settle returns false and the purchase stays refused.
        Assert.False(Database.Transact(() => PublisherOrder.Settle(Database, order.OrderID, inIsPaid: true)));
        AssertRefused("OrderNotPaid", Buy, Order("Diamond1", order.OrderID));
        AssertRefused("NotOnSale", SteamRoutes.CreatePayment, new SteamIAPInfo { CommodityID = "Normal11" });
    }

    [Theory]
    [InlineData(ELoginType.Kestrin)]
    [InlineData(ELoginType.Saffrel)]
    [InlineData(ELoginType.Steam)]
    public void APublishersLoginNeedsTheTokenThatThePlatformHandedOut(ELoginType edition)
    {
        // Signing in with a null user creates one and returns its id with a fresh token.
        var (user, token) = Database.Transact(() => PublisherUser.SignIn(Database, edition, null));
        var login = Login(edition, user);
        AssertRefused("SDKTokenError", AccountRoutes.Login, login);
        // Only the first character changes, to one that surely differs: '0' becomes '1', anything
        // else becomes '0'. The length stays the same, so the refusal must come from comparing the
        // content.
        login.Token = (token[0] == '0' ? "1" : "0") + token[1..];
        AssertRefused("SDKTokenError", AccountRoutes.Login, login);

        login.Token = token;
        var first = LogIn(login).ID;
        // A new sign-in of the same user replaces the token. The old one stops working at once,
        // while the new one leads to the same game account.
        var (_, next) = Database.Transact(() => PublisherUser.SignIn(Database, edition, user));
        AssertRefused("SDKTokenError", AccountRoutes.Login, login);
        login.Token = next;
        Assert.Equal(first, LogIn(login).ID);
    }

    [Fact]
    public void TavoriaCoinsPayForTheBoundAccountOnly()
    {
        var (user, token) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Tavoria, null));
        // For this login type the user goes into GuestID, and the id passed to Login stays empty.
        var login = Login(ELoginType.Tavoria, "");
        (login.GuestID, login.Token) = (user, token);
        LogIn(login);
        Assert.Equal(
            PublisherUser.StartingCoins,
            Call(TavoriaRoutes.QueryCoins, WithToken(ELoginType.Tavoria, user, token)).Coins
        );

        var gems = Account.ItemContainer.GetItemCount("2");
        var purchase = new BuyCommodityRequest
        {
            Record = Record("Diamond1"),
            LoginType = ELoginType.Tavoria,
            Token = token,
        };
        Call<BuyCommodityResult>(Buy, purchase);
        // The request has no order id, so sending it twice makes two purchases instead of being
        // refused as a repeat. Each gives 300 and costs 50 coins, which makes the 600 and the 100
        // checked below.
        Call<BuyCommodityResult>(Buy, purchase);
        Assert.Equal(gems + 600, Account.ItemContainer.GetItemCount("2"));
        Assert.Equal(
            PublisherUser.StartingCoins - 100,
            Call(TavoriaRoutes.QueryCoins, WithToken(ELoginType.Tavoria, user, token)).Coins
        );

        LogIn(EAccountState.New);
        // The token is unchanged, but the current account is not the one that logged in with it,
        // so its coins cannot be spent here.
        AssertRefused("OrderNotFound", Buy, purchase);
    }

    private static LoginInfo WithToken(ELoginType type, string id, string token)
    {
        var login = Login(type, id);
        login.Token = token;
        return login;
    }

    private static CommodityRecord Record(string id) => new() { StaticID = id };

    private static BuyCommodityRequest Order(string id, string orderID) =>
        new()
        {
            Record = Record(id),
            LoginType = ELoginType.Wendrix,
            OrderID = orderID,
        };
}
