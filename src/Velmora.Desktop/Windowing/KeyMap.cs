/*
 * Turns SDL key codes into the engine's keys for WindowEvents.OnKey. It keeps no state, and
 * several codes may share one engine key: left and right modifiers merge, as do the two Enter
 * keys.
 */
namespace Velmora.Desktop.Windowing;

/// <summary>The engine's name for each of the system's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters and F-keys go by their distance from the first of the range, so EKey must list them
    /// unbroken and in the same order: SDLK_C is 2 past SDLK_A and gives EKey.A + 2. The Command
    /// keys count as Control on macOS only; elsewhere they fall through to None, which OnKey drops.
    /// </summary>
    public static EKey Translate(SDL_Keycode key) =>
        key switch
        {
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => EKey.A + (int)(key - SDL_Keycode.SDLK_A),
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => EKey.F1 + (int)(key - SDL_Keycode.SDLK_F1),
            SDL_Keycode.SDLK_ESCAPE => EKey.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EKey.Enter,
            SDL_Keycode.SDLK_TAB => EKey.Tab,
            SDL_Keycode.SDLK_SPACE => EKey.Space,
            SDL_Keycode.SDLK_BACKSPACE => EKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EKey.Delete,
            SDL_Keycode.SDLK_LEFT => EKey.Left,
            SDL_Keycode.SDLK_RIGHT => EKey.Right,
            SDL_Keycode.SDLK_UP => EKey.Up,
            SDL_Keycode.SDLK_DOWN => EKey.Down,
            SDL_Keycode.SDLK_HOME => EKey.Home,
            SDL_Keycode.SDLK_END => EKey.End,
            SDL_Keycode.SDLK_PAGEUP => EKey.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => EKey.PageDown,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => EKey.Shift,
            SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => EKey.Control,
            SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => EKey.Control,
            SDL_Keycode.SDLK_LALT or SDL_Keycode.SDLK_RALT => EKey.Alt,
            _ => EKey.None,
        };
}
