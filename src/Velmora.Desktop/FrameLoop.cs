using System.Diagnostics;

namespace Velmora.Desktop;

/// <summary>Steps and draws the game at its target frame rate, and sleeps in between.</summary>
/// <param name="watch">Told how long each frame's update, its drawing and the whole frame took, in milliseconds.</param>
internal sealed class FrameLoop(GameWindow window, Action<FrameTimes>? watch = null)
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
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            var update = Stopwatch.GetTimestamp();
            Step();
            var updated = Stopwatch.GetTimestamp();
            window.FollowSettings();
            var draw = Stopwatch.GetTimestamp();
            if (!App.IsPaused)
                window.Draw();
            watch?.Invoke(
                new(
                    Stopwatch.GetElapsedTime(update, updated).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(draw).TotalMilliseconds,
                    Stopwatch.GetElapsedTime(start).TotalMilliseconds
                )
            );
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

/// <summary>How long the parts of one frame took, in milliseconds.</summary>
internal readonly record struct FrameTimes(double Update, double Draw, double Whole);
