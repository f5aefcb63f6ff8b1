namespace Velmora.Client.Features.Battle.Field;

/// <summary>Jolts the battle's camera when a blow lands.</summary>
public sealed class VirtualCameraShakeControl : Component
{
    public CameraShake Source;
    private float AllTime;
    public float NowTime { get; private set; }
    public float Power { get; private set; }

    /// <summary>The one that was started last.</summary>
    public static VirtualCameraShakeControl? Instance { get; private set; }

    public void Shake(float inPower, float inTime)
    {
        (Enabled, NowTime, AllTime, Power) = (true, 0, inTime, inPower);
        Source.Impulse(inPower);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnUpdate() => NowTime += Time.Delta;
}
