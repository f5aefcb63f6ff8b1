/*
 * Holds one row for each VIP level, keyed by the level number as text, and answers which purchase
 * limits, store refreshes and gift that level grants. A caller fetches the row with the integer
 * overload of GetStaticData, which may give null, and then asks it for a limit by commodity ID.
 * VIPGiftID serves twice: as the commodity to look up and as the source of the gift's drop items.
 */
namespace Velmora.Game.Events.VIP;

/// <summary>One VIP level: the score that leaves it and the benefits that it grants.</summary>
public sealed partial class VIPStaticData : KeyedRow<VIPStaticData>
{
    public const string DayBuyEnergyLimitCommodity = "Normal11";
    public const string DayBuyFlagLimitCommodity = "Normal10";

    /// <summary>
    /// GetCommodityLimitCount returns the whole DayBuyGoldByDiamondCount for each of these IDs, not
    /// a share of it.
    /// </summary>
    public static readonly IReadOnlyList<string> DayBuyGoldLimitCommodity = ["Normal3", "Normal4", "Normal5"];

    public int LV;
    public string Icon = "UI/Image/UI_PVP[UI07_Bronze]";
    public int NextLvScore = 60;
    public string VIPGiftID = "";
    public int DayBuyEnergyByDiamondCount = 2;
    public int DayBuyGoldByDiamondCount = 2;
    public int DayBuyFlagByDiamondCount = 1;
    public int DayRefreshStoreByDiamondCount = 5;
    public int AutoBattleCount = 3;
    public int BattleSpeedUpLv;
    public int DisciplinePointMaximum = 20;
    public int LoveTalkMaximum = 50;
    public int ExtraEnergyMaximum;
    public string BattleEndRoleExpMultiplier = "";
    public string BattleEndDropGoldMultiplier = "";
    public string EquipUpgradeExpMultiplier = "";
    public string AbyssClearMultiplier = "";
    public string FriendshipMultiplier = "";
    public string APMultiplier = "";
    public string ActivityCurrencyDropMultiplier = "";
    public string HuntMaterialDropMultiplier = "";
    public string ExtraElementDropChance = "";
    public string EquipPerfectUpgradeBonusChance = "";
    public string HuntExtraEquipDropChance = "";
    public int CustomEquipRefreshTimes;

    public static IReadOnlyDictionary<string, VIPStaticData> StaticDataMap => Map;

    /// <summary>
    /// Only -1 marks a level that cannot be left; a score of 0 still counts as one that can.
    /// </summary>
    public bool CanLVUp => NextLvScore != -1;
    public CommodityStaticData? VIPCommodity => CommodityStaticData.GetStaticData(VIPGiftID);

    /// <summary>
    /// Must keep the same format as the text that GetStaticData(int) builds, or lookups miss: level
    /// 3 is "3" in both.
    /// </summary>
    protected override string Key => $"{LV}";

    public static VIPStaticData? GetStaticData(int inLV) => GetStaticData($"{inLV}");

    /// <summary>The level's daily limit of a commodity; 0 leaves the commodity its own limit.</summary>
    public int GetCommodityLimitCount(string inCommodityID) =>
        inCommodityID switch
        {
            DayBuyEnergyLimitCommodity => DayBuyEnergyByDiamondCount,
            DayBuyFlagLimitCommodity => DayBuyFlagByDiamondCount,
            _ => DayBuyGoldLimitCommodity.Contains(inCommodityID) ? DayBuyGoldByDiamondCount : 0,
        };

    public int GetRandomStoreDayRefreshCount() => DayRefreshStoreByDiamondCount;

    public DropResult VIPGiftDropResult(ActivityDBSettingContainer inActivityDBSettingContainer) =>
        new() { Items = DropStaticData.CreateShowDropItems(VIPGiftID, inActivityDBSettingContainer) };
}
