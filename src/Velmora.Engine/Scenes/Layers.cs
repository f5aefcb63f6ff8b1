namespace Velmora.Engine.Scenes;

/// <summary>Gives each named layer a number of its own, so that templates and cameras can agree by name.</summary>
public static class Layers
{
    private const int Most = 32;

    private static readonly List<string> Names = ["Default"];

    public static int Of(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Most ? name : throw new InvalidOperationException($"No layer is left for {name}."));
        return Names.IndexOf(name);
    }

    public static int MaskOf(params IEnumerable<string> names) =>
        names.Aggregate(0, (mask, name) => mask | 1 << Of(name));
}
