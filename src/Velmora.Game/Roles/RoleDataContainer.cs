using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Roles;

/// <summary>The player's roles in the order of their arrival; a replaced record keeps its place.</summary>
public sealed class RoleDataContainer
{
    public List<RoleData> Roles = [];

    public RoleData? Leader => Roles.Find(role => role.IsLeader) ?? Roles.FirstOrDefault();

    public RoleData? GetRoleByID(string? inID) =>
        string.IsNullOrEmpty(inID) ? null : Roles.Find(role => role._id == inID);

    public bool TryGetRoleByID(string? inID, [NotNullWhen(true)] out RoleData? outRoleData)
    {
        outRoleData = GetRoleByID(inID);
        return outRoleData is not null;
    }

    /// <summary>The current record of a role that an answer may have replaced; a temporary role is its own.</summary>
    public RoleData? GetSameRole(RoleData inRole) =>
        string.IsNullOrEmpty(inRole._id) ? inRole : GetRoleByID(inRole._id);

    public List<RoleData> GetRolesByStaticID(string inStaticID) => Roles.FindAll(role => role.StaticID == inStaticID);

    /// <summary>The different Wardens held, as the collection's deeds count them.</summary>
    public int WardenCount => CountWardens(Roles);

    /// <summary>
    /// The different Wardens among roles. A role that is no Warden, such as an Emberling kept to feed others, takes a
    /// place in the roster but is none, and a second copy of a Warden is the same one.
    /// </summary>
    public static int CountWardens(IEnumerable<RoleData> inRoles) =>
        inRoles.Where(role => role.StaticData is { IsHero: true }).Select(role => role.StaticID).Distinct().Count();

    public List<RoleData> GetRolesByIDs(IEnumerable<string> inRoleIDSet)
    {
        var ids = inRoleIDSet.ToHashSet();
        return Roles.FindAll(role => ids.Contains(role._id));
    }

    public bool IsRoleFull(AccountData inAccount) => Roles.Count >= inAccount.AccountSaveData.RolePackMaxCount;

    public bool IsCollectRoleMoreThenEqual(int inCount) =>
        Roles.Count > 0 && Roles.DistinctBy(role => role.StaticID).Count() >= inCount;

    public TeamData CreateTeamData(TeamSetting inTeamSetting) => TeamData.CreateTeamData(inTeamSetting, Roles);

    /// <summary>Puts the role in the place of the one with its ID, which is returned, or appends it.</summary>
    public RoleData? ReplaceRole(RoleData inRole) => Roles.Upsert(inRole, role => role._id);

    public void AddAllRoles(IEnumerable<RoleData> inRoles)
    {
        foreach (var role in inRoles)
            ReplaceRole(role);
    }

    /// <summary>Takes the roles of an answer, dressed in their gear, and returns the records that they replace.</summary>
    public List<RoleData> RefreshRolesResult(IReadOnlyList<RoleData> inRoles, AccountData inAccountData)
    {
        RoleData.IntegrateData(inRoles, inAccountData);
        return [.. inRoles.Select(ReplaceRole).OfType<RoleData>()];
    }

    public RoleData? RemoveRole(string inRoleID) => Roles.FindAndRemove(role => role._id == inRoleID);

    public RoleData? RemoveRole(RoleData inRole) => RemoveRole(inRole._id);

    public void RemoveRoles(IEnumerable<string> removeRoleIDs)
    {
        foreach (var id in removeRoleIDs)
            RemoveRole(id);
    }
}
