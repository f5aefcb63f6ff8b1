namespace Velmora.Client.Features.Arena.Battle;

/// <summary>Two doors that close over the screen while a battle is prepared, and open once its stage is ready.</summary>
public sealed partial class PVPOpeningPanel : Component
{
    public const string Name = "PVP/Opening/PVPOpening";
    public const string OpenKey = "Open";

    private static bool s_NeedOpenDoor;

    private Animator DoorMotion;
    private Action<PVPOpeningPanel>? Callback;

    /// <summary>Until the doors have closed, the animation takes no word to open them.</summary>
    private bool isClosed;

    public static PVPOpeningPanel? Instance { get; private set; }
    public static bool IsShown => Instance.IsAlive;

    /// <param name="inCallback">Runs once the doors are closed, with the screen covered.</param>
    public static void ShowPanel(Action<PVPOpeningPanel>? inCallback)
    {
        s_NeedOpenDoor = false;
        DLogger.Log("PVPOpeningPanel ShowPanel 1");
        GameResourceLoader.Instance.InstanceSceneObjectAsync<PVPOpeningPanel>(
            Name,
            door =>
            {
                door!.SceneObject.SurvivesSceneLoad = true;
                (Instance, door.Callback) = (door, inCallback);
            }
        );
    }

    /// <summary>Safe at any time: a door that is still closing opens as soon as it has closed, and no door leaves a note for the next.</summary>
    public static void StartOpenDoor()
    {
        if (Instance.IsAlive && Instance.isClosed)
            Instance.StartOpen();
        else
            s_NeedOpenDoor = true;
    }

    public void StartOpen() => DoorMotion.SetTrigger(OpenKey);

    public void OnAnimationClosedDoor()
    {
        isClosed = true;
        (var callback, Callback) = (Callback, null);
        callback?.Invoke(this);
        if (s_NeedOpenDoor)
        {
            s_NeedOpenDoor = false;
            StartOpen();
        }
    }

    public void HidePanelFromAnimation() => SceneObject.Destroy();

    protected override void OnCreate() => Scene.Loaded.AddListener(OnSceneLoaded);

    protected override void OnDestroy()
    {
        Scene.Loaded.RemoveListener(OnSceneLoaded);
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The doors outlive a scene to cover the way into a battle. Back at the title, where a request that was lost and
    /// given up leads, there is no battle to wait for, and shut doors would keep every control out of reach.
    /// </summary>
    private void OnSceneLoaded(string inAddress)
    {
        if (inAddress == GameSettingControl.LoginSceneName)
            SceneObject.Destroy();
    }
}
