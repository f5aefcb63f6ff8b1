/*
 * Runs the Saffrel edition's login and purchases as coroutines that start a step and wait for its
 * outcome. Outside a browser the kit is initialized and polled until it holds a login; a purchase
 * posts the payment, reads the entry from the answer and opens the payment view. In a browser the
 * hosting page fills SDK_UserID and WebGLPaymentResult through two callbacks, and the coroutines
 * wait for them to become non-empty. IsProcessing admits one purchase at a time, and Guarded
 * releases it when the purchase routine ends.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Client.Editions.Saffrel;

/// <summary>The Saffrel edition: the login and the payments through the Saffrel kit, and customer support after the login on phones.</summary>
public sealed partial class SaffrelControl : Component
{
    public const string SaffrelLoginType = "Saffrel";

    public static string IconURL => WWWManager.Instance?.ServerURL + "/Saffrel/GiftPack.png";

    /// <summary>
    /// Stays null until a login outside the browser; the browser login does not use it.
    /// </summary>
    public SaffrelSdkSettings? settings { get; private set; }

    public string SDK_UserID { get; private set; } = "";

    /// <summary>The platform's kit. No real one is connected; the stand-in takes its place.</summary>
    public ISaffrelKit sdk { get; set; } = new SaffrelKitStandIn();

    public static SaffrelControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<SaffrelControl>(true));

    /// <summary>
    /// Read from the kit on each call and not cached, so it is empty until the kit is initialized
    /// and holds a login.
    /// </summary>
    public string Token => sdk.IsInitialized ? sdk.LoginInformation?.Token ?? "" : "";

    public string TokenSecret => sdk.IsInitialized ? sdk.LoginInformation?.TokenSecret ?? "" : "";

    public bool IsProcessing { get; private set; }
    public string WebGLPaymentResult { get; private set; } = "";

    private static bool IsBrowser => App.Platform == EAppPlatform.Browser;

    public IEnumerator ProcessSaffrelLogin()
    {
        Log.Info("SaffrelControl.ProcessSDKLoginInfo 準備初始化SDK");
        if (IsBrowser)
        {
            // Emptied first, so the wait ends only with an id the page sends from now on.
            SDK_UserID = "";
            yield return Wait.Until(() => SDK_UserID != "");
            GameAccountControl.LoginInfo = GameAccountControl.CreateSaffrelLoginInfo(SDK_UserID, "");
            Log.Info($"取得Saffrel WebGL ID:{GameAccountControl.LoginInfo}");
            LoginGameServer(null);
            yield return Wait.Until(() => GameControl.AccountData is not null);
            yield break;
        }

        // With no bulletin info loaded this counts as release.
        var isSandbox = GameControl.Instance.AccountManager.BulletinInfo?.IsSandbox ?? false;
        settings = SaffrelEnvSetteings.GetSettings(isSandbox);
        Log.Info($"settings >> IsSendBox => {isSandbox}");
        sdk.Initialize(settings);
        while (!sdk.IsInitialized)
        {
            Log.Info("The Saffrel kit is not ready yet");
            yield return null;
        }
        // The pattern fails both for a missing login and for one with an empty UserID, so either
        // keeps the wait going.
        yield return Wait.Until(() => sdk.LoginInformation is { UserID: not "" });
        var login = sdk.LoginInformation!;
        // StartSaffrelLogin calls back before it returns, so the login info is set and the login
        // sent by the time the wait below begins. The token secret is not used here.
        StartSaffrelLogin(
            (id, token, _) =>
            {
                SDK_UserID = id;
                Log.Info("Saffrel GAMES ID : " + id);
                Log.Info("Init success");
                GameAccountControl.LoginInfo = GameAccountControl.CreateSaffrelLoginInfo(id, token);
                LoginGameServer(null);
            }
        );
        yield return Wait.Until(() => GameControl.AccountData is not null);
    }

    /// <summary>
    /// Starts nothing at the platform: it passes on what the kit holds at this moment, with empty
    /// strings for a missing login.
    /// </summary>
    public void StartSaffrelLogin(Action<string, string, string> inCallback)
    {
        var login = sdk.LoginInformation;
        inCallback(login?.UserID ?? "", login?.Token ?? "", login?.TokenSecret ?? "");
    }

    public void LoginGameServer(Action<AccountData>? inCallback) =>
        GameAccountControl.SendPublisherLogin(
            "Saffrel LoginGameServer  遊戲 登入失敗:",
            account =>
            {
                // Runs inside the login's answer and ahead of the caller's callback, on Android
                // alone.
                if (App.Platform == EAppPlatform.Android)
                    HelpshiftControl.Instance.Init();
                inCallback?.Invoke(account);
            }
        );

    public void Logout(Action<bool>? inCallback)
    {
        SDK_UserID = "";
        Log.Info("呼叫 : LogOut ****************************");
        sdk.LogoutAndExit();
        // LogoutAndExit returns no result, so true says only that the call came back.
        inCallback?.Invoke(true);
    }

    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback)
    {
        // A purchase asked for while another runs is answered false at once and is not queued.
        if (IsProcessing)
        {
            inCallback(false);
            return;
        }
        // Set before the routine starts, so a second call is turned away from this moment on.
        IsProcessing = true;
        StartRoutine(
            Guarded(
                IsBrowser ? ProcessWebGLPurchase(inBuyRequest, inCallback) : ProcessPurchase(inBuyRequest, inCallback)
            )
        );
    }

    /// <summary>Called by the hosting page with the player's profile.</summary>
    public void OnSaffrelGetUserProfileCallback(string inProfile)
    {
        // Anything but a JSON object with an id gives an empty string, which leaves the browser
        // login waiting.
        var id = StrictJson.TryParse(inProfile, out var json) && json is JObject { } profile ? $"{profile["id"]}" : "";
        Log.Info($"WebGLUserProfileCallback:{inProfile} ID:{id}");
        SDK_UserID = id;
    }

    /// <summary>
    /// ProcessWebGLPurchase polls this property, and an empty answer does not end its wait.
    /// </summary>
    public void WebGLPaymentCallback(string inAnswer) => WebGLPaymentResult = inAnswer;

    /// <summary>A commodity's name may break its lines for the store, which the platform's page would show as written.</summary>
    public static string WithoutLineBreaks(string inName) => LineBreak().Replace(inName, "");

    /// <summary>
    /// Steps the purchase by hand so that the finally block clears IsProcessing however it ends, by
    /// finishing, breaking off early or throwing. Without that, one failed purchase would block
    /// later ones.
    /// </summary>
    private IEnumerator Guarded(IEnumerator purchase)
    {
        try
        {
            // What the purchase yields is handed on unchanged, so its waits work as if it had been
            // started directly.
            while (purchase.MoveNext())
                yield return purchase.Current;
        }
        finally
        {
            IsProcessing = false;
        }
    }

    private IEnumerator ProcessPurchase(BuyCommodityRequest request, Action<bool> callback)
    {
        Log.Info("Saffrel Pay Start");
        // A missing row gives an empty name and a price of 0; the quantity stays at the item's
        // default of 1.
        var row = request.CommodityStaticData;
        var payment = new SaffrelPayment
        {
            callbackUrl = WWWManager.Instance?.ServerURL + "/SDK/Saffrel/PaymentCallBack",
            finishPageUrl = GameControl.ResolveLink(GameSettingControl.Instance.OfficailWeb),
            paymentItems =
            [
                new()
                {
                    itemId = request.CommodityStaticID,
                    itemName = WithoutLineBreaks(row?.CommodityName ?? ""),
                    unitPrice = row?.ItemPrice(SaffrelLoginType) ?? 0,
                    imageUrl = IconURL,
                },
            ],
        };
        Log.Info("Saffrel Pay URL : " + payment.callbackUrl);
        var isFinished = false;
        // C# allows no yield return inside a try that has a catch, so only the posting is guarded
        // and the wait stands after it.
        try
        {
            sdk.PostPayment(
                payment,
                (status, body) => OnPosted(status, body, request, callback, () => isFinished = true)
            );
        }
        catch (Exception problem)
        {
            Log.Info("Saffrel Pay error: " + problem.Message);
            // The purchase is answered and ended here, because after a failed post nothing may be
            // left to set isFinished.
            callback(false);
            yield break;
        }
        yield return Wait.Until(() => isFinished);
    }

    private void OnPosted(int status, byte[] body, BuyCommodityRequest request, Action<bool> callback, Action finish)
    {
        // Any 2xx status goes on to the payment view: 201 passes, while 302 and 500 are logged and
        // end the wait.
        if (status is < 200 or > 299)
        {
            Log.Info("Http Status Code: " + status);
            Log.Info("Http Status Message: " + Encoding.UTF8.GetString(body));
            finish();
            return;
        }
        sdk.OpenPaymentView(
            sdk.ReadPaymentEntry(body)!,
            result =>
            {
                Log.Info("Event: " + result.kind);
                Log.Info("Result: " + result.value);
                switch (result.kind)
                {
                    case ESaffrelPaymentKind.Succeeded:
                        // On success the event's value is the order id, and it must be in the
                        // request before the callback runs.
                        request.OrderID = result.value;
                        callback(true);
                        break;
                    case ESaffrelPaymentKind.Failed:
                        // The box is not waited for: the purchase is answered false and finished
                        // while it may still be open, and pressing OK only opens a link.
                        MessageBox.ShowCheckBox(
                            LocalizationText.GetText("UI_NoCoin_Saffrel"),
                            answer =>
                            {
                                if (answer == MessageBox.EResult.OK)
                                    GameControl.OpenURL(
                                        GameControl.ResolveLink(GameSettingControl.Instance.TavcoinURL)
                                    );
                            }
                        );
                        Log.Info("Error during purchase");
                        callback(false);
                        break;
                    case ESaffrelPaymentKind.Cancelled:
                        callback(false);
                        break;
                }
                // Stands after the switch so that each kind of event ends the wait, which in turn
                // lets Guarded release IsProcessing.
                finish();
            }
        );
    }

    private IEnumerator ProcessWebGLPurchase(BuyCommodityRequest request, Action<bool> callback)
    {
        Log.Info("WebGL Payment start");
        // Drops the answer to an earlier purchase, which would otherwise end the wait at once.
        WebGLPaymentResult = "";
        yield return Wait.Until(() => WebGLPaymentResult != "");
        Log.Info("OpenPaymentViewCallback:" + WebGLPaymentResult);
        if (!StrictJson.TryParse(WebGLPaymentResult, out var json) || json is not JObject answer)
            yield break;
        // A missing field becomes an empty string. Only the exact code "ok" counts as paid: with
        // paymentId "B7" it sets OrderID to "B7" and answers true, while "OK" or no code answers
        // false.
        var (paymentID, code) = ($"{answer["paymentId"]}", $"{answer["responseCode"]}");
        Log.Info($"OpenPaymentViewCallback=> paymentId:{paymentID} responseCode:{code}");
        var isPaid = code == "ok";
        if (isPaid)
            request.OrderID = paymentID;
        callback(isPaid);
    }

    /// <summary>
    /// Matches &lt;br&gt;, &lt;br/&gt; and &lt;BR /&gt;, in any letter case. The match is removed
    /// with no space in its place, so "Gem&lt;br/&gt;Pack" becomes "GemPack".
    /// </summary>
    [GeneratedRegex(@"<br\s*/?>", RegexOptions.IgnoreCase)]
    private static partial Regex LineBreak();
}
