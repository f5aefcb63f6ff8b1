namespace Velmora.Game.Battle.Records;

/// <summary>A snapshot of a whole battle, for a client that joins it late.</summary>
public sealed class BattleSyncData
{
    public BattleRoundResult RoundResult = new();
    public List<BattleRoleEvent> RoleEvents = [];
    public List<BattleRoleSyncInfo> RoleSyncInfos = [];
}
