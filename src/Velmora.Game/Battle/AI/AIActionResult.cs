namespace Velmora.Game.Battle.AI;

/// <summary>The skill and the target that an AI chose.</summary>
public sealed class AIActionResult
{
    public BattleRoleData? Target;
    public SkillData? SkillData;

    /// <summary>Aims at the first of the roles; none keeps the target that there was.</summary>
    public void AddTarget(List<BattleRoleData> inRoles) => Target = inRoles.Count > 0 ? inRoles[0] : Target;
}
