/*
 * Holds one row per commodity and the queries that stores, activities and purchases run over the
 * table. Loading fills the derived state: OnLoaded builds a row's TagSet, and OnTableLoaded
 * numbers the rows. After that, most properties are computed on read by following IDs to the
 * store, activity, item and craft tables. A commodity's kind comes mainly from its store's type,
 * and its activities come from the row and the store together.
 */
namespace Velmora.Game.Store.Commodities;

/// <summary>Something that a store sells: its price, its goods, its limits, and its gift or summon settings.</summary>
public sealed partial class CommodityStaticData : KeyedRow<CommodityStaticData>, IActivityGated
{
    public const int Maximum_BuyCommondity = 1_000_000;
    public const int Maximum_LootSelectiveBox = 100;
    public const int RandomStoreFreeResetHour = 1;
    public const string GoldBuyEnergyCommodityStaticID = "Normal11";
    public const string BatteryBuyEnergyCommodityStaticID = "Normal6";
    public const string CaptainShopString = "CaptainShop";
    public const string PremiumBattlePassTag = "PremiumBattlePass";
    public const string SpecialBattlePassTag = "SpecialBattlePass";

    /// <summary>The commodities that sell each currency.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> BuyCurrencyCommodityMap = new Dictionary<
        string,
        IReadOnlyList<string>
    >
    {
        [ItemStaticData.AwakenEnergyItemID] = ["FriendShip6", "Normal8"],
        [ItemStaticData.LoveTalkEnergyItemID] = ["FriendShip7", "Normal9"],
        [ItemStaticData.RecruitItemID] = ["Normal1", "Normal2"],
        [ItemStaticData.FriendshipItemID] = ["FriendShip1", "FriendShip2"],
        [ItemStaticData.AbyssItemID] = ["Normal7"],
        [ItemStaticData.PVPEnterItemID] = ["FriendShip4", "Normal10"],
        [ItemStaticData.EnergyItemID] = [BatteryBuyEnergyCommodityStaticID, GoldBuyEnergyCommodityStaticID],
    };

    /// <summary>
    /// A lookup returns an empty sequence for a store ID without rows, so GetStoreCommodityList
    /// needs no check for unknown stores.
    /// </summary>
    private static readonly Derived<ILookup<string, CommodityStaticData>> ByStore = new(() =>
        Map.Values.ToLookup(row => row.Store)
    );

    /// <summary>
    /// Position in the table, counted from 1 and written by OnTableLoaded.
    /// </summary>
    public int Order;
    public bool OutList;
    public bool IsShowLimitedTip;
    public int TagLogID;

    /// <summary>Hours for which a pop-up gift stays on offer; negative for no limit.</summary>
    public int LifeTime = -1;

    /// <summary>Hours after the offer until the gift may pop up again; negative for never.</summary>
    public int CDTime = -1;
    public bool IsPop = true;
    public int Priority = -1;
    public int VIPLV;
    public int VIPScore;
    public int AccountLv;
    public string Store = "";
    public string SubTitle = "";
    public string Discount = "";
    /// <summary>
    /// Joined with ActivityIDs and the store's activities in ActivityIDList, but IsCommodityExpired
    /// looks up the schedule by this one alone.
    /// </summary>
    public string ActivityID = "";
    public string ActivityIDs = "";
    public string TemplatePath = "";
    public string BGPath = "";
    public string RoleImagePath = "";
    public string Condition = "";
    public string ImageChange = "";
    public string CountChange = "";
    public string Tip = "";
    public string ExtraCommodityID = "";
    public bool IsRandomOnce;
    /// <summary>
    /// Level requirement; 0 or less means that no check is needed.
    /// </summary>
    public int LV;
    public string Name = "";
    public int PageIndex;
    public string PageTag = "";
    public string Icon = "";
    public string SpecialIcon = "";
    public string LocalizationBanner = "";
    public string CurrencyIDs = "";
    public string Tags = "";

    /// <summary>Purchases allowed in a period; negative for no limit.</summary>
    public int LimitCount = -1;
    public int FreeCount;
    public ECommodityResetCountType ResetCountType;
    public ECommodityCostInfoType CostType;
    public bool IsReal;
    /// <summary>
    /// Here and in the other platform prices and scores, a negative value means none is set, so
    /// ItemPrice and GetVIPScore use the common one.
    /// </summary>
    public int KestrinPrice = -1;
    public int KestrinVIPScore = -1;
    public int SaffrelPrice = -1;
    public int SaffrelVIPScore = -1;
    public int SteamID = -1;
    public int SteamPrice = -1;
    public int SteamVIPScore = -1;
    /// <summary>
    /// Money unless the row says otherwise; a blank value leaves the main price out of GetCostInfo.
    /// </summary>
    public string PriceItemID = ItemStaticData.MoneyItemID;
    public int Price;
    public string PriceItemID2 = "";
    public int Price2;
    public string Cost = "";
    public string ExtraDrop = "";
    public string Drops = "";
    /// <summary>
    /// Names a fixed item. CanDropItemStack turns to Drops only when this finds none, and a
    /// connected summon can override it in GetItemID.
    /// </summary>
    public string ItemID = "";
    public int ItemCount = 1;
    public int GuaranteedCount;
    public string GuaranteedRoleIDs = "";
    public string GuaranteedDropID = "";
    public int StorePoint;
    public PropertySetting PropertySetting = new();

    public static IReadOnlyDictionary<string, CommodityStaticData> StaticDataMap => Map;

    /// <summary>
    /// A row is identified by its ID, so one with a blank ID is not usable.
    /// </summary>
    protected override bool IsUsable => ID.Length > 0;

    /// <summary>
    /// Derived from Tags, Store and ID, so the backing field is kept out of serialization and
    /// InitTagSet has to fill it. Until then it is empty.
    /// </summary>
    [field: NonSerialized]
    public IReadOnlySet<string> TagSet { get; private set; } = new HashSet<string>();

    public StoreStaticData? StoreStaticData => StoreStaticData.GetStaticData(Store);
    /// <summary>
    /// A craft row shares its ID with the commodity it belongs to; the others have none.
    /// </summary>
    public CraftStaticData? CraftStaticData => CraftStaticData.GetStaticData(ID);
    public List<string> ExtraCommodityIDList => StaticDataHelper.GetListStrings(ExtraCommodityID);
    public bool HasExtraCommodity => ExtraCommodityID.Length > 0;
    public bool HasFreeCount => FreeCount > 0;
    public bool IsResetCountType => ResetCountType is not ECommodityResetCountType.None;
    public bool IsNeedLVCheck => LV > 0;

    /// <summary>The commodity's weight in the roll of a random store.</summary>
    public float Rate => PropertySetting.GetFloat(EProperty.Rate);

    public bool IsSteelStore => StoreType is EStoreType.Steel;
    public bool IsLegendSteel => StoreType is EStoreType.LegendSteel;
    public bool IsSciencePark => StoreType is EStoreType.Craft;
    public bool IsGuild => StoreType is EStoreType.Guild;
    public bool IsBattlePass => StoreType is EStoreType.BattlePass;
    public bool IsInRandomStore => StoreType is EStoreType.Random;
    /// <summary>
    /// Compares the store's ID with the enum member's name, not the store's type, so renaming the
    /// member changes this test.
    /// </summary>
    public bool IsDimond => Store == nameof(EStoreType.Diamond);
    public bool IsGuildBuff => Tags.Contains(nameof(EItemType.GuildBuff));

    /// <summary>A guild buff may be bought again once this little of it is left.</summary>
    public static readonly TimeSpan GuildBuffRebuyWindow = TimeSpan.FromHours(12);

    /// <summary>Whether the guild's running status of a buff keeps the buff from sale: it does until the re-buy window.</summary>
    public static bool IsGuildBuffStillRunning(AccountStatusData? inStatus) =>
        inStatus is { IsExpired: false } && TimeHelper.NowTime + GuildBuffRebuyWindow < inStatus.EndTime;

    public bool CheckGuildAutho => Store == CaptainShopString;

    /// <summary>
    /// The order matters, because FirstActivity takes the first entry found in the activity table:
    /// the row's list comes first, then the store's, then ActivityID. With A in ActivityIDs, B on
    /// the store and A in ActivityID the result is A, B. Blank IDs are dropped.
    /// </summary>
    public List<string> ActivityIDList =>
        [
            .. StaticDataHelper
                .GetListStrings(ActivityIDs)
                .Concat(StoreStaticData?.ActivityIDList ?? [])
                .Append(ActivityID)
                .Where(id => id.Length > 0)
                .Distinct(),
        ];

    /// <summary>The first of the commodity's activities, or a blank one.</summary>
    public ActivityStaticData ActivityStaticData => FirstActivity ?? new();
    /// <summary>
    /// Tests FirstActivity, because ActivityStaticData is not null even for a row without an
    /// activity.
    /// </summary>
    public bool IsActivity => FirstActivity is not null;

    /// <summary>
    /// Null when the store is unknown, which makes all the tests of the store's type false instead
    /// of throwing.
    /// </summary>
    private EStoreType? StoreType => StoreStaticData?.Type;
    private ActivityStaticData? FirstActivity => ActivityStaticData.GetStaticDataList(ActivityIDList).FirstOrDefault();

    /// <summary>A store's commodities that are on sale under a schedule, or all of them.</summary>
    public static List<CommodityStaticData> GetStoreCommodityList(
        string inStoreID,
        ActivityDBSettingContainer? inSchedule = null
    ) => ByStore.Value[inStoreID].OpenOrRemainingIn(inSchedule);

    /// <summary>
    /// Applies no schedule, so commodities whose activity is closed are included.
    /// </summary>
    public static List<CommodityStaticData> GetStoresCommodityList(IReadOnlyCollection<string> inStoreIDs) =>
        [.. Map.Values.Where(row => inStoreIDs.Contains(row.Store))];

    /// <summary>
    /// Also finds rows that get the activity only through their store, because ActivityIDList
    /// merges both.
    /// </summary>
    public static List<CommodityStaticData> GetCommodityListByActivityID(string inActivityID) =>
        [.. Map.Values.Where(row => row.ActivityIDList.Contains(inActivityID))];

    public static CommodityStaticData? GetCommodityByActivityID(string inActivityID) =>
        GetCommodityListByActivityID(inActivityID).FirstOrDefault();

    /// <summary>
    /// An item that is not in the map gives an empty list; otherwise only the commodities open
    /// under the schedule are returned.
    /// </summary>
    public static List<CommodityStaticData> GetCommodityListByBuyItemID(
        string inItemID,
        ActivityDBSettingContainer? inSchedule
    ) => GetStaticDataList(BuyCurrencyCommodityMap.GetValueOrDefault(inItemID) ?? []).OpenIn(inSchedule);

    /// <summary>
    /// Says only that the map lists sellers for the item; they may still be closed under the
    /// schedule.
    /// </summary>
    public static bool HasCommodityItemCanBuy(string inItemID) => BuyCurrencyCommodityMap.ContainsKey(inItemID);

    /// <summary>
    /// Resolves the item through the player's summon picks first, so the answer can change with
    /// them. An unknown item, or one that is not unique, gives false.
    /// </summary>
    public bool IsUniqueAndOwned(AccountData inAccount) =>
        ItemStaticData.GetStaticData(GetItemID(inAccount.StoreRecordContainer)) is { IsUniqueItem: true } item
        && inAccount.ItemContainer.GetItemCount(item.ID) > 0;

    public List<CommodityStaticData> GetExtraStaticDataList() => GetStaticDataList(ExtraCommodityIDList);

    /// <summary>Despite its name, true while the commodity's activity still keeps it on sale.</summary>
    public bool IsCommodityExpired(ActivityDBSettingContainer inSchedule) =>
        ActivityStaticData.IsUnlimitTime || inSchedule.GetSetting(ActivityID) is { IsExpired: false };

    /// <summary>
    /// One shared tag is enough, so an empty argument gives false.
    /// </summary>
    public bool CheckTag(IEnumerable<string> inTags) => TagSet.Overlaps(inTags);

    /// <summary>
    /// All the given tags must be present, so an empty argument gives true.
    /// </summary>
    public bool CheckTags(IEnumerable<string> inTags) => TagSet.IsSupersetOf(inTags);

    /// <summary>
    /// One group must match in full. Groups {A, B} and {C} pass a commodity tagged C, or one tagged
    /// both A and B, but not one tagged only A. No groups at all give false.
    /// </summary>
    public bool CheckTags(IEnumerable<IEnumerable<string>> inTagGroups) => inTagGroups.Any(CheckTags);

    protected override void OnLoaded() => InitTagSet();

    protected override void OnTableLoaded(List<CommodityStaticData> inRows)
    {
        // Order is the number of distinct IDs so far, so a repeated ID does not raise it: rows A,
        // B, A, C get 1, 2, 2, 3.
        HashSet<string> ids = [];
        foreach (var row in inRows)
        {
            ids.Add(row.ID);
            row.Order = ids.Count;
        }
    }

    /// <summary>
    /// Store and ID are added as tags, so the tag checks can also pick out a whole store or a
    /// single commodity.
    /// </summary>
    private void InitTagSet() => TagSet = new HashSet<string>(StaticDataHelper.GetListStrings(Tags)) { Store, ID };
}
