namespace Velmora.Engine.UI;

/// <summary>Fills its rectangle with a shape, a sprite, or a sprite over a shape. With neither it is unseen but can be hit.</summary>
public sealed class Image : Visual
{
    private ShapePainter? painter;

    // The room and the pixels to a unit in which the sprite was last drawn.
    private (Vector2 Room, Vector2 Density) drawn;

    public Sprite? Sprite { get; set; }
    public Shape? Shape { get; set; }
    public EImageFit Fit { get; set; }

    /// <summary>The part of the rectangle that a fitted sprite keeps to, from (0, 0) bottom left to (1, 1).</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>The sprite's borders that keep their size while its middle stretches.</summary>
    public Edges Slices { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;
    public EFillDirection FillDirection { get; set; }
    public bool IsGrey { get; set; }

    public override Rect? Extent => SceneObject.Rect.Inflate(Shape?.Shadow ?? 0);

    /// <summary>One that shows nothing, as one that only catches the pointer, changes no pixel when it moves.</summary>
    private bool IsUnseen => (Sprite is null && Shape is null) || Color.A <= 0 || !(FillAmount > 0);

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Shape);
        look.Add(Fit);
        look.Add(Focus);
        look.Add(Slices);
        look.Add(FillAmount);
        look.Add(FillDirection);
        look.Add(IsGrey);
        if (Shape is not null)
            look.Add((painter = ShapePainter.For(Shape, DrawnRect().Size, painter)).IsStamped);
    }

    internal override bool AddAreas(List<Rect> areas) => IsUnseen || base.AddAreas(areas);

    /// <summary>A bar keeps its round end by getting shorter instead of being cut.</summary>
    private Rect DrawnRect() =>
        FillDirection == EFillDirection.Right && Sprite is null && FillAmount < 1
            ? SceneObject.Rect with
            {
                Width = MathF.Ceiling(SceneObject.Rect.Width * FillAmount),
            }
            : SceneObject.Rect;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SizeToSprite() => SceneObject.Size = Sprite?.Size ?? SceneObject.Size;

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        var rect = SceneObject.Rect;
        if (!(FillAmount > 0) || Color.A <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var isShortened = FillDirection == EFillDirection.Right && Sprite is null;
        rect = DrawnRect();
        var area = rect.ToSkia();
        canvas.Translate(area.Left, area.Top);

        var isClipped = (FillAmount < 1 && !isShortened) || (Fit == EImageFit.Cover && Sprite is not null);
        if (isClipped)
        {
            canvas.Save();
            ClipToFill(canvas, rect.Size);
        }
        if (Shape is not null)
            (painter = ShapePainter.For(Shape, rect.Size, painter)).Draw(canvas, Color, opacity, IsGrey);
        if (Sprite is not null)
            DrawSprite(canvas, Sprite, rect.Size, Paints.Greyed(Paints.Tinted(Color, opacity), IsGrey));
        if (isClipped)
            canvas.Restore();
    }

    /// <summary>
    /// Has another sprite rasterised on a worker at the size at which this image, as last drawn, would draw it, so
    /// that a frame to come that shows it here, or in a place of the same size, finds it ready. An image not yet drawn
    /// does nothing.
    /// </summary>
    public void RasteriseAhead(Sprite next)
    {
        if (drawn.Density != default && Slices == default)
            next.RasteriseAhead(FittedSize(next, drawn.Room) * drawn.Density);
    }

    private Vector2 FittedSize(Sprite sprite, Vector2 room)
    {
        var ratio = room / sprite.Size;
        return Fit switch
        {
            EImageFit.Contain => sprite.Size * Math.Min(ratio.X, ratio.Y),
            EImageFit.Cover => sprite.Size * Math.Max(ratio.X, ratio.Y),
            _ => room,
        };
    }

    private void DrawSprite(SKCanvas canvas, Sprite sprite, Vector2 room, SKPaint paint)
    {
        var density = Paints.ScaleOf(canvas.TotalMatrix);
        drawn = (room, density);
        if (Slices != default)
        {
            DrawSliced(canvas, sprite, room, density, paint);
            return;
        }
        var size = FittedSize(sprite, room);
        var corner = (room - size) * new Vector2(Focus.X, 1 - Focus.Y);
        Paints.Blit(canvas, sprite.ImageFor(size * density), SKRect.Create(corner.X, corner.Y, size.X, size.Y), paint);
    }

    private void DrawSliced(SKCanvas canvas, Sprite sprite, Vector2 room, Vector2 density, SKPaint paint)
    {
        var image = sprite.ImageFor(sprite.Size * density);
        var scale = new Vector2(image.Width, image.Height) / sprite.Size;
        var middle = new SKRect(
            Slices.Left * scale.X,
            Slices.Top * scale.Y,
            image.Width - Slices.Right * scale.X,
            image.Height - Slices.Bottom * scale.Y
        );
        canvas.Scale(1 / scale.X, 1 / scale.Y);
        canvas.DrawImageNinePatch(
            image,
            SKRectI.Round(middle),
            SKRect.Create(room.X * scale.X, room.Y * scale.Y),
            SKFilterMode.Linear,
            paint
        );
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        var part = size * FillAmount;
        canvas.ClipRect(
            FillDirection switch
            {
                EFillDirection.Right => new(0, 0, part.X, size.Y),
                EFillDirection.Left => new(size.X - part.X, 0, size.X, size.Y),
                EFillDirection.Up => new(0, size.Y - part.Y, size.X, size.Y),
                EFillDirection.Down => new(0, 0, size.X, part.Y),
                _ => new SKRect(0, 0, size.X, size.Y),
            }
        );
        if (FillAmount == 1 || FillDirection is not (EFillDirection.Clockwise or EFillDirection.CounterClockwise))
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        builder.ArcTo(
            new SKRect(-size.X / 2, -size.Y / 2, size.X * 1.5f, size.Y * 1.5f),
            -90,
            FillAmount * (FillDirection == EFillDirection.Clockwise ? 360 : -360),
            forceMoveTo: false
        );
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
