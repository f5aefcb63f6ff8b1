using static SDL.SDL_Keycode;

namespace Velmora.Desktop.Windowing;

/// <summary>The engine's name for each of the system's keys.</summary>
internal static class KeyMap
{
    public static EKey Translate(SDL_Keycode key) =>
        key switch
        {
            >= SDLK_A and <= SDLK_Z => EKey.A + (int)(key - SDLK_A),
            >= SDLK_F1 and <= SDLK_F12 => EKey.F1 + (int)(key - SDLK_F1),
            SDLK_ESCAPE => EKey.Escape,
            SDLK_RETURN or SDLK_KP_ENTER => EKey.Enter,
            SDLK_TAB => EKey.Tab,
            SDLK_SPACE => EKey.Space,
            SDLK_BACKSPACE => EKey.Backspace,
            SDLK_DELETE => EKey.Delete,
            SDLK_LEFT => EKey.Left,
            SDLK_RIGHT => EKey.Right,
            SDLK_UP => EKey.Up,
            SDLK_DOWN => EKey.Down,
            SDLK_HOME => EKey.Home,
            SDLK_END => EKey.End,
            SDLK_PAGEUP => EKey.PageUp,
            SDLK_PAGEDOWN => EKey.PageDown,
            SDLK_LSHIFT or SDLK_RSHIFT => EKey.Shift,
            SDLK_LCTRL or SDLK_RCTRL => EKey.Control,
            SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => EKey.Control,
            SDLK_LALT or SDLK_RALT => EKey.Alt,
            _ => EKey.None,
        };
}
