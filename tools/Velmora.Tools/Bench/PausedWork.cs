using System.Diagnostics;

namespace Velmora.Tools.Bench;

/// <summary>
/// A piece of work that notes, each time it runs, how long it took and how much of that the collector held every thread
/// still, so that a figure can tell the collector's share of a slowdown from the machine's.
/// </summary>
public sealed class PausedWork(Action work)
{
    private readonly List<(double Ms, double PausedMs)> runs = [];

    public void Run()
    {
        var paused = GC.GetTotalPauseDuration();
        var start = Stopwatch.GetTimestamp();
        work();
        runs.Add(
            (Stopwatch.GetElapsedTime(start).TotalMilliseconds, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds)
        );
    }

    /// <summary>The share of the last runs' time that the collector took.</summary>
    public double PausedShare(int inRuns)
    {
        var last = runs[^inRuns..];
        return last.Sum(run => run.PausedMs) / last.Sum(run => run.Ms);
    }

    /// <summary>The median of the last runs' time with the collector's pauses taken out.</summary>
    public double MedianUnpausedMs(int inRuns) =>
        runs[^inRuns..].Select(run => run.Ms - run.PausedMs).Order().ElementAt(inRuns / 2);
}
