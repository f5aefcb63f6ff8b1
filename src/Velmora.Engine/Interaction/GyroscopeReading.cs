namespace Velmora.Engine.Interaction;

/// <summary>What the gyroscope last told, as a device at rest tells it.</summary>
internal sealed class GyroscopeReading
{
    public bool Enabled;
    public Vector3 RotationRate;
    public Quaternion Attitude = Quaternion.Identity;
    public Vector3 Gravity = new(0, -1, 0);
    public Vector3 UserAcceleration;
}
