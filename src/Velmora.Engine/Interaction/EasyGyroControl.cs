namespace Velmora.Engine.Interaction;

/// <summary>Tilts an object while the device turns, within limits, and lets it settle back when it stops.</summary>
public class EasyGyroControl : Component
{
    public Vector3 InitRotation;
    public SceneObject? ControlTarget;
    public Vector2 RotateRate;
    public Vector2 Threshold = Vector2.One;
    public Vector2 ClampLow = new(-5, -5);
    public Vector2 ClampHight = new(5, 5);

    /// <summary>Turned the other way for the test widget.</summary>
    protected virtual float Direction => 1;

    public static float GetThreshold(float inInput, float inThreshold) => Math.Abs(inInput) < inThreshold ? 0 : inInput;

    /// <summary>A resting angle is read in 0..360 before the limits, so that 350 degrees clamps to the upper one.</summary>
    public static Vector2 Tilt(Vector3 inRest, Vector2 inTurn, Vector2 inThreshold, Vector2 inLow, Vector2 inHigh) =>
        new(
            Math.Clamp(inRest.X + GetThreshold(inTurn.X, inThreshold.X), inLow.X, inHigh.X),
            Math.Clamp(inRest.Y + GetThreshold(inTurn.Y, inThreshold.Y), inLow.Y, inHigh.Y)
        );

    protected override void OnStart()
    {
        if (ControlTarget is not null)
            InitRotation = new(0, 0, Positive(ControlTarget.LocalRotation));
    }

    protected override void OnEnable() => Gyroscope.Enabled = true;

    protected override void OnDisable() => Gyroscope.Enabled = false;

    // The canvas turns only about its depth axis, so the tilt about x shows as a turn in the plane.
    protected override void OnUpdate()
    {
        if (ControlTarget is null)
            return;
        var turn = new Vector2(
            Direction * Gyroscope.RotationRate.X * RotateRate.X,
            Direction * Gyroscope.RotationRate.Y * RotateRate.Y
        );
        var tilt = Tilt(new(InitRotation.Z, InitRotation.Y, 0), turn, Threshold, ClampLow, ClampHight);
        ControlTarget.LocalRotation = tilt.X;
    }

    private static float Positive(float degrees) => ((degrees % 360) + 360) % 360;
}
