namespace Velmora.Tools.Tour;

/// <summary>What a tour saw.</summary>
public sealed class TourReport
{
    private readonly HashSet<string> known = [];

    public int Screens { get; set; }
    public List<string> Problems { get; } = [];

    /// <summary>A fault of the toolbar is on every screen, and is told once.</summary>
    public void Add(string place, string problem)
    {
        if (known.Add(problem))
            Problems.Add($"{place}: {problem}");
    }
}
