namespace Velmora.Client.Features.Lobby;

/// <summary>The root of the lobby, through which screens find their parents and battles hide all of it.</summary>
public sealed partial class LobbyStageControl : Component
{
    public const string TopCanvasTag = "TopCanvas";

    /// <summary>How long the screen may go on showing the title while the lobby's pieces arrive.</summary>
    public const float MostSecondsToAssemble = 3;

    private static LobbyStageControl? running;

    /// <summary>The parent of the toolbar and of every overlay. It stays while the lobby is hidden.</summary>
    private SceneObject TopCanvas;
    public LobbyMainUIControl LobbyMainUIControl;
    private SceneObject UIRootObject;
    private DateTime EnterLobbyTime;
    private UpdateTimer UpdateTimer = new(5);
    public Camera? MainCamera { get; private set; }

    public static LobbyStageControl? Instance => running ??= Scene.Find<LobbyStageControl>();

    /// <summary>The parent of the stacked screens.</summary>
    public static SceneObject? LobbyUIRoot => Instance?.UIRootObject;

    public static SceneObject? LobbyTopCanvas => Instance?.TopCanvas;

    public void SetVisible(bool inIsVisible)
    {
        LobbyToolBarUIControl.Instance?.SetVisible(inIsVisible);
        SceneObject.SetActive(inIsVisible);
    }

    public IEnumerator InitLobby()
    {
        DLogger.Log($"Start Init LobbyStageControl :{Time.Real}");
        EnterLobbyTime = TimeHelper.NowTime;
        LoadingUI.ShowLightLoading();
        GameSettingPanel.InitLobbySetting();
        InitCamara();
        GameControl.Instance.TopCanvas = Scene.FindByTag(TopCanvasTag)?.Get<Canvas>();
        while (LobbyToolBarUIControl.Instance is null)
            yield return null;

        LobbyToolBarUIControl.Instance.BaseObject = LobbyMainUIControl.SceneObject;
        BattleStageControl.Instance?.SetVisible(false);
        GameAccountControl.OnDataUpdateToAllUI(GameControl.AccountData);
        LoadingUI.Hide();
        // What the lobby shows arrives over the next frames; it is shown once all of it has.
        do yield return null;
        while (AssetStore.Underway > 0 && Renderer.IsHeld);
        Renderer.Release();
        ProcessTutorialScene();
        DLogger.Log($"初始化  LobbyStageControl 完成:{Time.Real}");
    }

    /// <summary>Widens the field of view on narrower screens, so that a battle always fits.</summary>
    public void InitCamara()
    {
        if (Camera.Main is not { } main)
            return;

        var topCameras = Scene.FindAll<Camera>().FindAll(camera => camera.SceneObject.Tag == TopCanvasTag);
        foreach (var camera in topCameras.Prepend(main))
            IPadCanvasControl.ProcessIPadCanvas(camera, TopCanvas);
        main.FieldOfView = GameSettingControl.Instance.CameraRate / main.Aspect;
        topCameras.FirstOrDefault()?.FieldOfView = main.FieldOfView;
        main.SceneObject.Parent?.GetInChildren<VirtualCamera>()?.FieldOfView = main.FieldOfView;
    }

    /// <summary>Takes a new player straight into the opening battle.</summary>
    public static void ProcessTutorialScene()
    {
        if (GameControl.AccountData is not { HasReachedLobby: false })
            return;

        BattlePlayerSetting.IsAutoFight = false;
        var battle = StartBattleInfo.CreateBattleInfo(new() { StaticID = SceneStaticData.TutorialSceneID });
        if (battle.SceneData.SceneStaticData?.MyCampTeamInfo is { } team)
            battle.CampData1 = TeamData.CreateTeamDataByScene(team);
        // The stage reports the prologue as passed when it leaves it, which a scene that ends in the lobby does.
        MainStoryEnterButton.StartBattle(battle);
    }

    /// <summary>Sends the player back to the title, so that the new day's data is loaded afresh.</summary>
    public void ProcessChangeDay()
    {
        UpdateTimer.Stop();
        MessageBox.ShowMessage(
            LocalizationText.GetText("UI_SystemChangeDay"),
            _ => GameControl.Instance.ReturnToLoginScene()
        );
    }

    protected override void OnCreate()
    {
        running = this;
        GameControl.IsGameOver = false;
    }

    // The cameras and the toolbar have to be enabled before the lobby can set them up.
    protected override void OnStart()
    {
        MainCamera = Camera.Main;
        GameControl.Instance.Init(() => StartRoutine(InitLobby()));
    }

    protected override void OnUpdate()
    {
        if (UpdateTimer.CanUpdate() && GameControl.IsGameReady && EnterLobbyTime.Date != TimeHelper.NowTime.Date)
            ProcessChangeDay();
    }

    protected override void OnDestroy() => running = null;
}
