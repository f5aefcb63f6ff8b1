using System.Runtime.InteropServices;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Draws every frame twice: in parts onto the frame before, as a window that keeps its picture does, and whole. Where
/// the two differ by more than anti-aliasing, a change went unseen; the first such pixel is reported with the visuals
/// that draw there.
/// </summary>
public sealed class PartsCheck(bool inBands = false) : IDisposable
{
    // Edges drawn under a clip, or played from a recording into bands, may round a few levels apart from the whole.
    private const int MostLevels = 10;

    private readonly FrameChanges changes = new();
    private readonly BandedRaster? bands = inBands ? new(2) : null;
    private SKSurface? kept,
        whole;

    public int Frames { get; private set; }
    public int FramesInParts { get; private set; }

    /// <summary>What went wrong first, or null while every frame came out right.</summary>
    public string? Fault { get; private set; }

    /// <summary>Compares one frame of the scene as it stands; returns what went wrong with it, or null.</summary>
    public string? Check(string? where = null)
    {
        var info = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (kept is null || whole is null || kept.Canvas.DeviceClipBounds != info.Rect)
        {
            kept?.Dispose();
            whole?.Dispose();
            (kept, whole) = (SKSurface.Create(info), SKSurface.Create(info));
            changes.Forget();
        }
        Frames++;
        Renderer.Compare(changes);
        if (!changes.IsNone)
        {
            FramesInParts += changes.IsWhole ? 0 : 1;
            if (bands is not null && !changes.IsSpreading)
            {
                using var pixmap = kept.PeekPixels();
                bands.Draw(
                    pixmap.GetPixels(),
                    pixmap.Info,
                    pixmap.RowBytes,
                    canvas => Renderer.Draw(canvas, changes),
                    changes.IsWhole ? null : changes.Region
                );
            }
            else if (changes.IsWhole)
                Renderer.Draw(kept.Canvas);
            else
                Renderer.DrawChanges(kept.Canvas, changes);
        }
        Renderer.Draw(whole.Canvas);
        if (FirstDifference() is not var (x, y))
            return null;
        var fault =
            $"Frame {Frames}{(where is null ? "" : $" ({where})")}: pixel ({x}, {y}) is stale, {ColorAt(kept, x, y)} in parts "
            + $"and {ColorAt(whole, x, y)} whole, {(changes.Region.Contains(x, y) ? "inside" : "outside")} the changes; drawn there: "
            + string.Join(", ", DrawnAt(x, y));
        Fault ??= fault;
        if (PictureFolder is { } folder)
            SavePictures(folder, x, y);
        // Go on from the right picture, so that each fault is reported where it begins.
        kept.Canvas.DrawSurface(whole, 0, 0);
        return fault;
    }

    /// <summary>Where to save, for each fault, the picture drawn in parts with its changed areas outlined, and the whole one.</summary>
    public string? PictureFolder { get; set; }

    private void SavePictures(string folder, int x, int y)
    {
        Directory.CreateDirectory(folder);
        // Around the stale pixel, twice as large: drawn in parts with its changed areas outlined, and drawn whole.
        var near = SKRectI.Create(
            Math.Clamp(x - 150, 0, Math.Max(0, Screen.Width - 300)),
            Math.Clamp(y - 100, 0, Math.Max(0, Screen.Height - 200)),
            300,
            200
        );
        using var sheet = SKSurface.Create(new SKImageInfo(600, 820));
        sheet.Canvas.Clear(SKColors.Gray);
        using var partsImage = kept!.Snapshot();
        using var wholeImage = whole!.Snapshot();
        sheet.Canvas.DrawImage(
            partsImage,
            near,
            SKRect.Create(0, 0, 600, 400),
            new SKSamplingOptions(SKFilterMode.Nearest)
        );
        sheet.Canvas.DrawImage(
            wholeImage,
            near,
            SKRect.Create(0, 420, 600, 400),
            new SKSamplingOptions(SKFilterMode.Nearest)
        );
        using (var outline = new SKPaint { Color = SKColors.Magenta, Style = SKPaintStyle.Stroke })
        using (var path = new SKPath(changes.Outline))
        {
            sheet.Canvas.Save();
            sheet.Canvas.ClipRect(SKRect.Create(0, 0, 600, 400));
            sheet.Canvas.Scale(2);
            sheet.Canvas.Translate(-near.Left, -near.Top);
            sheet.Canvas.DrawPath(path, outline);
            outline.Color = SKColors.Cyan;
            sheet.Canvas.DrawCircle(x + 0.5f, y + 0.5f, 4, outline);
            sheet.Canvas.Restore();
        }
        using var image = sheet.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, $"{Frames}.png"), png.ToArray());
    }

    public void Dispose()
    {
        bands?.Dispose();
        kept?.Dispose();
        whole?.Dispose();
    }

    private static SKColor ColorAt(SKSurface surface, int x, int y)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    private (int X, int Y)? FirstDifference()
    {
        using var a = kept!.PeekPixels();
        using var b = whole!.PeekPixels();
        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var width = a.Width;
        for (var row = 0; row < a.Height; row++)
        {
            var one = left.Slice(row * a.RowBytes, width * 4);
            var other = right.Slice(row * b.RowBytes, width * 4);
            if (one.SequenceEqual(other))
                continue;
            for (var i = 0; i < one.Length; i++)
                if (Math.Abs(one[i] - other[i]) > MostLevels)
                    return (i / 4, row);
        }
        return null;
    }

    /// <summary>The visuals whose drawing reaches a pixel, back first, each with where it says it draws.</summary>
    private static List<string> DrawnAt(int x, int y)
    {
        var found = new List<string>();
        using var pixel = SKSurface.Create(new SKImageInfo(1, 1, SKColorType.Bgra8888, SKAlphaType.Premul));
        foreach (var camera in Viewpoint.Active)
            if (camera.DrawsToScreen)
            {
                using var list = DrawList.Of(camera, isForPointer: false);
                list.DrawnAt(pixel, x, y, found);
            }
        using (var overlay = DrawList.Of(null, isForPointer: false))
            overlay.DrawnAt(pixel, x, y, found);
        return found;
    }
}
