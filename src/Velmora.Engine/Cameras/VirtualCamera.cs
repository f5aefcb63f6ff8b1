namespace Velmora.Engine.Cameras;

/// <summary>A place and a lens for a camera to take on. Of the enabled ones, that with the highest priority holds it.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Active = [];

    public int Priority;

    /// <summary>The camera that it moves; without one, the main camera.</summary>
    public Camera? Camera;

    /// <summary>0 leaves the camera's own.</summary>
    public float FieldOfView;

    private Camera? Target => Camera ?? Camera.Main;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    protected override void OnLateUpdate()
    {
        if (Target is not { } camera || IsOutranked(camera))
            return;
        (camera.SceneObject.Position, camera.SceneObject.Rotation) = (
            SceneObject.ToWorld(default),
            SceneObject.Rotation
        );
        if (FieldOfView > 0)
            camera.FieldOfView = FieldOfView;
    }

    private bool IsOutranked(Camera camera)
    {
        foreach (var other in Active)
        {
            if (other.Priority > Priority && other.Target == camera)
                return true;
        }
        return false;
    }
}
