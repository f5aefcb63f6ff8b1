namespace Velmora.Engine.Cameras;

/// <summary>
/// Bends what its view drew before it, like heat haze or thick glass: the red and green of its map push each pixel of
/// its rectangle, and the map drifts so that the haze moves. It draws in the grab pass, over the picture that the pass
/// took, so two of them bend the same picture and never each other.
/// </summary>
public sealed class Distortion : Visual
{
    /// <summary>Mid-grey pushes nothing; red pushes along x and green along y, each both ways.</summary>
    public Sprite? Map;

    /// <summary>The farthest push, in the object's own units.</summary>
    public float Strength = 16;

    /// <summary>How far the map drifts each second, in its own sizes.</summary>
    public Vector2 Drift;

    public Distortion() => PassTag = RenderGrabTexFeature.RenderGrabTexPass.shaderTag;

    public override Rect? Extent => SceneObject.Rect.Inflate(Strength);

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add((Map, Strength, Drift));
        if (Drift != Vector2.Zero)
            look.Add(Time.Frame);
    }

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (DistortGrabTexture is not { } grab || Map is null || SceneObject.Rect.Size is { X: <= 0 } or { Y: <= 0 })
            return;

        var toDevice = canvas.TotalMatrix;
        var area = toDevice.MapRect(SceneObject.Rect.ToSkia());
        var scale = MathF.Sqrt(MathF.Abs(toDevice.ScaleX * toDevice.ScaleY - toDevice.SkewX * toDevice.SkewY));
        var map = Map.ImageFor(new(area.Width, area.Height));
        var (x, y) = (Drift.X * Time.Now, Drift.Y * Time.Now);
        var shift = new Vector2(x - MathF.Floor(x), y - MathF.Floor(y));
        var tiled = map.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix
                .CreateScale(area.Width / map.Width, area.Height / map.Height)
                .PostConcat(
                    SKMatrix.CreateTranslation(area.Left + shift.X * area.Width, area.Top + shift.Y * area.Height)
                )
        );
        using var pushes = SKImageFilter.CreateShader(tiled);
        using var bent = SKImageFilter.CreateDisplacementMapEffect(
            SKColorChannel.R,
            SKColorChannel.G,
            2 * Strength * scale,
            pushes,
            input: null
        );
        using var paint = new SKPaint
        {
            ImageFilter = bent,
            Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(opacity * Color.A, 0, 1))),
        };

        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.DrawImage(grab, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        canvas.RestoreToCount(saved);
        tiled.Dispose();
    }
}
