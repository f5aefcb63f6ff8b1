namespace Velmora.Engine.Animation;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the value has come when the share <paramref name="time"/> of its time has passed.</summary>
    public static float At(this Ease ease, float time) =>
        time switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => ease switch
            {
                Ease.Smooth => time * time * (3 - 2 * time),
                Ease.In => time * time * time,
                Ease.Out => 1 - Ease.In.At(1 - time),
                Ease.Windup => time * time * ((Overshoot + 1) * time - Overshoot),
                Ease.Back => 1 - Ease.Windup.At(1 - time),
                Ease.Elastic => 1 - MathF.Pow(2, -10 * time) * MathF.Cos(time * MathF.Tau / 0.3f),
                Ease.Bounce => 1 - MathF.Abs(MathF.Cos(time * time * 3.5f * MathF.PI)) * (1 - time) * (1 - time * time),
                Ease.Step => 0,
                _ => time,
            },
        };
}
