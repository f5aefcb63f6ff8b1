namespace Velmora.Game.Battle.AI;

/// <summary>One rule by which an AI looks for a target.</summary>
public sealed partial class AITargetSetting
{
    public ETargetType Type;
    public string? TargetTypeID;
    public EProperty Property;
    public SkillCondition? Condition;

    /// <summary>The chance that the rule is tried at all.</summary>
    public float Rate = 1.1f;
    public bool IncludeStealth;
    public bool IncludeInvincible;
    public bool NoSelf;
    public List<SkillCondition> Conditions = [];
}
