namespace Velmora.Client.Common.Animation;

/// <summary>Hands a timeline's camera work to the camera of whichever scene it is played in.</summary>
public sealed class VirtualCameraFinder : Component
{
    public string CameraTag = Camera.MainTag;

    protected override void OnStart()
    {
        var camera = Scene.FindAll<Camera>().Find(each => each.Enabled && each.SceneObject.Tag == CameraTag);
        if (camera is not null)
            Get<Timeline>()?.CameraTracks.ForEach(track => track.Camera = camera);
    }
}
