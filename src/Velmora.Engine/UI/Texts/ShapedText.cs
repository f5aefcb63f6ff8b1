/*
 * Breaks a text into lines with a TextBlock and keeps what drawing and caret work need: glyph
 * blobs, line boxes and a caret stop for each code point. Of is the way in; it hands out a kept
 * instance for an equal request or builds one. Instances are shared, so their arrays must not be
 * altered. MakeLine sets the lines at heights of its own instead of the block's.
 */
using Topten.RichTextKit;

namespace Velmora.Engine.UI.Texts;

/// <summary>A text broken into lines of glyphs, ready to draw. Labels that ask for the same share one.</summary>
internal sealed class ShapedText
{
    // Lines are as high in every script, so a change of language moves nothing.
    public const float LineHeight = 1.25f;
    private const float Baseline = 0.99f;
    private const int MostKept = 4096;

    private static readonly Dictionary<Request, ShapedText> Kept = [];

    private ShapedText(Request request)
    {
        var block = new TextBlock
        {
            FontMapper = Fonts.Instance,
            MaxWidth = request.MaxWidth,
            MaxLines = request.MaxLines,
            EllipsisEnabled = true,
            Alignment = TextAlignment.Left,
        };
        // Each span gets its own style object, by which MakeLine finds the colour of a run. A null
        // colour leaves the choice to the label.
        Dictionary<IStyle, Color?> colors = [];
        foreach (var span in request.IsRich ? RichText.Parse(request.Whole) : [request.Whole])
        {
            var style = new Style
            {
                FontSize = span.Size,
                FontWeight = span.Weight,
                FontItalic = span.IsItalic,
            };
            colors[style] = span.Color;
            if (span.Text != "")
                block.AddText(span.Text.Replace("\r", ""), style);
        }

        List<Line> lines = [];
        foreach (var line in block.Lines)
            lines.Add(MakeLine(line, lines.Count == 0 ? 0 : lines[^1].Bottom, request.Whole.Size, colors));
        // Plain text that ends in a line break needs an empty line for the caret to stand on.
        // Empty text needs one too, since other code reads the first and last line unchecked.
        if (lines.Count == 0 || (request.Whole.Text.EndsWith('\n') && !request.IsRich))
            lines.Add(
                new([], lines.Count == 0 ? 0 : lines[^1].Bottom, request.Whole.Size * LineHeight, 0, block.Length, [0])
            );
        Lines = [.. lines];
        // A width of 80.2 becomes 81, so a layout that grants the measured width does not fall
        // short.
        Size = new(MathF.Ceiling(lines.Max(line => line.Width)), lines[^1].Bottom);
        IsCut = block.Truncated;
        // Must come last, as the lines and the truncation flag are read from the block.
        block.Clear();
    }

    public Line[] Lines { get; }
    public Vector2 Size { get; }
    public bool IsCut { get; }

    public static ShapedText Of(Request request)
    {
        // Clearing drops only the table's references; labels go on using the instances they hold.
        if (Kept.Count >= MostKept)
            Kept.Clear();
        return Kept.TryGetValue(request, out var kept) ? kept : Kept[request] = new(request);
    }

    private static Line MakeLine(TextLine line, float top, float plainSize, Dictionary<IStyle, Color?> colors)
    {
        var size = line.Runs.Select(run => run.Style.FontSize).DefaultIfEmpty(plainSize).Max();
        // Trailing spaces are left out of the blobs and the width, so alignment goes by the
        // visible letters. The stops below still cover them.
        var inked = line
            .Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0)
            .ToList();
        // Moves the block's baseline to 0.99 of the line's largest font size below its top: at
        // size 20 the line is 25 high with its baseline at 19.8.
        var shift = top + size * Baseline - (line.YCoord + line.BaseLine);
        // One stop more than there are code points, for the end of the line. Neighbouring runs
        // both write the stop they share, and the later one stands. An ellipsis is no part of the
        // text and has no stops.
        var stops = new float[line.End - line.Start + 1];
        foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.Ellipsis))
            for (var index = run.Start; index <= run.End && index - line.Start < stops.Length; index++)
                stops[index - line.Start] = run.GetXCoordOfCodePointIndex(index);
        return new(
            [.. inked.Select(run => (MakeBlob(run, shift), colors.GetValueOrDefault(run.Style)))],
            top,
            size * LineHeight,
            inked.Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max(),
            line.Start,
            stops
        );
    }

    /// <summary>
    /// The line's vertical place is baked into the glyph positions, which is why all lines of a
    /// text are drawn at the same top.
    /// </summary>
    private static SKTextBlob MakeBlob(FontRun run, float shift)
    {
        using var font = new SKFont(run.Typeface, run.Style.FontSize)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            run.Glyphs.AsSpan(),
            font,
            [.. run.GlyphPositions.Select(point => new SKPoint(point.X, point.Y + shift))]
        );
        return builder.Build()!;
    }

    internal readonly record struct Request(TextSpan Whole, bool IsRich, float? MaxWidth = null, int? MaxLines = null)
    {
        /// <summary>
        /// Takes part in the record's equality, so a text is shaped anew once the language changes,
        /// as the fallback fonts depend on it.
        /// </summary>
        public string Language { get; } = Fonts.Language;
    }

    /// <param name="Start">The line's first code point.</param>
    /// <param name="Stops">Where a caret stands before each code point of the line, and after the last.</param>
    internal sealed record Line(
        (SKTextBlob Glyphs, Color? Color)[] Runs,
        float Top,
        float Height,
        float Width,
        int Start,
        float[] Stops
    )
    {
        public float Bottom => Top + Height;
    }
}
