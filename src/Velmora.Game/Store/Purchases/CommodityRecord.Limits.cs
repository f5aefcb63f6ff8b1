namespace Velmora.Game.Store.Purchases;

public sealed partial class CommodityRecord
{
    private const int MonthCardMaxDaysAhead = 180;

    private int OwnLimit => StaticData?.LimitCount ?? 0;

    /// <summary>The purchases allowed in a period, which a VIP level may override; negative for no limit.</summary>
    public int GetLimitedCount(VIPInfo inVIP) =>
        inVIP.GetCommodityLimitCount(StaticID) is not 0 and var limit ? limit : OwnLimit;

    public bool IsUnLimitCount(VIPInfo inVIP) => GetLimitedCount(inVIP) < 0;

    public int GetNowCanBuyCount(VIPInfo inVIP, int inWantedCount) =>
        WithinLimit(GetLimitedCount(inVIP), inWantedCount);

    public int GetNowCanBuyCountNoVIPCheck(int inWantedCount) => WithinLimit(OwnLimit, inWantedCount);

    public bool IsNoBuyCount_NoMonthCardCheck(VIPInfo inVIP) =>
        GetLimitedCount(inVIP) is >= 0 and var limit && BuyCount >= limit;

    public bool IsMonthCardSoldOut(AccountStatusDataContainer inStatuses) =>
        StaticData is { IsMonthCard: true } card
        && inStatuses.GetStatus(card.MonthCardID) is { } status
        && TimeHelper.GetRemainDays(status.EndTime) > MonthCardMaxDaysAhead;

    /// <summary>The sold-out test of every buy button.</summary>
    public bool IsNoBuyCount(AccountData inAccount) =>
        StaticData is { IsMonthCard: true }
            ? IsMonthCardSoldOut(inAccount.StatusContainer)
            : IsNoBuyCount_NoMonthCardCheck(inAccount.VIPInfo);

    public bool IsAllSoldOut(AccountData inAccount) =>
        IsNoBuyCount(inAccount)
        && (StaticData?.ExtraCommodityIDList ?? []).TrueForAll(id =>
            inAccount.StoreRecordContainer.GetNewCommodityRecordByStaticID(id).IsNoBuyCount(inAccount)
        );

    /// <summary>Nothing is left to buy or to claim.</summary>
    public bool IsSoldOutAndFinish(AccountData inAccount) =>
        StaticData switch
        {
            { IsMonthCard: true } => false,
            { IsQuestCommodity: true } pack => IsNoBuyCount(inAccount) && pack.IsAllQuestRewarded(inAccount),
            _ => IsAllSoldOut(inAccount),
        };

    public int GetAllFreeBuyCount(IEnumerable<AccountStatusData> inStatuses) =>
        (StaticData?.FreeCount ?? 0)
        + (int)inStatuses.Where(status => !status.IsExpired).Sum(status => status.StaticData?.Value ?? 0);

    /// <summary>Below 0 when more were drawn than the statuses that are still running allow; a screen shows at least 0.</summary>
    public int GetNowCanFreeBuyCount(IEnumerable<AccountStatusData> inStatuses) =>
        GetAllFreeBuyCount(inStatuses) - FreeBuyCount;

    public bool IsFree(IEnumerable<AccountStatusData> inStatuses) => FreeBuyCount < GetAllFreeBuyCount(inStatuses);

    /// <summary>The line that tells the limit, or that a unique item is already owned.</summary>
    public string ResetCountInfoString(AccountData inAccount)
    {
        if (StaticData is not { StoreStaticData: { } store } row)
            return "";

        if (
            !store.IsCraft
            && ItemStaticData.GetStaticData(row.GetItemID(inAccount.StoreRecordContainer))
                is { IsUniqueItem: true } unique
        )
            return inAccount.ItemContainer.GetItemCount(unique.ID) > 0
                ? LocalizationText.GetText("UI_Shop_OwnedTip")
                : "";

        var key = (store.IsCraft, row.ResetCountType) switch
        {
            (true, ECommodityResetCountType.Day) => "UI_Arena_CraftOneDay",
            (true, ECommodityResetCountType.Week) => "UI_Arena_CraftOnWeek",
            (false, ECommodityResetCountType.Day) => "UI_Arena_BuyOneDay",
            (false, ECommodityResetCountType.Week) => "UI_Arena_BuyOnWeek",
            (false, ECommodityResetCountType.Month) => "UI_Arena_BuyOnMonth",
            _ => null,
        };
        return key is null ? "" : LocalizationText.GetFormat(key, GetLimitedCount(inAccount.VIPInfo));
    }

    /// <summary>Below 0 when more were bought than a lowered limit allows; a screen shows at least 0.</summary>
    private int WithinLimit(int limit, int wanted) => limit < 0 ? wanted : Math.Min(limit - BuyCount, wanted);
}
