/*
 * Shows a mystic offer in two steps. SetData takes a record as both main and current commodity,
 * fills the offers, ribbons and logo, and ends with RefreshInfo, which fills what depends on the
 * commodity being drawn: time, draw buttons, target Warden and guarantee. Tapping an offer sends
 * that cell's record through SetData again, and so does a purchase result for the current
 * commodity.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>
/// The banner of a mystic summon, which draws toward one Warden: fixed by the offer, or chosen by the player on a
/// multi-mystic offer. An offer with an extra commodity shows both, and the one tapped becomes the one shown.
/// </summary>
public sealed partial class SummonMysticInfoPanel : Component, IDataUpdateListener
{
    private TextLabel Title,
        TimeRangeTipText,
        GuaranteedRecruitText,
        BuyOneText,
        BuyTenText,
        MainCommodityName,
        ExtraCommodityName;
    private SceneObject LimitedText,
        KestrinLimitedText,
        MultiSelectInfoPanel,
        MultiSelectRoot,
        ExtraCommodityRoot,
        MainCommodityRoot;
    private RoleInfoUI RoleInfoUI;
    private RoleIconUI MainCommodityRoleIconUI,
        ExtraCommodityRoleIconUI,
        MultiSelectRoleIconUI;
    private CommodityItemUI MainCommodityItemUI,
        ExtraCommodityItemUI,
        BuyOne,
        BuyTen;
    private SummonLogoBanner LogoBannerRoot;
    private SummonLogButton SummonLogButton;
    private SummonRateButton SummonRateButton;

    private Action<CommodityItemUI>? OnChangeSelectRole;
    public CommodityRecord? MainCommodityRecord { get; private set; }
    public CommodityRecord? NowCommodity { get; private set; }

    private AccountData Account => this.Session.Account;

    public CommodityStaticData? CommodityStaticData => MainCommodityRecord?.StaticData;

    /// <summary>
    /// Null without a record, a row or a matching entry; the logo is then hidden.
    /// </summary>
    public ActivityDBSetting? ActivityDBSetting =>
        CommodityStaticData is { } row
            ? Account.ActivityDBSettingContainer.SettingList.Find(entry => entry.ActivityID == row.ActivityID)
            : null;

    /// <summary>
    /// Looked up on each read from the row of the main record, so it changes as soon as SetData has
    /// stored another record.
    /// </summary>
    public CommodityRecord? ExtraCommodity =>
        CommodityStaticData is { HasExtraCommodity: true } row
            ? Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ExtraCommodityID)
            : null;

    /// <summary>
    /// The record may be taken as present because OnChangeSelect checks it before invoking this.
    /// </summary>
    protected override void OnCreate() => OnChangeSelectRole = cell => SetData(cell.CommodityRecord!);

    public void SetData(CommodityRecord inRecord)
    {
        MainCommodityRecord = NowCommodity = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        Title.SetTextValue(row.CommodityName);
        // Only a Warden fixed by the row counts here. Without one, main is null, its icon is
        // hidden and both ribbons stay off.
        var main = row.HasGuaranteedRoleIDs ? SummonBanner.ShownRole(row.GuaranteedRoleIDs) : null;
        MainCommodityRoleIconUI.SetData(main);
        MainCommodityRoleIconUI.SceneObject.SetActive(main is not null);
        MainCommodityName.SetTextValue(row.CommodityName);
        MainCommodityItemUI.SetData(inRecord);
        // The offers are a choice only when there are two of them.
        ExtraCommodityRoot.SetActive(ExtraCommodity is { StaticData: not null });
        MainCommodityRoot.SetActive(ExtraCommodity is { StaticData: not null });
        if (ExtraCommodity is { StaticData: { } extraRow } extra)
        {
            ExtraCommodityRoleIconUI.SetData(SummonBanner.ShownRole(extraRow.GuaranteedRoleIDs));
            ExtraCommodityName.SetTextValue(extraRow.CommodityName);
            ExtraCommodityItemUI.SetData(extra);
        }
        var limited = main?.StaticData is { IsLimitedRole: true };
        LimitedText.SetActive(limited);
        KestrinLimitedText.SetActive(limited && GameSettingControl.Instance.LoginMode == ELoginType.Kestrin);
        // The hint shows only while the player has chosen no Warden.
        MultiSelectInfoPanel.SetActive(row.IsMultiMysticSummon && inRecord.SummonRoleCount < 1);
        LogoBannerRoot.SetData(ActivityDBSetting?.ActivityStaticData);
        SummonLogButton.SetData(row);
        SummonRateButton.SetData(inRecord);
        // Comes after MainCommodityRecord is stored; the method replaces only NowCommodity and
        // leaves the main record alone.
        RefreshInfo(inRecord);
    }

    public void RefreshInfo(CommodityRecord inRecord)
    {
        NowCommodity = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        SummonBanner.ShowTimeLeft(TimeRangeTipText, row, true);
        SummonBannerParts.ShowDraw(BuyOne, BuyOneText, inRecord, 1);
        SummonBannerParts.ShowDraw(BuyTen, BuyTenText, inRecord, 10);
        // A multi-mystic offer takes the first chosen Warden, other offers the fixed one. Before
        // any choice there is no ID, so target is null.
        var target = SummonBanner.ShownRole(
            row.IsMultiMysticSummon ? inRecord.SummonRoleIDs.FirstOrDefault() : row.GuaranteedRoleIDs
        );
        // The parent goes too, so that no empty row is left behind.
        GuaranteedRecruitText.SceneObject.Parent.SetActivity(target is not null);
        RoleInfoUI.SceneObject.SetActive(target is not null);
        MultiSelectRoleIconUI.SceneObject.SetActive(row.IsMultiMysticSummon && target is not null);
        MultiSelectRoot.SetActive(row.IsMultiMysticSummon);
        // The draw buttons are already set by now, so they show even without a target.
        if (target is null)
            return;
        GuaranteedRecruitText.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
        RoleInfoUI.SetData(target);
        MultiSelectRoleIconUI.SetData(target);
    }

    /// <summary>Shows the main commodity (0) or the extra one (1) as the one drawn.</summary>
    public void OnChangeSelect(int inIndex)
    {
        // Any index but 0 means the extra offer, whose cell has no record until SetData has filled
        // it; such a tap is ignored.
        var cell = inIndex == 0 ? MainCommodityItemUI : ExtraCommodityItemUI;
        if (cell.CommodityRecord is not null)
            OnChangeSelectRole?.Invoke(cell);
    }

    public void OnDraw(int inCount) => (inCount == 1 ? BuyOne : BuyTen).OnSummonBuy(inCount);

    public void OnOpenSelectSummonRolePanel()
    {
        if (MainCommodityRecord is { } record)
            SelectSummonRolePanel.ShowPanel(this.Session.LobbyTopCanvas, record);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // Other data and results for other commodities are ignored. The record comes from the
        // result itself, so nothing is fetched for it.
        if (inData is BuyCommodityResult { CommodityRecord: { } record } && record.StaticID == NowCommodity?.StaticID)
            SetData(record);
    }
}
