namespace Velmora.Tools.Bench;

/// <summary>One benchmark of <c>./run bench</c>.</summary>
public interface IBenchmark
{
    string Name { get; }

    IEnumerable<Figure> Run();
}
