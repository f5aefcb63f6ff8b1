namespace Velmora.Game.Battle;

/// <summary>The steps of a battle, in the order in which they first happen.</summary>
public enum EBattleProcessStep
{
    None,
    StartBattle,
    FirstStartBattle,
    ChangeWaveEvent,
    StartWave,
    StartRound,
    NowRoleBeforeRound,
    RoleAction,
    NextWave,
}
