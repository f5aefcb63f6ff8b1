/*
 * Runs the Kestrin edition's login and purchases as coroutines that start a callback-based request
 * and then wait for a variable the callback sets. Outside a browser the kit signs the player in
 * and takes the payment. In a browser the hosting page pushes the profile and the payment answer
 * into GamesId and WebGLPaymentResult, which the waiting coroutines poll. Both logins end in
 * LogIn, which needs GamesId to be set already. A paid purchase writes the order id into the
 * request before its callback hears true.
 */
namespace Velmora.Client.Editions.Kestrin;

/// <summary>The Kestrin edition: a warning about sound at start-up, the login and the payments through the Kestrin store's kit, and its side menu.</summary>
public sealed class KestrinControl : Component
{
    public const string KestrinLoginType = "Kestrin";

    public string GamesId { get; private set; } = "";

    /// <summary>
    /// Adding a string to null is allowed in C#, so without a WWWManager this is just the path,
    /// with no server in front.
    /// </summary>
    public static string IconURL => WWWManager.Instance?.ServerURL + "/Kestrin/GiftPack.png";

    public KestrinGamesStoreSdkSettings settings { get; private set; } = new();

    /// <summary>The store's kit. No real one is connected; the stand-in takes its place.</summary>
    public IKestrinStoreKit sdk { get; set; } = new KestrinStoreKitStandIn();

    public static KestrinControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<KestrinControl>(true));

    /// <summary>
    /// Set once Payment answers without an error, before the transaction dialog opens, so a value
    /// here does not mean that the player has paid.
    /// </summary>
    public KestrinPaymentResult? PaymentResultItem { get; private set; }
    public string WebGLPaymentResult { get; private set; } = "";

    private static bool IsBrowser => App.Platform == EAppPlatform.Browser;

    /// <summary>One of the start-up's steps. Only this edition warns about sound before the settings bring it back.</summary>
    public static IEnumerator ProcessKestrinGameInit()
    {
        if (GameSettingControl.Instance.LoginMode == ELoginType.Kestrin)
        {
            // The box answers through a callback, and the captured flag turns that into something
            // the coroutine can wait on. InitSetting is held back until then; other login modes
            // reach it at once.
            var isClosed = false;
            MessageBox.ShowMessage(LocalizationText.GetText("UI_Login_SoundWarning"), _ => isClosed = true);
            yield return Wait.Until(() => isClosed);
        }
        GameSettingPanel.InitSetting();
    }

    public IEnumerator ProcessKestrinLogin()
    {
        if (IsBrowser)
        {
            // Emptied first, so an id left from an earlier login cannot end the wait. A profile
            // that yields no id leaves this empty and the wait goes on.
            GamesId = "";
            yield return Wait.Until(() => GamesId != "");
            Log.Info("WebGL success Kestrin GAMES ID : " + GamesId);
            yield return LogIn("");
            yield break;
        }

        // With no bulletin info loaded the release settings are used.
        var isSandbox = GameControl.Instance.AccountManager.BulletinInfo?.IsSandbox ?? false;
        settings = isSandbox
            ? KestrinEnvSetteings.KestrinGamesStoreSdkSettings_Sandbox
            : KestrinEnvSetteings.KestrinGamesStoreSdkSettings_Release;
        Log.Info($"settings >> IsSendBox => {isSandbox}");
        InitNavigationDrawer();

        // Null means that no answer has come yet, while an empty string is a finished answer
        // without a token. The wait below therefore tests for null, not for emptiness.
        var token = (string?)null;
        sdk.Initialize(
            settings,
            answer =>
            {
                if (answer.Status is EKestrinInitStatus.Error)
                {
                    Log.Info("Init error : " + answer.Error?.Message);
                    MessageBox.ShowMessage(answer.Error!.Message, _ => GameControl.Instance.ReturnToLoginScene());
                    return;
                }
                GamesId = sdk.GetGamesId();
                Log.Info("Kestrin GAMES ID : " + GamesId);
                Log.Info("Init success");
                sdk.GetReceiptAuthData(accessToken => token = accessToken);
                // The kit is expected to hand over the token before GetReceiptAuthData returns. If
                // it gave none, the empty string here still releases the wait.
                token ??= "";
            }
        );
        yield return Wait.Until(() => token is not null);
        yield return LogIn(token!);
    }

    /// <summary>
    /// The callback may be null: LogIn passes none and watches GameControl.AccountData instead.
    /// </summary>
    public void LoginGameServer(Action<AccountData>? inCallback) =>
        GameAccountControl.SendPublisherLogin(
            "Kestrin LoginGameServer  遊戲 登入失敗:",
            account => inCallback?.Invoke(account)
        );

    /// <summary>
    /// Returns before the purchase is settled; the result comes later from whichever coroutine the
    /// platform selects.
    /// </summary>
    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback) =>
        StartRoutine(
            IsBrowser ? ProcessWebGLPurchase(inBuyRequest, inCallback) : ProcessPurchase(inBuyRequest, inCallback)
        );

    /// <summary>Called by the hosting page with the player's profile.</summary>
    public void WebGLUserProfileCallback(string inProfile)
    {
        // Text that does not parse, JSON that is not an object and a missing id all give an empty
        // string, since a null interpolates to nothing. A profile of {"id":42} gives "42".
        var id = StrictJson.TryParse(inProfile, out var json) && json is JObject { } profile ? $"{profile["id"]}" : "";
        Log.Info($"WebGLUserProfileCallback:{inProfile} id:{id}");
        GamesId = id;
    }

    /// <summary>
    /// Only stores the text; ProcessWebGLPurchase polls the property and reads the JSON. An empty
    /// answer leaves it waiting.
    /// </summary>
    public void WebGLPaymentCallback(string inAnswer) => WebGLPaymentResult = inAnswer;

    private IEnumerator LogIn(string token)
    {
        // Built from GamesId as it stands now, so the login info has to be made after the id
        // arrives and before the login is sent.
        GameAccountControl.LoginInfo = GameAccountControl.CreateKestrinLoginInfo(GamesId, token);
        LoginGameServer(null);
        yield return Wait.Until(() => GameControl.AccountData is not null);
    }

    /// <summary>The menu outlives scene loads, so a login after a return to the title keeps the one there is.</summary>
    private static void InitNavigationDrawer()
    {
        // Init replaces the button listeners, so running it on a drawer already wired does not
        // double the clicks, and no second menu gets loaded.
        if (Scene.Find<NavigationDrawer>() is { } existing)
        {
            existing.Init();
            return;
        }
        GameResourceLoader.Instance.InstanceSceneObjectAsync<NavigationDrawer>(
            NavigationDrawer.Name,
            drawer =>
            {
                // The login does not wait for this load, so a drawer that fails to load costs the
                // menu and not the login.
                if (drawer is null)
                    return;
                drawer.SceneObject.SurvivesSceneLoad = true;
                drawer.Init();
            }
        );
    }

    private IEnumerator ProcessPurchase(BuyCommodityRequest request, Action<bool> callback)
    {
        Log.Info("Payment start");
        // The row may be missing; the item then goes out with an empty name and a price of 0.
        var row = request.CommodityStaticData;
        var item = new KestrinPaymentItem
        {
            ItemId = request.CommodityStaticID,
            ItemName = row?.CommodityName ?? "",
            UnitPrice = row?.ItemPrice(KestrinLoginType) ?? 0,
            Quantity = 1,
            ImageUrl = IconURL,
        };
        var parameter = new KestrinPaymentParameter
        {
            CallbackUrl = WWWManager.Instance?.ServerURL + "/SDK/Kestrin/PaymentCallBack/",
            Items = [item],
        };
        Log.Info("Payment start sdk~");
        var isFinished = false;
        // Two callbacks are nested here: the payment's answer opens the dialog, and the dialog's
        // answer decides the purchase. The coroutine stays in its wait until the dialog has
        // answered or the payment has reported an error.
        sdk.Payment(
            parameter,
            payment =>
            {
                Log.Info("HttpStatus : " + payment.HttpStatus);
                if (payment.Error is not null)
                {
                    // Only logged: the purchase ends here unanswered, as for an edition with nothing to pay through.
                    Log.Info("Payment error : " + payment.Error?.Message);
                    isFinished = true;
                    return;
                }
                var response = payment.Response!;
                Log.Info(
                    $"PaymentId:{response.PaymentId} TransactionUrl:{response.TransactionUrl} OrderedTime:{response.OrderedTime}"
                );
                foreach (var each in response.PaymentItems)
                    Log.Info(
                        $"{each.ItemId} {each.ItemName} {each.Description} {each.ImageUrl} {each.Quantity} {each.UnitPrice}"
                    );
                PaymentResultItem = payment;
                Log.Info("Get Payment success");
                sdk.OpenTransactionDialog(
                    payment,
                    result =>
                    {
                        Log.Info("result.Status: " + result.Status);
                        // Set ahead of the switch, so the wait ends whatever the status is.
                        isFinished = true;
                        switch (result.Status)
                        {
                            case EKestrinDialogStatus.Success:
                                // The callback carries only a bool, so the order id must be in the
                                // request before it runs.
                                request.OrderID = response.PaymentId;
                                callback(true);
                                break;
                            case EKestrinDialogStatus.Cancel:
                                callback(false);
                                break;
                            case EKestrinDialogStatus.Error:
                                Log.Info("OpenTransactionDialog error : " + result.Error?.Message);
                                callback(false);
                                break;
                        }
                    }
                );
            }
        );
        yield return Wait.Until(() => isFinished);
    }

    private IEnumerator ProcessWebGLPurchase(BuyCommodityRequest request, Action<bool> callback)
    {
        Log.Info("WebGL Payment start");
        // Cleared so that the answer to an earlier purchase cannot settle this one.
        WebGLPaymentResult = "";
        yield return Wait.Until(() => WebGLPaymentResult != "");
        Log.Info("KestrinOpenPaymentViewCallback:" + WebGLPaymentResult);
        // An answer that is not a JSON object becomes null, which makes both strings below empty
        // and the purchase unpaid. With paymentId "A1" and responseCode "ok" the request gets
        // order "A1" and the callback true; any other code gives false and leaves OrderID alone.
        var answer = StrictJson.TryParse(WebGLPaymentResult, out var json) ? json as JObject : null;
        var (paymentID, code) = ($"{answer?["paymentId"]}", $"{answer?["responseCode"]}");
        Log.Info($"paymentId:{paymentID} responseCode:{code}");
        var isPaid = code == "ok";
        if (isPaid)
            request.OrderID = paymentID;
        callback(isPaid);
    }
}
