namespace Velmora.Game.Battle.AI;

/// <summary>What the player has asked of one AI decision.</summary>
public sealed class AIProcessParam
{
    public const int AnySkill = -1;

    /// <summary>The enemy that the player has marked.</summary>
    public string TargetID = "";
    public int UseSkillIndex = AnySkill;

    /// <summary>The skill is used even when no row of the AI proposes it.</summary>
    public bool IsDoubleClick;

    public bool IsEnableSkill
    {
        get => UseSkillIndex == AnySkill;
        set => UseSkillIndex = value ? AnySkill : 0;
    }
}
