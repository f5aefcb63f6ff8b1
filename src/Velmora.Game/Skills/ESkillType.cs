namespace Velmora.Game.Skills;

/// <summary>Whether a skill is used or works by itself.</summary>
public enum ESkillType
{
    Active,
    Passive,
}
