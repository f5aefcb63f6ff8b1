namespace Velmora.Game.Skills.Formulas;

/// <summary>The role that a condition or a formula asks about.</summary>
public enum EFunctionWho
{
    Target,
    Source,
    SelectTarget,
    TriggerSource,
    AuraSource,
    TargetSetting,
    TriggerTarget,
    SkillDirectTargets,
}
