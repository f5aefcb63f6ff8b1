/*
 * Imprints one role with another as material and checks that the result names the target as the
 * old role, though the material stands first in the account, and that only the target remains, at
 * level 3.
 */
namespace Velmora.Client.Tests.Roles;

public sealed class RoleManagerTests : ManagerTest
{
    [Fact]
    public void TheOldRoleOfAnImprintIsTheRaisedOneAndNotItsMaterial()
    {
        var (material, target) = (new RoleData { _id = "m" }, new RoleData { _id = "t" });
        Account.RoleDataContainer.Roles = [material, target];
        RoleUpgradeResult? result = null;

        Hub.RoleManager.ImprintRole(target, [material], (_, answer) => result = answer);
        Server.Answer("{Roles:[{_id:'t',ImprintLV:3}],CostItems:[{RoleData:{_id:'m'}}]}");

        Assert.Same(target, result?.ClientOldData.OldRoleData);
        Assert.Equal(3, Assert.Single(Account.RoleDataContainer.Roles).ImprintLV);
    }
}
