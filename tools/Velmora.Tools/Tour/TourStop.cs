namespace Velmora.Tools.Tour;

/// <summary>One feature's part of <c>./run tour</c>, played in a fresh game. Deriving from this is all it takes to add one.</summary>
public abstract class TourStop : HeadlessGame
{
    private string folder = "";
    private TourReport report = new();
    private int pictures;

    private string Name => NameOf(GetType());

    /// <summary>The class's name without its "Stop".</summary>
    public static string NameOf(Type stop) =>
        stop.Name.EndsWith("Stop", StringComparison.Ordinal) ? stop.Name[..^4] : stop.Name;

    public static TourReport Play(string folder, params IEnumerable<Type> stops)
    {
        var report = new TourReport();
        foreach (var type in stops)
        {
            try
            {
                using var stop = (TourStop)Activator.CreateInstance(type, nonPublic: true)!;
                (stop.folder, stop.report) = (folder, report);
                AssetStore.Failed += stop.OnAssetFailed;
                stop.Visit();
            }
            catch (Exception problem)
            {
                report.Problems.Add(
                    $"{NameOf(type)} could not go on: {(problem is PlayException ? problem.Message : problem)}"
                );
            }
        }
        return report;
    }

    /// <summary>Plays through the feature, calling <see cref="Look"/> at each of its screens.</summary>
    protected abstract void Visit();

    /// <summary>Saves a picture of the screen and reports what is wrong with it.</summary>
    protected void Look(string screen)
    {
        Settle();
        var picture = $"{Name}-{++pictures:00}-{screen}";
        SavePicture(Path.Combine(folder, $"{picture}.png"));
        report.Screens++;
        foreach (var problem in ScreenCheck.FindProblems())
            report.Add(picture, problem);
    }

    protected override void OnError(string error) => report.Add(Name, $"logged {error}");

    private void OnAssetFailed(AssetException problem)
    {
        if (problem.IsMissing)
            report.Add(Name, problem.Message);
    }
}
