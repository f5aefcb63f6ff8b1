namespace Velmora.Client.UI.Rendering;

/// <summary>Blurs the main camera's picture evenly, as if it were halved a number of times and grown again.</summary>
public sealed class DualBlurVolumn : Component
{
    /// <summary>The divisor of the first level's size, from 1 to 8.</summary>
    private int sampleCount = 2;

    /// <summary>The number of levels, from 2 to 8.</summary>
    private int LoopCount = 2;

    /// <summary>From 0 to 100.</summary>
    public float strength;

    /// <summary>From 0 to 1: the share taken off the blur everywhere.</summary>
    public float maskDecrease;

    /// <summary>Where the blur reaches, stretched over the view: white fully, black not at all. None blurs it all.</summary>
    public Sprite? maskTexture;

    private float SmallestLevelPixel => Math.Clamp(sampleCount, 1, 8) << (Math.Clamp(LoopCount, 2, 8) - 1);

    public bool IsActive() => Enabled && strength > 0;

    protected override void OnLateUpdate()
    {
        var effects = GetOrAdd<PostEffects>();
        effects.Blur = Math.Clamp(strength, 0, 100) * SmallestLevelPixel / 2;
        (effects.BlurMask, effects.BlurMaskDecrease) = (maskTexture, Math.Clamp(maskDecrease, 0, 1));
    }

    protected override void OnDisable() => Get<PostEffects>()?.Blur = 0;
}
