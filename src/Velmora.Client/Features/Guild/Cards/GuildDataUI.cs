namespace Velmora.Client.Features.Guild.Cards;

/// <summary>A guild's card with the figures of its week and its two currencies.</summary>
public sealed class GuildDataUI : Component
{
    public const string Name = "Guild/GuildDataUI";

    /// <summary>The card of a guild to join, whose details open on a tap.</summary>
    public const string Joinable = "Guild/GuildDataUI_Joinable";

    private GuildInfoUI GuildInfoUI;
    private TextLabel Assistance,
        CheckInCount,
        WeeklySupportAidCount;
    private ItemIconUI? GuildMoneyUI,
        GuildHonorUI;

    public GuildData? GuildData { get; private set; }
    public GuildInfo? GuildInfo => GuildData?.Info;
    public GuildRecord? GuildRecord => GuildData?.Record;

    public void SetCallback(Action? inCallback) => GuildInfoUI.SetCallback(inCallback);

    /// <summary>Where a tap on a joinable guild opens its details, and the invitations that the details close.</summary>
    public void OpensDetailIn(GuildDetailPanel? inDetail, GuildInvitationPanel? inInvitations) =>
        (GuildInfoUI.GuildDetailPanel, GuildInfoUI.GuildInvitationPanel) = (inDetail, inInvitations);

    public void SetData(GuildData inData)
    {
        GuildData = inData;
        GuildInfoUI.SetData(inData.Info);
        var record = inData.Record;
        var members = inData.Info.MemberCount;
        Assistance.Text = LocalizationText.GetFormat("UI_Guild_WeeklyAssistance", record.WeeklyAssistanceScore);
        CheckInCount.Text = LocalizationText.GetFormat(
            "UI_Guild_CheckIn",
            $"{Math.Min(members, record.NowCheckInCount)}/{members}"
        );
        WeeklySupportAidCount.Text = LocalizationText.GetFormat("UI_Guild_WeeklyAid2", record.WeeklySupportAidCount);
        ShowCurrency(GuildMoneyUI, inData, GuildRecord.GuildCoinItemID);
        ShowCurrency(GuildHonorUI, inData, GuildRecord.GuildProofofCouragItemID);
    }

    private static void ShowCurrency(ItemIconUI? inIcon, GuildData inData, string inItemID) =>
        inIcon?.SetData(
            inData.ItemContainer.GetItemDataByStaticID(inItemID) ?? ItemData.CreateTempItemData(inItemID, 0)
        );

    [Template(Name)]
    static Node Build(GuildDataUI ui) => Figures(ui, Use<GuildInfoUI>());

    [Template(Joinable)]
    static Node BuildJoinable(GuildDataUI ui) => Figures(ui, Use(GuildInfoUI.Joinable));

    static Node Figures(GuildDataUI ui, Node inCard) =>
        Column(
                inCard.As(out ui.GuildInfoUI),
                Row(
                        // One figure to a line, so that the guild's currencies beside them leave each its words.
                        Column(
                                Label(Style.Caption).As(out ui.CheckInCount),
                                Label(Style.Caption).As(out ui.Assistance),
                                Label(Style.Caption).As(out ui.WeeklySupportAidCount)
                            )
                            .Gap(0)
                            .Grow(),
                        Use(ItemIconUI.Inline).As(out ui.GuildMoneyUI),
                        Use(ItemIconUI.Inline).As(out ui.GuildHonorUI)
                    )
                    .Gap(Space.L)
                    .Pad(Space.M, 0)
            )
            .Gap(Space.S);
}
