namespace Velmora.Tools.Tour;

/// <summary>One feature's part of <c>./run tour</c>, played in a fresh game. Deriving from this is all it takes to add one.</summary>
public abstract class TourStop : HeadlessGame
{
    private string folder = "";
    private TourReport report = new();
    private int pictures;
    private string? shownAt;

    private string Name => NameOf(GetType());

    /// <summary>The class's name without its "Stop".</summary>
    public static string NameOf(Type stop) =>
        stop.Name.EndsWith("Stop", StringComparison.Ordinal) ? stop.Name[..^4] : stop.Name;

    public static TourReport Play(string folder, params IEnumerable<Type> stops) =>
        Play(folder, ((int)Screen.Reference.X, (int)Screen.Reference.Y), stops);

    /// <summary>Plays the stops on a screen of that size, but for the pictures that a stop takes at sizes of its own.</summary>
    public static TourReport Play(string folder, (int Width, int Height) size, params IEnumerable<Type> stops)
    {
        var report = new TourReport();
        foreach (var type in stops)
        {
            try
            {
                using var stop = (TourStop)Activator.CreateInstance(type, nonPublic: true)!;
                (stop.folder, stop.report) = (folder, report);
                Screen.Resize(size.Width, size.Height);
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

    /// <summary>
    /// Plays a stop up to its picture of that name, or its first, and leaves the game there for a real window to take
    /// over. What it finds wrong on the way is printed.
    /// </summary>
    public static TourStop Show(Type type, string picture)
    {
        var device = App.Device;
        var stop = (TourStop)Activator.CreateInstance(type, nonPublic: true)!;
        stop.shownAt = picture;
        try
        {
            stop.Visit();
        }
        catch (ShownException)
        {
            // The visit reached the picture asked for and stopped there on purpose.
        }
        stop.report.Problems.ForEach(Console.Error.WriteLine);
        stop.HandOver(device);
        return stop;
    }

    /// <summary>Plays through the feature, calling <see cref="Look"/> at each of its screens.</summary>
    protected abstract void Visit();

    /// <summary>Saves a picture of the screen and reports what is wrong with it.</summary>
    protected void Look(string screen)
    {
        Settle();
        if (shownAt is not null)
        {
            if (shownAt == "" || screen.Equals(shownAt, StringComparison.OrdinalIgnoreCase))
                throw new ShownException();
            return;
        }
        var picture = $"{Name}-{++pictures:00}-{screen}";
        SavePicture(Path.Combine(folder, $"{picture}.png"));
        report.Screens++;
        foreach (var problem in ScreenCheck.FindProblems().Concat(NoticeCheck.FindProblems()))
            report.Add(picture, problem);
    }

    /// <summary>Saves frames of a passing moment side by side, each so long after the one before, and reports the first's problems.</summary>
    protected void LookStrip(string screen, int frames, double secondsApart, int columns = 4)
    {
        if (shownAt is not null)
        {
            Look(screen);
            return;
        }
        const float shrink = 0.5f;
        var (width, height) = (Screen.Width * shrink, Screen.Height * shrink);
        var picture = $"{Name}-{++pictures:00}-{screen}";
        foreach (var problem in ScreenCheck.FindProblems())
            report.Add(picture, problem);
        report.Screens++;

        using var strip = SKSurface.Create(
            new SKImageInfo((int)(width * columns), (int)(height * Math.Ceiling(frames / (double)columns)))
        );
        using var frame = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var font = new SKFont(SKTypeface.Default, 28);
        using var ink = new SKPaint { Color = SKColors.Yellow, IsAntialias = true };
        for (var index = 0; index < frames; index++)
        {
            if (index > 0)
                Pass(secondsApart);
            Renderer.Draw(frame.Canvas);
            using var shot = frame.Snapshot();
            var cell = SKRect.Create(index % columns * width, index / columns * height, width, height);
            strip.Canvas.DrawImage(shot, cell, new SKSamplingOptions(SKFilterMode.Linear));
            strip.Canvas.DrawText(
                $"{index * secondsApart:0.00} s",
                cell.Left + 12,
                cell.Top + 34,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        using var png = strip.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Combine(folder, $"{picture}.png"), png.AsSpan());
    }

    protected override void OnError(string error) => report.Add(Name, $"logged {error}");

    private void OnAssetFailed(AssetException problem)
    {
        if (problem.IsMissing)
            report.Add(Name, problem.Message);
    }
}

/// <summary>Ends a stop's visit at the picture that is to be shown.</summary>
internal sealed class ShownException : Exception;
