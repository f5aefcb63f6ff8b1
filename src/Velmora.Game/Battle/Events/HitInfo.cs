namespace Velmora.Game.Battle.Events;

/// <summary>The kind of an event's hit and the HP that it moves.</summary>
public sealed class HitInfo
{
    public static readonly IReadOnlySet<ERoleEventType> HitTypeSet = new HashSet<ERoleEventType>
    {
        ERoleEventType.Normal,
        ERoleEventType.Criticle,
        ERoleEventType.BigHit,
        ERoleEventType.Dodge,
        ERoleEventType.BuffHit,
        ERoleEventType.DirectHit,
        ERoleEventType.Addition,
        ERoleEventType.SplitDamage,
    };

    public float newMaxHPValue;

    /// <summary>Negative for damage, positive for healing.</summary>
    public float HPDiffValue;
    public bool NeedEffect;
    public bool IsSystemPunish;
    public ERoleEventType HitType = ERoleEventType.NoHit;
    public bool IsSkillHit;
    public bool IsSplitSourceOneFunc;

    /// <summary>Makes the hit as a new one is, with its event.</summary>
    internal void Clear()
    {
        newMaxHPValue = 0;
        HPDiffValue = 0;
        NeedEffect = false;
        IsSystemPunish = false;
        HitType = ERoleEventType.NoHit;
        IsSkillHit = false;
        IsSplitSourceOneFunc = false;
    }

    public bool IsDamageHit => HitTypeSet.Contains(HitType);
    public bool IsCriticle => HitType == ERoleEventType.Criticle;
    public bool IsDodge => HitType == ERoleEventType.Dodge;
}
