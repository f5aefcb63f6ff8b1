namespace Velmora.Game.Skills.Targets;

/// <summary>Another target rule that a skill takes while a condition holds.</summary>
public sealed class SkillTargetTypeFun
{
    public SkillCondition? Condition;
    public ETargetType TargetType;

    public ETargetType GetTargetType(
        SkillProcessContext inContext,
        SkillFunctionParam inParam,
        ETargetType inOtherwise
    ) => Condition?.Check(inContext, inParam) == true ? TargetType : inOtherwise;
}
