namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to raise a role's level, star rank or imprint, with the materials that this takes.</summary>
public sealed class RoleUpgradRequest
{
    public string? UpgradRoleID;
    public List<string> MaterialRoleIDs = [];
    public List<ItemData> MaterialItems = [];
}

/// <summary>The raised roles and what they consumed.</summary>
public sealed class RoleUpgradeResult : ServerBaseResult;
