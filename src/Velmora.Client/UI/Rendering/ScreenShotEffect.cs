namespace Velmora.Client.UI.Rendering;

/// <summary>Shows, as a backdrop, what the main camera saw when it was enabled, at half the screen's resolution.</summary>
public sealed class ScreenShotEffect : Component
{
    /// <summary>The name under which every shader finds the grab.</summary>
    public const string GrabProperty = "_GrabOnce";

    /// <summary>Set on enabling, so that one grab is taken and no more.</summary>
    [NotCloned]
    public bool takeScreenOnNextShot;

    [NotCloned]
    public Sprite? renderResult;

    /// <summary>The size of the screen now, in pixels.</summary>
    public static Vector2 GetScreenResolution() => Screen.Size;

    /// <summary>Grabs the main camera's picture at that size, once after each enabling, and shows it.</summary>
    public void TakeScreenShot(int width, int height)
    {
        if (!takeScreenOnNextShot || Camera.Main is not { } camera)
            return;
        takeScreenOnNextShot = false;
        GetOrAdd<SpriteRenderer>().Sprite = renderResult = camera.Capture(width, height);
        ShaderGlobals.SetGlobalTexture(GrabProperty, renderResult);
    }

    /// <summary>Widens the object by the main camera's aspect, so that a square backdrop covers the view.</summary>
    public static void ScaleObjToFullScreen(SceneObject inObject)
    {
        if (Camera.Main is not { } camera)
            return;
        var scale = inObject.LocalScale;
        inObject.LocalScale = scale with { X = camera.Aspect * scale.Y };
    }

    protected override void OnEnable()
    {
        takeScreenOnNextShot = true;
        var screen = GetScreenResolution();
        TakeScreenShot((int)screen.X / 2, (int)screen.Y / 2);
        ScaleObjToFullScreen(SceneObject);
    }

    protected override void OnDisable()
    {
        if (renderResult is not null && ShaderGlobals.GetGlobalTexture(GrabProperty) == renderResult)
            ShaderGlobals.SetGlobalTexture(GrabProperty, null);
        Get<SpriteRenderer>()?.Sprite = renderResult = null;
    }
}
