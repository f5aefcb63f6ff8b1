namespace Velmora.Game.Skills.Tips;

/// <summary>What an explanation under a skill description is about.</summary>
public enum ESkillTipsExtraInfoType
{
    Status,
    Fun,
    StatusList,
}
