/*
 * Runs the title scene from the start of the session to the loading of the lobby. OnCreate hides
 * the touch area, and OnStart passes OnSessionReady to GameControl.Init. When that calls back, the
 * account number and catalog name are shown, the logo, prompt and buttons are requested, and the
 * touch area is opened. A touch then leads through OnEnterLobby to the EnterLobby routine, which
 * loads the lobby scene.
 */
namespace Velmora.Client.Features.Account.Login;

/// <summary>The title scene. It starts the session, and enters the lobby at the player's touch.</summary>
public sealed partial class LoginStageControl : Component
{
    public const string TouchToLobbyTextTemplateKey = "Login/TouchText";
    public const string LoginLogoutButtonTemplateKey = "Login/LogoutButton";
    public const string LoginExitButtonTemplateKey = "Login/ExitButton";
    public const string SettingButtonTemplateKey = "Login/SettingButton";
    public const string LoginLogoTemplateKey = "Login/GameLogoTitle";
    public const string UpdateVersionTemplateKey = "Login/UpdateVersionButton";

    private const string Music = "Sound/Music/Title";

    private TextLabel Version;
    private TextLabel PathInfo;
    private TextLabel CUID;
    private SceneObject ButtonGroup;
    public SceneObject TouchToLobby;
    private SceneObject LoadingTip;
    private SceneObject Backdrop;

    /// <summary>
    /// Set at the first touch and not reset in this class, so one instance starts the lobby once.
    /// </summary>
    private bool IsEnterLobby;

    /// <summary>Where the editions open their login screens.</summary>
    public static SceneObject? LoginStageCanvas { get; private set; }

    /// <summary>The account number of the last login, shown until this one is through.</summary>
    public static string OldCUID
    {
        get => Preferences.GetString(nameof(OldCUID));
        set => Preferences.SetString(nameof(OldCUID), value);
    }

    public void OnEnterLobby()
    {
        Log.Info($"點選  進入遊戲 OnEnterLobby IsEnterLobby:{IsEnterLobby}");
        LoadingUI.ShowLightLoading();
        // A second touch stops here, having only shown the loading cover again; without this test
        // it would start a second load of the lobby.
        if (IsEnterLobby)
            return;
        IsEnterLobby = true;
        // Started on GameControl rather than on this component, so the routine is not tied to the
        // title scene that it leaves.
        GameControl.Instance.StartRoutine(EnterLobby());
    }

    public void Logout() => GameControl.Instance.Logout();

    public void Exit() => App.Quit();

    public void Setting() => PlayerSettingPanel.ShowPanel(SceneObject);

    public void OnUpdateNewVersion() => GameInitProcessor.OpenNewVersionPage();

    public IEnumerator EnterLobby()
    {
        LoadingUI.ShowLightLoading();
        // The title stays on the screen until the lobby is whole.
        Renderer.Hold(LobbyStageControl.MostSecondsToAssemble);
        yield return GameResourceLoader.Instance.CoLoadScene(GameSettingControl.Instance.LobbySceneName, _ => { });
    }

    protected override void OnCreate()
    {
        // Without a saved mode the window keeps the one it has; reading the missing key would
        // impose a default instead.
        if (Preferences.HasKey(GameSettingPanel.WindowModeKey))
            App.WindowMode = (EWindowMode)Preferences.GetInt(GameSettingPanel.WindowModeKey);
        // Keeps the player from entering the lobby before the session is ready; OnSessionReady
        // turns it on again.
        TouchToLobby.SetActive(false);
        Version.SetTextValue(App.Version);
        PathInfo.SetTextValue("");
    }

    protected override void OnStart()
    {
        GameControl.IsGameOver = false;
        LoginStageCanvas = SceneObject;
        LoadingTip.SetActive(true);
        ShowAccountNumber();
        GameControl.Instance.Init(OnSessionReady);
    }

    private void OnSessionReady()
    {
        var bulletin = this.Session.AccountManager.BulletinInfo;
        LoadingTip.SetActive(false);
        // Must come before ShowAccountNumber, which reads the number back from the preferences and
        // would otherwise show the previous account.
        OldCUID = $"{this.Session.Account.Info.CUID}";
        ShowAccountNumber();
        PathInfo.SetTextValue(bulletin?.NewCatalogName);
        BGMControl.Instance.SetNowBGM(Music);

        var loader = GameResourceLoader.Instance;
        Log.Info($"LoginStage Init TouchTolooby:{TouchToLobby} GameResourceLoaderInstance:{loader}");
        // Nothing waits for these loads: the callbacks are empty, and the touch area opens below
        // whether or not the prompt and the logo have appeared.
        loader.InstanceSceneObjectAsync(TouchToLobbyTextTemplateKey, TouchToLobby, _ => { });
        loader.InstanceSceneObjectAsync(LoginLogoTemplateKey, SceneObject, _ => { });
        AddButtons(bulletin);

        TouchToLobby.SetActive(true);
        LoadingUI.Hide();
        // Without an Image under the backdrop, this step is left out. Account data may still be
        // null here, and Begin then receives a null setting.
        if (Backdrop.GetInChildren<Image>() is { } backdrop)
            GameControl.Instance.StartRoutine(
                GameControl.Instance.LobbyBackdrop.Begin(backdrop, this.Session.AccountData?.LobbyDecorateSetting)
            );
        Log.Info("LoginStage Init Finish ");
    }

    private void ShowAccountNumber()
    {
        CUID.SetTextValue(OldCUID);
        // The label's parent is the row that also holds the person icon, so before a first login
        // the icon is hidden together with the empty number.
        CUID.SetParentActivity(OldCUID != "");
    }

    private void AddButtons(BulletinInfo? bulletin)
    {
        AddButton(LoginLogoutButtonTemplateKey, Logout, "Login 的Logout按鈕");
        // On other platforms the row holds only the logout button and, where one is offered, the
        // update button.
        if (App.Platform == EAppPlatform.Desktop)
        {
            AddButton(SettingButtonTemplateKey, Setting, "Login 的按鈕");
            AddButton(LoginExitButtonTemplateKey, Exit, "Login 的按鈕");
        }

        // Comparing with true also covers a missing bulletin: null is not true, so no update
        // button is added.
        if (bulletin?.CanUpdateVersion(App.Version) == true)
            AddButton(UpdateVersionTemplateKey, OnUpdateNewVersion, "Update Version 按鈕");
    }

    private void AddButton(string key, Action onClick, string logName) =>
        GameResourceLoader.Instance.InstanceSceneObjectAsync<Button>(
            key,
            ButtonGroup,
            button =>
            {
                // A button that fails to load is logged and left out, and the others are not
                // affected.
                if (button is null)
                    Log.Error($"Load不出  {logName}:{key} ");
                else
                    button.Clicked.AddListener(onClick);
            }
        );
}
