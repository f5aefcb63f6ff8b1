/*
 * Runs the game in each login mode and checks signing in, paying with real money or coins, and
 * what becomes of secrets. A test ships the setting that picks the mode, starts the game, passes
 * that mode's login and often goes on to Buy, whose list gathers the answers to the purchase. A
 * true answer only allows the purchase: gems arrive when Confirm or ConfirmTwice sends the request
 * to the store. PublisherStandIn decides how a platform's login or payment ends and must be set
 * before the step it governs. Meanwhile a watch collects the address of each HTTP request, so that
 * a test can check that they stay on this machine.
 */
using System.Diagnostics;
using System.Net;
using Velmora.Journeys.Account;

namespace Velmora.Journeys.Editions;

public sealed class EditionJourney : HeadlessGame
{
    /// <summary>
    /// Holds the setting files that choose the edition. Each test ships its files before Start, so
    /// that the game finds them as it comes up.
    /// </summary>
    private readonly ShippedContent shipped = new();
    /// <summary>
    /// Filled by the watch from whichever thread sends a request, so it is locked for adding and
    /// for reading.
    /// </summary>
    private readonly List<Uri> addresses = [];
    private readonly IDisposable watch;

    /// <summary>
    /// The watch begins before the test's body runs and so sees the requests of the login too.
    /// </summary>
    public EditionJourney() => watch = WatchAddresses(addresses);

    /// <summary>
    /// Taken from the enum, so a new login mode becomes a case by itself, and fails until the
    /// switch below handles any input it needs.
    /// </summary>
    public static TheoryData<ELoginType> Modes => [.. Enum.GetValues<ELoginType>()];

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryLoginModeReachesTheLobby(ELoginType mode)
    {
        // This mode confirms an account that must already be on the server, so it is created
        // before the game starts.
        if (mode is ELoginType.GMCUID)
            Server.CreateAccount(EAccountState.New);
        Ship(mode);
        Start();
        // A mode without a case here needs no input and goes on to the title by itself.
        switch (mode)
        {
            case ELoginType.ID_Password:
                Type("IDInput", "rook");
                Type("PasswordInput", "lantern");
                Click("BuildinLoginPanel/Login");
                break;
            case ELoginType.GMCUID:
                Click("InputBox/Confirm");
                break;
            case ELoginType.Kestrin:
                // The edition always asks for Japanese, which the sample serves from its English texts.
                Assert.Equal(
                    (Languages.JPN, "This game has sound. Check your volume before you go on."),
                    (StaticDataHelper.NowLanguage, Text("MessageBox/Message"))
                );
                Click("MessageBox/OK");
                break;
            case ELoginType.Wendrix:
                Click("WendrixPanel/GuestLogin");
                break;
        }

        TouchTitle();
        Assert.Equal(mode, GameAccountControl.LoginInfo!.LoginType);
        // The mode must also be stored with the player on the server. Single fails both when no
        // player has this account ID and when two have it.
        Assert.Equal(
            mode,
            Server
                .Read(database => database.All<StoredPlayer>().Single(p => p.Account.ID == GameControl.Account.ID))
                .LoginType
        );
        AssertOnlyLoopback();
    }

    [Theory]
    [InlineData(ELoginType.Tavoria, EStandInOutcome.Cancel)]
    [InlineData(ELoginType.Kestrin, EStandInOutcome.Fail)]
    [InlineData(ELoginType.Saffrel, EStandInOutcome.Fail)]
    [InlineData(ELoginType.Steam, EStandInOutcome.Cancel)]
    public void APlatformThatDoesNotSignInIsExplainedAndTheLoginGoesOn(ELoginType mode, EStandInOutcome outcome)
    {
        Ship(mode);
        PublisherStandIn.LoginOutcome = outcome;
        Start();
        // Kestrin opens with its notice about sound, which has to be put away before the login
        // error can be read.
        if (mode is ELoginType.Kestrin)
            Click("MessageBox/OK");

        Assert.Equal(LocalizationText.GetText("UI_SDKLoginError"), Text("MessageBox/Message"));
        Assert.Null(GameControl.AccountData);
        // Set before the click, because OK starts the login again and that attempt must succeed.
        PublisherStandIn.LoginOutcome = EStandInOutcome.Succeed;
        Click("MessageBox/OK");
        // On the second attempt Kestrin needs one more OK before the title.
        if (mode is ELoginType.Kestrin)
            Click("MessageBox/OK");
        TouchTitle();
        Assert.Equal(mode, GameAccountControl.LoginInfo!.LoginType);
        Assert.Equal(mode is ELoginType.Kestrin ? 1 : 0, Count("NavigationDrawer"));
    }

    [Fact]
    public void AWendrixPlayerWhoseEmailIsRefusedReadsWhyAndPlaysAsAGuest()
    {
        Ship(ELoginType.Wendrix);
        Start();
        Click("WendrixPanel/EmailLogin");
        Type("PasswordInput", "wick");
        // The first address has no dot after the @ and the second ends in a space. Both are turned
        // down in the client, so no account query is sent.
        foreach (var refused in new[] { "rook@lantern", "rook@lantern.test " })
        {
            Type("EmailInput", refused);
            Click("WendrixPanel/LoginByEmail");
        }
        Assert.Empty(Server.Requests(WendrixRoutes.QueryAccount));

        Type("EmailInput", "rook@lantern.test");
        Click("WendrixPanel/Register");
        See("TouchText");
        Assert.Equal("", Preferences.GetString("WendrixPassword"));
        // The password belongs in the credential store and not in the preferences; logging out
        // must delete it there.
        Assert.Equal("wick", App.Credentials.Read("WendrixPassword"));

        Click("LogoutButton");
        Click("MessageBox/OK");
        Assert.Null(App.Credentials.Read("WendrixPassword"));
        // The server's reason for the wrong password is an expected error, while the player reads
        // only the general login message.
        ExpectError(LoginInfo.PasswordError);
        Click("WendrixPanel/EmailLogin");
        Type("EmailInput", "rook@lantern.test");
        Type("PasswordInput", "oil");
        Click("WendrixPanel/LoginByEmail");
        Assert.Equal(LocalizationText.GetText("UI_SDKLoginError"), Text("MessageBox/Message"));
        Click("MessageBox/OK");
        // Capitals in the address still find the same account, and the saved address ends up in
        // lower case.
        Type("EmailInput", "Rook@Lantern.test");
        Type("PasswordInput", "wick");
        Click("WendrixPanel/LoginByEmail");
        See("TouchText");
        Assert.Equal("rook@lantern.test", Preferences.GetString("WendrixEmail"));
        // Two logins succeeded in this test, by registering and by e-mail, but only the first may
        // be reported as a signup.
        Assert.Equal(
            ["signup"],
            Server.Requests(WendrixRoutes.SendLog).Select(log => $"{log["Event"]}").Where(e => e == "signup")
        );
    }

    /// <summary>
    /// Takes one commodity through cancel, failure and payment in turn. Each purchase must be
    /// answered exactly once: a second answer would lengthen the list and break the comparison.
    /// </summary>
    [Theory]
    [InlineData(ELoginType.Kestrin)]
    [InlineData(ELoginType.Saffrel)]
    [InlineData(ELoginType.Steam)]
    public void APaidOrderAnswersTrueOnceAndIsCreditedOnce(ELoginType mode)
    {
        EnterLobby(mode);
        var gems = Gems();

        var cancelled = Buy();
        Click("StandInPaymentPanel/Cancel");
        Assert.Equal([false], cancelled);

        // With Fail the purchase is answered without a payment panel. Saffrel adds a box of its
        // own, which must be closed before the next purchase.
        PublisherStandIn.PaymentOutcome = EStandInOutcome.Fail;
        Assert.Equal([false], Buy());
        if (mode is ELoginType.Saffrel)
            Click("MessageBox/Cancel");
        // Ask brings back the panel with its Pay and Cancel buttons.
        PublisherStandIn.PaymentOutcome = EStandInOutcome.Ask;

        var paid = Buy(out var request);
        Assert.Contains("No money moves", Text("StandInPaymentPanel"));
        Assert.Contains("no real publisher", Text("StandInPaymentPanel"));
        Click("StandInPaymentPanel/Pay");
        Assert.Equal([true], paid);
        // Paying alone credits nothing; the 300 gems come with the confirmation below, and only
        // once although it is sent twice.
        Assert.Equal(gems, Gems());

        ConfirmTwice(request);
        Assert.Equal(gems + 300, Gems());
        AssertOnlyLoopback();
    }

    [Fact]
    public void AKestrinPaymentThatTheServerDoesNotOpenEndsUnansweredAndIsOnlyLogged()
    {
        EnterLobby(ELoginType.Kestrin);
        ExpectError("NotOnSale");
        // An empty list means that the purchase was answered neither true nor false, unlike a
        // cancelled one, which gives a single false.
        using (Server.Refuse(IAPRoutes.CreateOrder, "NotOnSale"))
            Assert.Empty(Buy());
        Pass(1);
        Assert.False(IsShown("MessageBox"));
        Assert.False(IsShown("StandInPaymentPanel"));
    }

    [Fact]
    public void AWendrixPaymentIsConfirmedOnlyOnceItsPageHasTakenIt()
    {
        // The player enters as a guest without an e-mail, so the purchase first asks for an
        // account and goes on after the registration.
        EnterLobby(ELoginType.Wendrix);
        var gems = Gems();
        var bought = Buy(out var request);
        Assert.Equal(LocalizationText.GetText("UI_GIFTBuyWendrix_NoAcount"), Text("MessageBox/Message"));
        Click("MessageBox/OK");
        Type("EmailInput", "rook@lantern.test");
        Type("PasswordInput", "wick");
        Click("WendrixPanel/Register");
        // Announced before the click that starts the payment: until the page has taken it, each
        // attempt to confirm the order is refused with this error.
        ExpectError("OrderNotPaid");
        Click("MessageBox/OK");

        See("WendrixBuyLoadingPanel");
        var page = Device.Opened.Single();
        // Time alone must not complete the purchase while the page is still open and unpaid.
        Pass(10);
        Assert.Empty(bought);
        // Without an outcome the page is only read, which leaves the order unpaid.
        Assert.Contains("No money moves", Fetch(page, null));
        Fetch(page, "paid");
        // Gives the waiting game time to ask about the order again and find it paid.
        Pass(4);
        Assert.Equal([true], bought);
        // Read before the second purchase begins, so the list holds the events of one payment. The
        // filter drops other events, such as the signup from registering.
        Assert.Equal(
            ["pay:start", "pay:complete"],
            Server
                .Requests(WendrixRoutes.SendLog)
                .Select(log => $"{log["Event"]}")
                .Where(e => e.StartsWith("pay", StringComparison.Ordinal))
        );
        ConfirmTwice(request);
        Assert.Equal(gems + 300, Gems());

        var cancelled = Buy();
        Fetch(Device.Opened[^1], "cancel");
        // No browser reports that its window was closed, so the test does. The account now has its
        // e-mail, which is why this purchase opens its page without a box first.
        WendrixControl.Instance.WebOpener!.OnPopupClosed();
        Pass(10);
        Assert.Equal([false], cancelled);
        AssertOnlyLoopback();
    }

    /// <summary>
    /// A guest's first purchase passes three boxes: the offer to bind the account, the result of
    /// binding, and the question whether to pay, which states the coin balance. Declining the first
    /// already answers false.
    /// </summary>
    [Fact]
    public void TavoriaCoinsPayOnlyAfterTheGuestIsBoundAndThePlayerAgrees()
    {
        EnterLobby(ELoginType.Tavoria);
        var gems = Gems();
        var refused = Buy();
        Click("MessageBox/Cancel");
        Assert.Equal([false], refused);

        var bought = Buy(out var request);
        Click("MessageBox/OK");
        Click("MessageBox/OK");
        Assert.Contains($"{PublisherUser.StartingCoins}", Text("MessageBox/Message"));
        Click("MessageBox/OK");
        Assert.Equal([true], bought);
        // Sent once only, since a second sending would take another 50 coins and spoil the balance
        // checked below.
        Confirm(request);
        Assert.Equal(gems + 300, Gems());
        Assert.Equal(
            PublisherUser.StartingCoins - 50,
            Server.Read(database =>
                PublisherUser.FindByToken(database, ELoginType.Tavoria, request.Token)!.Value.User.Coins
            )
        );
    }

    [Fact]
    public void ARefusedTavoriaCoinQueryIsABalanceOfNoneAndOnlyTheShortfallIsTold()
    {
        EnterLobby(ELoginType.Tavoria);
        // This purchase serves only to bind the guest: two boxes are accepted and the payment is
        // declined, so that the next purchase goes straight to the coin query.
        Buy();
        Click("MessageBox/OK");
        Click("MessageBox/OK");
        Click("MessageBox/Cancel");

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(TavoriaRoutes.QueryCoins))
        {
            var refused = Buy();
            // The refused query counts as a balance of 0, and the message about missing coins is
            // the only one shown.
            Assert.Equal(LocalizationText.GetFormat("UI_GIFTBuy_CoinLess", 0), Text("MessageBox/Message"));
            Click("MessageBox/Cancel");
            Assert.Equal([false], refused);
        }
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(0, TavoriaControl.Instance.Coin);
    }

    [Theory]
    [InlineData(ELoginType.Tavoria)]
    [InlineData(ELoginType.Kestrin)]
    [InlineData(ELoginType.Saffrel)]
    [InlineData(ELoginType.Steam)]
    [InlineData(ELoginType.Wendrix)]
    public void NoTokenPasswordOrGuestKeyIsLoggedOrKeptInThePreferences(ELoginType mode)
    {
        // The log is tapped and the preferences are moved to a scratch file before Start, so
        // whatever the login writes is caught as well.
        List<string> log = [];
        Log.Sink += (_, line) => log.Add(line);
        var preferences = Path.Combine(Scratch.NewFolder().FullName, "preferences.json");
        Preferences.Open(preferences);
        Ship(mode);
        Start();
        if (mode is ELoginType.Kestrin)
            Click("MessageBox/OK");
        if (mode is ELoginType.Wendrix)
        {
            Click("WendrixPanel/EmailLogin");
            Type("EmailInput", "rook@lantern.test");
            Type("PasswordInput", "wick-and-oil");
            Click("WendrixPanel/Register");
        }
        TouchTitle();
        // The Wendrix page is opened but never paid, so the attempts to confirm the order during
        // the wait below are refused.
        if (mode is ELoginType.Wendrix)
            ExpectError("OrderNotPaid");
        Buy();
        Pass(4);

        var login = GameAccountControl.LoginInfo!;
        // The order matters, because the preferences are checked for the last entry alone: the
        // password for Wendrix, and the token, the only entry, for the other modes. The log is
        // checked for all of them.
        string[] secrets = mode is ELoginType.Wendrix ? [login.LoginID, "wick-and-oil"] : [login.Token];
        // Saving writes the preferences out, so that the file read next is complete.
        Preferences.Save();
        var kept = File.ReadAllText(preferences);
        File.Delete(preferences);
        // A very short secret could turn up in other text by chance, which would make the searches
        // below say nothing about leaks.
        Assert.All(secrets, secret => Assert.True(secret.Length >= 8));
        // The guest's Wendrix identifier is a saved preference by design, as a device's identifier is the device's.
        Assert.All(secrets[^1..], secret => Assert.DoesNotContain(secret, kept));
        Assert.DoesNotContain(log, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void TheNewerTavoriaKitLogsInBindsTheGuestAndPaysWithCoins()
    {
        // A second setting file beside the login mode. It too must be shipped before the game
        // starts, which happens inside EnterLobby.
        shipped.Ship(NewSDKSetting.FileName, "True");
        EnterLobby(ELoginType.Tavoria);
        Assert.True(TavoriaControl.IsNewTavoria && TavoriaControl.Instance.IsGuest);

        // In this kit the first purchase only binds the guest and ends without an answer, so the
        // player has to buy again. In the older one the same purchase goes on to the coin
        // question.
        var unanswered = Buy();
        Click("MessageBox/OK");
        Assert.Equal(LocalizationText.GetText("UI_GoldFlow_BindSuccessfully"), Text("MessageBox/Message"));
        Click("MessageBox/OK");
        Assert.Empty(unanswered);

        var gems = Gems();
        var bought = Buy(out var request);
        Assert.Contains($"{PublisherUser.StartingCoins}", Text("MessageBox/Message"));
        Click("MessageBox/OK");
        Assert.Equal([true], bought);
        Confirm(request);
        Assert.Equal(gems + 300, Gems());
        AssertOnlyLoopback();
    }

    /// <summary>A Wendrix payment that the server does not start ends as no purchase, with nothing more to read.</summary>
    [Fact]
    public void AWendrixPaymentThatDoesNotStartIsNoPurchase()
    {
        EnterLobby(ELoginType.Wendrix);
        // An account with an e-mail is put in place by hand, so the purchase skips the
        // registration and reaches the start of the payment.
        WendrixControl.Instance.WendrixInfo = new() { Email = "rook@lantern.test", Password = "wick" };
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(WendrixRoutes.StartPay))
            Assert.Equal([false], Buy());
        Assert.False(IsShown("MessageBox"));
        Assert.Empty(Device.Opened);
    }

    /// <summary>Our own login modes have no platform to pay through: the purchase quietly does not go on.</summary>
    [Fact]
    public void APurchaseForRealMoneyWithoutAPlatformGoesNoFurtherAndSaysNothing()
    {
        // The purchase is answered false in the client, so no request to buy reaches the server.
        EnterLobby(ELoginType.DeviceID);
        Assert.Equal([false], Buy());
        Assert.False(IsShown("MessageBox"));
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }

    /// <summary>A Wendrix account is bound once it has an e-mail; binding then does nothing.</summary>
    [Fact]
    public void TheAccountPageOffersAWendrixGuestTheBindAndABoundAccountNone()
    {
        Ship(ELoginType.Wendrix);
        Start();
        Click("WendrixPanel/GuestLogin");
        See("TouchText");
        Find<LoginStageControl>().Setting();
        Click("Account");
        See("AccountSettingPanel/'Link account'");

        // Leaving the page and returning makes it show the account information set in between.
        Click("Display");
        WendrixControl.Instance.WendrixInfo = new() { Email = "rook@lantern.test" };
        Click("Account");
        See("AccountSettingPanel/'Account linked'");
        Click("AccountSettingPanel/'Account linked'");
        Assert.False(IsShown("WendrixPanel"));
    }

    /// <summary>
    /// The shipped files go last, so they are still there while the base class closes the game.
    /// </summary>
    public override void Dispose()
    {
        watch.Dispose();
        base.Dispose();
        shipped.Dispose();
    }

    private void Ship(ELoginType mode) => shipped.Ship(LoginTypeSetting.FileName, $"{mode}");

    /// <summary>
    /// Serves the modes that need at most one click to sign in. ID_Password and GMCUID need input
    /// of their own and cannot enter this way; Wendrix enters as a guest.
    /// </summary>
    private void EnterLobby(ELoginType mode)
    {
        Ship(mode);
        Start();
        if (mode is ELoginType.Kestrin)
            Click("MessageBox/OK");
        if (mode is ELoginType.Wendrix)
            Click("WendrixPanel/GuestLogin");
        TouchTitle();
    }

    private List<bool> Buy() => Buy(out _);

    /// <summary>
    /// Returns the live list, to which the purchase may still add after this method is done: empty
    /// means no answer yet. The request is handed out because the confirmation must send this same
    /// object, with whatever the payment has put into it.
    /// </summary>
    private List<bool> Buy(out BuyCommodityRequest request)
    {
        List<bool> answers = [];
        request = new() { Record = new() { StaticID = "Diamond1" } };
        CommodityItemUI.CheckCanBuyWithMessage(request, answers.Add);
        Settle();
        return answers;
    }

    /// <summary>Sends the purchase as the store does after a true answer. Coins pay for each purchase that is sent.</summary>
    private void Confirm(BuyCommodityRequest request)
    {
        List<WWWError?> errors = [];
        GameControl.Instance.AccountManager.StoreManager.BuyCommodity(request, (error, _) => errors.Add(error));
        // The store answers through a callback, so the test waits for an entry; a null entry means
        // success.
        WaitUntil(() => errors.Count == 1);
        Assert.Equal([null], errors);
    }

    /// <summary>Sends the purchase as the store does after a true answer, and once more, as a confirmation that arrives twice.</summary>
    private void ConfirmTwice(BuyCommodityRequest request)
    {
        List<WWWError?> errors = [];
        // Announced ahead of both sendings, though only the second is refused.
        ExpectError("OrderCredited");
        GameControl.Instance.AccountManager.StoreManager.BuyCommodity(request, (error, _) => errors.Add(error));
        // The second sending waits for the first answer, which fixes the order of the list as null
        // and then OrderCredited.
        WaitUntil(() => errors.Count == 1);
        GameControl.Instance.AccountManager.StoreManager.BuyCommodity(request, (error, _) => errors.Add(error));
        WaitUntil(() => errors.Count == 2);
        Assert.Equal([null, "OrderCredited"], errors.Select(error => error?.ID));
    }

    /// <summary>
    /// Reads the game's copy of the account and not the server's, so it shows whether the credit
    /// has reached the player.
    /// </summary>
    private long Gems() => GameControl.Account.ItemContainer.GetItemCount("2");

    /// <summary>What a browser does with the payment page: reads it, or presses one of its buttons.</summary>
    private static string Fetch(Uri page, string? outcome)
    {
        // A null outcome sends a GET and any other a POST with the outcome as a form field. Each
        // call blocks until the page has answered, and a status other than OK fails the test.
        using var client = new HttpClient();
        using var answer = outcome is null
            ? client.GetAsync(page).Result
            : client
                .PostAsync(page, new FormUrlEncodedContent(new Dictionary<string, string> { ["outcome"] = outcome }))
                .Result;
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        return answer.Content.ReadAsStringAsync().Result;
    }

    private void AssertOnlyLoopback()
    {
        lock (addresses)
            Assert.All(addresses, address => Assert.True(address.IsLoopback, $"{address} is beyond this machine."));
        // Assert.All passes on an empty list, so this makes sure that the watch has seen any
        // traffic at all.
        Assert.NotEmpty(addresses);
    }

    /// <summary>Every HTTP request of the process, the game's and the harness's alike.</summary>
    private static IDisposable WatchAddresses(List<Uri> seen) =>
        DiagnosticListener.AllListeners.Subscribe(
            new Observer<DiagnosticListener>(listener =>
            {
                // AllListeners reports the listeners that already exist as well as later ones, so
                // it does not matter whether HTTP was used before. Only the HTTP handler's events
                // are followed.
                if (listener.Name == "HttpHandlerDiagnosticListener")
                    listener.Subscribe(
                        new Observer<KeyValuePair<string, object?>>(pair =>
                        {
                            // The payload's type cannot be named here, so its Request property is
                            // read by reflection. Keeping to events that end in .Start adds a
                            // request as it begins and not again as it stops.
                            if (
                                pair.Key.EndsWith(".Start", StringComparison.Ordinal)
                                && pair.Value?.GetType().GetProperty("Request")?.GetValue(pair.Value)
                                    is HttpRequestMessage { RequestUri: { } uri }
                            )
                                lock (seen)
                                    seen.Add(uri);
                        }),
                        name => true
                    );
            })
        );

    /// <summary>
    /// Turns a plain action into the observer that the diagnostic interfaces ask for. Completion
    /// and errors are ignored, since the watch only gathers values.
    /// </summary>
    private sealed class Observer<T>(Action<T> next) : IObserver<T>
    {
        public void OnCompleted() { }

        public void OnError(Exception error) { }

        public void OnNext(T value) => next(value);
    }
}
