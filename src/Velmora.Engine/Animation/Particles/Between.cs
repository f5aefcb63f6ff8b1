namespace Velmora.Engine.Animation.Particles;

/// <summary>A range from which each particle draws its own number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
