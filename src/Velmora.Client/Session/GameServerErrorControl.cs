namespace Velmora.Client.Session;

/// <summary>What the player sees of open requests, of lost ones, and of the errors that end a session.</summary>
public static class GameServerErrorControl
{
    public const string ServerMaintain = "Server Maintain";
    public const string DuplicateLogin = "Duplicate Login";
    public const string AccountLock = "Account Locked";
    public const string VersionError = "VersionError";
    public const string NetworkErrorMessageKey = "UI_MsgBox_NetErrorReTry";

    private static readonly Lazy<string> networkErrorMessage = new(() =>
        LocalizationText.GetText(NetworkErrorMessageKey)
    );

    /// <summary>Taken once, when first wanted, which is after the texts have loaded.</summary>
    public static string NetworkErrorMessage => networkErrorMessage.Value;

    public static void Init(GameControl inRoot)
    {
        var http = inRoot.AccountManager.HttpManager;
        http.AfterRequestErrorEvent = OnServerError;
        http.OnShowLoading = (route, _) => LoadingUI.ShowSmallLoading(route);
        http.OnCloseLoading = (route, _, _) => LoadingUI.Hide(route);
        http.NetErrorCallback = OnNetWWWError;
    }

    /// <summary>Runs before the request's own callback, which finds the error marked as processed.</summary>
    public static void OnServerError(string inRoute, JObject inData, WWWError? inError)
    {
        Action? endSession = inError?.ID switch
        {
            ServerMaintain => OnServerMaintain,
            AccountLock => () => QuitWith("UI_AccountLock"),
            DuplicateLogin => () => QuitWith("UI_DuplicateLogin"),
            VersionError => GameInitProcessor.ProcessHaveNewVersion,
            _ => null,
        };
        if (endSession is null)
            return;

        LoadingUI.Hide();
        inError!.IsProcessed = true;
        endSession();
    }

    public static void OnServerMaintain() => QuitWith("UI_ServerMaintain");

    public static void OnNetWWWError(
        string inURL,
        byte[] inBody,
        Dictionary<string, string> inHeaders,
        Reply<JObject> inCallback
    )
    {
        // A request that kept hands off keeps them off again while it is sent again, until its answer lifts the cover.
        var wasCovered = LoadingUI.IsShow;
        LoadingUI.Hide();
        MessageBox.ShowCheckBox(
            NetworkErrorMessage,
            answer =>
            {
                if (answer == MessageBox.EResult.OK && WWWManager.Instance is { } transport)
                {
                    if (wasCovered)
                        LoadingUI.ShowSmallLoading();
                    transport.StartRoutine(transport.WaitForRequest(inURL, inBody, inHeaders, inCallback));
                }
                else
                    GameControl.Instance.DirectQuitGame();
            }
        );
    }

    public static void ShowServerErrorMessage(WWWError inError, Action? inCallback = null) =>
        MessageBox.ShowMessage(
            LocalizationText.GetText(inError.ID.Contains("UI_") ? inError.ID : "UI_ServerError"),
            _ => inCallback?.Invoke()
        );

    private static void QuitWith(string key) =>
        MessageBox.ShowMessage(LocalizationText.GetText(key), _ => GameControl.Instance.DirectQuitGame());
}
