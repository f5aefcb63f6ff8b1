using System.Diagnostics;

namespace Velmora.Engine.Drawing;

/// <summary>
/// While on, adds up how long each kind of visual takes to draw, by its class and its object's name, and how long the
/// sections of a frame that a host names take. A developer turns it on to see where frames go, and where the slow
/// ones go.
/// </summary>
public static class DrawTimes
{
    private static readonly Dictionary<(string Kind, string Name), (long Ticks, int Count)> Frame = [];
    private static readonly Dictionary<(string Kind, string Name), (long Ticks, int Count)> All = [];
    private static readonly Dictionary<(string Kind, string Name), (long Ticks, int Count)> Slow = [];
    private static (int All, int Slow) frames;

    public static bool IsOn { get; set; }

    /// <summary>The parts that took longest, each with its milliseconds and count per frame, over all frames or the slow.</summary>
    public static IEnumerable<(string Part, double MsPerFrame, double CountPerFrame)> Slowest(int count, bool ofSlow) =>
        (ofSlow ? Slow : All)
            .OrderByDescending(pair => pair.Value.Ticks)
            .Take(count)
            .Select(pair =>
                (
                    $"{pair.Key.Kind}:{pair.Key.Name}",
                    pair.Value.Ticks * 1000.0 / Stopwatch.Frequency / Math.Max(1, ofSlow ? frames.Slow : frames.All),
                    (double)pair.Value.Count / Math.Max(1, ofSlow ? frames.Slow : frames.All)
                )
            );

    public static (int All, int Slow) Frames => frames;

    public static void Reset()
    {
        Frame.Clear();
        All.Clear();
        Slow.Clear();
        frames = default;
        IsOn = false;
    }

    /// <summary>Adds the time since a timestamp to a section of the frame.</summary>
    public static void Add(string kind, string name, long since)
    {
        var key = (kind, name);
        var (ticks, count) = Frame.GetValueOrDefault(key);
        Frame[key] = (ticks + Stopwatch.GetTimestamp() - since, count + 1);
    }

    /// <summary>Closes the frame's sections, counting them among the slow ones too if the frame was.</summary>
    public static void EndFrame(bool isSlow)
    {
        frames = (frames.All + 1, frames.Slow + (isSlow ? 1 : 0));
        foreach (var (key, (ticks, count)) in Frame)
        {
            Merge(All, key, ticks, count);
            if (isSlow)
                Merge(Slow, key, ticks, count);
        }
        Frame.Clear();
    }

    private static void Merge(
        Dictionary<(string, string), (long Ticks, int Count)> into,
        (string, string) key,
        long ticks,
        int count
    )
    {
        var (before, times) = into.GetValueOrDefault(key);
        into[key] = (before + ticks, times + count);
    }
}
