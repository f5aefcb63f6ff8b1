using System.Numerics;

namespace Velmora.Game.Common.Settings;

/// <summary>How a damaging hit shakes the battle's camera.</summary>
public sealed class CameraShakeSetting
{
    public float Magnitude = 20;
    public float Roughness = 40;
    public float fadeOutDuration = 1.95f;
    public float fadeInDuration;
    public Vector3 PositionInfluence = new(8, 8, 0.3f);
    public Vector3 RotationInfluence = new(0, 0, 0.04f);
    public bool IsEnable = true;
}
