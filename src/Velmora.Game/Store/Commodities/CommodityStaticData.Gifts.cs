/*
 * Answers what the gift screens ask about a commodity: which kind of gift it is, how it pops up,
 * which quests belong to it and which texts and images it shows. The answers are worked out on
 * each read from the row's fields, its store and its quests, so nothing here needs refreshing. The
 * text properties go through TextOrEmpty.
 */
namespace Velmora.Game.Store.Commodities;

public sealed partial class CommodityStaticData
{
    public const string GiftStore = StoreStaticData.GiftStoreID;
    public const string VIPGiftStore = StoreStaticData.VIPGiftStoreID;
    public const string NewbieGiftStore = "NewbieGift";
    public const string NewbieEquipGiftStore = "NewbieEquipGift";

    /// <summary>
    /// Goes by the store's type and leaves out the newbie types, whereas IsGiftStore goes by the
    /// store's ID and takes them in.
    /// </summary>
    public bool IsGift => StoreType is EStoreType.Gift or EStoreType.VIPGift;
    public bool IsGiftStore => Store is GiftStore or VIPGiftStore or NewbieGiftStore or NewbieEquipGiftStore;
    public bool IsNewbieGift => StoreType is EStoreType.NewbieGift or EStoreType.NewbieEquipGift;
    public bool IsConditionGift => IsGift && Condition.Length > 0;
    public bool IsLimitedCommodity => PropertySetting.Contain(EProperty.IsLimited);
    /// <summary>
    /// Both fields default to -1, so a row that sets neither counts as shown once.
    /// </summary>
    public bool IsShowNotifyOnce => LifeTime < 1 || CDTime < 0;
    /// <summary>
    /// Turns the negative value for never into 0; read CDTime itself to tell never from no wait.
    /// </summary>
    public int RealCDTime => Math.Max(CDTime, 0);
    public bool IsMonthCard => MonthCardID.Length > 0;

    /// <summary>The account status that a month card grants.</summary>
    public string MonthCardID =>
        ID switch
        {
            "GIFTMonth01" => "TIME06",
            "GIFTMonth02" => "TIME08",
            "GIFTMonth03" => "TIME23",
            _ => "",
        };

    public List<QuestStaticData> QuestStaticDataList => QuestStaticData.GetStaticDataListByGroup(ID);
    public bool IsQuestCommodity => QuestStaticDataList.Count > 0;
    /// <summary>
    /// Parsed from JSON on each read, so keep the result when several of its values are needed.
    /// </summary>
    public GiftCondition? GiftCondition => StaticDataHelper.LoadJsonData<GiftCondition>(Condition);
    public ImageChangeList? ImageChangeList => StaticDataHelper.LoadJsonData<ImageChangeList>(ImageChange);
    public CountChangeList? CountChangeList => StaticDataHelper.LoadJsonData<CountChangeList>(CountChange);

    public string PageTagName => TextOrEmpty(PageTag);
    public string TipString => TextOrEmpty(Tip);
    public string SubTitleString => TextOrEmpty(SubTitle);
    public string DiscountString => TextOrEmpty(Discount);

    public static List<CommodityStaticData> GetPopGiftCommodityList() =>
        [.. Map.Values.Where(row => row.IsGiftStore && row.IsPop)];

    public string ImageChangePath(string inItemID) =>
        ImageChangeList?.List.Find(change => change.ID == inItemID)?.Path ?? "";

    public string CountChangeString(string inItemID) =>
        TextOrEmpty(CountChangeList?.List.Find(change => change.ID == inItemID)?.Key);

    /// <summary>
    /// The pattern asks for at least one quest, because TrueForAll is true on an empty list and
    /// would report a commodity without quests as rewarded.
    /// </summary>
    public bool IsAllQuestRewarded(AccountData inAccount) =>
        inAccount.QuestContainer.GetQuestListByGroup(ID) is [_, ..] quests
        && quests.TrueForAll(quest => quest.IsAllRewarded);

    private static string TextOrEmpty(string? key) => string.IsNullOrEmpty(key) ? "" : LocalizationText.GetText(key);
}
