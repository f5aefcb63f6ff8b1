namespace Velmora.Engine.Cameras;

/// <summary>One tremor of a camera.</summary>
/// <param name="Roughness">How fast it trembles, in radians a second.</param>
/// <param name="PositionInfluence">Units of movement for each unit of magnitude.</param>
/// <param name="RotationInfluence">Degrees of roll for each unit of magnitude.</param>
public readonly record struct Tremor(
    float Magnitude,
    float Roughness,
    float FadeIn,
    float FadeOut,
    Vector3 PositionInfluence,
    float RotationInfluence
);
