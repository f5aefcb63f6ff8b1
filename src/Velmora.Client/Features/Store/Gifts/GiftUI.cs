namespace Velmora.Client.Features.Store.Gifts;

/// <summary>The buy card of one gift pack: its rewards, price, limit and time left.</summary>
public sealed class GiftUI : Component
{
    private TextLabel Name;
    private TextLabel SubTitle;
    private TextLabel Discount;
    private TextLabel Price;
    private TextLabel BuyCount;
    private TextLabel VipLv;
    private TextLabel VipScore;
    private TimeUpdateUI Time;
    private ItemIconUI CostItem;
    private Image GiftIcon;
    private SceneObject DisableBuy;
    private SceneObject IsOpenPay;

    /// <summary>Without one, the card's own fixed reward cells in <see cref="UIList"/> are used.</summary>
    private DropItemUI? DropItemTemplate;

    /// <summary>A second, larger card that shows this one's pack at length; set by the view that holds both.</summary>
    public GiftUI? GiftInfoPanel;
    private SceneObject? InfoButton;

    /// <summary>On an info card, the card that opened it, which steps aside while it is open.</summary>
    private GiftUI? InfoOwner;
    private List<DropItemUI> UIList = [];

    /// <summary>Labels under the rewards, by reward index, for the words that a pack puts in place of a count.</summary>
    public readonly List<TextLabel> CountList = [];
    private List<DropItem> DropItemList = [];
    private CommodityStaticData? CommodityStaticData;
    public CommodityRecord? CommodityRecord { get; private set; }
    private Action<CommodityRecord>? CallBack;

    private static AccountData Account => GameControl.Account;
    private static string LoginType => GameSettingControl.Instance.GetLoginType();

    public VIPInfo VIPInfo => Account.VIPInfo;

    public ActivityDBSetting? ActivityDBSetting =>
        CommodityStaticData is { } row
            ? Account
                .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Gift)
                .Find(entry => entry.ActivityID == row.ActivityID)
            : null;

    public void SetData(CommodityStaticData inRow, CommodityRecord? inRecord, Action<CommodityRecord>? inCallback)
    {
        (CommodityStaticData, CallBack) = (inRow, inCallback);
        var record = CommodityRecord =
            inRecord ?? Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(inRow.ID);

        DateTime? offerEnd =
            inRow.IsMonthCard ? Account.StatusContainer.GetStatus(inRow.MonthCardID)?.EndTime
            : ActivityDBSetting is { IsIgnoreTime: false } entry ? entry.ActivityEndTime
            : null;
        Time.SceneObject.SetActive(offerEnd is not null);
        // A month card's days are told briefly; an offer's time in its two largest units.
        if (offerEnd is { } end)
            Time.CountDown(end, inIsShort: inRow.IsMonthCard);

        Name.Text = inRow.CommodityName;
        SubTitle.Text = inRow.SubTitleString;
        Discount.Text = inRow.DiscountString;
        Discount.SceneObject.Parent?.SetActive(Discount.Text != "");
        VipLv.Text = $"VIP {inRow.VIPLV}";
        VipLv.SceneObject.Parent?.SetActive(inRow.VIPLV > 0);

        var isRealMoney = record.IsRealGold;
        Price.SceneObject.SetActive(isRealMoney);
        CostItem.SceneObject.SetActive(!isRealMoney);
        if (isRealMoney)
            Price.Text = FormatPrice(inRow, LoginType);
        else
            CostItem.ShowPrice(record.GetCostInfo(LoginType).Items.FirstOrDefault());

        var limit = record.GetLimitedCount(VIPInfo);
        var soldOut = record.IsNoBuyCount(Account);
        BuyCount.SceneObject.SetActive(inRow.LimitCount >= 1);
        BuyCount.Text = LocalizationText.GetFormat("UI_APExchang_Buy1", $"{limit - record.BuyCount}/{limit}");
        VipScore.Text = LocalizationText.GetFormat("UI_Reputation_ReputationPoints", $"{inRow.GetVIPScore(LoginType)}");

        DisableBuy.SetActive(soldOut);
        IsOpenPay.SetActive(!soldOut);
        GiftIcon.ShowArt(inRow.Icon);
        InfoButton?.SetActive(GiftInfoPanel is not null);

        DropItemList = DropStaticData.CreateShowDropItems(inRow.Drops, Account.ActivityDBSettingContainer);
        if (DropItemTemplate is not null)
            UIList = DropItemTemplate.Fill(DropItemList, (cell, reward) => cell.SetData(reward));
        else
            foreach (var (index, cell) in UIList.Index())
            {
                cell.SceneObject.SetActive(index < DropItemList.Count);
                if (index < DropItemList.Count)
                    cell.SetData(DropItemList[index]);
            }
        foreach (var (index, label) in CountList.Index())
        {
            var words = DropItemList.ElementAtOrDefault(index)?.ItemStaticDataID is { } itemID
                ? inRow.CountChangeString(itemID)
                : "";
            label.Text = words;
            label.SceneObject.Parent?.SetActive(words != "");
        }
    }

    /// <summary>A dollar edition shows a gift store's price in cents as a fraction.</summary>
    public static string FormatPrice(CommodityStaticData inRow, string? inLoginType)
    {
        var price = inRow.ItemPrice(inLoginType);
        return inRow.IsGiftStore && GameSettingControl.Instance.IsUSD
            ? (price / 100m).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : $"{price}";
    }

    /// <summary>Opens the pack in the info card, whose purchase this card then shows as well.</summary>
    public void OnShowInfo()
    {
        if (GiftInfoPanel is null || CommodityStaticData is not { } row)
            return;
        GiftInfoPanel.InfoOwner = this;
        GiftInfoPanel.SetData(row, CommodityRecord, OnInfoCardBought);
        GiftInfoPanel.SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>Closes this info card, and its card comes back.</summary>
    public void OnCloseInfo()
    {
        SceneObject.SetActive(false);
        if (InfoOwner.IsAlive)
            InfoOwner!.SceneObject.SetActive(true);
    }

    public void OnBuy()
    {
        if (CommodityStaticData is not { } row || CommodityRecord is not { } record)
            return;
        if (VIPInfo.LV < row.VIPLV)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_VIPGIFT_VIPLess", row.VIPLV));
            return;
        }
        if (ActivityDBSetting is { IsExpired: true } || (row.LifeTime > 0 && record.LifeEndTime < TimeHelper.NowTime))
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_GIFT_TimeOver"));
            return;
        }
        if (record.IsMonthCardSoldOut(Account.StatusContainer))
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_GiftMonthLimit"));
        else if (record.IsNoBuyCount(Account))
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_VIP_PurchaseLimitTips"));
            return;
        }
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        CommodityItemUI.CheckCanBuyWithMessage(
            request,
            isOK =>
            {
                if (isOK)
                    this.Session.AccountManager.StoreManager.BuyCommodity(request, OnBought);
            }
        );
    }

    private void OnBought(WWWError? inError, BuyCommodityResult? inResult)
    {
        // A refusal is the request layer's to tell; the card stays as it was.
        if (inError is not null || inResult?.CommodityRecord is not { } record || CommodityStaticData is not { } row)
            return;
        if (this.IsAlive)
            SetData(row, record, CallBack);
        var callback = CallBack;
        DropResultMessagePanel.ShowPanel(
            inResult.Drop,
            () => AccountStatusDayPanel.ShowPanel(() => callback?.Invoke(record))
        );
    }

    /// <summary>
    /// Bought on the info card: the card closes, and this card shows the new record and hands it on, so that a pack now
    /// sold out cannot be paid for again from here.
    /// </summary>
    private void OnInfoCardBought(CommodityRecord inRecord)
    {
        GiftInfoPanel?.OnCloseInfo();
        if (CommodityStaticData is not { } row)
            return;
        if (this.IsAlive)
            SetData(row, inRecord, CallBack);
        CallBack?.Invoke(inRecord);
    }

    /// <summary>The buy card.</summary>
    public const string Card = "Store/GiftUI";

    /// <summary>The same pack at length, over the view that holds the card, with a way back.</summary>
    public const string Info = "Store/GiftUI_Info";

    /// <summary>A card whose rewards stand in fixed places, each with the words that the pack gives it.</summary>
    public const string Showcase = "Store/GiftUI_Showcase";

    private const int ShowcaseRewards = 4;

    [Template(Card)]
    static Node Build(GiftUI ui) => Face(ui, 460, isInfo: false);

    [Template(Showcase)]
    static Node BuildShowcase(GiftUI ui) =>
        Face(
            ui,
            460,
            isInfo: false,
            Grid(
                    2,
                    Repeat(
                        ShowcaseRewards,
                        _ =>
                            Column(
                                    Use(DropItemUI.Tile).Into(ui.UIList),
                                    Pill(Label(Style.Small.Gold).Into(ui.CountList)).Hidden()
                                )
                                .Gap(Space.XS)
                                .Center()
                    )
                )
                .Gap(Space.S)
                .Grow()
        );

    [Template(Info)]
    static Node BuildInfo(GiftUI ui) => Face(ui, 700, isInfo: true).On(Surface.Dialog).Blocking();

    static Node Face(GiftUI ui, float width, bool isInfo, Node? rewards = null) =>
        Pieces
            .Card(width, 0)
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Row(
                        Label(Style.Heading).As(out ui.Name).Grow(),
                        Pill(Label(Style.Small.Gold).As(out ui.Discount)),
                        isInfo
                            ? IconButton(EIcon.Close).Named("CloseInfo").OnClick(ui.OnCloseInfo)
                            : IconButton(EIcon.Info).Named("Info").OnClick(ui.OnShowInfo).As(out ui.InfoButton).Hidden()
                    )
                    .Gap(Space.S),
                Label(Style.Caption).As(out ui.SubTitle),
                Row(
                        Picture(isInfo ? 200 : 120).As(out ui.GiftIcon),
                        rewards
                            ?? Grid(0, 0, Use(DropItemUI.Tile).As(out ui.DropItemTemplate).Hidden()).Gap(Space.S).Grow()
                    )
                    .Gap(Space.M),
                Row(
                        Label(Style.Caption).As(out ui.BuyCount).Grow(),
                        Pill(Label(Style.Small).As(out ui.VipLv)),
                        Label(Style.Caption.Gold).As(out ui.VipScore)
                    )
                    .Gap(Space.S),
                Part<TimeUpdateUI>(clock => Label(Style.Caption).As(out clock.Time)).As(out ui.Time),
                PrimaryButton()
                    .Named("Buy")
                    .Guarded()
                    .OnClick(ui.OnBuy)
                    .Row(PriceTag().As(out ui.CostItem), Label(Style.Strong.OnGold).As(out ui.Price))
                    .As(out ui.IsOpenPay),
                Box(height: Space.Control)
                    .On(Surface.Well)
                    .Row(Label("UI_Shop_SoldOut", Style.Strong.Muted))
                    .Center()
                    .As(out ui.DisableBuy)
                    .Hidden()
            );
}
