namespace Velmora.Engine.Cameras;

/// <summary>Shakes the camera on its object without moving the object. A new shake takes over from a weaker one.</summary>
public sealed class CameraShake : Component
{
    /// <summary>How far an impulse moves the camera for each unit of force.</summary>
    public Vector3 ImpulseReach = new(0.4f, 0.6f, 0);
    public float ImpulseSeconds = 0.3f;
    public float ImpulseRoughness = 70;

    [NotCloned]
    private (Tremor Tremor, float Age) running;

    public Vector3 Offset =>
        new Vector3(Wave(1, 0.6f), Wave(1.3f, 1.6f), Wave(0.7f, 3)) * running.Tremor.PositionInfluence;
    public float Roll => Wave(0.9f, 4) * running.Tremor.RotationInfluence;

    private float Strength
    {
        get
        {
            var (tremor, age) = running;
            var left =
                age < tremor.FadeIn
                    ? age / tremor.FadeIn
                    : 1 - (age - tremor.FadeIn) / Math.Max(tremor.FadeOut, 0.001f);
            return left > 0 ? tremor.Magnitude * left * left : 0;
        }
    }

    /// <summary>A short jolt, such as a hit gives.</summary>
    public void Impulse(float force) => Start(new(force, ImpulseRoughness, 0, ImpulseSeconds, ImpulseReach, 0));

    public void Start(Tremor tremor)
    {
        if (tremor.Magnitude >= Strength)
            running = (tremor, 0);
    }

    protected override void OnLateUpdate() => running.Age += Time.Delta;

    protected override void OnDisable() => running = default;

    private float Wave(float pace, float phase) =>
        Strength * MathF.Sin(running.Age * running.Tremor.Roughness * pace + phase);
}
