namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to sell roles.</summary>
public sealed class SellRolesRequest
{
    public List<string> RoleIDs = [];
}

/// <summary>The roles that are gone and what they brought.</summary>
public sealed class SellRolesResult : ServerBaseResult
{
    public List<string> RemoveRoleIDs = [];
}
