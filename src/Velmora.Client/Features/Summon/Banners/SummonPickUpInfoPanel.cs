/*
 * Shows a pick-up offer and starts its draws. SetData derives RoleData and ArtifactData from the
 * record, and these two then decide which parts are visible and whether the guaranteed list can
 * open. The artifact tip runs as a routine that swaps places with its button, and OnDisable
 * restores the resting state if the banner goes away meanwhile.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>The banner of a pick-up: its featured Warden and artifact, the time it leaves, its guarantee and its draws.</summary>
public sealed partial class SummonPickUpInfoPanel : Component
{
    private const float TipShown = 3;
    /// <summary>
    /// From full opacity, steps of 0.15 take seven rounds to reach zero or below; at 0.05 seconds
    /// each, the fade lasts about 0.35 seconds after the 3 seconds shown.
    /// </summary>
    private const float FadeStep = 0.15f;
    private const float FadeWait = 0.05f;

    private TextLabel Title,
        TimeRangeTipText,
        GuaranteedRecruitText,
        ArtifactTipName,
        ArtifactTipText,
        BuyOneText,
        BuyTenText;
    private SceneObject LimitedText,
        KestrinLimitedText,
        ArtifactInfBtn,
        ArtifactInfoTip,
        Guaranteed;
    private AlphaGroup ArtifactInfoTipGroup;
    private RoleInfoUI RoleInfoUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private SummonLogButton SummonLogButton;
    private SummonRateButton SummonRateButton;
    private CommodityItemUI BuyOne,
        BuyTen;

    public CommodityRecord? CommodityRecord { get; private set; }
    public RoleData? RoleData { get; private set; }
    public ArtifactData? ArtifactData { get; private set; }

    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        Title.SetTextValue(row.CommodityName);
        // Only the first guaranteed role is featured; the check keeps the index off an empty list.
        RoleData = row.HasGuaranteedRoleIDs ? SummonBanner.ShownRole(row.GuaranteedRoleIDList[0]) : null;
        RoleInfoUI.SceneObject.SetActive(RoleData is not null);
        if (RoleData is not null)
            RoleInfoUI.SetData(RoleData);
        var activity = row.ActivityStaticData;
        // The artifact comes from the activity, not from the row, and again only the first is
        // used.
        ArtifactData = activity.HasSummonArtifactIDs
            ? ArtifactData.CreateArtifactData(activity.SummonArtifactIDList[0], "")
            : null;
        ArtifactInfBtn.SetActive(ArtifactData is not null);
        if (ArtifactData is not null)
        {
            ArtifactInfoUI.SetData(ArtifactData);
            ArtifactTipName.SetTextValue(ArtifactData.StaticData?.Name ?? "");
            ArtifactTipText.SetTextValue(ArtifactData.StaticData?.ArtifactFunDrscription ?? "");
        }
        var limited = RoleData?.StaticData is { IsLimitedRole: true };
        LimitedText.SetActive(limited);
        KestrinLimitedText.SetActive(limited && GameSettingControl.Instance.LoginMode == ELoginType.Kestrin);
        // The list needs both a role and an artifact, the same condition that its click handler
        // checks.
        Guaranteed.SetActive(RoleData is not null && ArtifactData is not null);
        SummonBannerParts.ShowDraw(BuyOne, BuyOneText, inRecord, 1);
        SummonBannerParts.ShowDraw(BuyTen, BuyTenText, inRecord, 10);
        // Time is shown only if the activity is limited and a schedule is found that does not
        // ignore time; a missing schedule fails the pattern.
        SummonBanner.ShowTimeLeft(
            TimeRangeTipText,
            row,
            !activity.IsUnlimitTime && SummonBanner.ScheduleOf(row) is { IsIgnoreTime: false }
        );
        GuaranteedRecruitText.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
        SummonLogButton.SetData(row);
        SummonRateButton.SetData(inRecord);
    }

    /// <summary>
    /// Any count but 1 goes to the ten-draw cell, with the count passed on unchanged.
    /// </summary>
    public void OnDraw(int inCount) => (inCount == 1 ? BuyOne : BuyTen).OnSummonBuy(inCount);

    /// <summary>Tells of the featured artifact for a while, then fades the tip away and brings its button back.</summary>
    public void ShowArtifactInfoTip() => StartRoutine(CoShowArtifactInfoTip());

    public void OnShowSummonGuaranteedInfoPanel()
    {
        if (RoleData is not null && ArtifactData is not null)
            SummonGuaranteedInfoPanel.ShowPanel(this.Session.LobbyTopCanvas, [RoleData], [ArtifactData]);
    }

    private IEnumerator CoShowArtifactInfoTip()
    {
        ArtifactInfBtn.SetActive(false);
        ArtifactInfoTip.SetActive(true);
        ArtifactInfoTipGroup.Alpha = 1;
        yield return Wait.Seconds(TipShown);
        // Tests for above zero rather than for equality, since 0.15 does not divide 1 evenly.
        while (ArtifactInfoTipGroup.Alpha > 0)
        {
            ArtifactInfoTipGroup.Alpha -= FadeStep;
            yield return Wait.Seconds(FadeWait);
        }
        ArtifactInfBtn.SetActive(true);
        ArtifactInfoTip.SetActive(false);
        ArtifactInfoTipGroup.Alpha = 1;
    }

    protected override void OnDisable()
    {
        ArtifactInfoTip.SetActive(false);
        // Unlike the routine's end, this checks for an artifact, so a banner without one does not
        // get the button back.
        ArtifactInfBtn.SetActivity(ArtifactData is not null);
        ArtifactInfoTipGroup.Alpha = 1;
    }
}
