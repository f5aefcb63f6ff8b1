/*
 * Shows one Warden of a multi banner and, on a multi-mystic offer, lets the player aim at it.
 * SetData derives the whole card from a SummonMultiInfo, and a data update swaps in a newly
 * fetched record and runs it again. That is how the selection mark and the lock move after the aim
 * has changed, since UpdateSummonIndex itself changes nothing on the card.
 */
namespace Velmora.Client.Features.Summon.Banners;

/// <summary>One featured Warden of a multi banner, with its artifact, or on a multi-mystic banner a mark for the one aimed at.</summary>
public sealed partial class SummonMultiInfoUI : Component, IDataUpdateListener
{
    private RoleIconUI RoleInfoUI;
    private ArtifactInfoUI ArtifactInfo;
    private TextLabel RoleName;
    private SceneObject LockObject,
        SelectObject,
        Target;

    public SummonMultiInfo? SummonMultiInfo { get; private set; }
    public string RoleID { get; private set; } = "";

    public CommodityRecord? CommodityRecord => SummonMultiInfo?.CommodityRecord;
    public RoleStaticData? RoleStaticData => SummonMultiInfo?.RoleStaticData;
    public ArtifactStaticData? ArtifactStaticData => SummonMultiInfo?.ArtifactStaticData;

    private AccountData Account => this.Session.Account;

    public void SetData(SummonMultiInfo inInfo)
    {
        SummonMultiInfo = inInfo;
        RoleID = inInfo.RoleStaticData.ID;
        RoleInfoUI.SetData(SummonBanner.ShownRole(RoleID));
        RoleName.SetTextValue(inInfo.RoleStaticData.CharacterName);
        // An empty ID is the sign for no artifact, and no artifact data is created for it.
        var hasArtifact = inInfo.ArtifactStaticData.ID.Length > 0;
        if (hasArtifact)
            ArtifactInfo.SetData(ArtifactData.CreateArtifactData(inInfo.ArtifactStaticData.ID, ""));
        var isMystic = inInfo.CommodityRecord.StaticData is { IsMultiMysticSummon: true };
        // On a multi-mystic offer exactly one of frame and lock shows. If SummonRoleID names the
        // second of three Wardens, that card gets the frame and the other two the lock; on other
        // offers both stay hidden.
        SelectObject.SetActive(isMystic && RoleID == inInfo.CommodityRecord.SummonRoleID);
        LockObject.SetActive(isMystic && RoleID != inInfo.CommodityRecord.SummonRoleID);
        Target.SetActive(isMystic);
        // A reused card would otherwise keep the artifact of the Warden that it showed before.
        ArtifactInfo.SceneObject.SetActive(!isMystic && hasArtifact);
    }

    /// <summary>Asks, and then aims the multi-mystic offer at this card's Warden.</summary>
    public void UpdateSummonIndex()
    {
        if (CommodityRecord is not { } record)
            return;
        // The new aim goes into a separate record with the same IDs, so the record on display
        // keeps its own aim if the player declines.
        var aimed = CommodityRecord.CreateRecord(record._id, record.StaticID);
        aimed.SummonRoleID = RoleID;
        var request = BuyCommodityRequest.CreateNormalRequest(aimed);
        // The request is ready before the question is asked, but it is sent only when the answer
        // is OK.
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_SummonMulti_Tip", RoleStaticData?.CharacterName ?? ""),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    this.Session.AccountManager.StoreManager.UpdateSummonIndex(request, null);
            }
        );
    }

    /// <summary>
    /// Only the record is replaced; the Warden and the artifact of this card stay as they were.
    /// </summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (SummonMultiInfo is { } info)
            SetData(
                info with
                {
                    CommodityRecord = Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(
                        info.CommodityRecord.StaticID
                    ),
                }
            );
    }

    /// <summary>
    /// Lock and frame lie over the card and start hidden until SetData decides between them.
    /// </summary>
    [Template("Store/SummonMultiInfoUI")]
    static Node Build(SummonMultiInfoUI ui) =>
        Card(320)
            .Pad(Space.M)
            .Gap(Space.S)
            .Column(
                Row(Use(RoleIconUI.Small).As(out ui.RoleInfoUI), Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfo))
                    .Gap(Space.S)
                    .Center(),
                Label(Style.Strong).Center().As(out ui.RoleName),
                SecondaryButton("UI_SummonMulti_Aim")
                    .Named("Aim")
                    .OnClick(ui.UpdateSummonIndex)
                    .Guarded()
                    .As(out ui.Target)
            )
            .Over(
                Mark(EIcon.Lock, Theme.Muted).At(EAnchor.TopRight, Space.S, Space.S).As(out ui.LockObject).Hidden(),
                SelectionFrame().As(out ui.SelectObject).Hidden()
            );
}
