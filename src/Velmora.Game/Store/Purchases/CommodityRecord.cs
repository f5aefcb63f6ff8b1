namespace Velmora.Game.Store.Purchases;

/// <summary>The player's purchases of one commodity in the current period, with its summon picks and gift state.</summary>
public sealed partial class CommodityRecord
{
    /// <summary>Empty until the server has stored the record.</summary>
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public string Store = "";
    public int BuyCount;
    public int FreeBuyCount;
    public int GuaranteedCount;
    public string SummonRoleID = "";
    public OrderedSet<string> SummonRoleIDs = [];
    public DateTime LastBuyTime;
    public DateTime LastResetTime = TimeHelper.NowTime;

    /// <summary>The goods that the server has fixed for this offer of a random store.</summary>
    public DropResult? DropResult;
    public GiftInfo? GiftInfo;

    public CommodityStaticData? StaticData => CommodityStaticData.GetStaticData(StaticID);
    public bool HasBuy => BuyCount > 0;
    public bool IsDropResultEmpty => FixedGoods is null;
    public bool IsRealGold => StaticData?.PriceItemID == ItemStaticData.RealGoldItemID;
    public bool IsCheckGuild => StaticData is { CheckGuildAutho: true };
    public int SummonRoleCount => SummonRoleIDs.Count + (string.IsNullOrEmpty(SummonRoleID) ? 0 : 1);

    public bool IsGift => StaticData is { IsGift: true };
    public bool IsGiftReadyShow => GiftInfo is { IsReadyShow: true };
    public bool CanTimeToReadyShow => GiftInfo?.CanTimeToReadyShow(this) ?? false;
    public DateTime LifeEndTime => HoursAfterDisplay(StaticData?.LifeTime);
    public DateTime CDEndTime => HoursAfterDisplay(StaticData?.LifeTime + StaticData?.RealCDTime);

    /// <summary>A pop-up gift is listed only after it has popped up, and only while its offer lasts.</summary>
    public bool IsGiftCanShowInStore =>
        GiftInfo is null
        || StaticData is not { IsGift: true, IsPop: true } gift
        || (GiftInfo.ShowMode is EGiftShowMode.Showed && (gift.LifeTime < 0 || TimeHelper.NowTime < LifeEndTime));

    private DropItem? FixedGoods => DropResult?.Items.FirstOrDefault();

    public static CommodityRecord CreateRecord(string inID, string inStaticID)
    {
        var record = new CommodityRecord { _id = inID, StaticID = inStaticID };
        record.Store = record.StaticData?.Store ?? "";
        record.CompleteReset();
        return record;
    }

    public void ChangeGiftMode(EGiftShowMode inMode) => GiftInfo?.ChangeGiftMode(inMode);

    public string GetItemName(StoreRecordContainer? inRecords) =>
        FixedGoods?.ItemStaticData?.ItemName ?? StaticData?.GetCommodityName(inRecords) ?? "";

    /// <summary>The commodity's price, in which an offered equipment sets the money.</summary>
    public CostInfo GetCostInfo(string? inLoginType)
    {
        var cost = StaticData?.GetCostInfo(inLoginType) ?? new();
        if (FixedGoods?.Equipment is { } equipment)
            cost.GetDropItem(ItemStaticData.MoneyItemID)?.Count = equipment.GetBuyPrice();
        return cost;
    }

    /// <summary>The price that an account pays, whose Haven lowers those of the steel stores.</summary>
    public CostInfo GetReducedCostFor(AccountData inAccount, string? inLoginType)
    {
        var cost = GetCostInfo(inLoginType);
        if (StaticData?.StoreStaticData?.Type is EStoreType.Steel or EStoreType.LegendSteel)
            inAccount.HavenSteelStoreData.ReducedCosumeProcess(cost);
        return cost;
    }

    /// <summary>The account's statuses that grant free purchases of this commodity.</summary>
    public List<AccountStatusData> GetFreeBuyStatuses(AccountData inAccount) =>
        inAccount.StatusContainer.GetListByStatuTypeAndCondition(EServerStatus.SummonTimes, StaticID);

    /// <summary>The drop or the role that the guaranteed draw gives; empty when nothing is guaranteed.</summary>
    public string GetGuaranteedID(ActivityDBSettingContainer? inSchedule) =>
        StaticData switch
        {
            null or { HasGuaranteed: false } => "",
            { HasGuaranteedDropID: true } row => row.GuaranteedDropID,
            { GuaranteedRoleIDList: [var only] } => only,
            { IsMultiMysticSummon: false } => "",
            { SummonFunctionSetting: { } choices } => FirstPickAmong(choices.RoleDropID, inSchedule),
            var row => row.GuaranteedRoleIDList.Contains(SummonRoleID) ? SummonRoleID : "",
        };

    private string FirstPickAmong(string dropID, ActivityDBSettingContainer? schedule)
    {
        var offered = DropStaticData.GetDropAllItemStaticList(dropID, DropInfo.CreateDropInfo(dropID, schedule));
        return offered.Find(item => item.ID == SummonRoleIDs.FirstOrDefault())?.ID ?? "";
    }

    // A gift that was never shown has the earliest date, from which no hours can be taken.
    private DateTime HoursAfterDisplay(int? hours) =>
        new(
            Math.Max(0, (GiftInfo?.LastDisplayTime.Ticks ?? 0) + TimeSpan.FromHours(hours ?? 0).Ticks),
            DateTimeKind.Utc
        );
}
