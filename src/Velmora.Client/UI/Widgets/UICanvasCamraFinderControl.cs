namespace Velmora.Client.UI.Widgets;

/// <summary>Has its canvas drawn by the camera with a tag, which a template cannot point at.</summary>
public sealed class UICanvasCamraFinderControl : Component
{
    private string CameraTag = "TopCanvas";

    protected override void OnStart()
    {
        if (Scene.FindAll<Camera>().Find(camera => camera.SceneObject.Tag == CameraTag) is { } found)
            Get<Canvas>()?.Camera = found;
    }
}
