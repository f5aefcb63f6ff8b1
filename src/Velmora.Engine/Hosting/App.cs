using System.Globalization;

namespace Velmora.Engine.Hosting;

/// <summary>The running application: the settings and services that its host supplies, all of which a test can set.</summary>
public static class App
{
    /// <summary>Everything that the host has set, in one place, so that a reset gives it back whole.</summary>
    private static AppSettings settings = new();

    /// <summary>Raised with true when the window is minimised or hidden, and with false when it comes back.</summary>
    public static event Action<bool>? PauseChanged
    {
        add => settings.PauseChanged += value;
        remove => settings.PauseChanged -= value;
    }

    public static event Action<bool>? FocusChanged
    {
        add => settings.FocusChanged += value;
        remove => settings.FocusChanged -= value;
    }

    public static string Version
    {
        get => settings.Version;
        set => settings.Version = value;
    }

    public static EAppPlatform Platform
    {
        get => settings.Platform;
        set => settings.Platform = value;
    }

    /// <summary>Whether developers' keys, panels and shortcuts are switched on.</summary>
    public static bool IsDevelopment
    {
        get => settings.IsDevelopment;
        set => settings.IsDevelopment = value;
    }

    /// <summary>The profile's own writable folder, for saves and downloads.</summary>
    public static string DataFolder
    {
        get => settings.DataFolder;
        set => settings.DataFolder = value;
    }

    /// <summary>The read-only folder of the content that ships with the game.</summary>
    public static string ContentFolder
    {
        get => settings.ContentFolder;
        set => settings.ContentFolder = value;
    }

    /// <summary>The game server that the host has chosen, or null to leave the choice to the shipped settings.</summary>
    public static string? ServerUrl
    {
        get => settings.ServerUrl;
        set => settings.ServerUrl = value;
    }

    /// <summary>A server that the host is starting, and the address it listens on once it is done: the game waits for
    /// it before its first request, but not to draw. An address that <see cref="ServerUrl"/> names comes first.</summary>
    public static Task<string?>? ServerStarting
    {
        get => settings.ServerStarting;
        set => settings.ServerStarting = value;
    }

    /// <summary>Stays the same from run to run on one profile.</summary>
    public static string DeviceId
    {
        get => settings.DeviceId;
        set => settings.DeviceId = value;
    }

    public static EDeviceLanguage SystemLanguage
    {
        get => settings.SystemLanguage;
        set => settings.SystemLanguage = value;
    }

    public static int TargetFrameRate
    {
        get => settings.TargetFrameRate;
        set => settings.TargetFrameRate = value;
    }

    /// <summary>Whether the processor draws the frames, which costs it more for each frame than a graphics card.</summary>
    public static bool IsDrawnByProcessor
    {
        get => settings.IsDrawnByProcessor;
        set => settings.IsDrawnByProcessor = value;
    }

    public static bool KeepsScreenAwake
    {
        get => settings.KeepsScreenAwake;
        set => settings.KeepsScreenAwake = value;
    }

    public static bool RunsInBackground
    {
        get => settings.RunsInBackground;
        set => settings.RunsInBackground = value;
    }

    public static EWindowMode WindowMode
    {
        get => settings.WindowMode;
        set => settings.WindowMode = value;
    }

    /// <summary>The size in pixels of the monitor that shows the window.</summary>
    public static (int Width, int Height) MonitorSize
    {
        get => settings.MonitorSize;
        set => settings.MonitorSize = value;
    }

    /// <summary>Below the monitor's size, frames are drawn that much smaller and stretched to the window.</summary>
    public static (int Width, int Height)? Resolution
    {
        get => settings.Resolution;
        set => settings.Resolution = value;
    }

    /// <summary>The pixels that no notch covers, where that is not all of them.</summary>
    public static Rect? SafeArea
    {
        get => settings.SafeArea;
        set => settings.SafeArea = value;
    }

    public static EScreenOrientation Orientation
    {
        get => settings.Orientation;
        set => settings.Orientation = value;
    }

    public static IDevice Device
    {
        get => settings.Device;
        set => settings.Device = value;
    }

    public static ICredentialStore Credentials
    {
        get => settings.Credentials;
        set => settings.Credentials = value;
    }

    public static bool IsQuitting => settings.IsQuitting;

    public static bool IsPaused
    {
        get => settings.IsPaused;
        set
        {
            if (settings.IsPaused != value)
                settings.PauseChanged?.Invoke(settings.IsPaused = value);
        }
    }

    public static bool HasFocus
    {
        get => settings.HasFocus;
        set
        {
            if (settings.HasFocus != value)
                settings.FocusChanged?.Invoke(settings.HasFocus = value);
        }
    }

    public static string Clipboard
    {
        get => Device.Clipboard;
        set => Device.Clipboard = value;
    }

    /// <summary>Asks the host to end the game once this frame is over.</summary>
    public static void Quit() => settings.IsQuitting = true;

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
    public static void Reset() => settings = new();

    // A packed game has its content beside the program; a build in the repository finds it further up.
    internal static string FindContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content))
                return content;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
