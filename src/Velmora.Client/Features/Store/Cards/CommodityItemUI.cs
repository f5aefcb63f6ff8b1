/*
 * Draws one store cell from a CommodityRecord and draws it again on enabling and on data updates.
 * Drawing goes through SetData, which stores the record, paints goods, price, limit, offers,
 * buttons and banner in turn, then fires OnDataChangedEvent. OnEnable and OnDataUpdateEvent feed
 * it the record already held, while ShowLots first sets how many lots are priced. BuyTimes and
 * bannerAddress outlive a call, so a cell given other goods starts from the values of the last
 * ones. Banners load asynchronously and are hung by a callback that checks they are still wanted.
 */
namespace Velmora.Client.Features.Store.Cards;

/// <summary>Shows one commodity wherever goods are sold, and runs its purchase from the check to the reward.</summary>
public sealed partial class CommodityItemUI : Component, IDataUpdateListener
{
    private TextLabel? Name,
        AmountText,
        BuyCountInfo,
        ResetCountInfo,
        FristDoubleName,
        LeftCanBuyTimesText,
        FreeTimesText,
        RemainingTimeText;
    public TextLabel? OneDayBuyText,
        TimeText;
    public DropItemUI? DropItemUI;
    private Image? Icon,
        SpecialIcon;

    /// <summary>The two prices that are both paid, or the one currency chosen among several.</summary>
    public ItemIconUI? CurrencyUI,
        Currency2UI;
    private ItemIconUI? SelectCurremcyUI;
    public ItemIconUI? NotEnoughItemIconUI;
    private SceneObject? BuyCountInfoRoot,
        FristDouble,
        NoCountTip,
        CanNotBuyTip,
        RemainingTimeArea,
        BannerRoot,
        NowBannerTemplate;
    public SceneObject? EnoughTip,
        NotEnoughTip,
        HaveCountTip,
        CountInfoButton,
        CustomEquipButton;
    private SceneObject? Select;

    /// <summary>Marks the goods as the chosen ones of a list.</summary>
    public void ShowChosen(bool inIsChosen) => Select.SetActivity(inIsChosen);

    /// <summary>How many units one press buys.</summary>
    public int BuyTimes { get; private set; } = 1;
    private bool IsCanMutiCount = true;
    /// <summary>
    /// Fires at the end of SetData, when the record is stored and each part is drawn, so listeners
    /// can read the new state. A SetData call without usable data does not fire it.
    /// </summary>
    public readonly Signal<CommodityItemUI> OnDataChangedEvent = new();

    /// <summary>
    /// The banner address last asked for, whether it is hung or still loading; null when the goods
    /// have none. ShowBanner and HangBanner compare against it.
    /// </summary>
    private string? bannerAddress;

    public CommodityRecord? CommodityRecord { get; private set; }
    public CommodityStaticData? CommodityStaticData => CommodityRecord?.StaticData;
    public static VIPInfo VIPInfo => Account.VIPInfo;
    public static StoreRecordContainer StoreRecordContainer => Account.StoreRecordContainer;
    public List<AccountStatusData> SeverStatusList => CommodityRecord?.GetFreeBuyStatuses(Account) ?? [];
    public bool IsFree => CommodityRecord?.IsFree(SeverStatusList) ?? false;

    public bool IsCostEnough =>
        CommodityRecord is { } record && Account.ItemContainer.GetNotEnoughItem(record.GetCostInfo(LoginType)) is null;

    /// <summary>
    /// IsCostEnough is tested first and is false without a record, so the null-forgiving access
    /// after it runs only when a record exists.
    /// </summary>
    public bool CanBuy => IsCostEnough && !CommodityRecord!.IsNoBuyCount(Account);

    private static AccountData Account => GameControl.Account;
    private static string LoginType => GameSettingControl.Instance.GetLoginType();
    /// <summary>
    /// Free buys left now, floored at 0 so that a negative count or a missing record never passes
    /// for a free buy.
    /// </summary>
    private int FreeCount => Math.Max(0, CommodityRecord?.GetNowCanFreeBuyCount(SeverStatusList) ?? 0);

    /// <summary>Without a record, the cell keeps what it shows.</summary>
    public void SetData(CommodityRecord? inRecord)
    {
        // A record without static data is refused as well, before anything is stored, so the
        // previous goods stay whole instead of being half replaced.
        if (inRecord?.StaticData is not { } row)
            return;
        CommodityRecord = inRecord;
        ShowGoods(inRecord, row);
        ShowPrice(inRecord, row);
        ShowLimit(inRecord, row);
        ShowOffers(inRecord, row);
        ShowButtons(row);
        ShowBanner(row);
        OnDataChangedEvent.Invoke(this);
    }

    /// <summary>Shows the price of several lots.</summary>
    public void ShowLots(CommodityRecord inRecord, int inCount)
    {
        // The lot count must be in place before SetData, because the amount, the free-buy test and
        // the currency choice read BuyTimes while drawing. It stays in force for later redraws.
        BuyTimes = Math.Max(1, inCount);
        foreach (var price in (ReadOnlySpan<ItemIconUI?>)[CurrencyUI, Currency2UI, SelectCurremcyUI])
            price?.CountTimes = inCount;
        SetData(inRecord);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable() => SetData(CommodityRecord);

    private void ShowGoods(CommodityRecord record, CommodityStaticData row)
    {
        var itemID = row.GetItemID(StoreRecordContainer);
        var hasIcon = row.Icon != "";
        Name.SetTextValue(record.GetItemName(StoreRecordContainer));
        // The tile prefers the first item of the record's drop result; without one it builds a
        // show-only reward from the item ID, and without an ID it is given null.
        DropItemUI?.SetData(
            record.DropResult?.Items.FirstOrDefault()
                ?? (itemID == "" ? null : DropItem.CreateShowOnlyDropReward(itemID, row.ItemCount))
        );
        DropItemUI.SetActivity(!hasIcon);
        Icon.ShowArt(row.Icon);
        // The product is computed as long, so 50,000 items times 50,000 lots reads 2500000000
        // instead of overflowing int. The text is for goods with their own icon, which hides the
        // drop tile.
        AmountText.ShowText($"×{(long)row.ItemCount * BuyTimes}", hasIcon && itemID != "");
        SpecialIcon.ShowArt(row.SpecialIcon);
        CanNotBuyTip.SetActivity(row.IsUniqueAndOwned(Account));
    }

    private void ShowPrice(CommodityRecord record, CommodityStaticData row)
    {
        var prices = record.GetReducedCostFor(Account, LoginType).Items;
        // Prices drop to zero only when the free buys cover the whole press: 3 free buys with
        // BuyTimes 3 show 0, but 2 free buys with BuyTimes 3 keep the full price.
        if (FreeCount >= Math.Max(1, BuyTimes))
            prices.ForEach(price => price.Count = 0);
        var first = prices.FirstOrDefault();
        // The row's cost type decides which price views get a value; the others receive null, so a
        // cell that showed another cost type does not keep its old price.
        CurrencyUI?.ShowPrice(row.IsTotalCostType ? first : null);
        Currency2UI?.ShowPrice(row.IsTotalCostType ? prices.ElementAtOrDefault(1) : null);
        SelectCurremcyUI?.ShowPrice(row.IsSelectCostType ? ChooseCurrency(prices, BuyTimes) : null);
        NotEnoughItemIconUI?.SetData(first);

        // The two tips judge the first price alone, and goods without a price count as affordable.
        var isAffordable = first is null || Owns(first, 1);
        EnoughTip.SetActivity(isAffordable);
        NotEnoughTip.SetActivity(!isAffordable);
    }

    private void ShowLimit(CommodityRecord record, CommodityStaticData row)
    {
        var (limit, isSoldOut) = (record.GetLimitedCount(VIPInfo), record.IsNoBuyCount(Account));
        // Floored at 0, as BuyCount may exceed the limit: a limit of 5 with 3 bought gives "2/5",
        // with 7 bought "0/5". A negative limit means no limit, and the count texts below are
        // hidden or blanked for it.
        var (left, resetLine) = (Math.Max(0, limit - record.BuyCount), record.ResetCountInfoString(Account));
        HaveCountTip.SetActivity(!isSoldOut);
        NoCountTip.SetActivity(isSoldOut);
        RemainingTimeArea.SetActivity(isSoldOut && row.IsResetCountType);
        RemainingTimeText?.SetTextValue(isSoldOut ? record.RemainingNextResetCountTimeString : "");
        OneDayBuyText?.SetTextValue(LocalizationText.GetFormat("UI_Arena_BuyOneDay", limit));
        TimeText?.SetTextValue(
            LocalizationText.GetFormat("UI_Arena_PurchaseAvailable", TimeHelper.GetTimeStringToNextDay())
        );
        LeftCanBuyTimesText?.ShowText(LocalizationText.GetFormat("UI_APExchang_Times", left), limit >= 0);
        ResetCountInfo.SetTextValue(resetLine);
        BuyCountInfoRoot.SetActivity(limit >= 0);
        BuyCountInfo.SetTextValue(limit < 0 ? "" : $"{left}/{limit}");
    }

    private void ShowOffers(CommodityRecord record, CommodityStaticData row)
    {
        var isFirstDoubled = row.Store == nameof(EStoreType.Diamond) && !record.HasBuy;
        FristDouble.SetActivity(isFirstDoubled);
        FristDoubleName?.ShowText(LocalizationText.GetFormat("UI_Gift_Diamod", row.ItemCount), isFirstDoubled);
        FreeTimesText?.SetTextValue(
            LocalizationText.GetFormat("UI_Recruit_Free", record.GetAllFreeBuyCount(SeverStatusList), FreeCount)
        );
        // Several lots show the free line only if free buys cover them all: with BuyTimes 10 it
        // appears at 10 and stays hidden at 9. A single buy shows it at a count of exactly 1.
        FreeTimesText.SetParentActivity(BuyTimes > 1 ? FreeCount >= BuyTimes : FreeCount == 1);
    }

    private void ShowButtons(CommodityStaticData row)
    {
        var isCustom = false;
        // Only the first activity ID is looked at. A custom-equip activity swaps the count button
        // for the custom one and clears IsCanMutiCount.
        if (row.ActivityIDList is [var activityID, ..])
        {
            if (Account.ActivityDBSettingContainer.GetSetting(activityID) is not { } activity)
                return;
            isCustom = activity.ActivityStaticData?.Type == EActivityType.CustomEquip;
            IsCanMutiCount = !isCustom;
        }
        CountInfoButton.SetActivity(!isCustom);
        CustomEquipButton.SetActivity(isCustom);
    }

    private void ShowBanner(CommodityStaticData row)
    {
        var address = row.LocalizationBanner == "" ? null : row.BannerTemplate;
        // Redraws are frequent, so an unchanged address returns here and the banner is neither
        // destroyed nor loaded again.
        if (address == bannerAddress)
            return;
        // The old banner goes and the new address is stored before loading starts, so a callback
        // that comes back at once already finds its address current.
        NowBannerTemplate?.Destroy();
        (bannerAddress, NowBannerTemplate) = (address, null);
        if (address is not null)
            GameResourceLoader.Instance.LoadAssetAsync<SceneObject>(
                address,
                GameResourceLoader.TemplateFileTypeName,
                banner => HangBanner(address, banner)
            );
    }

    private void HangBanner(string address, SceneObject? banner)
    {
        // The cell may have died or moved to other goods while loading. If the address went A, B,
        // A, both A callbacks pass the address test, and ??= lets only the first hang its banner.
        // A null banner hangs nothing.
        if (this.IsAlive && address == bannerAddress)
            NowBannerTemplate ??= banner?.Clone(BannerRoot ?? SceneObject, isActive: true);
    }
}
