namespace Velmora.Client.Session;

public sealed partial class GameAccountControl
{
    private const string SaveCUIDKey = "GameAccountControl-SaveCUID";

    /// <summary>The account number last typed at the developers' prompt.</summary>
    public static string SaveCUID
    {
        get => Preferences.GetString(SaveCUIDKey, "100000000");
        set => Preferences.SetString(SaveCUIDKey, value);
    }

    public static bool IsNeedTouchEnterLobby => LoginMode is ELoginType.DeviceID or ELoginType.Tavoria;

    private static ELoginType LoginMode => GameSettingControl.Instance.LoginMode;

    /// <summary>Our own roads end only with an account. A publisher's may end without one.</summary>
    public IEnumerator Login()
    {
        Log.Info($"LoginMode >>> {LoginMode}");
        yield return ChooseRoad();
        // TODO(AnalysisEventControl): send the Login event when there is an account.
        GameControl.Instance.AccountManager.DataUpdateAction = OnDataUpdateToAllUI;
    }

    public void Logout(Action<bool> inCallback)
    {
        // TODO(TavoriaControl): this edition, SaffrelControl's and SteamControl's log out of their platform first.
        inCallback(true);
    }

    public void DirectLogout()
    {
        // TODO(TavoriaControl): ProcessLogout in this edition, and SaffrelControl.Logout in its own.
    }

    private static IEnumerator? ChooseRoad() =>
        LoginMode switch
        {
            ELoginType.DeviceID => ProcessDeviceIDLogin(),
            // TODO(KestrinControl): the roads of this edition, SaffrelControl, SteamControl and WendrixControl.
            ELoginType.Kestrin or ELoginType.Saffrel or ELoginType.Steam or ELoginType.Wendrix => null,
            // TODO(TavoriaControl): ProcessTavoriaLogin.
            var mode when mode == ELoginType.Tavoria || HttpCookie.GetLocationSearch() != "" => null,
            ELoginType.GMCUID => ProcessGMCUIDLogin(),
            _ => ProcessBuildinLogin(),
        };

    private static IEnumerator ProcessDeviceIDLogin()
    {
        // The identifier is the account's only credential, so it stays out of the log.
        yield return CoLogInUnderCover(CreateDeviceLoginInfo(App.DeviceId), "利用DeviceID 登入 失敗:");
        Log.Info("利用DeviceID 登入:");
    }

    private static IEnumerator ProcessBuildinLogin()
    {
        LoginInfo? entered = null;
        BuildinLoginPanel.ShowPanel((id, password) => entered = CreateBuildinLoginInfo(id, password));
        yield return Wait.Until(() => entered is not null);
        yield return CoLogInUnderCover(entered!, "帳密 登入失敗:");
    }

    private static IEnumerator ProcessGMCUIDLogin()
    {
        Prompt();
        yield return UntilLoggedIn();

        static void Prompt() =>
            InputBox.ShowInput(
                "請輸入CUID ",
                SaveCUID,
                (_, text) => Send(CreateGMCUIDLoginInfo(SaveCUID = text), Refuse)
            );

        static void Refuse(WWWError error)
        {
            Prompt();
            MessageBox.ShowMessage(RichText.Escape($"{error}"));
        }
    }

    private static IEnumerator CoLogInUnderCover(LoginInfo login, string failureLine)
    {
        LoadingUI.ShowLightLoading();
        Send(
            login,
            error =>
            {
                Log.Info($"{failureLine}{error}");
                LoadingUI.Hide();
                ErrorNotice.Show(error, GameControl.Instance.ReturnToLoginScene);
            }
        );
        yield return UntilLoggedIn();
        LoadingUI.Hide();
    }

    private static void Send(LoginInfo login, Action<WWWError> onError) =>
        GameControl.Instance.AccountManager.Login(
            LoginInfo = login,
            (error, _) =>
            {
                if (error is not null)
                    onError(error);
            }
        );

    private static Wait UntilLoggedIn() => Wait.Until(() => GameControl.AccountData is not null);
}
