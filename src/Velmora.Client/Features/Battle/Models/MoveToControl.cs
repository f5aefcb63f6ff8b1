namespace Velmora.Client.Features.Battle.Models;

/// <summary>Keeps its object on an anchor, and eases it from there to a target and back.</summary>
public sealed class MoveToControl : Component
{
    private const float Rate = 10;

    public SceneObject? AnchorObject;
    public SceneObject? MoveToObject;

    /// <summary>How far from the anchor it is now.</summary>
    public Vector3 SmoothAddPosition;

    public void ResetToInitPosition() => MoveToObject = null;

    protected override void OnUpdate()
    {
        if (!AnchorObject.IsAlive)
            return;

        var wanted = MoveToObject.IsAlive ? MoveToObject.Position - AnchorObject.Position : Vector3.Zero;
        SmoothAddPosition = Vector3.Lerp(SmoothAddPosition, wanted, Math.Clamp(Time.Delta * Rate, 0, 1));
        SceneObject.Position = AnchorObject.Position + SmoothAddPosition;
    }
}
