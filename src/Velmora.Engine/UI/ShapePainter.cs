namespace Velmora.Engine.UI;

/// <summary>A shape worked out for one size, shared by all who draw it so.</summary>
public sealed class ShapePainter
{
    private const int MostKept = 1024;
    private const int ShadowLayers = 2;
    private const int DrawsBeforeStamping = 3;

    private static readonly Dictionary<(Shape, Vector2), ShapePainter> Kept = [];
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.18f);

    private readonly Shape shape;
    private readonly Vector2 size;
    private readonly SKPath body;
    private readonly SKPath? line;
    private readonly SKPath[] shadows;
    private readonly SKShader? gradient;
    private Sprite? stamp;

    // Counted in frames, not calls, so that every drawing of one frame comes out alike, in parts or whole.
    private int framesBefore;
    private int lastFrame = -1;

    private ShapePainter(Shape shape, Vector2 size)
    {
        (this.shape, this.size) = (shape, size);
        body = Trace(0);
        line = shape.Line.A > 0 ? Trace(shape.LineWidth / 2) : null;
        shadows =
            shape.Shadow > 0
                ? [.. Enumerable.Range(1, ShadowLayers).Select(layer => ShadowAt(shape.Shadow * layer / ShadowLayers))]
                : [];
        gradient = shape.Top == shape.Bottom ? null : MakeGradient();
    }

    /// <summary>Returns the painter that the caller already holds while it still suits.</summary>
    public static ShapePainter For(Shape shape, Vector2 size, ShapePainter? held)
    {
        if (held is not null && held.size == size && held.shape == shape)
            return held;
        if (Kept.Count >= MostKept)
            Kept.Clear();
        return Kept.TryGetValue((shape, size), out var kept) ? kept : Kept[(shape, size)] = new(shape, size);
    }

    /// <summary>
    /// Whether this frame draws the kept pixels rather than the paths. The two differ by a few levels at the edges, so
    /// the change is part of the look of all who draw this shape.
    /// </summary>
    public bool IsStamped =>
        gradient is not null
        && (
            stamp is not null
            || framesBefore + (lastFrame >= 0 && lastFrame != Time.Frame ? 1 : 0) >= DrawsBeforeStamping
        );

    /// <summary>Draws with its top left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, Color tint, float opacity, bool isGrey = false)
    {
        // Shading a gradient costs several times a copy of it, so one that keeps being drawn is kept as pixels.
        var isStamped = IsStamped;
        if (lastFrame != Time.Frame)
            (framesBefore, lastFrame) = (framesBefore + (lastFrame >= 0 ? 1 : 0), Time.Frame);
        if (!isStamped)
        {
            DrawPaths(canvas, tint, opacity, isGrey);
            return;
        }
        stamp ??= MakeStamp();
        var image = stamp.ImageFor(stamp.Size * Paints.ScaleOf(canvas.TotalMatrix));
        Paints.Blit(
            canvas,
            image,
            SKRect.Create(stamp.Size.X, stamp.Size.Y),
            Paints.Greyed(Paints.Tinted(tint, opacity), isGrey)
        );
    }

    /// <summary>Covers the shape with one flat colour.</summary>
    public void Wash(SKCanvas canvas, Color color, float opacity) => canvas.DrawPath(body, Paints.Fill(color, opacity));

    internal void Clip(SKCanvas canvas) => canvas.ClipPath(body, antialias: true);

    private Sprite MakeStamp() =>
        Sprite.FromDrawing(
            nameof(Shape),
            SKRect.Create(size.X, size.Y + shape.Shadow),
            canvas => DrawPaths(canvas, Color.White, 1, isGrey: false)
        );

    private void DrawPaths(SKCanvas canvas, Color tint, float opacity, bool isGrey)
    {
        foreach (var shadow in shadows)
            canvas.DrawPath(shadow, Paints.Fill(ShadowColor, opacity * tint.A));
        if (shape.Top.A > 0 || shape.Bottom.A > 0)
        {
            var paint = gradient is null ? Paints.Fill(shape.Top * tint, opacity) : Paints.Tinted(tint, opacity);
            paint.Shader = gradient;
            canvas.DrawPath(body, Paints.Greyed(paint, isGrey));
        }
        if (line is not null)
            canvas.DrawPath(line, Paints.Greyed(Paints.Stroke(shape.Line * tint, shape.LineWidth, opacity), isGrey));
    }

    private SKPath Trace(float inset)
    {
        var box = new SKRect(inset, inset, size.X - inset, size.Y - inset);
        var corner = Math.Max(0, Math.Min(shape.Corner - inset * 0.6f, Math.Min(box.Width, box.Height) / 2));
        using var path = new SKPathBuilder();
        if (corner == 0)
            path.AddRect(box);
        else if (shape.Outline == EOutline.Round)
            path.AddRoundRect(box, corner, corner);
        else
            path.AddPoly([
                new(box.Left + corner, box.Top),
                new(box.Right, box.Top),
                new(box.Right, box.Bottom - corner),
                new(box.Right - corner, box.Bottom),
                new(box.Left, box.Bottom),
                new(box.Left, box.Top + corner),
            ]);
        return path.Detach();
    }

    /// <summary>Only the strip that shows, since a blur or a second full fill would cost more than the shape.</summary>
    private SKPath ShadowAt(float drop)
    {
        using var lowered = new SKPath(body);
        lowered.Transform(SKMatrix.CreateTranslation(0, drop));
        return lowered.Op(body, SKPathOp.Difference) ?? new SKPath();
    }

    private SKShader MakeGradient()
    {
        SKColor[] colors = [shape.Top.ToSkia(), shape.Bottom.ToSkia()];
        return shape.IsRadial
            ? SKShader.CreateRadialGradient(
                new(0.5f, 0.5f),
                0.5f,
                colors,
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(size.X, size.Y)
            )
            : SKShader.CreateLinearGradient(default, new(0, size.Y), colors, SKShaderTileMode.Clamp);
    }
}
