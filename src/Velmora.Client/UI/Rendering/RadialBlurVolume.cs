namespace Velmora.Client.UI.Rendering;

/// <summary>Streaks the main camera's picture away from its middle.</summary>
public sealed class RadialBlurVolume : Component
{
    /// <summary>From 4 to 16.</summary>
    private int sampleCount = 8;

    /// <summary>From 0 to 1.</summary>
    public float strength;

    public bool IsActive() => Enabled && strength > 0;

    protected override void OnLateUpdate()
    {
        var effects = GetOrAdd<PostEffects>();
        (effects.RadialBlur, effects.RadialSamples) = (Math.Clamp(strength, 0, 1), Math.Clamp(sampleCount, 4, 16));
    }

    protected override void OnDisable() => Get<PostEffects>()?.RadialBlur = 0;
}
