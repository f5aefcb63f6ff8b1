/*
 * Runs the login of a start-up and the matching logout, both chosen by the configured LoginMode.
 * Login yields to one road's routine. The roads written here send a LoginInfo through the
 * AccountManager and then wait for GameControl.AccountData to appear, so a refusal alone does not
 * end them. SendPublisherLogin sends whatever the shared LoginInfo holds, which must therefore be
 * set before it is called.
 */
namespace Velmora.Client.Session;

public sealed partial class GameAccountControl
{
    private const string SaveCUIDKey = "GameAccountControl-SaveCUID";

    /// <summary>The account number last typed at the developers' prompt.</summary>
    public static string SaveCUID
    {
        // The default returns after a logout, because GameControl.OnLoggedOut deletes all
        // preferences.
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
        if (GameControl.AccountData is not null)
            GameControl.Instance.AnalysisEventControl?.OnEvent(EServerEvent.Login);
        // Needed at each login, since the return to the title replaces the AccountManager and this
        // hook goes with the old one.
        GameControl.Instance.AccountManager.DataUpdateAction = OnDataUpdateToAllUI;
    }

    /// <summary>The platform editions log out of their platform first.</summary>
    public void Logout(Action<bool> inCallback)
    {
        switch (LoginMode)
        {
            case ELoginType.Tavoria:
                TavoriaControl.Instance.Logout(inCallback);
                break;
            case ELoginType.Saffrel:
                SaffrelControl.Instance.Logout(inCallback);
                break;
            case ELoginType.Steam:
                SteamControl.Instance.Logout(inCallback);
                break;
            // Modes without a case report success at once, so the caller's clean-up runs within
            // this call.
            default:
                inCallback(true);
                break;
        }
    }

    /// <summary>
    /// Reports no outcome: Tavoria's answer is discarded and Saffrel is given no callback, so the
    /// caller goes on without waiting. Other modes, Steam included, do nothing here.
    /// </summary>
    public void DirectLogout()
    {
        if (LoginMode == ELoginType.Tavoria)
            TavoriaControl.Instance.ProcessLogout(_ => { });
        else if (LoginMode == ELoginType.Saffrel)
            SaffrelControl.Instance.Logout(null);
    }

    /// <summary>The game-server login of a publisher's road. Its callback runs only on success; a refusal is shown and leads to the title.</summary>
    internal static void SendPublisherLogin(string inFailureLine, Action<AccountData> inCallback) =>
        GameControl.Instance.AccountManager.Login(
            LoginInfo!,
            (error, account) =>
            {
                // An answer without an account counts as a failure even when it carries no error,
                // so inCallback is never handed null.
                if (error is not null || account is null)
                {
                    Log.Info($"{inFailureLine}{error}");
                    ShowRefusal(error);
                    return;
                }
                Log.Info($"遊戲 登入成功 CUID:{account.Info.CUID}");
                inCallback(account);
            }
        );

    /// <summary>
    /// The order of the cases matters. The guard on the location search takes every mode not
    /// matched above it, so GMCUID with a search of "?a=1" goes to Tavoria's road and reaches its
    /// own prompt only when the search is empty. DeviceID stands earlier and ignores the search.
    /// </summary>
    private static IEnumerator? ChooseRoad() =>
        LoginMode switch
        {
            ELoginType.DeviceID => ProcessDeviceIDLogin(),
            ELoginType.Kestrin => KestrinControl.Instance.ProcessKestrinLogin(),
            ELoginType.Saffrel => SaffrelControl.Instance.ProcessSaffrelLogin(),
            ELoginType.Steam => SteamControl.Instance.ProcessSteamLogin(),
            ELoginType.Wendrix => WendrixControl.Instance.ProcessWendrixLogin(),
            var mode when mode == ELoginType.Tavoria || HttpCookie.GetLocationSearch() != "" =>
                TavoriaControl.Instance.ProcessTavoriaLogin(),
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
        // The panel's callback only stores the entry; the login is sent from this routine once
        // there is one.
        yield return Wait.Until(() => entered is not null);
        yield return CoLogInUnderCover(entered!, "帳密 登入失敗:");
    }

    /// <summary>
    /// One wait spans all attempts. If 5 is typed and refused, the prompt opens again offering 5,
    /// because SaveCUID was stored before sending; typing 7 then lets the same routine finish.
    /// </summary>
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
                // Lifted here, or the form of the next start-up would come back beneath it.
                LoadingUI.Hide();
                ShowRefusal(error);
            }
        );
        // Passed only once an account is there. After a refusal the routine stays here until the
        // return to the title stops the start-up, which is why the error callback lifts the cover
        // itself.
        yield return UntilLoggedIn();
        LoadingUI.Hide();
    }

    /// <summary>The server's own words for a refused login, unless it has told the player already; then the title.</summary>
    private static void ShowRefusal(WWWError? error)
    {
        // GameServerErrorControl.OnServerError has already marked maintenance, locked account,
        // duplicate login and version errors as processed, so those do not open a second box here.
        if (error is { IsProcessed: false })
            MessageBox.ShowMessage(RichText.Escape(error.Message), _ => GameControl.Instance.ReturnToLoginScene());
    }

    /// <summary>
    /// Publishes the login in LoginInfo as it is sent. Success is not reported to the caller, who
    /// learns of it through UntilLoggedIn.
    /// </summary>
    private static void Send(LoginInfo login, Action<WWWError> onError) =>
        GameControl.Instance.AccountManager.Login(
            LoginInfo = login,
            (error, _) =>
            {
                if (error is not null)
                    onError(error);
            }
        );

    /// <summary>
    /// Each check reads the AccountManager in place at that moment, not the one the login was sent
    /// through.
    /// </summary>
    private static Wait UntilLoggedIn() => Wait.Until(() => GameControl.AccountData is not null);
}
