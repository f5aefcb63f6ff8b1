namespace Velmora.Engine.Animation;

/// <summary>The shapes behind <see cref="EEase"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the value has come when the share <paramref name="time"/> of its time has passed.</summary>
    public static float At(this EEase ease, float time) =>
        time switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                EEase.Smooth => time * time * (3 - 2 * time),
                EEase.In => time * time * time,
                EEase.Out => 1 - EEase.In.At(1 - time),
                EEase.Windup => time * time * ((Overshoot + 1) * time - Overshoot),
                EEase.Back => 1 - EEase.Windup.At(1 - time),
                EEase.Elastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
                EEase.Bounce => 1
                    - MathF.Abs(MathF.Cos(time * time * 3.5f * MathF.PI)) * (1 - time) * (1 - time * time),
                EEase.Step => 0,
                _ => time,
            },
        };
}
