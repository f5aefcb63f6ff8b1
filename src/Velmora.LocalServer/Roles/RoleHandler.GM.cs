namespace Velmora.LocalServer.Roles;

/// <summary>Lets a developer fill or empty the roster, push a Warden to its limits and borrow another player's Wardens.</summary>
public sealed partial class RoleHandler
{
    /// <summary>One of every Warden that the player lacks, as a drop, so that the collection and quests follow.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMGetAllRoles()
    {
        var owned = Account.RoleDataContainer.Roles.Select(role => role.StaticID).ToHashSet();
        foreach (var row in RoleStaticData.GetAllHeroStaticDataList(Schedule).Where(row => !owned.Contains(row.ID)))
            Grant(row.ID);
        return Answer(new ServerBaseResult());
    }

    /// <summary>Every Warden that may be given up goes, with what it wore back in the bags; those in use stay.</summary>
    [DeveloperOnly]
    public ServerBaseResult GMDeleteAllRoles()
    {
        foreach (var role in Account.RoleDataContainer.Roles.Where(role => role.CanCost).ToList())
            Spend(role);
        return Answer(new ServerBaseResult());
    }

    [DeveloperOnly]
    public RoleLockResult GMAddAwakenLV(GMRoleRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        Require(inRequest.LV > 0, "GMCountNotPositive");
        Grow(role, () => role.AwakenLV = Math.Min(RoleStaticData.MaxStar, role.AwakenLV + inRequest.LV));
        role.AwakenValue = 0;
        return Answer(new RoleLockResult());
    }

    [DeveloperOnly]
    public ServerBaseResult GMSetFullSkillRole(GMRoleRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        foreach (var skill in role.Skills.Skills)
        {
            while (skill.NextLevelStaticData is not null)
                skill.Level++;
        }
        Changed(role);
        return Answer(new ServerBaseResult());
    }

    /// <summary>
    /// Copies of another player's Wardens for a test battle, named by a '~' list of their identifiers or all of them.
    /// The copies travel in the answer alone: the player's own roster is not changed.
    /// </summary>
    [DeveloperOnly]
    public ServerBaseResult GMQueryFightRoles(GMRoleRequest inRequest)
    {
        var other = Database.FindAccount(inRequest.LV) ?? throw new Refusal("PlayerNotFound");
        var wanted = StaticDataHelper.GetStringSet(inRequest.RoleID);
        return new ServerBaseResult
        {
            Roles =
            [
                .. other
                    .RoleDataContainer.Roles.Where(role => wanted.Count == 0 || wanted.Contains(role._id))
                    .Select(role => role.CloneNoEquip()),
            ],
        };
    }
}
