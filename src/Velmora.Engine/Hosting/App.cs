using System.Globalization;

namespace Velmora.Engine.Hosting;

/// <summary>The running application: the settings and services that its host supplies, all of which a test can set.</summary>
public static class App
{
    static App() => Reset();

    /// <summary>Raised with true when the window is minimised or hidden, and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static string Version { get; set; } = "";

    public static EAppPlatform Platform { get; set; }

    /// <summary>Whether developers' keys, panels and shortcuts are switched on.</summary>
    public static bool IsDevelopment { get; set; }

    /// <summary>The profile's own writable folder, for saves and downloads.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The read-only folder of the content that ships with the game.</summary>
    public static string ContentFolder { get; set; } = "";

    /// <summary>The game server that the host has chosen, or null to leave the choice to the shipped settings.</summary>
    public static string? ServerUrl { get; set; }

    /// <summary>A server that the host is starting, and the address it listens on once it is done: the game waits for
    /// it before its first request, but not to draw. An address that <see cref="ServerUrl"/> names comes first.</summary>
    public static Task<string?>? ServerStarting { get; set; }

    /// <summary>Stays the same from run to run on one profile.</summary>
    public static string DeviceId { get; set; } = "";

    public static EDeviceLanguage SystemLanguage { get; set; }

    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the processor draws the frames, which costs it more for each frame than a graphics card.</summary>
    public static bool IsDrawnByProcessor { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    public static bool RunsInBackground { get; set; }

    public static EWindowMode WindowMode { get; set; }

    /// <summary>The size in pixels of the monitor that shows the window.</summary>
    public static (int Width, int Height) MonitorSize { get; set; }

    /// <summary>Below the monitor's size, frames are drawn that much smaller and stretched to the window.</summary>
    public static (int Width, int Height)? Resolution { get; set; }

    /// <summary>The pixels that no notch covers, where that is not all of them.</summary>
    public static Rect? SafeArea { get; set; }
    public static EScreenOrientation Orientation { get; set; }

    public static IDevice Device { get; set; } = null!;

    public static ICredentialStore Credentials { get; set; } = null!;

    public static bool IsQuitting { get; private set; }

    public static bool IsPaused
    {
        get;
        set => Change(ref field, value, PauseChanged);
    }

    public static bool HasFocus
    {
        get;
        set => Change(ref field, value, FocusChanged);
    }

    public static string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    /// <summary>Asks the host to end the game once this frame is over.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web or mail address. Addresses come from servers, so no other kind is handed to the system.</summary>
    public static bool OpenUrl(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && Device.Open(uri);

    public static void Vibrate(float strength, float seconds) => Device.Vibrate(Math.Clamp(strength, 0, 1), seconds);

    public static EDeviceLanguage LanguageOf(CultureInfo culture) =>
        culture.Name.Split('-') switch
        {
            ["zh"] => EDeviceLanguage.Chinese,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => EDeviceLanguage.ChineseTraditional,
            ["zh", ..] => EDeviceLanguage.ChineseSimplified,
            ["en" or "", ..] => EDeviceLanguage.English,
            ["ja", ..] => EDeviceLanguage.Japanese,
            ["ko", ..] => EDeviceLanguage.Korean,
            ["es", ..] => EDeviceLanguage.Spanish,
            ["id", ..] => EDeviceLanguage.Indonesian,
            ["th", ..] => EDeviceLanguage.Thai,
            ["bg", ..] => EDeviceLanguage.Bulgarian,
            ["vi", ..] => EDeviceLanguage.Vietnamese,
            ["de", ..] => EDeviceLanguage.German,
            ["fr", ..] => EDeviceLanguage.French,
            ["ru", ..] => EDeviceLanguage.Russian,
            _ => EDeviceLanguage.Other,
        };

    /// <summary>
    /// Returns to the settings of an application with no host, which touches nothing outside the process and the
    /// folder of its own program.
    /// </summary>
    public static void Reset()
    {
        PauseChanged = FocusChanged = null;
        Version = typeof(App).Assembly.GetName().Version!.ToString(3);
        Platform = EAppPlatform.Desktop;
        IsDevelopment = IsQuitting = IsPaused = KeepsScreenAwake = IsDrawnByProcessor = false;
        HasFocus = RunsInBackground = true;
        DataFolder = Path.Combine(AppContext.BaseDirectory, "data", $"{Guid.NewGuid():N}");
        ContentFolder = FindContent();
        ServerUrl = null;
        ServerStarting = null;
        DeviceId = "headless";
        SystemLanguage = EDeviceLanguage.English;
        TargetFrameRate = 60;
        WindowMode = EWindowMode.Windowed;
        MonitorSize = (1920, 1080);
        Resolution = null;
        (SafeArea, Orientation) = (null, EScreenOrientation.None);
        Device = new MemoryDevice();
        Credentials = new MemoryCredentialStore();
    }

    // A packed game has its content beside the program; a build in the repository finds it further up.
    private static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    private static void Change(ref bool state, bool value, Action<bool>? changed)
    {
        if (state == value)
            return;
        state = value;
        changed?.Invoke(value);
    }
}
