/*
 * Draws text in its object's rectangle and tells a layout how much room it wants. Natural is the
 * text at full size with no width limit and serves measuring; Fitted is the version for the
 * present size, which Fit may shrink or cut. Both are cached. Properties that affect shaping go
 * through Change, which drops both and invalidates the layout, while alignment and colours are
 * applied as the lines are drawn.
 */
namespace Velmora.Engine.UI.Texts;

/// <summary>Rich text in a rectangle. It asks a layout for the room it needs; given less, it shrinks, then ends in an ellipsis.</summary>
public class TextLabel : Visual, ILayoutContent
{
    /// <summary>
    /// Room may fall short by this much before text wraps or counts as too wide, so rounding does
    /// not break a line that fits.
    /// </summary>
    private const float Slack = 0.5f;

    private ShapedText? natural;
    private ShapedText? fitted;
    private Vector2 fittedTo;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 25;

    /// <summary>The size down to which it may shrink to fit; 0 for never.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>400 is regular and 700 bold.</summary>
    public int Weight
    {
        get;
        set => Change(ref field, value);
    } = 400;
    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Switch it off for what a player typed.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;
    public EAlign Align { get; set; }
    public EAlign VerticalAlign { get; set; } = EAlign.Center;

    /// <summary>A rim that keeps the letters readable over art.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>Whether some of the text is lost or spills out at the present size.</summary>
    public virtual bool IsClipped => Text != "" && !Fits(Fitted, SceneObject.Size);

    /// <summary>
    /// Ink can pass the rectangle's edge, through the rim and through the extra height that Fits
    /// accepts.
    /// </summary>
    public override Rect? Extent => SceneObject.Rect.Inflate(FontSize);

    private protected ShapedText Natural => natural ??= Shape(FontSize);

    private ShapedText Fitted
    {
        get
        {
            // A resize is noticed here, on the next read, by comparing with the size last fitted
            // to.
            if (fitted is null || fittedTo != SceneObject.Size)
                fitted = Fit(fittedTo = SceneObject.Size);
            return fitted;
        }
    }

    /// <summary>
    /// Ignores wrapping: the label asks for its longest line unbroken, and MeasureHeight then
    /// answers for the width it is given.
    /// </summary>
    public float MeasureWidth() => Natural.Size.X;

    /// <summary>The box around the lines as they are drawn, in the object's own space; empty without text.</summary>
    public Rect InkArea
    {
        get
        {
            if (Text == "")
                return default;
            var (area, shaped) = (SceneObject.Rect.ToSkia(), Fitted);
            var top = area.Top + Offset(VerticalAlign, area.Height - shaped.Size.Y);
            var width = shaped.Lines.Select(line => line.Width).DefaultIfEmpty().Max();
            var left = area.Left + Offset(Align, area.Width - width);
            // Skia's Y points down and the object's points up, so the lower edge becomes the
            // rectangle's Y: a top of -20 and a height of 30 give -10.
            return new(left, -(top + shaped.Size.Y), width, shaped.Size.Y);
        }
    }

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(FontSize);
        look.Add(MinFontSize);
        look.Add(Weight);
        look.Add(Wraps);
        look.Add(IsRich);
        look.Add(Align);
        look.Add(VerticalAlign);
        look.Add(OutlineColor);
    }

    public float MeasureHeight(float width) => Wrapped(FontSize, width).Size.Y;

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (Text != "")
            DrawLines(canvas, Fitted, SceneObject.Rect.ToSkia(), opacity);
    }

    private protected void DrawLines(SKCanvas canvas, ShapedText shaped, SKRect area, float opacity)
    {
        var top = area.Top + Offset(VerticalAlign, area.Height - shaped.Size.Y);
        foreach (var line in shaped.Lines)
        {
            var left = area.Left + Offset(Align, area.Width - line.Width);
            // The rims of a whole line go first, so that the rim of one run does not cover the
            // letters of its neighbour.
            if (OutlineColor.A > 0)
                foreach (var (glyphs, _) in line.Runs)
                    canvas.DrawText(glyphs, left, top, OutlinePaint(opacity));
            // A run with a colour of its own still takes on the label's alpha, so fading the label
            // fades all its runs.
            foreach (var (glyphs, color) in line.Runs)
                canvas.DrawText(
                    glyphs,
                    left,
                    top,
                    color is { } own ? Paints.Fill(own, opacity * Math.Min(1, Color.A)) : Paints.Fill(Color, opacity)
                );
        }
    }

    /// <summary>
    /// The width matters only if the label wraps and the unbroken text is too wide; otherwise the
    /// unbroken text is returned, even when it overflows.
    /// </summary>
    private protected ShapedText Wrapped(float fontSize, float width)
    {
        var whole = fontSize == FontSize ? Natural : Shape(fontSize);
        return !Wraps || whole.Size.X <= width + Slack ? whole : Shape(fontSize, width);
    }

    private protected static float Offset(EAlign align, float spare) =>
        align switch
        {
            EAlign.Center => spare / 2,
            EAlign.End => spare,
            _ => 0,
        };

    // The air above and below a line may be lost without harm.
    private bool Fits(ShapedText shaped, Vector2 room) =>
        !shaped.IsCut && shaped.Size.X <= room.X + Slack && shaped.Size.Y <= room.Y + FontSize / 4;

    private SKPaint OutlinePaint(float opacity)
    {
        var paint = Paints.Stroke(OutlineColor, FontSize / 6, opacity * Math.Min(1, Color.A));
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    private ShapedText Fit(Vector2 room)
    {
        var smallest = MinFontSize > 0 ? Math.Min(MinFontSize, FontSize) : FontSize;
        // Each step takes off about 5% and rounds down, so 25 goes to 23, 21, then 19. The maximum
        // makes the last step land exactly on the smallest size, which the equality test below
        // relies on to end the loop.
        for (var size = FontSize; ; size = Math.Max(smallest, MathF.Floor(size * 0.95f)))
        {
            var shaped = Wrapped(size, room.X);
            if (Fits(shaped, room))
                return shaped;
            // Nothing fits, so the text is cut to the whole lines that the room holds, at least
            // one. A height of 70 at size 20 has room for 2.8 lines of 25 and keeps 2. A label
            // that does not wrap has one line for each line break and is cut at the room's width
            // as well.
            if (size == smallest)
                return Shape(
                    size,
                    room.X,
                    Math.Clamp((int)(room.Y / (size * ShapedText.LineHeight)), 1, shaped.Lines.Length)
                );
        }
    }

    /// <summary>
    /// The limit is rounded down, so widths of 80.2 and 80.7 share one kept text. It is at least
    /// the font size, so a very narrow or negative room still gives the shaper a usable width.
    /// </summary>
    private ShapedText Shape(float fontSize, float? width = null, int? lines = null) =>
        ShapedText.Of(
            new(
                new(Text, fontSize, Weight),
                IsRich,
                width is { } limit ? Math.Max(fontSize, MathF.Floor(limit)) : null,
                lines
            )
        );

    /// <summary>
    /// An equal value returns early, which spares a new shaping and layout when a property is set
    /// again unchanged. The properties' initial values are written straight to their fields and do
    /// not pass through here.
    /// </summary>
    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        natural = fitted = null;
        SceneObject.InvalidateLayout();
    }
}
