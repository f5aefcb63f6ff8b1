/*
 * Shows one purchasable upgrade of a pass and carries out its purchase. SetData takes the pass and
 * the commodity record together, and IsPremium, worked out from the record's tags, then chooses
 * the picture, name, owned mark and extra drop. OnBuy hands the purchase to CommodityItemUI; on
 * success it redraws from the records in the reply, hides the surrounding upgrade panel and tells
 * the player. The panel is looked up among the parents in OnStart.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>One upgrade of a pass: what it opens, its price, and whether it is owned.</summary>
public sealed class BattlePassUpgradeItemUI : Component
{
    private BattlePassData? BattlePassData;
    private CommodityRecord? CommodityRecord;
    private ItemIconUI ItemIconUI;
    private DropItemResultListUI DropItemResultListUI;
    private Image BG;
    private SceneObject HasBuyTip;
    private CommodityItemUI CommodityItemUI;
    private SceneObject VIPScoreTip;
    private TextLabel VIPScoreTipText,
        OfferName;
    private BattlePassUpgradePanel? BattlePassUpgradePanel;

    /// <summary>
    /// The comparison with true turns a missing record or missing static data into false, so
    /// whatever lacks the tag is treated as the special upgrade.
    /// </summary>
    public bool IsPremium =>
        CommodityRecord?.StaticData?.TagSet.Contains(CommodityStaticData.PremiumBattlePassTag) == true;

    public void SetData(BattlePassData inPass, CommodityRecord inRecord)
    {
        (BattlePassData, CommodityRecord) = (inPass, inRecord);
        // IsPremium reads the CommodityRecord field, so the assignment above has to come before
        // its uses below.
        var activity = inPass.ActivityStaticData;
        // The activity's pictures go by position, 0 for premium and 1 for special. With fewer than
        // two of them the image is left as it is.
        if (activity?.BGList is { Count: > 1 } backgrounds)
            BG.LoadEnableImage(backgrounds[IsPremium ? 0 : 1]);
        OfferName.Text = LocalizationText.GetText(
            IsPremium ? "UI_BattlePass_PremiumOffer" : "UI_BattlePass_SpecialOffer"
        );
        // The mark follows the flag of this upgrade alone, so owning premium doesn't mark the
        // special offer.
        HasBuyTip.SetActive(IsPremium ? inPass.IsBuyPremium : inPass.IsBuySpecial);
        CommodityItemUI.SetData(inRecord);
        ItemIconUI.IsShowCount = false;
        ItemIconUI.SetData(ItemData.CreateTempItemData("BattlePassPoint", 1));
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        DropItemResultListUI.SetDrop(
            DropInfo.CreateDropInfo(IsPremium ? inPass.PremiumExtraDropID : inPass.SpecialExtraDropID, schedule)
        );
        var loginType = GameSettingControl.Instance.GetLoginType();
        // Only the first cost item counts: a price that starts with RealGoldItemID matches
        // whatever follows it, while an empty price or one with that item second doesn't. The cost
        // depends on the login type, as does the score below.
        var isMoney = inRecord.GetCostInfo(loginType).Items is [{ StaticID: ItemStaticData.RealGoldItemID }, ..];
        // The text is set only when the tip is visible; a hidden tip may keep an older text.
        VIPScoreTip.SetActive(isMoney);
        if (isMoney)
            VIPScoreTipText.Text = LocalizationText.GetFormat(
                "UI_Reputation_ReputationPoints",
                inRecord.StaticData?.GetVIPScore(loginType) ?? 0
            );
    }

    public void OnBuy()
    {
        if (BattlePassData is not { } pass)
            return;
        CommodityItemUI.ProcessBuy(
            (isBought, result) =>
            {
                // A failed purchase, an empty reply or a cell that is gone by now ends here, with
                // no message and the panel left open.
                if (!isBought || result is null || !this.IsAlive)
                    return;
                // Both records are needed for a redraw, as SetData takes them as a pair. If either
                // is missing the old display stays, but the panel still closes and the success
                // message still appears.
                if (
                    result.BattlePassList.Find(each => each.ActivityID == pass.ActivityID) is { } fresh
                    && result.CommodityRecord is { } record
                )
                    SetData(fresh, record);
                // Hidden, not destroyed; when OnStart found no such parent, this step is skipped.
                BattlePassUpgradePanel?.SceneObject.SetActive(false);
                ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_MsgBox_PurchaseSuccessful"));
            },
            -1
        );
    }

    protected override void OnStart() => BattlePassUpgradePanel = GetInParents<BattlePassUpgradePanel>();

    /// <summary>
    /// The layers are stacked in order: picture, scrim, content, and last the dimmed owned mark,
    /// which therefore covers the price and the button once the upgrade is bought.
    /// </summary>
    [Template("BattlePass/BattlePassUpgradeItemUI")]
    static Node Build(BattlePassUpgradeItemUI ui) =>
        Card(height: 720)
            .Clip()
            .Over(
                Picture().Cover().As(out ui.BG).Fill(),
                Box().On(Surface.Scrim).Faded(0.5f).Fill(),
                Column(
                        Row(Use(ItemIconUI.Tile).As(out ui.ItemIconUI), Label(Style.Title.Gold).As(out ui.OfferName))
                            .Gap(Space.M),
                        Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI).Height(TileSide),
                        Use(CommodityItemUI.Line).As(out ui.CommodityItemUI),
                        Pill(Icon(EIcon.Star, 32).Tint(Theme.Gold), Label(Style.Strong.Gold).As(out ui.VIPScoreTipText))
                            .As(out ui.VIPScoreTip)
                            .Self(EAlign.Start),
                        Actions(PrimaryButton("UI_BattlePass_Upgrade").Named("BuyUpgrade").OnClick(ui.OnBuy))
                    )
                    .Pad(Space.L)
                    .Gap(Space.M)
                    .Fill(),
                Dimming()
                    .Column(Icon(EIcon.Check, 96).Tint(Theme.Gain), Label("UI_BattlePass_Bought", Style.Title.Gain))
                    .Center()
                    .As(out ui.HasBuyTip)
            );
}
