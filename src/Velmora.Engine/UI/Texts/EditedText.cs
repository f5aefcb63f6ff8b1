/*
 * Draws an input field's text with its caret and selection, and maps screen points to text
 * indexes. Both jobs rest on Shaped, the lines at full FontSize, and on PlaceOf and IndexNear,
 * which turn an index into a point and back. Draw settles the scroll, and IndexAt reads it through
 * ScrolledArea, so a click is judged by the scroll last drawn. Indexes count UTF-16 units, while
 * the shaped lines count code points.
 */
namespace Velmora.Engine.UI.Texts;

/// <summary>The label of an input field: it shows the caret and the selection, and scrolls to keep the caret in sight.</summary>
public sealed class EditedText : TextLabel
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 1.06f;

    private Vector2 scroll;
    private float movedAt;

    public Color SelectionColor { get; set; } = Color.White.WithAlpha(0.3f);

    public override bool IsClipped => false;

    /// <summary>Indexes into the text; none while the field does not have the keyboard.</summary>
    [field: NotCloned]
    internal (int Anchor, int Caret)? Selection
    {
        get;
        // Setting it, even to the same value, restarts the blink, so the caret shows at once after
        // a move.
        set => (field, movedAt) = (value, Time.Real);
    }

    // The caret blinks.
    protected internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Time.Frame);
    }

    /// <summary>
    /// The caret's width is held back so that it still has room after the last letter of a full
    /// line.
    /// </summary>
    private ShapedText Shaped => Wrapped(FontSize, SceneObject.Size.X - CaretWidth);

    /// <summary>The index of the gap between letters that is nearest to a screen point.</summary>
    internal int IndexAt(Vector2 screenPoint)
    {
        var local = SceneObject.ScreenToLocal(screenPoint);
        var area = ScrolledArea(Shaped);
        // The object's space points up while lines are measured downwards, hence the negated Y.
        return IndexNear(new(local.X - area.Left, -local.Y - area.Top));
    }

    /// <summary>
    /// The extra half line aims at the middle of the target line, not at the border between two.
    /// Past the first or last line, IndexNear settles on that line.
    /// </summary>
    internal int IndexLinesAway(int index, int lines) =>
        IndexNear(PlaceOf(Shaped, index) + new Vector2(0, (lines + 0.5f) * FontSize * ShapedText.LineHeight));

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        var shaped = Shaped;
        var height = FontSize * ShapedText.LineHeight;
        var caret = Selection is null ? default : PlaceOf(shaped, Selection.Value.Caret);
        // The scroll must lie between the least that shows the caret's far edge and the most that
        // shows its near edge without running past the text. In a field 200 wide, a caret at 250
        // in a text 300 wide allows 52 to 102. The least is applied last and wins when the text is
        // smaller than the field. Without a selection the caret counts as at the start, which
        // scrolls back there.
        var least = Vector2.Max(Vector2.Zero, caret + new Vector2(CaretWidth, height) - SceneObject.Size);
        var most = Vector2.Min(caret, shaped.Size + new Vector2(CaretWidth, 0) - SceneObject.Size);
        scroll = Vector2.Max(least, Vector2.Min(scroll, most));

        var area = ScrolledArea(shaped);
        canvas.Save();
        canvas.ClipRect(SceneObject.Rect.Inflate(1).ToSkia());
        if (Selection is var (anchor, end) && anchor != end)
            DrawSelection(canvas, shaped, Math.Min(anchor, end), Math.Max(anchor, end), area, opacity);
        DrawLines(canvas, shaped, area, opacity);
        if (Selection is not null && (Time.Real - movedAt) % BlinkSeconds < BlinkSeconds / 2)
            canvas.DrawRect(area.Left + caret.X, area.Top + caret.Y, CaretWidth, height, Paints.Fill(Color, opacity));
        canvas.Restore();
    }

    private SKRect ScrolledArea(ShapedText shaped)
    {
        var area = SceneObject.Rect.ToSkia();
        // Overflowing text has no spare room and starts at the edge, so only the scroll moves it.
        var spare = Vector2.Max(Vector2.Zero, SceneObject.Size - shaped.Size);
        var left = Wraps ? 0 : Offset(Align, spare.X);
        return SKRect.Create(
            area.Left + left - scroll.X,
            area.Top + Offset(VerticalAlign, spare.Y) - scroll.Y,
            shaped.Size.X,
            shaped.Size.Y
        );
    }

    private void DrawSelection(SKCanvas canvas, ShapedText shaped, int start, int end, SKRect area, float opacity)
    {
        var (from, to) = (PlaceOf(shaped, start), PlaceOf(shaped, end));
        foreach (var line in shaped.Lines)
        {
            // PlaceOf returns a line's own Top, so the exact comparisons here and below are sound.
            // Lines between the first and last are covered over their full width.
            if (line.Top < from.Y || line.Top > to.Y)
                continue;
            var (left, right) = (line.Top == from.Y ? from.X : 0, line.Top == to.Y ? to.X : line.Width);
            canvas.DrawRect(
                area.Left + left,
                area.Top + line.Top,
                right - left,
                line.Height,
                Paints.Fill(SelectionColor, opacity)
            );
        }
    }

    /// <summary>
    /// Counts runes, since a letter of two UTF-16 units has one stop. The last line that starts at
    /// or before the index wins, so an index at a line break stands at the start of the next line.
    /// </summary>
    private Vector2 PlaceOf(ShapedText shaped, int index)
    {
        var codePoint = 0;
        foreach (var _ in Text.AsSpan(0, Math.Min(index, Text.Length)).EnumerateRunes())
            codePoint++;
        var line = shaped.Lines[0];
        foreach (var later in shaped.Lines)
            line = later.Start <= codePoint ? later : line;
        return new(line.Stops[Math.Min(codePoint - line.Start, line.Stops.Length - 1)], line.Top);
    }

    private int IndexNear(Vector2 point)
    {
        var lines = Shaped.Lines;
        var line = lines.FirstOrDefault(each => point.Y < each.Bottom) ?? lines[^1];

        // The stop after a line's last letter is the first of the next line.
        var stops = Math.Max(1, line.Stops.Length - (line == lines[^1] ? 0 : 1));
        var nearest = Enumerable.Range(0, stops).MinBy(stop => Math.Abs(line.Stops[stop] - point.X));
        // Turns the code point count back into a UTF-16 index, the reverse of the count in
        // PlaceOf.
        return Text.EnumerateRunes().Take(line.Start + nearest).Sum(rune => rune.Utf16SequenceLength);
    }
}
