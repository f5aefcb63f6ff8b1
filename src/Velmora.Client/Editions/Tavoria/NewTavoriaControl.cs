namespace Velmora.Client.Editions.Tavoria;

/// <summary>What the Tavoria platform's newer kit offers: its start, the user's login and refreshes, the coin-exchange token, binding and its pages.</summary>
public interface INewTavoriaKit
{
    bool IsInitialized { get; }

    IEnumerator Init(int inLanguage, int inIconStyle, bool inIsDevelopment);

    void OpenLogin(int inGameID, Action<NewTavoriaUser> inAnswer);

    void RegistRefreshInfoAction(Action<NewTavoriaUser> inAction);

    void RegistLoggedOutAction(Action inAction);

    string GetCoinExchangeToken();

    void RegistBindResult(string inGameAccountID, Action<NewTavoriaBindResponse> inAnswer);

    void CheckIsBound(Action<bool> inAnswer);

    void PostBind();

    void RefreshUserInfo(Action<NewTavoriaUser?> inAnswer);

    void LogOut();

    void OpenBindGameWebView();

    void OpenPaymentWebView();
}

public sealed record NewTavoriaUser(string UserID, int Coins, bool IsGuest);

public sealed record NewTavoriaBindResponse(string Status, NewTavoriaUser? User);

/// <summary>The Tavoria edition's road through the platform's newer kit, taken when the start-up's switch asks for it.</summary>
public static class NewTavoriaControl
{
    private const int IconStyle = 2;

    /// <summary>The newer kit. No real one is connected; the stand-in takes its place.</summary>
    public static INewTavoriaKit Kit { get; set; } = new NewTavoriaKitStandIn();

    private static TavoriaControl Control => TavoriaControl.Instance;

    public static int GetSDKLanguage() =>
        LocalizationText.NowLanguage switch
        {
            Languages.JPN => 4,
            Languages.CHT => 2,
            Languages.CHS => 3,
            Languages.SPA => 10,
            Languages.FRA => 9,
            Languages.KOR => 5,
            Languages.MSA => 12,
            Languages.RUS => 14,
            Languages.VIE => 6,
            Languages.THA => 7,
            Languages.DEU => 8,
            _ => 1,
        };

    /// <summary>A kit that does not start ends the road without a session.</summary>
    public static IEnumerator ProcessTavoriaLogin()
    {
        Log.Info("TavoriaSDKManager Init Start");
        yield return Kit.Init(GetSDKLanguage(), IconStyle, GameSettingControl.Instance.IsSendbox);
        if (!Kit.IsInitialized)
        {
            Log.Error("TavoriaSDKManager Init Error");
            yield break;
        }
        Log.Info("TavoriaSDKManager Init End");
        var isAnswered = false;
        // A refused login tells the player itself and returns to the login scene; the road only waits for its end.
        Control.SDKLogin((_, _) => isAnswered = true);
        yield return Wait.Until(() => isAnswered || GameControl.AccountData is not null);
        LoadingUI.Hide("ProcessTavoriaLogin");
    }

    public static void SDKUserLogin(Action<bool> inCallback) =>
        Kit.OpenLogin(
            int.Parse(TavoriaControl.GameID, StaticDataHelper.Culture),
            user =>
            {
                if (GameControl.AccountData is not null)
                {
                    Log.Info("太神奇Tavoria跑兩次Callback給我!!!!");
                    GameControl.Instance.DirectLogout();
                    return;
                }
                Log.Info("呼叫 : RegistRefreshInfoAction ****************************");
                Kit.RegistRefreshInfoAction(refreshed => Control.Coin = refreshed.Coins);
                Kit.RegistLoggedOutAction(GameControl.Instance.ReturnToLoginScene);
                Control.SDK_UserID = user.UserID;
                Log.Info("Tavoria coin-exchange token fetched");
                Control.Token = Kit.GetCoinExchangeToken();
                Control.IsGuest = user.IsGuest;
                if (user.IsGuest)
                    TavoriaControl.GuestID = user.UserID;
                Log.Info("利用Tavoria 登入成功:" + user.UserID + " ***********************");
                Control.Coin = user.Coins;
                inCallback(true);
            }
        );

    /// <summary>Hears the kit's bind result while a guest plays, and makes sure the platform knows a registered user's game account.</summary>
    public static void Bind(AccountData inAccountData)
    {
        Kit.RegistBindResult(
            inAccountData.Info._id,
            response =>
            {
                if (!Control.IsGuest)
                    return;
                if (response.Status != "SUCCESS")
                {
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_GoldFlow_BindingFailed"));
                    return;
                }
                Control.IsGuest = false;
                var login = GameAccountControl.LoginInfo!;
                Control.SDK_UserID = login.LoginID = response.User!.UserID;
                Log.Info("Tavoria coin-exchange token fetched");
                login.Token = Control.Token = Kit.GetCoinExchangeToken();
                GameControl.Instance.AccountManager.TavoriaManager.Bind(
                    login,
                    isBound =>
                        MessageBox.ShowMessage(
                            LocalizationText.GetText(
                                isBound ? "UI_GoldFlow_BindSuccessfully" : "UI_GoldFlow_BindingFailed"
                            )
                        )
                );
            }
        );
        if (Control.IsGuest)
            return;
        Kit.CheckIsBound(isBound =>
        {
            if (isBound)
            {
                Log.Info("此帳號已有綁定紀錄");
                return;
            }
            Kit.PostBind();
            Log.Info("此帳號尚未綁定");
        });
    }

    public static void QueryCoins(Action<int> inCallback) =>
        Kit.RefreshUserInfo(user =>
        {
            if (user is null)
                MessageBox.ShowMessage("UserInfo Error");
            else
                inCallback(user.Coins);
        });

    public static string GetToken() => Kit.GetCoinExchangeToken();
}

/// <summary>Stands in for the newer Tavoria kit over the same stand-in platform as the older one.</summary>
public sealed class NewTavoriaKitStandIn : INewTavoriaKit
{
    private StandInUser? user;
    private Action<NewTavoriaBindResponse>? bindResult;

    public bool IsInitialized { get; private set; }

    public IEnumerator Init(int inLanguage, int inIconStyle, bool inIsDevelopment)
    {
        (IsInitialized, user) = (true, null);
        yield break;
    }

    public void OpenLogin(int inGameID, Action<NewTavoriaUser> inAnswer) => SignIn(false, inAnswer);

    public void RegistRefreshInfoAction(Action<NewTavoriaUser> inAction) { }

    /// <summary>The stand-in's user never leaves the platform by itself, so this is never called.</summary>
    public void RegistLoggedOutAction(Action inAction) { }

    public string GetCoinExchangeToken() => user?.Token ?? "";

    public void RegistBindResult(string inGameAccountID, Action<NewTavoriaBindResponse> inAnswer) =>
        bindResult = inAnswer;

    public void CheckIsBound(Action<bool> inAnswer) => inAnswer(true);

    public void PostBind() { }

    /// <summary>The coins as the game server keeps them for the stand-in platform.</summary>
    public void RefreshUserInfo(Action<NewTavoriaUser?> inAnswer) =>
        GameControl.Instance.AccountManager.TavoriaManager.QueryCoins(
            GameAccountControl.LoginInfo!,
            (error, coins) => inAnswer(error is null && user is not null ? new(user.ID, coins, user.IsGuest) : null)
        );

    public void LogOut() => user = null;

    /// <summary>The guest signs up at the platform, and the kit reports the bind.</summary>
    public void OpenBindGameWebView() =>
        SignIn(
            true,
            bound => bindResult?.Invoke(new(bound.IsGuest ? "FAILED" : "SUCCESS", bound)),
            onFailure: () => bindResult?.Invoke(new("FAILED", null))
        );

    public void OpenPaymentWebView() =>
        GameControl.OpenURL(GameControl.ResolveLink(GameSettingControl.Instance.TavcoinURL));

    private void SignIn(bool isRegistered, Action<NewTavoriaUser> answer, Action? onFailure = null) =>
        GameControl.Instance.StartRoutine(
            PublisherStandIn.CoSignIn(
                ELoginType.Tavoria,
                (signedIn, problem) =>
                {
                    if (signedIn is null)
                    {
                        Log.Info($"The newer Tavoria kit did not sign in: {problem}");
                        if (onFailure is not null)
                            onFailure();
                        else
                            MessageBox.ShowMessage(
                                LocalizationText.GetText("UI_SDKLoginError"),
                                _ => SignIn(isRegistered, answer)
                            );
                        return;
                    }
                    user = signedIn;
                    answer(new(signedIn.ID, signedIn.Coins, signedIn.IsGuest));
                },
                isRegistered
            )
        );
}
