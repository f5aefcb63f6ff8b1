namespace Velmora.Game.Skills;

/// <summary>The skills of one role under the rules of battle: which it has, which it may use, and their cooldowns.</summary>
public sealed partial class BattleSkillContainer
{
    /// <summary>How many more of the role's own rounds each skill stays blocked.</summary>
    public Dictionary<string, int> SkillCoolDownMap = [];

    public BattleSkillContainer Clone() => new() { SkillCoolDownMap = new(SkillCoolDownMap) };
}
