namespace Velmora.Engine.UI.Layouts;

/// <summary>Children in cells of one size, row after row, or column after column when the number of rows is fixed.</summary>
public sealed class GridLayout : ChildLayout
{
    /// <summary>A side left at 0 is the largest child's; with fixed columns, a width of 0 divides the room instead.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above 0, the grid runs sideways with this many rows.</summary>
    public int Rows
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the block of cells sits between the sides. Stretching widens the cells to fill each row.</summary>
    public EAlign Justify
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes the children stand for a run of a longer sequence, whose other places are left free.</summary>
    public (int First, int Total)? Window
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How many cells share a row, or a column of a sideways grid, as last laid out.</summary>
    public int CellsPerLine { get; private set; } = 1;

    /// <summary>The distance from one cell to the next as last laid out.</summary>
    public Vector2 Pitch { get; private set; }

    private int Count => Window?.Total ?? Children.Count;

    public override void Arrange()
    {
        var (columns, _, cell) = Plan(InnerSize.X);
        (Pitch, CellsPerLine) = (cell + Spacing, Rows > 0 ? Rows : columns);
        var left = Offset(Justify, InnerSize.X - Span(Math.Min(columns, Count), cell.X, Spacing.X));
        var index = Window?.First ?? 0;
        foreach (var child in Children)
        {
            var (column, row) = Rows > 0 ? (index / Rows, index % Rows) : (index % columns, index / columns);
            Place(child, left + column * Pitch.X, row * Pitch.Y, cell.X, cell.Y);
            index++;
        }
    }

    private protected override float MeasureInnerWidth() =>
        Span(
            Rows > 0 ? LinesFor(Rows)
                : Columns > 0 ? Columns
                : Count,
            NaturalCellWidth(),
            Spacing.X
        );

    private protected override float MeasureInnerHeight(float width)
    {
        var (_, rows, cell) = Plan(width);
        return Span(rows, cell.Y, Spacing.Y);
    }

    private static float Span(int count, float cell, float gap) => Math.Max(0, count * (cell + gap) - gap);

    private int LinesFor(int perLine) => (Count + perLine - 1) / perLine;

    private (int Columns, int Rows, Vector2 Cell) Plan(float width)
    {
        var cell = new Vector2(NaturalCellWidth(), CellSize.Y);
        var columns = Math.Max(
            1,
            Rows > 0 ? LinesFor(Rows)
                : Columns > 0 ? Columns
                : (int)((width + Spacing.X + 0.01f) / Math.Max(1, cell.X + Spacing.X))
        );
        if (Rows == 0 && (Justify == EAlign.Stretch || (Columns > 0 && CellSize.X == 0)))
            cell.X = (width + Spacing.X) / columns - Spacing.X;
        if (cell.Y == 0)
            foreach (var child in Children)
                cell.Y = Math.Max(cell.Y, child.MeasureHeight(cell.X));
        return (columns, Rows > 0 ? Rows : LinesFor(columns), cell);
    }

    private float NaturalCellWidth() => CellSize.X > 0 ? CellSize.X : WidestChild();
}
