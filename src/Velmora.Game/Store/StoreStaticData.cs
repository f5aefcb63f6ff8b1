/*
 * Describes the stores and answers which are open, what they sell and what a random store offers.
 * Rows are kept by ID in the shared Map, which the static lookups filter by type and by activity
 * schedule. Commodities are not held here: GetCommodityList asks CommodityStaticData for them by
 * store ID, and RandomCommodityList draws from that list.
 */
namespace Velmora.Game.Store;

/// <summary>A store that the player can open; commodities name it by its ID.</summary>
public sealed class StoreStaticData : KeyedRow<StoreStaticData>, IActivityGated
{
    public const string ResetCostItem = ItemStaticData.GoldItemID;
    public const int ResetCostItemCount = 3;
    public const string CharmCraftStoreID = "CraftCharm";
    public const string CraftMaterialsStoreID = "CraftMaterials";
    public const string CraftCatalystStoreID = "CraftCatalyst";
    public const string GiftStoreID = "Gift";
    public const string VIPGiftStoreID = "VIPGift";
    public const string SummonStoreID = "Summon";

    /// <summary>Each steel store and its legend store.</summary>
    public static readonly IReadOnlyDictionary<string, string> LegendStoreNamePair = new Dictionary<string, string>
    {
        ["WolfEquip"] = "LegendWolfEquip",
        ["DragonEquip"] = "LegendDragonEquip",
        ["SpiderEquip"] = "LegendSpiderEquip",
        ["TrollEquip"] = "LegendTrollEquip",
        ["ColossusEquip"] = "LegendColossusEquip",
    };

    /// <summary>
    /// Only membership counts: GetStoreStatics tests each row's type against this list, so the
    /// order here does not sort the tabs. Types left out, such as Craft and Steel, get no tab.
    /// </summary>
    public static readonly IReadOnlyList<EStoreType> MainStoreShowTypeList =
    [
        EStoreType.Gift,
        EStoreType.VIPGift,
        EStoreType.Diamond,
        EStoreType.Main,
        EStoreType.Random,
        EStoreType.Activity,
        EStoreType.SideStory,
    ];

    public string Name = "";
    public string Icon = "";
    public EStoreType Type;
    public EActivityType ActivityType;
    public string TraderTemplate = "";
    public string SceneID = "";
    public string ActivityID = "";
    public string ActivityIDs = "";
    public string CurrencyIDs = "";
    /// <summary>
    /// The number of goods a roll aims for; at 0 the roll is empty.
    /// </summary>
    public int RandomCount;

    public static IReadOnlyDictionary<string, StoreStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID.Length > 0;

    public string StoreName => LocalizationText.GetText(Name);
    public List<string> CurrencyIDList => StaticDataHelper.GetListStrings(CurrencyIDs);
    /// <summary>
    /// Joins both activity fields, so a store can belong to several activities at once.
    /// </summary>
    public List<string> ActivityIDList => ActivityGate.JoinIDs(ActivityIDs, ActivityID);
    public bool IsCraft => Type is EStoreType.Craft;
    public bool IsSideStory => Type is EStoreType.SideStory;
    public bool IsRandomStore => Type is EStoreType.Random;
    /// <summary>
    /// True for the legend stores alone: LegendWolfEquip needs an entry for points, WolfEquip does
    /// not.
    /// </summary>
    public bool NeedCreateStoreData => LegendStoreNamePair.Values.Contains(ID);

    /// <summary>The level of the science park's lab at which this store opens.</summary>
    public int NeedLabLV =>
        ID switch
        {
            _ when !IsCraft => 0,
            CraftMaterialsStoreID => 2,
            CraftCatalystStoreID => 3,
            _ => 1,
        };

    public static List<StoreStaticData> GetStoreStatics(EStoreType inType, ActivityDBSettingContainer? inSchedule) =>
        Map.Values.Where(row => row.Type == inType).OpenOrRemainingIn(inSchedule);

    /// <summary>The tabs of the main store.</summary>
    public static List<StoreStaticData> GetStoreStatics(ActivityDBSettingContainer? inSchedule) =>
        Map.Values.Where(row => MainStoreShowTypeList.Contains(row.Type)).OpenOrRemainingIn(inSchedule);

    /// <summary>
    /// Compares the single ActivityID field only, so a store that names the activity just in
    /// ActivityIDs is not found. If several match, the first in Map wins.
    /// </summary>
    public static StoreStaticData? GetStaticDataByActivityID(string inActivityID) =>
        Map.Values.FirstOrDefault(row => row.ActivityID == inActivityID);

    /// <summary>Rolls the goods of a random store at a store level.</summary>
    public static List<CommodityStaticData> RandomCommodityList(
        StoreStaticData inStore,
        int inLV,
        ActivityDBSettingContainer? inSchedule
    )
    {
        // Goods that need a level check must match the store level exactly: at level 5, a checked
        // row of LV 4 is left out, while unchecked rows stay in at any level. Each remaining row
        // is weighted by its Rate.
        var weights = inStore
            .GetCommodityList(inSchedule)
            .Where(row => !row.IsNeedLVCheck || row.LV == inLV)
            .ToDictionary(row => row, row => row.Rate);
        List<CommodityStaticData> goods = [];
        // The loop also ends when no row can be drawn, so the result can be shorter than
        // RandomCount.
        while (goods.Count < inStore.RandomCount && MathHelper.RandomByRateMap(weights) is { } picked)
        {
            // A good stays in the draw unless it is marked IsRandomOnce, so the same row can fill
            // several slots. That is why StoreRecordContainer matches random store records by _id
            // and not by StaticID.
            goods.Add(picked);
            if (picked.IsRandomOnce)
                weights.Remove(picked);
        }
        return goods;
    }

    /// <summary>The commodities on sale under a schedule, or all of them.</summary>
    public List<CommodityStaticData> GetCommodityList(ActivityDBSettingContainer? inSchedule = null) =>
        CommodityStaticData.GetStoreCommodityList(ID, inSchedule);
}
