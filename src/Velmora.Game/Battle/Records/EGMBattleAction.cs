namespace Velmora.Game.Battle.Records;

/// <summary>What a developer's command does to a battle that a room server runs.</summary>
public enum EGMBattleAction
{
    AddStatus,
    RemoveStatuses,
    AddHPRate,
    AddHPValue,
    AddTime,
    ClearSkillRound,
    AddInjuryRate,
    FullSoul,
}
