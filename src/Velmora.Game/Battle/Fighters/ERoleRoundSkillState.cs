namespace Velmora.Game.Battle.Fighters;

/// <summary>Where a role stands in its own round.</summary>
public enum ERoleRoundSkillState
{
    None,
    BeforeRound,
    BeforeSkill,
    Skilling,
    AfterSkill,
}
