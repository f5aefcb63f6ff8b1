namespace Velmora.Client.Features.Roles;

/// <summary>The role filter as it applies to the logged-in player.</summary>
public static class RoleFilterExtensions
{
    extension(RoleFilterInfo inFilter)
    {
        public List<RoleData> FilterRoleList(IEnumerable<RoleData> inList) =>
            inFilter.FilterRoleList(inList, GameControl.AccountData);
    }
}
