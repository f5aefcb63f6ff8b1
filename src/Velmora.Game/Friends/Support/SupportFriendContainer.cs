/*
 * Holds the player's support slots and resolves them to roles through a RoleDataContainer, since a
 * slot stores only a role ID. A slot can therefore outlive its role, and the lookups allow for
 * that.
 */
namespace Velmora.Game.Friends.Support;

/// <summary>The player's own support slots.</summary>
public sealed class SupportFriendContainer
{
    public List<SupportRoleInfo> SupportInfos = [];

    /// <summary>
    /// Empty slots are left out first, or two of them would count as a duplicate: "a", "", ""
    /// passes, while "a", "b", "a" does not.
    /// </summary>
    public static bool IsDuplicateRole(IEnumerable<SupportRoleInfo> inSlots) =>
        inSlots
            .Where(slot => !string.IsNullOrEmpty(slot.RoleID))
            .CountBy(slot => slot.RoleID)
            .Any(role => role.Value > 1);

    public SupportRoleInfo? GetFriendData(RoleData inRole) => SupportInfos.Find(slot => slot.RoleID == inRole._id);

    public SupportRoleInfo? GetFriendData(SupportJobType inJob) => SupportInfos.Find(slot => slot.Job == inJob);

    /// <summary>
    /// Null has two causes: no slot for the job, or a slot whose role ID the container does not
    /// find.
    /// </summary>
    public RoleData? GetJobRole(SupportJobType inJob, RoleDataContainer inRoles) =>
        GetFriendData(inJob) is { } slot ? inRoles.GetRoleByID(slot.RoleID) : null;

    /// <summary>The slots whose role the player still has, each with that role.</summary>
    public List<BattleSupportJobRoleData> GetLentRoles(RoleDataContainer inRoles) =>
        [
            .. from slot in SupportInfos
            let role = inRoles.GetRoleByID(slot.RoleID)
            where role is not null
            select new BattleSupportJobRoleData { SupportJob = slot.Job, Role = role },
        ];
}
