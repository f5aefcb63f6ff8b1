/*
 * Saves a resolution mode and derives the drawn size from the original one. InitBySetting applies
 * the saved mode, except in a browser, where it is only stored.
 */
namespace Velmora.Client.Features.Settings.Display;

/// <summary>The choice of how finely the game is drawn.</summary>
public sealed class ResolutionSettingToggleGroup : ModeToggleGroup
{
    private const string Key = "ResolutionSetting";

    /// <summary>The screen before any change, taken once in a run.</summary>
    public static Vector2 OriginalResolution { get; private set; }

    public static int ModIndex
    {
        get => Preferences.GetInt(Key);
        set => Preferences.SetInt(Key, value);
    }

    protected override int SavedMode => ModIndex;

    public static void InitBySetting()
    {
        if (App.Platform == EAppPlatform.Browser)
            return;

        var isDesktop = App.Platform == EAppPlatform.Desktop;
        // Kept from the first call on, so that a later factor acts on the full size and not on one
        // already reduced.
        if (OriginalResolution == Vector2.Zero)
            OriginalResolution = isDesktop ? new(App.MonitorSize.Width, App.MonitorSize.Height) : Screen.Size;

        // The desktop takes a share, other platforms a fixed height: there, mode 1 on 3200 by 1440
        // gives 720 / 1440 = 0.5, hence 1600 by 720.
        var factor = ModIndex switch
        {
            2 => isDesktop ? 0.5f : 420 / OriginalResolution.Y,
            1 => isDesktop ? 0.75f : 720 / OriginalResolution.Y,
            _ => 1,
        };
        var size = OriginalResolution * factor;
        App.Resolution = ((int)size.X, (int)size.Y);
    }

    public static IEnumerator RefreshCanves()
    {
        yield return null;
        Scene.LayOut();
    }

    protected override void SaveAndApply(int inMode)
    {
        ModIndex = inMode;
        InitBySetting();
    }
}
