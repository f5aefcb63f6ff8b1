namespace Velmora.Game.Skills.Targets;

/// <summary>Another target rule that a skill takes while a condition holds.</summary>
public sealed partial class SkillTargetTypeFun
{
    public SkillCondition? Condition;
    public ETargetType TargetType;
}
