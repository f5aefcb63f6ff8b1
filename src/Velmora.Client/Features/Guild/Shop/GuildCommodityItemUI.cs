/*
 * Presents one good of the leaders' store and carries its purchase from button to refreshed cell.
 * SetData fills the cell; OnBuy checks rank, then the request, then availability, and asks for
 * confirmation before Buy sends the order. After a successful purchase a reload runs, and
 * ShowBought refills the cell and calls the owner's callback. Guild buffs are blocked by their
 * running time, other goods by their purchase count, and both the display and the check follow
 * that split.
 */
namespace Velmora.Client.Features.Guild.Shop;

/// <summary>One good of the leaders' store: bought one at a time by the president or a vice president.</summary>
public sealed partial class GuildCommodityItemUI : Component
{
    private CommodityItemUI CommodityItemUI;
    /// <summary>
    /// Dims the cell while the good cannot be bought; SetData decides it for each good.
    /// </summary>
    private SceneObject NoCountTip;
    private SceneObject RemainingTimeArea;
    private TextLabel RemainingTimeText;

    public CommodityRecord? CommodityRecord { get; private set; }
    public CommodityStaticData? CommodityStaticData { get; private set; }
    public Action? Callback { get; private set; }

    private AccountData Account => this.Session.Account;
    private GuildManager Guild => this.Session.AccountManager.GuildManager;

    /// <summary>The guild's running buff of this good; none for any other good.</summary>
    private AccountStatusData? RunningBuff =>
        CommodityStaticData is { IsGuildBuff: true } row ? Account.StatusContainer.GetStatus(row.ID) : null;

    private bool IsBuffStillRunning => CommodityStaticData.IsGuildBuffStillRunning(RunningBuff);

    /// <summary>
    /// A guild buff is judged by its running time alone, even when its purchase count is spent. A
    /// cell without a record counts as not buyable.
    /// </summary>
    private bool CannotBuyNow =>
        CommodityStaticData is { IsGuildBuff: true }
            ? IsBuffStillRunning
            : CommodityRecord?.IsNoBuyCount(Account) ?? true;

    public void SetCallback(Action? inCallback) => Callback = inCallback;

    /// <summary>
    /// Every visible state is set anew on each call, because the grid may hand the same cell a
    /// different good.
    /// </summary>
    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        CommodityStaticData = inRecord.StaticData;
        CommodityItemUI.SetData(inRecord);
        // This is the count-based state for all goods; the buff branch below may override it.
        RemainingTimeArea.SetActive(inRecord.IsNoBuyCount(Account));
        if (inRecord.IsNoBuyCount(Account))
            RemainingTimeText.Text = inRecord.RemainingNextResetCountTimeString;
        if (CommodityStaticData is { IsGuildBuff: true })
        {
            // Without a buff of the guild's, the waiting time is the purchase count's, as for any other good.
            var isRunning = IsBuffStillRunning;
            NoCountTip.SetActive(isRunning);
            // An existing buff overrides the count: once it no longer blocks buying, the waiting
            // time is hidden even if the count is spent.
            if (RunningBuff is not null)
                RemainingTimeArea.SetActive(isRunning);
            // Counts down to the moment of rebuying, not to the buff's end. With an end at 20:00,
            // a window of 2 hours and the time now 15:00, the text gives 3 hours.
            if (isRunning)
                RemainingTimeText.Text = LocalizationText.GetFormat(
                    "UI_Guild_TimeToBuyAgain",
                    TimeHelper.GetMaxUnitTimeStrimg(
                        RunningBuff!.EndTime - CommodityStaticData.GuildBuffRebuyWindow - TimeHelper.NowTime
                    )
                );
        }
        else
            NoCountTip.SetActive(inRecord.IsNoBuyCount(Account));
    }

    public void OnBuy()
    {
        if (CommodityRecord is not { } record)
            return;
        // A lower authority value means a higher rank, so only ranks below MemberAuthority pass.
        // Missing guild info is refused as well.
        if (Guild.PlayerSelfGuildInfo is not { Authority: < PlayerGuildInfo.MemberAuthority })
        {
            ButtomPopupMessage.ShowText("UI_Guild_LimitedHead");
            return;
        }
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        CommodityItemUI.CheckCanBuyWithMessage(
            request,
            isAllowed =>
            {
                if (!isAllowed)
                    return;
                // Checked inside the callback, so it reflects the cell and the buff as they are
                // when the request check answers.
                if (CannotBuyNow)
                {
                    MessageBox.ShowMessage(LocalizationText.GetText("UI_Shop_NoCount_Error"));
                    return;
                }
                ShowBuyCommodityCheckBox(record);
            }
        );
    }

    public void ShowBuyCommodityCheckBox(CommodityRecord inRecord) =>
        SingleCostItemCheckBox.ShowGuildCommodityCheckBox(
            LocalizationText.GetText("UI_APExchang_BuyName"),
            LocalizationText.GetText("UI_APExchang_BuyTips"),
            LocalizationText.GetText("UI_APExchang_Buy"),
            "",
            inRecord,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    Buy(inRecord);
            }
        );

    private void Buy(CommodityRecord inRecord)
    {
        // Taken before the order is sent, since the cell may show another good by the time the
        // answer arrives.
        var isBuff = CommodityStaticData is { IsGuildBuff: true };
        Guild.BuyGuildCommodity(
            inRecord,
            1,
            (error, result) =>
            {
                // Nothing more happens on a refusal.
                if (error is not null || result is null)
                    return;
                ButtomPopupMessage.ShowText("UI_MsgBox_PurchaseSuccessful");
                // The purchase is done and said; the reload only brings the buff or the mail in early.
                if (isBuff)
                    Guild.QueryGuildStatus((_, _) => ShowBought(result));
                else
                    this.Session.AccountManager.MailManager.QueryNewestMails((_, _) => ShowBought(result));
            }
        );
    }

    /// <summary>
    /// Runs whether or not the reload succeeded, as both callers ignore its outcome.
    /// </summary>
    private void ShowBought(BuyCommodityResult inResult)
    {
        // The cell may be gone by now, and then only its refill is skipped. The callback still
        // runs, so the owner learns of the purchase.
        if (SceneObject.IsAlive && inResult.CommodityRecord is { } record)
            SetData(record);
        Callback?.Invoke();
    }

    [Template("Guild/GuildCommodityItemUI")]
    static Node Build(GuildCommodityItemUI ui) =>
        Column(
                Use(CommodityItemUI.Offer).As(out ui.CommodityItemUI),
                SecondaryButton("UI_Guild_Buy").Named("Buy").OnClick(ui.OnBuy)
            )
            .Gap(Space.XS)
            .Over(
                Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out ui.RemainingTimeText))
                    .As(out ui.RemainingTimeArea)
                    .At(EAnchor.Top, y: Space.XL * 2)
                    .Hidden(),
                Dimming().As(out ui.NoCountTip)
            );
}
