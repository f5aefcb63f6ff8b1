namespace Velmora.Game.Battle.AI;

/// <summary>The skill and the target that an AI chose.</summary>
public sealed class AIActionResult
{
    public BattleRoleData? Target;
    public SkillData? SkillData;
}
