namespace Velmora.Game.Battle.Fighters;

/// <summary>A role's cooldowns as they travel in a snapshot of the battle.</summary>
public sealed class BattleRoleSyncInfo
{
    public string ID = "";
    public BattleSkillContainer BattleSkillContainer = new();

    public static BattleRoleSyncInfo CreateSyncInfo(BattleRoleData inRole) =>
        new() { ID = inRole.ID, BattleSkillContainer = inRole.SkillContainer.Clone() };

    public void ApplySyncInfo(BattleRoleData? inRole) => inRole?.SkillContainer = BattleSkillContainer.Clone();
}
