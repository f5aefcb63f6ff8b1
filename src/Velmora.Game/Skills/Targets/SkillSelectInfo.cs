namespace Velmora.Game.Skills.Targets;

/// <summary>How a skill, a function, a condition or the AI picks its targets.</summary>
public sealed partial class SkillSelectInfo
{
    public ETargetCamp TargetCamp = ETargetCamp.Enemy;
    public ETargetType TargetType;
    public string? TargetTypeID;
    public bool NoSelf;
    public bool IncludeHideOut;
    public bool IncludeStealth = true;
    public bool IncludeInvincible = true;
    public bool RemoveWillPassRound;
    public int Count = 1;
    public EProperty Property;
    public string? PropertyID;

    [NonSerialized]
    public BattleRoleData? AuraSource;

    /// <summary>A further rule, applied to the living roles of the result.</summary>
    public SkillSelectInfo? Filter;

    public SkillSelectInfo() { }

    public SkillSelectInfo(ETargetCamp inCamp, ETargetType inType, bool inNoSelf) =>
        (TargetCamp, TargetType, NoSelf) = (inCamp, inType, inNoSelf);

    public bool IsSelectIncludeDead => TargetType.IncludesDead;
    public bool IsSelectOne => TargetType.SelectsOne;
    public bool IsSelectAll => TargetType.SelectsAll;

    public override string ToString() =>
        $"[Type:{TargetType} Camp:{TargetCamp} TargetID:{TargetTypeID} Noself:{NoSelf}]";
}
