using System.Text;
using Svg.Skia;

namespace Velmora.Engine.Drawing;

/// <summary>A picture: pixels, or vector art that is rasterised for the size at which it is shown.</summary>
public sealed class Sprite
{
    private const string MissingMark = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" fill="none" stroke="#8A8FB0" stroke-width="3" opacity=".6">
          <path d="M48 22 74 48 48 74 22 48Z"/><circle cx="48" cy="48" r="6"/>
        </svg>
        """;

    private const int MostSimpleSteps = 256;

    private SKColor? solidColor;
    private bool? isSimple;

    private Sprite(string name, SKImage? pixels, SKPicture? picture, Vector2 size) =>
        (Name, Pixels, Picture, Size) = (name, pixels, picture, size);

    /// <summary>The neutral mark that stands in for art that cannot be found.</summary>
    public static Sprite Missing => field ??= Decode("Missing", Encoding.UTF8.GetBytes(MissingMark));

    public string Name { get; }
    public Vector2 Size { get; }

    /// <summary>
    /// Vector art known to draw each pixel from nothing but its own place, as art without filters does, so that it
    /// may be rasterised in bands on several cores.
    /// </summary>
    internal bool IsBandable { get; private set; }

    internal SKImage? Pixels { get; }
    internal SKPicture? Picture { get; }

    /// <summary>Reads PNG, WebP, JPEG or SVG, and throws <see cref="InvalidDataException"/> for anything else.</summary>
    public static Sprite Decode(string name, byte[] bytes)
    {
        if (!bytes.AsSpan().TrimStart("\uFEFF \t\r\n"u8).StartsWith("<"u8))
            return DecodePixels(name, bytes);
        try
        {
            using var document = new SKSvg();
            if (document.Load(new MemoryStream(bytes)) is not { CullRect.IsEmpty: false } art)
                throw new InvalidDataException($"{name} draws nothing.");
            var sprite = FromDrawing(name, art.CullRect, canvas => canvas.DrawPicture(art));
            sprite.IsBandable = bytes.AsSpan().IndexOf("filter"u8) < 0;
            return sprite;
        }
        catch (System.Xml.XmlException error)
        {
            throw new InvalidDataException($"{name} is not well-formed: {error.Message}", error);
        }
    }

    /// <summary>Keeps what a drawing puts into an area as vector art.</summary>
    public static Sprite FromDrawing(string name, SKRect area, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(area));
        return FromPicture(name, recorder.EndRecording());
    }

    /// <summary>For pictures from outside, which may not be SVG: that could name files and addresses of its own.</summary>
    public static Sprite DecodePixels(string name, byte[] bytes) =>
        FromImage(
            name,
            SKImage.FromEncodedData(bytes)?.ToRasterImage(ensurePixelData: true)
                ?? throw new InvalidDataException($"{name} is not a picture.")
        );

    /// <summary>Shows an image that its maker goes on owning.</summary>
    public static Sprite FromImage(string name, SKImage image) =>
        new(name, image, null, new(image.Width, image.Height));

    /// <summary>Vector art that was recorded in code; its size is that of the recording's bounds.</summary>
    public static Sprite FromPicture(string name, SKPicture picture) =>
        new(name, null, picture, new(picture.CullRect.Width, picture.CullRect.Height));

    /// <summary>Draws the whole picture into an area, multiplied by a tint.</summary>
    /// <remarks>
    /// Art of one colour is filled, and other simple vector art that turns or stretches is drawn as vectors: a raster
    /// of it would be sampled in every pixel of its square, which costs the processor most of a frame when it is large.
    /// </remarks>
    public void Draw(
        SKCanvas canvas,
        SKRect area,
        Color tint,
        float opacity = 1,
        SKBlendMode blend = SKBlendMode.SrcOver
    )
    {
        var matrix = canvas.TotalMatrix;
        // Asked first, since rasterising takes the shared paint.
        var turned = SolidColor is null && !Paints.IsUpright(matrix) ? TurnedRasters.Get(this, area, matrix) : null;
        var paint = Paints.Tinted(tint, opacity);
        paint.BlendMode = blend;
        if (SolidColor is { } solid)
        {
            paint.Color = solid.WithAlpha(paint.Color.Alpha);
            canvas.DrawRect(area, paint);
            return;
        }
        if (turned is var (image, corner))
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
            canvas.SetMatrix(matrix);
            return;
        }
        DrawShown(canvas, area, matrix, paint);
    }

    /// <summary>Draws it plainly as it would be shown under the canvas's matrix, for a raster of it turned.</summary>
    internal void DrawTurned(SKCanvas canvas, SKRect area) =>
        DrawShown(canvas, area, canvas.TotalMatrix, Paints.Tinted(Color.White));

    private void DrawShown(SKCanvas canvas, SKRect area, in SKMatrix matrix, SKPaint paint)
    {
        if (Picture is { } picture && IsSimple && !Paints.IsUpright(matrix))
        {
            DrawVectors(canvas, picture, area, paint);
            return;
        }
        var wanted = new Vector2(area.Width, area.Height) * Paints.ScaleOf(matrix);
        Paints.Blit(canvas, ImageFor(Vector2.Abs(wanted)), area, paint);
    }

    /// <summary>The picture at about a size in pixels. Use it within the frame: the cache may drop it later.</summary>
    public SKImage ImageFor(Vector2 pixels) =>
        Pixels is not null && pixels.X * 2 > Size.X ? Pixels : RasterCache.Get(this, pixels);

    /// <summary>Begins on a worker the raster that <see cref="ImageFor"/> will want at this size, if it wants one.</summary>
    internal void RasteriseAhead(Vector2 pixels)
    {
        if (!(Pixels is not null && pixels.X * 2 > Size.X))
            RasterCache.Prepare(this, pixels);
    }

    public override string ToString() => Name;

    /// <summary>The colour of vector art that is one opaque colour throughout, which a plain fill draws as well.</summary>
    private SKColor? SolidColor => (solidColor ??= FindSolidColor()) is { Alpha: 255 } color ? color : null;

    /// <summary>Vector art of so few steps that drawing it is cheaper than sampling a raster of it.</summary>
    private bool IsSimple => isSimple ??= Picture?.GetApproximateOperationCount(includeNested: true) <= MostSimpleSteps;

    private SKColor FindSolidColor()
    {
        if (Picture is not { } picture || picture.GetApproximateOperationCount(includeNested: true) > 8)
            return SKColors.Transparent;
        const int side = 16;
        using var probe = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        probe.Canvas.Clear(SKColors.Transparent);
        probe.Canvas.Scale(side / Size.X, side / Size.Y);
        probe.Canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        probe.Canvas.DrawPicture(picture);
        using var pixels = probe.PeekPixels();
        var first = pixels.GetPixelColor(0, 0);
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
            if (pixels.GetPixelColor(x, y) != first)
                return SKColors.Transparent;
        return first;
    }

    /// <summary>Draws the vectors into the area; a tint, a fade or a blend of its own takes a layer.</summary>
    private void DrawVectors(SKCanvas canvas, SKPicture picture, SKRect area, SKPaint paint)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        canvas.Translate(-picture.CullRect.Left, -picture.CullRect.Top);
        var isPlain = paint is { ColorFilter: null, Color.Alpha: 255, BlendMode: SKBlendMode.SrcOver };
        if (isPlain)
            canvas.DrawPicture(picture);
        else
            canvas.DrawPicture(picture, paint);
        canvas.RestoreToCount(saved);
    }
}
