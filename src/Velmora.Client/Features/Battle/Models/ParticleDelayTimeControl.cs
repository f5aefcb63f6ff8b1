namespace Velmora.Client.Features.Battle.Models;

/// <summary>What an effect's template tells the battle about when and where to play it.</summary>
public sealed class ParticleDelayTimeControl : Component
{
    /// <summary>The seconds for which it stays hidden after it is placed.</summary>
    public float DelayTime = 1;
    public ParticleEmitter? ParticleSystemSelf;

    /// <summary>The moments of its hits, and each one's share of the value shown.</summary>
    public List<float> HitDelayTimeList = [];
    public List<float> HitValueRateList = [];

    /// <summary>It covers the whole field instead of playing on each target.</summary>
    public bool IsFullEffect;
    public Vector3 EnemyDiffPosition = new(0, 30, 0);
    public Vector3 PlayerCenterDiffPosition;
    public Vector3 EnemyScale = Vector3.One;
    public Vector3 PlayerScale = Vector3.One;

    /// <summary>Whether its drawing order follows the target's side, and the emitters whose order never does.</summary>
    public bool ChangeRenderOrder = true;
    public List<ParticleEmitter> NoChangeRenderOrderList = [];

    /// <summary>The part of the figure at which it is placed.</summary>
    public string AnchorName = "";

    /// <summary>It moves with that part.</summary>
    public bool IsBindAnchor;
    public bool IsAllyNoAnchor;
}
