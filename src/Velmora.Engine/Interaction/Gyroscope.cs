namespace Velmora.Engine.Interaction;

/// <summary>The device's turning, as far as the host can tell; a desktop has no gyroscope, so it reads still.</summary>
public static class Gyroscope
{
    private static GyroscopeReading reading = new();

    public static bool Enabled
    {
        get => reading.Enabled;
        set => reading.Enabled = value;
    }

    public static Vector3 RotationRate
    {
        get => reading.RotationRate;
        set => reading.RotationRate = value;
    }

    public static Quaternion Attitude
    {
        get => reading.Attitude;
        set => reading.Attitude = value;
    }

    public static Vector3 Gravity
    {
        get => reading.Gravity;
        set => reading.Gravity = value;
    }

    public static Vector3 UserAcceleration
    {
        get => reading.UserAcceleration;
        set => reading.UserAcceleration = value;
    }

    public static void Reset() => reading = new();
}
