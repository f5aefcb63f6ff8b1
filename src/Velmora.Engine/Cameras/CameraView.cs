namespace Velmora.Engine.Cameras;

/// <summary>Shows in its rectangle what a camera with a texture size sees, as sharp as the screen allows.</summary>
public sealed class CameraView : Visual
{
    public Camera? Camera;

    [NotCloned]
    private bool isDrawing;

    public override Rect? Extent => SceneObject.Rect;

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        // A camera may well see its own view.
        if (isDrawing || Camera is not { IsActiveAndEnabled: true, SurfaceSize: var size })
            return;

        var area = SceneObject.Rect.ToSkia();
        var saved =
            opacity < 1 || Color != Color.White ? canvas.SaveLayer(area, Paints.Tinted(Color, opacity)) : canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / size.X, area.Height / size.Y);
        isDrawing = true;
        Camera.Render(canvas);
        isDrawing = false;
        canvas.RestoreToCount(saved);
    }
}
