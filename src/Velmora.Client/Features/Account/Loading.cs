/*
 * Adds -10 degrees to the rotation at each update, so 36 updates make a full turn.
 */
namespace Velmora.Client.Features.Account;

/// <summary>A spinner.</summary>
public sealed class Loading : Component
{
    private const float DegreesPerFrame = -10;

    protected override void OnUpdate() => SceneObject.LocalRotation += DegreesPerFrame;
}
