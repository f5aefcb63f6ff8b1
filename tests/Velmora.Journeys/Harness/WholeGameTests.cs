/*
 * Runs the tour's stops and the monkey over the real game's screens, and fails with the problems
 * they list.
 */
using Velmora.Tools;
using Velmora.Tools.Gallery;
using Velmora.Tools.Monkeys;
using Velmora.Tools.Tour;

namespace Velmora.Journeys.Harness;

public sealed class WholeGameTests
{
    /// <summary>
    /// Each stop is a test case of its own, so a failure names the stop.
    /// </summary>
    public static TheoryData<string> Stops => [.. Discovery.Classes<TourStop>().Select(TourStop.NameOf)];

    [Theory]
    [MemberData(nameof(Stops))]
    public void TheTourFindsNothingWrong(string name)
    {
        var folder = Scratch.NewFolder();
        var report = TourStop.Play(
            folder.FullName,
            Discovery.Classes<TourStop>().Where(stop => TourStop.NameOf(stop) == name)
        );
        folder.Delete(recursive: true);

        Assert.True(report.Problems.Count == 0, string.Join('\n', report.Problems));
        // A stop that took no picture has checked nothing, so its empty list of problems must not
        // pass.
        Assert.NotEqual(0, report.Screens);
    }

    [Fact]
    public void TheKitsControlsSurviveTheMonkey()
    {
        using var monkey = new Monkey(seed: 1);
        GalleryVerb.OpenInEnglish<ControlsPage>();

        monkey.Play(100);

        Assert.True(monkey.Problems.Count == 0, string.Join('\n', monkey.Problems));
    }
}
