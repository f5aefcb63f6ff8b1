namespace Velmora.Tools.Tour;

/// <summary>Plays through every screen without a window, or through one feature's, and saves a picture of each.</summary>
public sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [NAME]";

    public int Run(string[] args)
    {
        if (args.Length is not (1 or 2))
            throw new UsageException("Name the folder for the pictures.");
        var all = Discovery.Classes<TourStop>();
        var chosen = all.Where(stop =>
                args.Length == 1 || TourStop.NameOf(stop).Equals(args[1], StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        if (chosen.Count == 0)
            throw new UsageException($"The stops are: {string.Join(", ", all.Select(TourStop.NameOf))}.");

        var report = TourStop.Play(args[0], chosen);
        report.Problems.ForEach(Console.WriteLine);
        Console.WriteLine($"The pictures are in {Path.GetFullPath(args[0])}");
        Console.WriteLine($"{report.Screens} screens, {report.Problems.Count} problems");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
