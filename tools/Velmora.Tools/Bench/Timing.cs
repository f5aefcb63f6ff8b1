using System.Diagnostics;

namespace Velmora.Tools.Bench;

/// <summary>Times pieces of work against each other.</summary>
public static class Timing
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static double MedianMs(Action work, int rounds = 31) => MediansMs(rounds, work)[0];

    /// <summary>The contenders take turns in every round, so that a busy machine slows them all alike.</summary>
    public static double[] MediansMs(int rounds, params Action[] contenders)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            Array.ForEach(contenders, work => work());

        var samples = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(contenders, OnceMs)).ToList();
        return
        [
            .. contenders.Select((_, index) => samples.Select(round => round[index]).Order().ElementAt(rounds / 2)),
        ];
    }

    public static double OnceMs(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
