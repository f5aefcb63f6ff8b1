namespace Velmora.Engine.Tests.Animation;

/// <summary>The pixels of a drawing over a ground of many colours, so that what shows through or is covered tells.</summary>
internal static class GroundedPixels
{
    public static byte[] Of(Action<SKCanvas> draw, int width = 400, int height = 380)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var ground = new SKPaint())
        {
            ground.Shader = SKShader.CreateLinearGradient(
                new(0, 0),
                new(width, height),
                [SKColors.MidnightBlue, SKColors.Goldenrod],
                SKShaderTileMode.Clamp
            );
            canvas.DrawPaint(ground);
        }
        draw(canvas);
        using var image = surface.Snapshot();
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
