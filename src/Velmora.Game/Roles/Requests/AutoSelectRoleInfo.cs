namespace Velmora.Game.Roles.Requests;

/// <summary>One role of an automatic upgrade, with the roles chosen as its material.</summary>
public sealed class AutoSelectRoleInfo
{
    public RoleData? TargetRole;
    public List<RoleData> MaterialList = [];
}
