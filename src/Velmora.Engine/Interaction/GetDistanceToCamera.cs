namespace Velmora.Engine.Interaction;

/// <summary>Marks a character's template: its depth, and its space, serve every screen point that the touch parts read.</summary>
public sealed class GetDistanceToCamera : Component
{
    public static float DistanceToCamera;

    public Camera? CustomCamera;

    public static void Reset() => DistanceToCamera = 0;

    protected override void OnStart()
    {
        var camera = CustomCamera ?? Camera.Main;
        DistanceToCamera = Math.Abs(SceneObject.Position.Z - (camera?.SceneObject.Position.Z ?? 0));
    }

    protected override void OnEnable()
    {
        var manager = Qv_InterActiveManager.instance;
        manager.Init();
        manager.curDistanceCamera = this;
    }

    protected override void OnDisable()
    {
        if (!Scene.IsUnloading)
            Qv_InterActiveManager.instance.Init();
    }
}
