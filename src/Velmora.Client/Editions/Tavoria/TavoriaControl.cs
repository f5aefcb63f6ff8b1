namespace Velmora.Client.Editions.Tavoria;

/// <summary>The Tavoria edition: the login of a platform user or guest, binding a guest, and purchases paid with the platform's coins.</summary>
public sealed class TavoriaControl : Component
{
    public const string GameID = "32";
    public const string TokenKey = "token";
    public const string UserIDKey = "userid";

    private const int MostLoginAttempts = 10;
    private const string GuestIDKey = "GuestID";

    private static bool? isNewTavoria;

    /// <summary>The platform's kit. No real one is connected; the stand-in takes its place.</summary>
    public ITavoriaKit sdk { get; set; } = new TavoriaKitStandIn();

    public static TavoriaControl Instance =>
        GameControl.Instance.Single(() => EngineHelper.CreateObject<TavoriaControl>(true));

    /// <summary>Copied once from the start-up's switch, when it is first asked.</summary>
    public static bool IsNewTavoria => isNewTavoria ??= NewSDKSetting.IsNewSDK;

    public static string URL => GameSettingControl.Instance.TavoriaSiteURL;
    public static string GetUserURL => URL + "/api/getUserInfo";
    public static string TestGetUserURL => GetUserURL;
    public static string PaymentURL => GameSettingControl.Instance.TavcoinURL;

    public static string GuestID
    {
        get => Preferences.GetString(GuestIDKey);
        set => Preferences.SetString(GuestIDKey, value);
    }

    public string Token { get; set; } = "";
    public bool IsGuest { get; set; }
    public int Coin { get; set; }
    public string SDK_UserID { get; set; } = "";

    public string NowGetUserURL =>
        GameControl.Instance.AccountManager.BulletinInfo?.IsSandbox == true ? TestGetUserURL : GetUserURL;

    private static TavoriaManager Manager => GameControl.Instance.AccountManager.TavoriaManager;
    private static bool IsBrowser => App.Platform == EAppPlatform.Browser;

    public static void ResetUserID() => GameControl.Instance.SingleIfMade<TavoriaControl>()?.SDK_UserID = "";

    public static ETavoriaLanguage GetSDKLanguage() =>
        LocalizationText.NowLanguage switch
        {
            Languages.CHT => ETavoriaLanguage.zh,
            Languages.CHS => ETavoriaLanguage.cn,
            Languages.JPN => ETavoriaLanguage.jp,
            Languages.VIE => ETavoriaLanguage.vi,
            Languages.THA => ETavoriaLanguage.th,
            Languages.MSA => ETavoriaLanguage.ms,
            Languages.FRA => ETavoriaLanguage.fr,
            Languages.RUS => ETavoriaLanguage.ru,
            Languages.SPA => ETavoriaLanguage.es,
            Languages.KOR => ETavoriaLanguage.ko,
            Languages.DEU => ETavoriaLanguage.de,
            _ => ETavoriaLanguage.en,
        };

    public IEnumerator ProcessTavoriaLogin()
    {
        LoadingUI.ShowLightLoading("ProcessTavoriaLogin");
        if (IsNewTavoria)
        {
            yield return NewTavoriaControl.ProcessTavoriaLogin();
            yield break;
        }
        if (IsBrowser)
        {
            sdk.SetLanguage(GetSDKLanguage());
            yield return WebGLLogin();
            LoadingUI.Hide("ProcessTavoriaLogin");
            yield break;
        }

        Log.Info($"Tavoria language {GetSDKLanguage()} platform R18");
        yield return sdk.Initialize(
            isReady => Log.Info($"TavoriaSDK is initialized:{isReady}"),
            GetSDKLanguage(),
            "R18"
        );
        for (var attempt = 0; attempt < MostLoginAttempts && GameControl.AccountData is null; attempt++)
        {
            var isAnswered = false;
            // A refused login tells the player itself and returns to the login scene; a kit that said no is asked again.
            SDKLogin((_, _) => isAnswered = true);
            yield return Wait.Until(() => isAnswered || GameControl.AccountData is not null);
        }
        // The cover is left up: the title lifts it once it stands, or it lifts itself.
    }

    public void SDKUserLogin(Action<bool> inCallback)
    {
        if (SDK_UserID != "")
        {
            inCallback(true);
            return;
        }
        if (IsNewTavoria)
        {
            NewTavoriaControl.SDKUserLogin(inCallback);
            return;
        }
        sdk.OpenLogin(
            GameID,
            user =>
            {
                if (!user.IsSuccess)
                {
                    Log.Info("Login Error >>" + user.Exception);
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_SDKLoginError"), _ => inCallback(false));
                    return;
                }
                if (GameControl.AccountData is not null)
                {
                    Log.Info("The platform has answered its login twice, so the account logs out.");
                    GameControl.Instance.DirectLogout();
                    return;
                }
                (SDK_UserID, Token, IsGuest) = (user.user_id, sdk.Token, user.account == "");
                if (IsGuest)
                    GuestID = user.user_id;
                Coin = int.TryParse(user.coins, out var coins) ? coins : 0;
                Log.Info("利用Tavoria 登入成功:" + user.user_id);
                inCallback(true);
            }
        );
    }

    public void SDKLogin(Reply<AccountData> inCallback) =>
        SDKUserLogin(isLoggedIn =>
        {
            if (!isLoggedIn)
            {
                inCallback(new("SDKError", "SDKError"), null);
                return;
            }
            GameAccountControl.LoginInfo = IsGuest
                ? GameAccountControl.CreateTavoriaLoginInfo("", Token, GuestID)
                : GameAccountControl.CreateTavoriaLoginInfo(SDK_UserID, Token, "");
            LoginGameServer(inCallback);
        });

    public void LoginGameServer(Reply<AccountData> inCallback) =>
        GameAccountControl.SendPublisherLogin(
            "Tavoria LoginGameServer  遊戲 登入失敗:",
            account =>
            {
                inCallback(null, account);
                if (IsNewTavoria)
                    NewTavoriaControl.Bind(account);
                else if (!IsGuest && !IsBrowser)
                    sdk.PostAccountBindGame(
                        GameID,
                        account.Info._id,
                        (isSuccess, result) => Log.Info($"PostAccountBindGame IsSuccess[{isSuccess}] : {result}")
                    );
            }
        );

    public void Logout(Action<bool> inCallback)
    {
        if (!IsGuest)
        {
            ProcessLogout(inCallback);
            return;
        }
        MessageBox.ShowTitleCheckBox(
            LocalizationText.GetText("UI_GoldFlow_PromptMessage"),
            LocalizationText.GetText("UI_GoldFlow_TavoriaLogOut"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    ProcessLogout(inCallback);
                else
                    inCallback(false);
            }
        );
    }

    public void ProcessLogout(Action<bool> inCallback)
    {
        SDK_UserID = "";
        Log.Info("呼叫 : LogOut ****************************");
        if (IsNewTavoria)
            NewTavoriaControl.Kit.LogOut();
        else
            sdk.OpenLogout(_ => { });
        inCallback(true);
    }

    /// <summary>With the newer kit the outcome comes through its bind result, and the callback is not called.</summary>
    public void Bind(Action<bool>? inCallback)
    {
        if (IsNewTavoria)
        {
            NewTavoriaControl.Kit.OpenBindGameWebView();
            return;
        }
        LoadingUI.ShowLightLoading();
        sdk.OpenAccountBindGame(
            GameID,
            GameControl.Account.Info._id,
            user =>
            {
                LoadingUI.Hide();
                if (user.account == "")
                {
                    Log.Info("Tavoria Bind Exception:\n" + user.Exception);
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_GoldFlow_BindingFailed"));
                    inCallback?.Invoke(false);
                    return;
                }
                Log.Info("Tavoria Bind 成功");
                (SDK_UserID, Token, IsGuest) = (user.user_id, sdk.Token, false);
                var login = GameAccountControl.LoginInfo!;
                (login.LoginID, login.Token) = (user.user_id, sdk.Token);
                Manager.Bind(
                    login,
                    isBound =>
                        MessageBox.ShowMessage(
                            LocalizationText.GetText(
                                isBound ? "UI_GoldFlow_BindSuccessfully" : "UI_GoldFlow_BindingFailed"
                            ),
                            _ => inCallback?.Invoke(isBound)
                        )
                );
            }
        );
    }

    public string GetToken() => IsNewTavoria ? NewTavoriaControl.GetToken() : Token;

    public void CheckBuyCommodity(BuyCommodityRequest inBuyRequest, Action<bool> inCallback) =>
        CheckGuestBuyCommodity(isRegistered =>
        {
            if (!isRegistered)
            {
                inCallback(false);
                return;
            }
            inBuyRequest.Token = GetToken();
            CheckCoins(
                inBuyRequest,
                hasCoins =>
                {
                    if (hasCoins)
                        CheckCommodityBox(inCallback);
                    else
                        inCallback(false);
                }
            );
        });

    public void CheckGuestBuyCommodity(Action<bool> inCallback)
    {
        if (!IsGuest)
        {
            inCallback(true);
            return;
        }
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_GIFTBuy_NoAcount"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Bind(inCallback);
                else
                    inCallback(false);
            }
        );
    }

    public void QueryCoins(Action<int> inCallback)
    {
        if (IsNewTavoria)
        {
            NewTavoriaControl.QueryCoins(coins =>
            {
                Coin = coins;
                inCallback(coins);
            });
            return;
        }
        Manager.QueryCoins(
            GameAccountControl.LoginInfo!,
            // A refused query is a balance of none, which the purchase then explains as too few coins.
            (_, coins) =>
            {
                Coin = coins;
                Log.Info($"Tavoria coins: {coins}");
                inCallback(coins);
            }
        );
    }

    public void OpenPayURL()
    {
        if (IsNewTavoria)
            NewTavoriaControl.Kit.OpenPaymentWebView();
        else if (IsBrowser)
            GameControl.OpenURL($"{GameControl.ResolveLink(URL)}/{GetSDKLanguage()}/charge.html");
        else
            sdk.OpenPayment();
    }

    private void CheckCoins(BuyCommodityRequest request, Action<bool> callback) =>
        QueryCoins(coins =>
        {
            if (coins >= (request.CommodityStaticData?.ItemPrice("") ?? int.MaxValue))
            {
                callback(true);
                return;
            }
            MessageBox.ShowCheckBox(
                LocalizationText.GetFormat("UI_GIFTBuy_CoinLess", coins),
                answer =>
                {
                    if (answer == MessageBox.EResult.OK)
                        OpenPayURL();
                }
            );
            callback(false);
        });

    private void CheckCommodityBox(Action<bool> callback) =>
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_GIFTBuy_Tip", Coin),
            answer => callback(answer == MessageBox.EResult.OK)
        );

    private IEnumerator WebGLLogin()
    {
        Token = ReadQuery(HttpCookie.GetLocationSearch()).GetValueOrDefault(TokenKey, "");
        GameAccountControl.LoginInfo = GameAccountControl.CreateTavoriaLoginInfo(SDK_UserID, Token, "");
        yield return WebGLGetUserID();
        if (SDK_UserID == "")
            yield break;
        IsGuest = false;
        // A refused login tells the player itself and returns to the login scene.
        LoginGameServer((_, _) => { });
        yield return Wait.Until(() => GameControl.AccountData is not null);
    }

    private IEnumerator WebGLGetUserID()
    {
        Manager.QueryUserID(
            GameAccountControl.LoginInfo!,
            (error, login) =>
            {
                if (error is not null)
                {
                    MessageBox.ShowMessage("Get user ID fail", _ => GameControl.Instance.ReturnToLoginScene());
                    return;
                }
                Log.Info("Tavoria user id: " + login!.LoginID);
                GameAccountControl.LoginInfo!.LoginID = SDK_UserID = login.LoginID;
            }
        );
        yield return Wait.Until(() => SDK_UserID != "");
    }

    /// <summary>The pieces between '?', '=' and '&amp;', taken two by two; a later key wins and a lone last piece is dropped.</summary>
    public static Dictionary<string, string> ReadQuery(string inQuery)
    {
        var pieces = inQuery.Split(['?', '=', '&'], StringSplitOptions.RemoveEmptyEntries);
        Dictionary<string, string> pairs = [];
        for (var at = 0; at + 1 < pieces.Length; at += 2)
            pairs[pieces[at]] = pieces[at + 1];
        return pairs;
    }
}
