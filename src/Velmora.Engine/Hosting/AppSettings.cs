/*
 * Holds the values behind App's static properties and events in one object, so App.Reset drops
 * them all, subscribers included, by building a new one. The initialisers are therefore the
 * defaults of a run with no host, and they run again on each reset.
 */
namespace Velmora.Engine.Hosting;

/// <summary>What the host tells the application, as an application with no host begins.</summary>
internal sealed class AppSettings
{
    public Action<bool>? PauseChanged;
    public Action<bool>? FocusChanged;
    public string Version = typeof(App).Assembly.GetName().Version!.ToString(3);
    public EAppPlatform Platform = EAppPlatform.Desktop;
    public bool IsDevelopment;
    /// <summary>
    /// A new name for each instance, so after a reset nothing saved earlier is found. This only
    /// forms the path and creates no folder.
    /// </summary>
    public string DataFolder = Path.Combine(AppContext.BaseDirectory, "data", $"{Guid.NewGuid():N}");
    public string ContentFolder = App.FindContent();
    public string? ServerUrl;
    public Task<string?>? ServerStarting;
    public string DeviceId = "headless";
    public EDeviceLanguage SystemLanguage = EDeviceLanguage.English;
    public int TargetFrameRate = 60;
    public bool IsDrawnByProcessor;
    public bool KeepsScreenAwake;
    public bool RunsInBackground = true;
    public EWindowMode WindowMode = EWindowMode.Windowed;
    public (int Width, int Height) MonitorSize = (1920, 1080);
    public (int Width, int Height)? Resolution;
    public Rect? SafeArea;
    public EScreenOrientation Orientation = EScreenOrientation.None;
    public IDevice Device = new MemoryDevice();
    public ICredentialStore Credentials = new MemoryCredentialStore();
    public bool IsQuitting;
    public bool IsPaused;
    public bool HasFocus = true;
}
