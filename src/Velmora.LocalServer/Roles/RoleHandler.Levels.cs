/*
 * Raises Wardens' levels and stars, and exchanges ascension materials. The routes check what the
 * request offers, take the payment with Spend and make the change inside Grow, which compares the
 * Warden before and after to tell the quests what it gained. StacksOf and DistinctRoles check the
 * offered items and Wardens, and Grow and StacksOf also serve the other upgrades of this class.
 */
namespace Velmora.LocalServer.Roles;

public sealed partial class RoleHandler : RouteHandler
{
    /// <summary>More than any bag holds, and few enough for the sums not to overflow.</summary>
    private const int MostUnits = 1_000_000;

    public RoleUpgradeResult AddRoleExp(RoleUpgradRequest inRequest)
    {
        var role = OwnRole(inRequest.UpgradRoleID);
        var items = StacksOf(inRequest.MaterialItems, ItemStaticData.GetExpItemList(inIsExp: true));
        // A Warden at its maximum level is refused before its items are spent.
        Require(!role.IsMaxLV, "RoleAtMaxLevel");
        Spend(new CostInfo { Items = items });
        Spend(ItemStaticData.MoneyItemID, RoleStaticData.GetAllAddRoleExpMoney(items));
        Grow(role, () => role.AddExp(RoleStaticData.GetAllAddRoleExp(items)));
        Count(EQuestCondition.HeroAddExp, 1, role.StaticID);
        // One use counts once for HeroAddExp, but HeroUsePotion counts units: stacks of 3 and 2
        // add 5.
        Count(EQuestCondition.HeroUsePotion, (int)items.Sum(item => item.Count), role.StaticID);
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleAddExp);
    }

    public RoleUpgradeResult UpgradeRole(RoleUpgradRequest inRequest)
    {
        var role = OwnRole(inRequest.UpgradRoleID);
        // The cost is read before AddStar, while the Warden still has its old star count.
        var cost = role.GetUpgradeCost();
        Require(role.CanUpgrade && cost is not null, "RoleCannotUpgrade");
        Spend(cost.ID, cost.Count);
        Spend(ItemStaticData.MoneyItemID, cost.CostMoney);
        Grow(role, () => role.AddStar());
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleUpgrade);
    }

    public RoleUpgradeResult UpgradeRoles(RolesUpgradRequest inRequest)
    {
        Require(inRequest.UpgradRoleInfos is [_, ..], "NothingToUpgrade");
        Require(inRequest.UpgradRoleInfos.All(row => row?.MaterialList is not null));
        // Targets and materials of the whole batch are checked together before anything is spent.
        // If A takes B and C, and D takes B as well, the entire request is refused.
        var named = inRequest.UpgradRoleInfos.SelectMany(row => row.MaterialList.Prepend(row.TargetRole));
        DistinctRoles(named.Select(role => role?._id));
        foreach (var row in inRequest.UpgradRoleInfos)
            PromoteWith(OwnRole(row.TargetRole!._id), row.MaterialList.ConvertAll(role => OwnRole(role._id)));
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleUpgrade);
    }

    public RoleUpgradeResult UseMaxLvItem(RoleUpgradRequest inRequest)
    {
        var role = OwnRole(inRequest.UpgradRoleID);
        Require(!role.IsFullyGrown, "RoleAtMaxLevel");
        Spend(ItemStaticData.LvStarMaxItemID, 1);
        Grow(role, role.SetToMaxLvStar);
        return Answer(new RoleUpgradeResult(), EServerEvent.RoleUpgrade);
    }

    public ChangeAscensionResult ChangeAscension(ChangeAscensionRequest inRequest)
    {
        // The single wanted item goes through the same checks as a list, so a missing item,
        // another kind or a count outside the range is refused, and index 0 is then present.
        var wanted = StacksOf(
            [inRequest.ChangeItem!],
            [ItemStaticData.UpgradeItemID_M, ItemStaticData.UpgradeItemID_B]
        )[0];
        // Works out what the exchange takes from the player's current items; null means that they
        // do not suffice. The list the player agreed to must match this one in kind, count and
        // order.
        var materials = AscensionExchange.GetMaterials(wanted, Account.ItemContainer);
        Require(materials is not null, "NotEnoughItem");
        // The player agreed to the materials that were shown, and to no others.
        Require(
            inRequest.MaterialItems is { } agreed
                && agreed
                    .Select(item => (item?.StaticID, item?.Count))
                    .SequenceEqual(materials.Select(item => ((string?)item.StaticID, (long?)item.Count)))
        );
        Spend(new CostInfo { Items = materials });
        Grant(wanted.StaticID, wanted.Count);
        return Answer(new ChangeAscensionResult(), EServerEvent.ChangeAscension);
    }

    /// <summary>The stacks that a request offers: at least one, each of an allowed kind, named once and of a sane size.</summary>
    private static List<ItemData> StacksOf(List<ItemData>? offered, IReadOnlyList<string> allowed)
    {
        Require(
            offered is [_, ..]
                && offered.All(item => item is { Count: > 0 and <= MostUnits } && allowed.Contains(item.StaticID))
        );
        // Naming a kind twice is refused, so each stack's size limit is also the limit for its
        // kind.
        Require(offered.DistinctBy(item => item.StaticID).Count() == offered.Count);
        return offered;
    }

    /// <summary>
    /// A null or empty list is refused, and so is a Warden named twice, which would otherwise count
    /// as two materials.
    /// </summary>
    private List<RoleData> DistinctRoles(IEnumerable<string?>? ids)
    {
        List<RoleData> roles = [.. ids?.Select(OwnRole) ?? []];
        Require(roles.Count > 0 && roles.Distinct().Count() == roles.Count);
        return roles;
    }

    /// <summary>
    /// A target needs as many materials as it has stars, each with that same star count: a 3-star
    /// Warden takes three 3-star ones.
    /// </summary>
    private void PromoteWith(RoleData target, List<RoleData> materials)
    {
        Require(new AutoRoleFilterInfo().IsTarget(target), "RoleCannotUpgrade");
        Require(
            materials.Count == target.Star
                && materials.All(role => role.Star == target.Star && AutoRoleFilterInfo.IsMaterial(role)),
            "WrongMaterial"
        );
        materials.ForEach(Spend);
        // The price depends on the star count before the promotion, so it is taken before AddStar.
        Spend(ItemStaticData.MoneyItemID, RoleStaticData.GetUpgradeCostMoney(target.Star));
        Grow(target, () => target.AddStar());
    }

    /// <summary>Changes a Warden, sends it back, and tells the quests of whatever it gained.</summary>
    private void Grow(RoleData role, Action change)
    {
        // The change is made on the Warden itself, so the old values have to be copied first;
        // without the copy, each difference would be zero.
        var before = role.CloneNoEquip();
        change();
        Changed(role);
        // HeroLVUP takes the levels gained and HeroLV the level reached: going from 10 to 14
        // reports 4 and 14.
        Count(EQuestCondition.HeroLVUP, role.LV - before.LV, role.StaticID);
        Reach(EQuestCondition.HeroLV, role.LV, role.StaticID);
        CountRise(EQuestCondition.UpgradeHeroStar, before.Star, role.Star, role);
        CountRise(EQuestCondition.HeroImprintLVUP, before.ImprintLV, role.ImprintLV, role);
        CountRise(EQuestCondition.HeroAwakenLVUP, before.AwakenLV, role.AwakenLV, role);
    }

    /// <summary>
    /// Reports both the gain and the new value, so a rise from 3 to 5 gives 2 and 5. When the value
    /// stayed equal or fell, nothing is reported.
    /// </summary>
    private void CountRise(EQuestCondition condition, int before, int after, RoleData role)
    {
        if (after > before)
            Rise(condition, after - before, after, role.StaticID);
    }
}
