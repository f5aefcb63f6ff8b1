using Velmora.Desktop;

namespace Velmora.Tools.Tour;

/// <summary>Opens one stop of the tour in the real window, with its data, at its first picture or a named one.</summary>
public sealed class ShowVerb : IVerb
{
    public string Usage => "show STOP [PICTURE]";

    public int Run(string[] args)
    {
        if (args is not [var name, .. var rest])
            throw new UsageException("Name a stop of the tour. A picture's name and the options of play may follow.");
        var all = Discovery.Classes<TourStop>();
        var type =
            all.FirstOrDefault(stop => TourStop.NameOf(stop).Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new UsageException($"The stops are: {string.Join(", ", all.Select(TourStop.NameOf))}.");
        var picture = rest is [var first, ..] && !first.StartsWith('-') ? first : "";
        string[] options = [.. rest.Skip(picture == "" ? 0 : 1)];
        // Its own profile, so that it runs beside a game that is being played.
        if (!options.Contains("--profile"))
            options = [.. options, "--profile", "show"];

        TourStop? shown = null;
        try
        {
            return DesktopHost.Run(options, () => shown = TourStop.Show(type, picture));
        }
        finally
        {
            shown?.Dispose();
        }
    }
}
