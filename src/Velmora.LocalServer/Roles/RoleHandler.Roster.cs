/*
 * Locks, promotes and sells an account's characters, each request starting from OwnRole and ending
 * in Answer.
 */
namespace Velmora.LocalServer.Roles;

public sealed partial class RoleHandler : RouteHandler
{
    [Touches]
    public RoleLockResult LockRole(RoleLockRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        role.IsLock = !role.IsLock;
        Changed(role);
        return Answer(new RoleLockResult());
    }

    [Touches(nameof(AccountData.Info))]
    public RoleLeaderResult SetLeaderRole(RoleLeaderRequest inRequest)
    {
        var leader = OwnRole(inRequest.NewRoleID);
        Changed(leader);
        // The test is true for the new leader alone, so the leader's lock is asked for on that one
        // character.
        LockFor(RoleData.LeaderLockKey, role => role == leader);
        Account.Info.LeaderSID = leader.StaticID;
        return Answer(new RoleLeaderResult { AccountInfo = Account.Info });
    }

    public SellRolesResult SellRoles(SellRolesRequest inRequest)
    {
        var ids = inRequest.RoleIDs;
        // A repeated ID would put one character twice in the list that the payout is computed
        // from: [a, a] has two entries but one distinct, and is refused.
        Require(ids.Count is > 0 and <= RoleDataHelper.MaxSellCount && ids.Distinct().Count() == ids.Count);
        var sold = ids.ConvertAll(OwnRole);
        // The whole list is checked before the first removal, so one character in use stops the
        // sale.
        Require(sold.TrueForAll(role => role.CanSell), "RoleInUse");
        sold.ForEach(Remove);
        Grant(RoleDataHelper.GetSellRoleDatasResult(sold));
        return Answer(new SellRolesResult { RemoveRoleIDs = ids });
    }
}
