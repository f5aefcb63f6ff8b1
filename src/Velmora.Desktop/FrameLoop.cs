using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Steps and draws the game at its target frame rate, and sleeps in between.</summary>
internal sealed class FrameLoop(GameWindow window)
{
    private const int HiddenFrameRate = 10;
    private const double SecondsBetweenSaves = 3;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly WindowEvents events = new(window);
    private double lastFrame,
        nextFrame,
        nextSave;

    private double Now => clock.Elapsed.TotalSeconds;

    public void RunUntilQuit()
    {
        while (!App.IsQuitting)
        {
            events.Pump();
            Step();
            window.FollowSettings();
            if (!App.IsPaused)
                window.Draw();
            SaveIfDue();
            Sleep();
        }
    }

    private void Step()
    {
        var elapsed = Now - lastFrame;
        lastFrame += elapsed;
        if (!App.IsPaused || App.RunsInBackground)
            MainLoop.Step(elapsed);
    }

    private void SaveIfDue()
    {
        if (Now < nextSave)
            return;
        nextSave = Now + SecondsBetweenSaves;
        Preferences.Save();
    }

    // Time spent waiting for vsync counts towards the frame, so the two never add up.
    private void Sleep()
    {
        var period = 1.0 / (App.IsPaused ? HiddenFrameRate : Math.Clamp(App.TargetFrameRate, HiddenFrameRate, 240));
        nextFrame = Math.Max(nextFrame + period, Now - period);
        if (nextFrame - Now is > 0 and var seconds)
            SDL_DelayNS((ulong)(seconds * 1e9));
    }
}
