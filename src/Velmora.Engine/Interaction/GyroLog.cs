/*
 * Copies the static Gyroscope's readings into text labels each frame, skipping labels that are not
 * set.
 */
namespace Velmora.Engine.Interaction;

/// <summary>Shows the gyroscope's readings, for trying a device out.</summary>
public sealed class GyroLog : Component
{
    public TextLabel? AttitudeText;
    public TextLabel? GravityText;
    public TextLabel? RotationText;
    public TextLabel? AccelerateText;

    protected override void OnEnable() => Gyroscope.Enabled = true;

    /// <summary>
    /// The flag is static and shared with EasyGyroControl, so the last component to be enabled or
    /// disabled decides it.
    /// </summary>
    protected override void OnDisable() => Gyroscope.Enabled = false;

    protected override void OnUpdate()
    {
        AttitudeText?.Text = "Attitude : " + Gyroscope.Attitude;
        GravityText?.Text = "Gravity : " + Gyroscope.Gravity;
        RotationText?.Text = "RotationRate : " + Gyroscope.RotationRate;
        AccelerateText?.Text = "Accelerate : " + Gyroscope.UserAcceleration;
    }
}
