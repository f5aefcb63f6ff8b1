/*
 * Runs the chosen tour stops and turns their report into console lines and an exit code. Run
 * strips the size option, picks stops by name and hands them to TourStop.Play, which notes a
 * stop's exception as a problem and goes on with the next.
 */
namespace Velmora.Tools.Tour;

/// <summary>Plays through every screen without a window, or through one feature's, and saves a picture of each.</summary>
public sealed class TourVerb : IVerb
{
    public string Usage => "tour DIR [NAME] [--size WxH]";

    public int Run(string[] args)
    {
        var size = ((int)Screen.Reference.X, (int)Screen.Reference.Y);
        // The option counts only as the last two arguments: "out Store --size 1280x720" leaves
        // "out" and "Store".
        if (args is [.. var rest, "--size", var given])
            (args, size) = (rest, ParseSize(given));
        if (args.Length is not (1 or 2))
            throw new UsageException("Name the folder for the pictures.");
        var all = Discovery.Classes<TourStop>();
        var chosen = all.Where(stop =>
                args.Length == 1 || TourStop.NameOf(stop).Equals(args[1], StringComparison.OrdinalIgnoreCase)
            )
            .ToList();
        if (chosen.Count == 0)
            throw new UsageException($"The stops are: {string.Join(", ", all.Select(TourStop.NameOf))}.");

        var report = TourStop.Play(args[0], size, chosen);
        report.Problems.ForEach(Console.WriteLine);
        Console.WriteLine($"The pictures are in {Path.GetFullPath(args[0])}");
        Console.WriteLine($"{report.Screens} screens, {report.Problems.Count} problems");
        // A single problem makes the exit code 1, though the pictures are kept.
        return report.Problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A part that is no number becomes 0 and fails the minimum, as do "1280" and "1x2x3" by their
    /// count of parts. The smallest size taken is 320x180.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x', 'X'), part => int.TryParse(part, out var number) ? number : 0)
            is [>= 320 and var width, >= 180 and var height]
            ? (width, height)
            : throw new UsageException($"\"{text}\" is not a size such as 1280x720.");
}
