namespace Velmora.Game.Battle.Fighters;

/// <summary>Every role of one battle, living and dead.</summary>
public sealed partial class BattleRoleContainer
{
    public readonly BattleRoleMap AllRoleMap = new();

    public List<BattleRoleData> GetAllCampRoles(int inCamp) =>
        [.. AllRoleMap.Values.Where(role => role.Camp == inCamp)];
}
