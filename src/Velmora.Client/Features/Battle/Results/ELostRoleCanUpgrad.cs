namespace Velmora.Client.Features.Battle.Results;

/// <summary>The ways in which a defeated role may become stronger.</summary>
public enum ELostRoleCanUpgrad
{
    LevelUP,
    Promotion,
    Awakening,
    EquipEquipment,
    EnhanceEquipment,
    EnhanceSkill,
}
