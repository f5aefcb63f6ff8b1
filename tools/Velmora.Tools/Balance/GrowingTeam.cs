/*
 * Works out how far four starting Wardens can have grown when they reach a given scene. Before
 * walks the chain of preceding scenes from the earliest on, lets Collect add each one's experience
 * and drops, then calls SpendOnce until nothing more can be bought. Purchases go through Pay
 * against one shared bag, so what is left after a scene carries over to the next. Drops are rolled
 * under a random source seeded with 0.
 */
namespace Velmora.Tools.Balance;

/// <summary>
/// The four starting Wardens, raised only on what each scene pays once: experience, promotions and skill levels at their
/// real prices, but no equipment, artifacts, awakening or new Wardens.
/// </summary>
public sealed class GrowingTeam
{
    /// <summary>
    /// Item counts by item ID, money included; an item that is not in it counts as 0.
    /// </summary>
    private readonly Dictionary<string, long> bag = [];
    private readonly List<RoleData> roles = Starters().CreateRoleDataList();

    public static TeamData Starters() =>
        TeamOf(NewAccount.StartingTeam.Select(id => RoleData.CreateRoleData(id, 1, id)!));

    public static TeamData TeamOf(IEnumerable<RoleData> members)
    {
        var team = new TeamData();
        foreach (var (position, role) in members.Index())
            team.AddRole(position, role);
        return team;
    }

    /// <summary>The team as it is on getting to a scene, having won each scene that leads there once.</summary>
    public static TeamData Before(SceneStaticData scene, bool spendsRewards = true)
    {
        using var rolls = MathHelper.UseRandom(new Random(0));
        var growing = new GrowingTeam();
        foreach (var earlier in RoadTo(scene))
        {
            growing.Collect(earlier);
            while (spendsRewards && growing.SpendOnce()) { }
        }
        return TeamOf(growing.roles);
    }

    /// <summary>
    /// Recursion puts the earliest scene first and leaves out the scene itself: if A leads to B and
    /// B to C, the road to C is A, B.
    /// </summary>
    private static IEnumerable<SceneStaticData> RoadTo(SceneStaticData scene) =>
        scene.PreSceneStaticData is { } previous ? RoadTo(previous).Append(previous) : [];

    /// <summary>
    /// Buys at most one thing per call, since Exists and the || chain stop at the first success.
    /// After each purchase the order starts over, so a promotion that has become possible goes
    /// before more feeding.
    /// </summary>
    private bool SpendOnce() => roles.Exists(Promote) || FeedTheLowest() || RaiseASkill();

    private void Collect(SceneStaticData scene)
    {
        roles.ForEach(role => role.AddExp(scene.Exp));
        foreach (
            var item in DropStaticData
                .DropItems(DropInfo.CreateDropInfo($"{scene.FirstDrop}~{scene.DropString}", null))
                .Items
        )
            bag[item.ItemStaticDataID!] = bag.GetValueOrDefault(item.ItemStaticDataID!) + item.Count;
    }

    private bool Promote(RoleData role)
    {
        // Pay comes last because it takes the price as soon as it succeeds; a role that cannot be
        // promoted must fail before that.
        if (
            !role.CanUpgrade
            || role.GetUpgradeCost() is not { } price
            || !Pay((price.ID, price.Count), (ItemStaticData.MoneyItemID, price.CostMoney))
        )
            return false;
        role.AddStar();
        return true;
    }

    private bool FeedTheLowest()
    {
        // Only the lowest Warden below the level cap is fed, which keeps the team level; with all
        // at the cap, MinBy gives null and the next kind of purchase is tried.
        if (roles.Where(role => !role.IsMaxLV).MinBy(role => role.LV) is not { } pupil)
            return false;
        // The search itself pays: Find stops at the first item for which both the item and its
        // money fee are covered, so one item is eaten per call.
        var eaten = ItemStaticData
            .GetItemStaticDataListByType(EItemType.RoleExp)
            .Find(item =>
                Pay((item.ID, 1), (ItemStaticData.MoneyItemID, RoleStaticData.GetUpgradRoleMoneyByAddExp(item.Value)))
            );
        pupil.AddExp(eaten?.Value ?? 0);
        return eaten is not null;
    }

    private bool RaiseASkill()
    {
        // Only the skill with the lowest level is tried; if its price is not covered, the bag
        // stays as it is for later scenes.
        var skill = roles.SelectMany(role => role.Skills.Skills).MinBy(each => each.Level)!;
        if (
            skill.NextLevelStaticData is not { } next
            || !Pay([.. next.CostInfo.Items.Select(item => (item.StaticID, item.Count))])
        )
            return false;
        skill.Level++;
        return true;
    }

    private bool Pay(params (string ID, long Count)[] price)
    {
        // All entries are checked before any is taken, so a price that is only partly covered
        // costs nothing.
        if (price.Any(item => bag.GetValueOrDefault(item.ID) < item.Count))
            return false;
        foreach (var (id, count) in price)
            bag[id] = bag.GetValueOrDefault(id) - count;
        return true;
    }
}
