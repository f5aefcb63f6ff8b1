/*
 * Runs start-up as one coroutine in a fixed order: local settings, bulletin, content and texts,
 * bulletin check, login. Each step leaves its result in the root or in static settings that later
 * steps read, so moving one can break those after it. A failed login or bulletin query goes
 * through FailToTitle, and the callback runs only at the end of Finish.
 */
namespace Velmora.Client.Session.StartUp;

/// <summary>The start-up sequence, from a bare title scene to a logged-in account. It runs anew after each return to the title.</summary>
public sealed partial class GameInitProcessor
{
    private static GameControl Root => GameControl.Instance;

    public static void InitLog()
    {
        DLogger.LogImplement = Log.Info;
        DLogger.ErrorImplement = Log.Error;
    }

    /// <summary>Drops ordinary log lines until the next <see cref="InitLog"/>. Errors still pass.</summary>
    public static void StopDLog() => DLogger.LogImplement = null;

    /// <summary>A start-up that fails never calls back: it leaves the player with a message that leads on.</summary>
    public IEnumerator CoInit(Action? inCallback)
    {
        yield return CoPrepare();
        yield return LoadBulletin();
        yield return CoLoadContent();

        GameServerErrorControl.Init(Root);
        yield return KestrinControl.ProcessKestrinGameInit();

        // Started without waiting for it, so preloading goes on beside the bulletin check and the
        // login.
        Root.StartRoutine(PatchControl.CoPreload());
        AnalysisEventControl.InitInGameControl(Root);
        Root.GetOrAdd<GameUISoundListControl>();
        // ProcessBulletin has shown its own message by the time it answers false, so nothing more
        // is reported here.
        if (!ProcessBulletin())
            yield break;

        yield return Root.GameAccountControl.Login();
        // Success is judged by whether the account data has arrived, since Login hands back no
        // verdict.
        if (GameControl.AccountData is null)
            FailToTitle(LocalizationText.GetText("UI_SDKLoginError"));
        else
            Finish(inCallback);
    }

    private static IEnumerator CoPrepare()
    {
        Stamp("GameControl 開始初始化 => ");
        GameSettingPanel.InitSetting();
        Mixer.MasterVolume = 0;
        InitLog();
        Root.GetOrAdd<GameInputControl>();
        Root.GetOrAdd<TutorialGameControl>();
        yield return LoginTypeSetting.CoInit();

        yield return GameResourceLoader.Instance.Init();
        Stamp("The asset loader is ready =>");
        // Sets the server address that LoadBulletin needs. On a later run it also replaces an
        // address left by a redirect.
        yield return NetworkSetting.CoInit();
        yield return NewSDKSetting.CoInit();
    }

    private static IEnumerator CoLoadContent()
    {
        Stamp($"LoadBulletin 完成  Patch位置:{Bulletin?.PathDomain}  CatalogLog:{Bulletin?.NewCatalogName}  =>");
        yield return PatchControl.CoInit();
        Stamp("The asset catalog is ready =>");

        yield return GameSettingControl.CoInit();
        yield return GameSettingControl.CoInitStaticData();
        Stamp("GameControl 初始化 GameSettingControl 完成  =>");

        // Has to stand between the settings and the texts: it needs the settings instance, and the
        // login mode it sets decides which language CoInit loads.
        LoginTypeSetting.ApplyTo(GameSettingControl.Instance);
        yield return LocalizationText.CoInit();
        Stamp("GameControl 初始化 Localization Text 完成  =>");
    }

    private static void Finish(Action? callback)
    {
        Stamp("GameControl Login 完成  取得帳號  =>");
        Root.GetOrAdd<NotificationControl>();
        Stamp("設定推播完成 =>");
        Root.MarkGameReady();
        if (App.IsDevelopment)
            TestInit();
        Stamp("GameControl 初始化全部 完成 =>");
        callback?.Invoke();
    }

    private static void TestInit() => DLogger.LogRef?.Invoke("測試ref :OKOK");

    /// <summary>
    /// Takes finished text rather than a key, because it can be called before the texts are loaded.
    /// The return to the title waits until the player answers the box.
    /// </summary>
    private static void FailToTitle(string message)
    {
        LoadingUI.Hide();
        MessageBox.ShowMessage(message, _ => Root.ReturnToLoginScene());
    }

    /// <summary>
    /// Appends the running time, so the gap between two lines shows how long a step took.
    /// </summary>
    private static void Stamp(string line) => Log.Info($"{line}{Time.Real}");
}
