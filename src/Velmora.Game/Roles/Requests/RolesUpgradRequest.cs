namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to raise several roles at once.</summary>
public sealed class RolesUpgradRequest
{
    public List<AutoSelectRoleInfo> UpgradRoleInfos = [];
}
