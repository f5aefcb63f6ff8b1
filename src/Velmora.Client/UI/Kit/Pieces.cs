namespace Velmora.Client.UI.Kit;

/// <summary>The pieces that templates are written in. docs/screens.md shows how they go together.</summary>
public static partial class Pieces
{
    /// <summary>An empty object: a place for code to fill, or a bare holder of components.</summary>
    public static Node Box(float width = 0, float height = 0) => new Node().Size(width, height);

    public static Node Row(params IEnumerable<Node> children) => Box().Row(children);

    public static Node Column(params IEnumerable<Node> children) => Box().Column(children);

    public static Node Overlay(params IEnumerable<Node> children) => Box().Overlay(children);

    /// <summary>Areas side by side that take all the height that is left.</summary>
    public static Node Split(params IEnumerable<Node> areas) => Row(areas).Align(EAlign.Stretch).Gap(Space.L).Grow();

    /// <summary>Cells of one size, as many to a row as fit. A side of 0 is the largest child's.</summary>
    public static Node Grid(float cellWidth, float cellHeight, params IEnumerable<Node> cells) =>
        Box().Holding<GridLayout>(cells, grid => grid.CellSize = new(cellWidth, cellHeight));

    /// <summary>Cells that divide the width between them.</summary>
    public static Node Grid(int columns, params IEnumerable<Node> cells) =>
        Box().Holding<GridLayout>(cells, grid => grid.Columns = columns);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Node Spacer() => Box().Grow();

    public static Node Divider() => Box(height: 2).On(Surface.Solid).Tint(Theme.Line.WithAlpha(0.5f));

    public static IEnumerable<Node> Repeat(int count, Func<int, Node> make) => Enumerable.Range(0, count).Select(make);

    /// <summary>Another template, by its class.</summary>
    public static Node Use<T>()
        where T : Component => Template.Of(typeof(T)).Build();

    /// <summary>Another template, in code or in content, by its address.</summary>
    public static Node Use(string address) =>
        Template.At(address)?.Build()
        ?? new(AssetStore.Load<SceneObject>($"{AssetAddress.Parse(address).Path}.template").CloneAsPrototype());

    /// <summary>A component with a look of its own that needs no address, written in place.</summary>
    public static Node Part<T>(Func<T, Node> build)
        where T : Component, new()
    {
        var component = new T();
        var node = build(component);
        node.SceneObject.Add(component);
        return node.With<TemplateRoot>();
    }
}
