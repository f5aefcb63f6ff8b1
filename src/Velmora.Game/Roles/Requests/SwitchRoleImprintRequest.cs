namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to turn a role's imprint from its team to itself, or back.</summary>
public sealed class SwitchRoleImprintRequest
{
    public string? RoleID;
}

/// <summary>The switched role, which travels under its own key and not in the list of roles.</summary>
public sealed class SwitchRoleImprintResult : ServerBaseResult
{
    public new RoleData? RoleData;
}
