/*
 * Carries out device requests through SDL, opening the rumble device only when it is first needed.
 */
namespace Velmora.Desktop;

/// <summary>The system's clipboard and browser, and a controller's rumble where there is one.</summary>
internal sealed unsafe class DesktopDevice : IDevice
{
    /// <summary>
    /// The first Vibrate opens it and the result is kept, even 0, so a controller plugged in after
    /// a failed try is not looked for.
    /// </summary>
    private readonly Lazy<nint> rumble = new(OpenRumble);

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        Log.Warning($"The browser did not open: {SDL_GetError()}");
        return false;
    }

    public void Vibrate(float strength, float seconds)
    {
        // SDL takes whole milliseconds, so 0.25 seconds becomes 250.
        if (rumble.Value != 0)
            SDL_PlayHapticRumble((SDL_Haptic*)rumble.Value, strength, (uint)(seconds * 1000));
    }

    private static nint OpenRumble()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return 0;
        // Only the list is released here; the opened device stays open for later rumbles.
        using var devices = SDL_GetHaptics();
        var device = devices is { Count: > 0 } ? SDL_OpenHaptic(devices[0]) : null;
        return device is not null && SDL_InitHapticRumble(device) ? (nint)device : 0;
    }
}
