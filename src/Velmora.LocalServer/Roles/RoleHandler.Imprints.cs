/*
 * Handles a Warden's imprint, which rises either by giving up copies of the Warden or by using a
 * slate, and can be switched between its modes. Both ways of raising it pass ImprintableRole first
 * and make the change inside Grow, which reports the gain to the quests. Switching gains no level,
 * so it calls Changed directly.
 */
namespace Velmora.LocalServer.Roles;

public sealed partial class RoleHandler
{
    public RoleUpgradeResult ImprintRole(RoleUpgradRequest inRequest)
    {
        var role = ImprintableRole(inRequest.UpgradRoleID);
        var materials = DistinctRoles(inRequest.MaterialRoleIDs);
        Require(materials.Count <= ImprintPlan.MaxMaterials);
        // Each material must be a copy of the target and have no more stars than it.
        Require(
            materials.All(material => ImprintPlan.IsCopy(role, material) && material.Star <= role.Star),
            "WrongMaterial"
        );
        // The plan is made while the materials still exist; its cost and refund are settled before
        // ApplyTo changes the target.
        var plan = new ImprintPlan(role, materials);
        materials.ForEach(Spend);
        Spend(ItemStaticData.MoneyItemID, plan.CostMoney);
        plan.Refund.ForEach(item => Grant(item.StaticID, item.Count));
        Grow(role, () => plan.ApplyTo(role));
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleImprint);
    }

    public RoleUpgradeResult ImprintRoleBySlate(RoleUpgradRequest inRequest)
    {
        var role = ImprintableRole(inRequest.UpgradRoleID);
        var slate = Account.ItemContainer.GetSlate(role.StaticID);
        Require(slate is not null, "NotEnoughItem");
        Spend(slate.StaticID, 1);
        Grow(role, () => role.AddImprintLV(1));
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleImprint);
    }

    public SwitchRoleImprintResult SwitchRoleImprint(SwitchRoleImprintRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        Require(role.HasImprint, "RoleHasNoImprint");
        // The first switch costs one item and counts for the quest. The flag then stays set, so
        // later switches are free.
        if (!role.IsSelfImprintOpen)
        {
            Spend(ItemStaticData.OpenSelfImprintItemID, 1);
            role.IsSelfImprintOpen = true;
            Count(EQuestCondition.HeroOpenImprint, 1, role.StaticID);
        }
        role.SwitchSelfImprint();
        Changed(role);
        return Answer(new SwitchRoleImprintResult { RoleData = role }, EServerEvent.RoleOpenImprint);
    }

    /// <summary>
    /// Refuses a Warden that cannot take another imprint before anything is spent on it.
    /// </summary>
    private RoleData ImprintableRole(string? id)
    {
        var role = OwnRole(id);
        Require(role.CanImprint, "RoleCannotImprint");
        return role;
    }
}
