namespace Velmora.Engine.Core;

/// <summary>The clocks of the frame loop, in seconds. They move only when the host steps a frame.</summary>
public static class Time
{
    // After a stall the game goes on from where it was instead of leaping ahead.
    private const double LongestStep = 1 / 3.0;

    private static double scaled,
        unscaled,
        real;

    /// <summary>The wall clock, given by the host.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The speed of game time; 0 pauses it while frames go on.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Now => (float)scaled;
    public static float Unscaled => (float)unscaled;

    /// <summary>Time since start-up, stalls included.</summary>
    public static float Real => (float)real;

    internal static double Exact(bool isReal) => isReal ? real : scaled;

    internal static void Advance(double seconds)
    {
        var step = Math.Min(seconds, LongestStep);
        Frame++;
        UnscaledDelta = (float)step;
        Delta = (float)(step * Scale);
        real += seconds;
        unscaled += step;
        scaled += step * Scale;
    }

    internal static void Clear()
    {
        scaled = unscaled = real = 0;
        (Frame, Delta, UnscaledDelta, Scale) = (0, 0, 0, 1);
    }
}
