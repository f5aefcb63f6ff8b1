/*
 * Builds a small page for the window tests to act on and reports what happens to it as lines on
 * the console. Open makes the page and its two quarters and hooks up the events, then OnUpdate
 * watches each frame for focus, wheel and the H key. The tests wait for these exact words, so a
 * changed message breaks them.
 */
namespace Velmora.Desktop.Tests;

/// <summary>A button in the top left quarter of the window and a field in the bottom right one, which print what they get.</summary>
internal sealed class TrialPage : Component
{
    /// <summary>
    /// Last frame's focus state, stored after the check in OnUpdate, so a field that keeps the
    /// focus is announced once.
    /// </summary>
    private bool wasTyping;

    public static void Open()
    {
        var page = new SceneObject("Page");
        page.Add<Canvas>();
        page.Add<TrialPage>();
        Quarter(page, new(0, 0.5f), new(1, 0, 0))
            .Add<Button>()
            .Clicked.AddListener(() =>
            {
                AssetStore.Load<SceneObject>("Sound/Battle/Hit.template").Clone(isActive: true);
                // The count lives in the preferences, not in a field, so it goes on after a
                // restart with the same profile.
                Preferences.SetInt("Clicks", Preferences.GetInt("Clicks") + 1);
                Console.WriteLine($"clicked {Preferences.GetInt("Clicks")} at {Screen.Width}x{Screen.Height}");
            });
        var box = Quarter(page, new(0.5f, 0), new(0, 0, 1));
        var field = box.Add<InputField>(added => added.Label = new SceneObject("Typed", box).Add<EditedText>());
        field.Submitted.AddListener(text => Console.WriteLine($"typed {text}"));
        App.PauseChanged += isPaused => Console.WriteLine(isPaused ? "paused" : "resumed");
    }

    protected override void OnUpdate()
    {
        if (Time.Frame == 2)
            Console.WriteLine("drawn");
        // The host switches text input on in the frame after the field has taken the keyboard.
        if (Input.Focus is not null && !wasTyping)
            MainLoop.Post(() => Console.WriteLine("ready for text"));
        wasTyping = Input.Focus is not null;
        if (Input.Wheel != Vector2.Zero)
            Console.WriteLine($"wheel {Input.Wheel.Y}");
        if (Input.WasKeyPressed(EKey.H))
        {
            // Half the display, 640x360 on one of 1280x720; a window of 1000x560 then reports
            // 500x280, half its own size.
            App.Resolution = (App.MonitorSize.Width / 2, App.MonitorSize.Height / 2);
            MainLoop.Post(() => Console.WriteLine("halved"));
        }
    }

    private static SceneObject Quarter(SceneObject page, Vector2 corner, Color color)
    {
        var box = new SceneObject("Quarter", page) { AnchorMin = corner, AnchorMax = corner + new Vector2(0.5f) };
        box.Add<Image>(image => (image.Shape, image.CatchesPointer) = (new(color), true));
        return box;
    }
}
