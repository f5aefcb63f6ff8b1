namespace Velmora.Client.Features.Battle.Results;

/// <summary>What the player has chosen to do after a defeat.</summary>
public enum EBattleFailResult
{
    Setting,
    ReStart,
    Exit,
    Lobby,
}
