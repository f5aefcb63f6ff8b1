namespace Velmora.Engine.Interaction;

/// <summary>The device's turning, as far as the host can tell; a desktop has no gyroscope, so it reads still.</summary>
public static class Gyroscope
{
    public static bool Enabled;
    public static Vector3 RotationRate;
    public static Quaternion Attitude = Quaternion.Identity;
    public static Vector3 Gravity = new(0, -1, 0);
    public static Vector3 UserAcceleration;

    public static void Reset()
    {
        Enabled = false;
        (RotationRate, Attitude, Gravity, UserAcceleration) = (
            Vector3.Zero,
            Quaternion.Identity,
            new(0, -1, 0),
            Vector3.Zero
        );
    }
}
