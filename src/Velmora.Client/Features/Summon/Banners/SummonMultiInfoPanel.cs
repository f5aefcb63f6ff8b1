/*
 * Turns one commodity record into the whole banner. SetData works out the Wardens and their
 * artifacts, fills a card for each pair and sets the texts, choice controls and draw buttons. A
 * data update fetches the record again by its static ID and runs the same method, so SetData must
 * be able to run repeatedly on the same panel.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>
/// The banner of a summon with several featured Wardens: those of a multi-mystic offer, one of which the player aims
/// at, or those that the player chose for a multi-select offer, which can be changed until its first draw.
/// </summary>
public sealed partial class SummonMultiInfoPanel : Component, IDataUpdateListener
{
    private TextLabel Title,
        TimeRangeTipText,
        GuaranteedRecruitText,
        BuyOneText,
        BuyTenText;
    private SceneObject GuaranteedRecruitTip,
        MultiSelectInfoPanel,
        SelectRoleButton;
    private SummonMultiInfoUI SummonMultiInfoUITemplate;
    private CommodityItemUI BuyOne,
        BuyTen;
    private SummonLogButton SummonLogButton;
    private SummonRateButton SummonRateButton;
    private SummonTextTipButton SummonTextTipButton;
    private SummonLogoBanner LogoBannerRoot;

    private List<SummonMultiInfoUI> SummonMultiInfoUIList = [];

    public CommodityRecord? CommodityRecord { get; private set; }
    public List<RoleStaticData> RoleStaticDataList { get; } = [];
    public List<ArtifactStaticData> ArtifactStaticDataList { get; } = [];

    private AccountData Account => this.Session.Account;

    public void SetData(CommodityRecord inRecord)
    {
        // Kept before the row is checked, so a record without a row still becomes the current one
        // while the controls stay as they were.
        CommodityRecord = inRecord;
        if (inRecord.StaticData is not { } row)
            return;
        Title.SetTextValue(row.CommodityName);
        var activity = row.ActivityStaticData;
        RoleStaticDataList.Clear();
        // IDs without a row are dropped here, so the number of cards can be lower than the number
        // of IDs.
        RoleStaticDataList.AddRange(
            (row.IsMultiSelectSummon ? [.. inRecord.SummonRoleIDs] : row.GuaranteedRoleIDList)
                .Select(RoleStaticData.GetStaticData)
                .OfType<RoleStaticData>()
        );
        ArtifactStaticDataList.Clear();
        // For a multi-select offer an empty row stands in for a missing artifact, which keeps
        // artifact and Warden at the same index.
        ArtifactStaticDataList.AddRange(
            row.IsMultiSelectSummon
                ? RoleStaticDataList.Select(role => ArtifactStaticData.GetStaticData(role.ConnectArtifactID) ?? new())
                : activity.SummonArtifactIDList.Select(ArtifactStaticData.GetStaticData).OfType<ArtifactStaticData>()
        );
        SummonLogButton.SetData(row);
        SummonRateButton.SetData(inRecord);
        SummonTextTipButton.SetData(
            "UI_Recruit_TripleSummonDetails",
            [row.IsMultiMysticSummon ? "UI_Recruit_TripleSummonDetails4" : "UI_Recruit_TripleSummonDetails3"]
        );
        MultiSelectInfoPanel.SetActive(row.IsMultiSelectSummon && RoleStaticDataList.Count == 0);
        var entry = SummonBanner.ScheduleOf(row);
        // An activity that never ends may be open without a schedule entry; its own row names the logo then.
        LogoBannerRoot.SetData(entry?.ActivityStaticData ?? activity);
        // With two Wardens chosen and BuyCount 0 the button shows; at BuyCount 1 the choice is
        // fixed and it goes.
        SelectRoleButton.SetActive(row.IsMultiSelectSummon && RoleStaticDataList.Count > 0 && inRecord.BuyCount < 1);
        // A Warden past the end of the artifact list gets an empty row: with three Wardens and two
        // artifacts, the third card shows no artifact.
        SummonMultiInfoUIList = SummonMultiInfoUITemplate.Fill(
            RoleStaticDataList.Select(
                (role, index) =>
                    new SummonMultiInfo(
                        inRecord,
                        role,
                        index < ArtifactStaticDataList.Count ? ArtifactStaticDataList[index] : new()
                    )
            ),
            (card, info) => card.SetData(info)
        );
        GuaranteedRecruitText.SetTextValue(SummonPanel.GuaranteedRecruitString(inRecord));
        GuaranteedRecruitTip.SetActive(row.HasGuaranteed);
        // A newbie activity asks for its time even if its entry ignores time, but ShowTimeLeft
        // still hides the line when there is no entry.
        SummonBanner.ShowTimeLeft(TimeRangeTipText, row, entry is { IsIgnoreTime: false } || activity.IsNewbie);
        SummonBannerParts.ShowDraw(BuyOne, BuyOneText, inRecord, 1);
        SummonBannerParts.ShowDraw(BuyTen, BuyTenText, inRecord, 10);
    }

    public IReadOnlyList<SummonMultiInfoUI> Cards => SummonMultiInfoUIList;

    public void OnDraw(int inCount) => (inCount == 1 ? BuyOne : BuyTen).OnSummonBuy(inCount);

    public void OnOpenSelectSummonRolePanel()
    {
        if (CommodityRecord is { } record)
            SelectSummonRolePanel.ShowPanel(this.Session.LobbyTopCanvas, record);
    }

    /// <summary>
    /// The event's data is not read; any update refreshes the banner, but only while it is active.
    /// </summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (CommodityRecord is { } record && SceneObject.IsActive)
            SetData(Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(record.StaticID));
    }
}
