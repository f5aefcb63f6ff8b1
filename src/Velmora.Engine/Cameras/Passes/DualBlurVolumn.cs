namespace Velmora.Engine.Cameras;

/// <summary>Blurs the main camera's picture evenly, as if it were halved a number of times and grown again.</summary>
public sealed class DualBlurVolumn : Component
{
    /// <summary>The divisor of the first level's size, from 1 to 8.</summary>
    public int sampleCount = 2;

    /// <summary>The number of levels, from 2 to 8.</summary>
    public int LoopCount = 2;

    /// <summary>From 0 to 100.</summary>
    public float strength;

    /// <summary>From 0 to 1: the share taken off the blur everywhere.</summary>
    public float maskDecrease;

    /// <summary>Where the blur reaches, stretched over the view: white fully, black not at all. None blurs it all.</summary>
    public Sprite? maskTexture;

    [NotCloned]
    private DualBlurPass pass = new();

    public bool IsActive() => Enabled && strength != 0;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        pass.Setup(camera, this);
        pass.Execute(GetOrAdd<PostEffects>());
    }

    protected override void OnDisable() => Get<PostEffects>()?.Blur = 0;
}
