/*
 * Drains SDL's event queue in Pump and sorts the events in Handle, which passes them to Input, App
 * or the window and ignores types it does not list. Mouse and touch positions become shares of the
 * window first, and ToScreen then flips them into the engine's screen, whose Y grows upward.
 * Before polling, Pump matches text input to the focused field; afterwards it pauses the
 * application while the window is hidden.
 */
using static SDL.SDL_EventType;

namespace Velmora.Desktop.Windowing;

/// <summary>Hands the system's mouse, touch, keyboard and window events to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// The area last handled by FollowTextField, null while no field has the keyboard.
    /// </summary>
    private Rect? typingArea;

    public void Pump()
    {
        FollowTextField();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // IsPaused still holds the last pump's answer here, so this catches the window coming back
        // into view. It must run before the assignment below; without the redraw, an unchanged
        // picture would be skipped by GameWindow.Draw.
        if (App.IsPaused && !window.IsHidden)
            window.Redraw();
        App.IsPaused = window.IsHidden;
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                App.HasFocus = next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_ENTER_FULLSCREEN or SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                window.NoteFullScreen(next.Type == SDL_EVENT_WINDOW_ENTER_FULLSCREEN);
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Redraw();
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED:
                window.NotePlace();
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.FeedPointerLeave();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                // Event positions and Size share the same units, and Size is at least 1 each way.
                // In an 800x600 window, (200, 150) is the share (0.25, 0.25), which on a 1920x1080
                // screen becomes (480, 810).
                Input.FeedPointerMove(ToScreen(new Vector2(next.motion.x, next.motion.y) / window.Size));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                OnFinger(next.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                OnKey(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.FeedText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Input.FeedComposition(next.edit.GetText() ?? "");
                break;
        }
    }

    private void OnButton(SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            Input.FeedRightButton(button.down);
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var point = ToScreen(new Vector2(button.x, button.y) / window.Size);
        if (button.down)
            Input.FeedPointerDown(point);
        else
            Input.FeedPointerUp(point);
    }

    private void OnFinger(SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports fingers too, but it is already moving the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // Finger positions already come as shares of the window, so they are not divided by its
        // size. The mask clears the sign bit, which keeps the id from being negative.
        var (point, id) = (ToScreen(new(finger.x, finger.y)), finger.fingerID.GetHashCode() & int.MaxValue);
        // A cancelled finger is lifted at a point off the screen, not where it last was.
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            Input.FeedPointerDown(point, id);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            Input.FeedPointerMove(point, id);
        else
            Input.FeedPointerUp(finger.type == SDL_EVENT_FINGER_UP ? point : -Screen.Size, id);
    }

    private static void OnKey(SDL_KeyboardEvent press)
    {
        var key = KeyMap.Translate(press.key);
        // Only the left Alt makes Enter a switch. The press and its repeats are kept from the
        // game, but the release is still fed.
        var switchesFullScreen = key == EKey.F11 || (key == EKey.Enter && (press.mod & SDL_Keymod.SDL_KMOD_LALT) != 0);
        if (switchesFullScreen && press.down && !press.repeat)
            App.WindowMode =
                App.WindowMode == EWindowMode.Windowed ? EWindowMode.FullScreenWindow : EWindowMode.Windowed;
        else if (key != EKey.None && !(switchesFullScreen && press.down))
            Input.FeedKey(key, press.down);
    }

    // Text input is on only while a field has the keyboard; otherwise an input method would swallow the game's keys.
    private void FollowTextField()
    {
        var area = Input.Focus?.TextArea;
        if (area == typingArea)
            return;
        if (area is { } field)
        {
            // With a window 540 high and a screen of 1080 the scale is 0.5, so a field whose top
            // is at 1000 lands 40 below the window's top.
            var scale = window.Size.Y / Screen.Height;
            var place = new SDL_Rect
            {
                x = (int)(field.X * scale),
                y = (int)((Screen.Height - field.Max.Y) * scale),
                w = (int)(field.Width * scale),
                h = (int)(field.Height * scale),
            };
            SDL_SetTextInputArea(window.Handle, &place, 0);
        }
        // Moving from one field straight to another only moves the area; text input stays on.
        if (area.HasValue != typingArea.HasValue)
            _ = area.HasValue ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        typingArea = area;
    }

    /// <param name="share">From (0, 0) at the window's top left to (1, 1).</param>
    private static Vector2 ToScreen(Vector2 share) => new Vector2(share.X, 1 - share.Y) * Screen.Size;
}
