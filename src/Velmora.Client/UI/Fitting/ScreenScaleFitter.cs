namespace Velmora.Client.UI.Fitting;

/// <summary>Keeps its object scaled to span the screen, and over another object if it is given one.</summary>
public sealed class ScreenScaleFitter : Component
{
    private StrechStatus strechStatus = StrechStatus.PerfectFit;
    private Vector2 TargetResolution = Screen.Reference;
    public SceneObject? FollowTarget;

    protected override void OnUpdate()
    {
        if (FollowTarget.IsAlive)
            SceneObject.Position = FollowTarget.Position;
        if (strechStatus.FactorFor(TargetResolution) is { } factor)
            SceneObject.LocalScale = new(factor);
    }
}
