namespace Velmora.Client.UI.Rendering;

/// <summary>Shows, as a backdrop, what the main camera saw when it was enabled.</summary>
public sealed class ScreenShotEffect : Component
{
    private const float Sharpness = 0.5f;

    [NotCloned]
    public Sprite? renderResult;

    public void TakeScreenShot()
    {
        if (Camera.Main is not { } camera)
            return;

        GetOrAdd<SpriteRenderer>().Sprite = renderResult = camera.Capture(Sharpness);
        var scale = SceneObject.LocalScale;
        SceneObject.LocalScale = scale with { X = camera.Aspect * scale.Y };
    }

    protected override void OnEnable() => TakeScreenShot();

    protected override void OnDisable() => Get<SpriteRenderer>()?.Sprite = renderResult = null;
}
