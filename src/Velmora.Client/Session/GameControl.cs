namespace Velmora.Client.Session;

/// <summary>The root of a session. It outlives every scene, owns the account hub and hosts the routines that must too.</summary>
public sealed partial class GameControl : Component
{
    private static GameControl? m_Instance;

    private readonly Dictionary<Type, Component> singles = [];

    private bool _IsGameReady;

    /// <summary>Set once the root is destroyed, so that nothing makes a new one during shutdown.</summary>
    public static bool IsGameOver { get; set; }

    /// <summary>Created on first use, and none only while the game is shutting down.</summary>
    public static GameControl Instance =>
        IsGameOver ? null! : m_Instance ??= EngineHelper.CreateObject<GameControl>(true);

    public static bool IsGameReady => m_Instance is { _IsGameReady: true };

    /// <summary>Absent until the login has been answered.</summary>
    public static AccountData? AccountData => m_Instance?.AccountManager.AccountData;

    /// <summary>The account, for the screens that only exist after the login.</summary>
    public static AccountData Account => Instance.AccountManager.Account;

    /// <summary>What screens are handed when they open, in place of reaching for these statics.</summary>
    public GameSession Session => field ??= new(this);

    public AccountManager AccountManager { get; private set; } = new();

    /// <summary>The lobby's backdrop, rasterised while the title is up; it outlives the scenes between the two.</summary>
    internal Features.Lobby.Home.LobbyBackdropAhead LobbyBackdrop { get; } = new();
    public GameInitProcessor GameInitProcessor { get; } = new();
    public GameAccountControl GameAccountControl { get; } = new();
    public Canvas? TopCanvas { get; set; }
    public RoleModelRenderToPictureControl RoleModelRenderToPictureControl { get; } = new();
    public TimingMealControl TimingMealControl { get; } = new();
    public DispatchQuestControl DispatchQuestControl { get; } = new();
    public BackgroundBattleProcessor BackgroundBattleProcessor { get; } = new();

    // Start-up attaches these.
    public GameInputControl? GameInputControl => Get<GameInputControl>();
    public TutorialGameControl? TutorialGameControl => Get<TutorialGameControl>();
    public GameUISoundListControl? GameUISoundListControl => Get<GameUISoundListControl>();

    /// <summary>The scene's own, if it has one.</summary>
    public AudioMixerControl AudioMixerControl =>
        field.IsAlive ? field : field = Scene.Find<AudioMixerControl>() ?? SceneObject.Add<AudioMixerControl>();

    public IAPControl IAPControl { get; } = new();
    public AnalysisEventControl? AnalysisEventControl { get; set; }

    /// <summary>The one copy of a control that outlives scenes beside the root, such as an edition's; made on first use.</summary>
    public T Single<T>(Func<T> inMake)
        where T : Component =>
        singles.TryGetValue(typeof(T), out var single) && single.IsAlive
            ? (T)single
            : (T)(singles[typeof(T)] = inMake());

    /// <summary>The one copy, if it has been made and is alive.</summary>
    public T? SingleIfMade<T>()
        where T : Component => singles.TryGetValue(typeof(T), out var single) && single.IsAlive ? (T)single : null;

    public void ReturnToLoginScene() => StartRoutine(CoReturnToLoginScene());

    /// <summary>A page cannot be quit, so a browser build returns to the title instead.</summary>
    public void DirectQuitGame()
    {
        if (App.Platform == EAppPlatform.Browser)
            ReturnToLoginScene();
        else
            App.Quit();
    }

    internal void MarkGameReady() => _IsGameReady = true;

    protected override void OnUpdate() => TimingMealControl.SentTimingMeal(AccountData);

    protected override void OnDestroy()
    {
        IsGameOver = true;
        m_Instance = null;
    }

    private IEnumerator CoReturnToLoginScene()
    {
        // First, since the open screens answer it by reading the account.
        if (BackgroundBattleProcessor.IsInBackground)
            BackgroundBattleProcessor.CloseBackgroundBattle();
        // A start-up left waiting for a login would wake at the next start-up's login and finish a second time.
        startUp?.Stop();
        // The unseen cover has no time-out, and the answer that would have lifted it is not coming now.
        EmptyImageLoadingUI.Hide();
        NetObjectNetworkControl.Abandon();
        _IsGameReady = false;
        AccountManager = new();
        if (GameSettingControl.Instance.LoginMode == ELoginType.Tavoria)
            TavoriaControl.ResetUserID();
        yield return Scene.Load(GameSettingControl.LoginSceneName);
    }
}
