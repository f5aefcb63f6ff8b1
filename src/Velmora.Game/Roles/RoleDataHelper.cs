/*
 * Works out what a group of roles brings when sold. GetSellRewards lists the rewards of one role,
 * and GetSellRoleDatasResult adds them up by item and returns one entry per item in a fixed order.
 * It only computes the rewards; neither the roles nor an account are changed.
 */
namespace Velmora.Game.Roles;

/// <summary>What roles sell for; the maps are keyed by the star rank at acquisition.</summary>
public static class RoleDataHelper
{
    public const int MaxSellCount = 12;

    public static readonly IReadOnlyDictionary<int, int> BaseStarMoneyMap = new Dictionary<int, int>
    {
        [2] = 360,
        [3] = 480,
        [4] = 1200,
        [5] = 5760,
    };
    /// <summary>
    /// Paid for each level above the first, on top of the base price.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, int> LvStarMoneyMap = new Dictionary<int, int>
    {
        [2] = 60,
        [3] = 80,
        [4] = 150,
        [5] = 960,
    };
    public static readonly IReadOnlyDictionary<int, int> StarStoneMap = new Dictionary<int, int>
    {
        [2] = 0,
        [3] = 1,
        [4] = 10,
        [5] = 30,
    };

    /// <summary>
    /// Sets the order of the result and also filters it: a reward whose item is not listed here is
    /// left out of the totals.
    /// </summary>
    private static readonly string[] RewardOrder =
    [
        ItemStaticData.MoneyItemID,
        ItemStaticData.CertificateOathItemID,
        ItemStaticData.PowderStarID,
        ItemStaticData.UpgradeItemID_S,
        ItemStaticData.UpgradeItemID_M,
        ItemStaticData.UpgradeItemID_B,
        ItemStaticData.RoleCoinItemID,
    ];

    public static DropResult GetSellRoleDatasResult(IEnumerable<RoleData> inRoleList)
    {
        // A lookup answers an unknown ID with an empty sequence, so items that nobody brought sum
        // to 0 and are filtered out below.
        var counts = inRoleList.SelectMany(GetSellRewards).ToLookup(reward => reward.ItemID, reward => reward.Count);
        var totals = RewardOrder.Select(id => DropItem.CreateTempDropItemByStaticItem(id, counts[id].Sum()));
        return new() { Items = [.. totals.Where(total => total.Count > 0)] };
    }

    private static IEnumerable<(string ItemID, long Count)> GetSellRewards(RoleData role)
    {
        // A role without a static row brings nothing.
        if (role.StaticData is not { InitStar: var star } row)
            yield break;

        // A role that began at 3 stars and is now level 21 brings 480 + 80 * 20 = 2080.
        yield return (
            ItemStaticData.MoneyItemID,
            BaseStarMoneyMap.GetValueOrDefault(star) + LvStarMoneyMap.GetValueOrDefault(star) * (role.LV - 1)
        );
        yield return (
            ItemStaticData.CertificateOathItemID,
            StarStoneMap.GetValueOrDefault(star) * role.ImprintRoleCount
        );
        // Goes by the current star rank, unlike the rest. Rank 2 gives 80 powder, ranks from 3
        // give four promotion items, and rank 1 gives a count of 0.
        yield return role.Star == 2 ? (ItemStaticData.PowderStarID, 80) : (role.AscensionID, role.AscensionCount);
        // Counts the copies merged into the role: with two copies this is 80 for a light or dark
        // character and 20 for others.
        if (star > 4)
            yield return (ItemStaticData.RoleCoinItemID, role.ImprintRoleCount * (row.IsLightDarkElement ? 40 : 10));
    }
}
