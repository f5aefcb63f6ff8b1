namespace Velmora.Client.Features.Battle.Models;

/// <summary>Keeps its object on an anchor, and eases it from there to a target and back.</summary>
public sealed class MoveToControl : Component
{
    private const float Rate = 10;

    // A hair's breadth of the world, too little to move a pixel even when the camera's depth is what changes.
    private const float CloseEnough = 0.005f;

    public SceneObject? AnchorObject;
    public SceneObject? MoveToObject;

    /// <summary>How far from the anchor it is now.</summary>
    private Vector3 SmoothAddPosition;

    public void ResetToInitPosition() => MoveToObject = null;

    protected override void OnUpdate()
    {
        if (!AnchorObject.IsAlive)
            return;

        var wanted = MoveToObject.IsAlive ? MoveToObject.Position - AnchorObject.Position : Vector3.Zero;
        SmoothAddPosition = Approach.Toward(
            SmoothAddPosition,
            wanted,
            Math.Clamp(Time.Delta * Rate, 0, 1),
            CloseEnough
        );
        SceneObject.Position = AnchorObject.Position + SmoothAddPosition;
    }
}
