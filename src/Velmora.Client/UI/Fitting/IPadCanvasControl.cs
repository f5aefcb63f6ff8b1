/*
 * Letterboxes the camera by its viewport, on iOS or in development only.
 */
namespace Velmora.Client.UI.Fitting;

/// <summary>Keeps the picture at 16:9 between bars on tablets that are taller than that.</summary>
public static class IPadCanvasControl
{
    public const float DevelopWidth = 1920;
    public const float DevelopHeigh = 1080;
    public const float DevelopRate = DevelopHeigh / DevelopWidth;

    public static void ProcessIPadCanvas(Camera? inCamera, SceneObject inCanvasTransform)
    {
        if (App.Platform != EAppPlatform.IOS && !App.IsDevelopment)
            return;

        var rate = inCanvasTransform.Size.Y / inCanvasTransform.Size.X;
        // A 4:3 canvas has rate 0.75, so height is 0.5625 / 0.75 = 0.75, with 0.125 left above and
        // below.
        var height = DevelopRate / rate;
        if (DevelopRate <= rate)
            inCamera?.Viewport = new(0, (1 - height) / 2, 1, height);
    }
}
