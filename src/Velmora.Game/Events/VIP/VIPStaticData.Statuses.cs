/*
 * Turns the status IDs named by a VIP level into status rows. VIPGetStatusList looks up the
 * filled-in IDs together, while each single property looks up its own column through the same
 * Status helper. The array in StatusIDs sets the order in which the bonus texts list the statuses,
 * so a new status column needs an entry there to appear among them.
 */
namespace Velmora.Game.Events.VIP;

public sealed partial class VIPStaticData
{
    /// <summary>The account statuses that the level names, in the order of the benefit list.</summary>
    public IEnumerable<string> StatusIDs =>
        new[]
        {
            BattleEndRoleExpMultiplier,
            BattleEndDropGoldMultiplier,
            EquipUpgradeExpMultiplier,
            AbyssClearMultiplier,
            FriendshipMultiplier,
            APMultiplier,
            HuntMaterialDropMultiplier,
            ActivityCurrencyDropMultiplier,
            ExtraElementDropChance,
            EquipPerfectUpgradeBonusChance,
            HuntExtraEquipDropChance,
        }.Where(id => id.Length > 0);

    public ServerStatusStaticData? BattleEndRoleExpMultiplierStatus => Status(BattleEndRoleExpMultiplier);
    public ServerStatusStaticData? BattleEndDropGoldMultiplierStatus => Status(BattleEndDropGoldMultiplier);
    public ServerStatusStaticData? EquipUpgradeExpMultiplierStatus => Status(EquipUpgradeExpMultiplier);
    public ServerStatusStaticData? AbyssClearMultiplierStatus => Status(AbyssClearMultiplier);
    public ServerStatusStaticData? FriendshipMultiplierStatus => Status(FriendshipMultiplier);
    public ServerStatusStaticData? APMultiplierStatus => Status(APMultiplier);
    public ServerStatusStaticData? HuntMaterialDropMultiplierStatus => Status(HuntMaterialDropMultiplier);
    public ServerStatusStaticData? ActivityCurrencyDropMultiplierStatus => Status(ActivityCurrencyDropMultiplier);
    public ServerStatusStaticData? ExtraElementDropChanceStatus => Status(ExtraElementDropChance);
    public ServerStatusStaticData? EquipPerfectUpgradeBonusChanceStatus => Status(EquipPerfectUpgradeBonusChance);
    public ServerStatusStaticData? HuntExtraEquipDropChanceStatus => Status(HuntExtraEquipDropChance);

    /// <summary>
    /// OfType drops the nulls, so an ID whose lookup gives no row shortens the list instead of
    /// leaving a gap: three filled-in IDs with one unknown give two rows.
    /// </summary>
    public List<ServerStatusStaticData> VIPGetStatusList() =>
        [.. StatusIDs.Select(Status).OfType<ServerStatusStaticData>()];

    /// <summary>
    /// An empty column means that the level lacks this status, and it gives null without asking the
    /// table. The ID itself must not be null.
    /// </summary>
    private static ServerStatusStaticData? Status(string id) =>
        id.Length > 0 ? ServerStatusStaticData.GetStaticData(id) : null;
}
