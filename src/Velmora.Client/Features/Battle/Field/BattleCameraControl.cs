/*
 * Keeps the camera as a rig that moves among fixed places, and turns its position and shake into
 * the numbers by which flat layers move. The Set methods only name a target; MoveToControl does
 * the moving, and CameraLayer reads Shift and Zoom on each update.
 */
namespace Velmora.Client.Features.Battle.Field;

/// <summary>The rig from which the field is seen. It eases between three framings, and each <see cref="CameraLayer"/> answers.</summary>
public sealed class BattleCameraControl : Component
{
    private SceneObject NormalTarget;
    private SceneObject FarTarget;
    private SceneObject NearTarget;
    private MoveToControl MoveToControl;
    private CameraShake Shaker;

    /// <summary>
    /// The rig's position is subtracted because layers move against the camera: at the far framing,
    /// y of -10 gives a shift of +10.
    /// </summary>
    public Vector2 Shift => Shaker.Offset.XY - MoveToControl.SceneObject.LocalPosition.XY;
    /// <summary>
    /// Near, at z 20, gives 220/200 = 1.1; far, at -14, gives 220/234, about 0.94.
    /// </summary>
    public float Zoom => Foreshortening.ScaleAt(-MoveToControl.SceneObject.LocalPosition.Z);

    public void SetNormal() => MoveToControl.MoveToObject = NormalTarget;

    public void SetFar() => MoveToControl.MoveToObject = FarTarget;

    public void SetNear() => MoveToControl.MoveToObject = NearTarget;

    internal static Node Look() =>
        Part<BattleCameraControl>(ui =>
            Box()
                .Over(
                    Framing(0, 0).As(out ui.NormalTarget),
                    Framing(-10, -14).As(out ui.FarTarget),
                    Framing(20, 20).As(out ui.NearTarget),
                    Box()
                        .Named("Rig")
                        .With<MoveToControl>(rig => rig.AnchorObject = ui.NormalTarget)
                        .With<CameraShake>(shaker => shaker.ImpulseReach = new(0.7f, 0.6f, 0))
                        .With<VirtualCameraShakeControl>(control => control.Source = control.Get<CameraShake>()!)
                        .As(out ui.MoveToControl)
                        .As(out ui.Shaker)
                )
        );

    private static Node Framing(float y, float z) =>
        Box().Set<SceneObject>(place => place.LocalPosition = new(0, y, z));
}
