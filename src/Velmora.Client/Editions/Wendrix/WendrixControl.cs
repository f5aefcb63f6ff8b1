/*
 * Joins the account screen, the payment screen and the game server for this edition. At login,
 * ProcessWendrixLogin shows WendrixPanel, keeps the chosen account in WendrixInfo and logs in to
 * the game server, after which an event is sent according to the kind of login. A purchase starts
 * at CheckBuyCommodity, which first has a guest bind an e-mail and then leaves the payment to
 * WendrixBuyLoadingPanel. WendrixInfo decides who counts as a guest, so both login and Bind must
 * keep it up to date. The events go out through SendLog, and nothing here waits for their replies.
 */
namespace Velmora.Client.Editions.Wendrix;

/// <summary>The Wendrix edition: accounts and payments on the game server itself, and the edition's events reported there.</summary>
public sealed class WendrixControl : Component
{
    public const string WendrixPatchPath = "WebGL_Wendrix";
    public const string WendrixLoginType = "Wendrix";

    /// <summary>A payment page is open. The waiting screen sets it and the page's closing clears it.</summary>
    public static bool IsOpenPayUrl
    {
        get => Instance.isOpenPayUrl;
        set => Instance.isOpenPayUrl = value;
    }

    /// <summary>
    /// Kept on the instance behind a static property, so the waiting screen and WebOpener share one
    /// flag without knowing each other.
    /// </summary>
    private bool isOpenPayUrl;

    public static WendrixControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<WendrixControl>(true));

    /// <summary>
    /// True as well before any login, when WendrixInfo is null. An account needs both an e-mail and
    /// a password to stop being a guest.
    /// </summary>
    public static bool IsGuest => Instance.WendrixInfo is not { Email: not "", Password: not "" };

    public WendrixInfo? WendrixInfo { get; set; }
    public WebOpener? WebOpener { get; private set; }

    private static WendrixManager Manager => GameControl.Instance.AccountManager.WendrixManager;

    public IEnumerator ProcessWendrixLogin()
    {
        WendrixPanel.Show(
            (account, kind) =>
            {
                if (account is null)
                    return;
                LoadingUI.ShowLightLoading("ProcessWendrixLogin");
                // Must be set before LoginGameServer, whose request is given no login as an
                // argument.
                GameAccountControl.LoginInfo = GameAccountControl.CreateWendrixLoginInfo(account._id);
                WendrixInfo = account;
                LoginGameServer(kind, null);
            }
        );
        // The callback above runs on its own, so this wait is what holds the caller back until
        // there is account data.
        yield return Wait.Until(() => GameControl.AccountData is not null);
        EnsureWebOpener();
    }

    public void LoginGameServer(int inLoginKind, Action<AccountData>? inCallback) =>
        GameAccountControl.SendPublisherLogin(
            "LoginGameServer  遊戲 登入失敗:",
            account =>
            {
                // The kinds come from WendrixPanel: 1 for a registration, 2 for a login typed into
                // the form, 3 for the quick login with a stored e-mail and 0 for a plain guest.
                // Kind 0 matches no case, so a guest's login sends no event.
                switch (inLoginKind)
                {
                    case 3:
                        UserLogin();
                        break;
                    case 2:
                        UserMailLogin();
                        break;
                    case 1:
                        UserRegistration();
                        break;
                }
                inCallback?.Invoke(account);
            }
        );

    public void Bind(Action<bool>? inCallback) =>
        WendrixPanel.ShowBind(
            WendrixInfo?._id ?? "",
            (account, _) =>
            {
                if (account is null)
                {
                    MessageBox.ShowCheckBox(Text("UI_GoldFlow_BindingFailed"), _ => inCallback?.Invoke(false));
                    return;
                }
                // Replaces the guest's account before the callback runs, so IsGuest is already up
                // to date when a purchase goes on from here.
                WendrixInfo = account;
                MessageBox.ShowCheckBox(Text("UI_GoldFlow_BindSuccessfully"), _ => inCallback?.Invoke(true));
            }
        );

    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback) =>
        CheckGuestBuyCommodity(isReady =>
        {
            if (!isReady)
            {
                inCallback(false);
                return;
            }
            WendrixBuyLoadingPanel.Show(
                inBuyRequest,
                orderID =>
                {
                    // Written even when nothing was bought: an empty order ID goes into the
                    // request and the callback gets false, while any other ID gives true.
                    inBuyRequest.OrderID = orderID;
                    Log.Info(" >>>>>Buy commodity: " + orderID);
                    inCallback(orderID != "");
                }
            );
        });

    /// <summary>
    /// Answers true at once for a bound account. A guest must agree to bind first, and the result
    /// of the binding becomes the answer; declining gives false.
    /// </summary>
    public void CheckGuestBuyCommodity(Action<bool> inCallback)
    {
        if (!IsGuest)
        {
            inCallback(true);
            return;
        }
        MessageBox.ShowCheckBox(
            Text("UI_GIFTBuyWendrix_NoAcount"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Bind(inCallback);
                else
                    inCallback(false);
            }
        );
    }

    public void UserRegistration() => SendLog(FromPage("reg"));

    public void UserLogin() => SendLog(FromPage("login"));

    public void UserMailLogin() => SendLog(new() { Event = "signup" });

    public void PayStart(WendrixPayInfo inPayment) => SendLog(ForPayment("pay:start", inPayment));

    /// <summary>
    /// Sent only after a check has confirmed the payment. It carries the payment as StartPay
    /// returned it, so its order ID matches that of the start event.
    /// </summary>
    public void PayFinish(WendrixPayInfo inPayment) => SendLog(ForPayment("pay:complete", inPayment));

    public void TutorEvent(TutorialStaticData inTutorial)
    {
        // Reports tutorial steps only for an account with an e-mail; guests and a missing account
        // are passed over.
        if (WendrixInfo is { Email: not "" })
            SendLog(new() { Event = "tutor", TutorID = inTutorial.ID });
    }

    public IEnumerator WaitResourcesLoading()
    {
        yield return Wait.Seconds(3);
        LoadingUI.Hide();
    }

    private void EnsureWebOpener()
    {
        // A destroyed opener counts as missing, so a later login makes a new one instead of
        // keeping a dead reference.
        if (WebOpener is { IsAlive: true })
            return;
        WebOpener = EngineHelper.CreateObject<WebOpener>(true, nameof(WebOpener));
    }

    /// <summary>The opener comes after the first login, whose event then goes with the empty texts of a page-less window.</summary>
    private WendrixLogInfo FromPage(string name) =>
        new()
        {
            Event = name,
            UserAgent = WebOpener?.GetUserAgent() ?? "",
            QueryParams = WebOpener?.GetQueryParams() ?? "",
        };

    private static WendrixLogInfo ForPayment(string name, WendrixPayInfo payment) =>
        new()
        {
            Event = name,
            OrderID = payment.OrderID,
            CommodityID = payment.CommodityID,
        };

    private static void SendLog(WendrixLogInfo log) => Manager.SendLog(log);

    private static string Text(string key) => LocalizationText.GetText(key);
}
