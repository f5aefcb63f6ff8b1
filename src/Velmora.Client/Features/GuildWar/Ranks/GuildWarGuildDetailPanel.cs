/*
 * Shows one queried guild in a dialog with two pages. ShowPanel opens the screen and passes the
 * query result to SetData, which hands the guild to the nested GuildDetailPanel, writes the last
 * campaign rank itself and lands on the first page. Build assigns nodes both to this screen's
 * fields and to the nested panel's, so SetData can work only once the template has been built. The
 * pages lie over each other, and ShowPage decides which one is visible.
 */
namespace Velmora.Client.Features.GuildWar.Ranks;

/// <summary>Another guild as the ranking shows it: its card, its week, its members and its place after the last war.</summary>
public sealed class GuildWarGuildDetailPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarGuildInfoPopup";

    private GuildDetailPanel GuildDetailPanel;
    private SceneObject GuildMemberPanel,
        GuildInfoPanel;
    private TextLabel CampaignRank;
    /// <summary>
    /// Build adds the tabs in page order, info and then members, so an index in this list is also
    /// the page number that ShowPage takes.
    /// </summary>
    private readonly List<ToggleButton> Tabs = [];

    public GuildData? GuildData { get; private set; }
    public GuildInfo? GuildInfo => GuildData?.Info;
    public GuildRecord? GuildRecord => GuildData?.Record;
    /// <summary>
    /// With no guild set, or a guild without a member list, each read gives a new empty list, so
    /// anything added to that list is lost.
    /// </summary>
    public List<PlayerGuildData> PlayerGuildDatas => GuildData?.MemberList ?? [];

    public static void ShowPanel(QueryGuildDataResult inResult) =>
        Panels.Open<GuildWarGuildDetailPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.SetData(inResult));

    public void SetData(QueryGuildDataResult inResult)
    {
        GuildData = inResult.GuildData;
        GuildDetailPanel.OnShowPanel(inResult.GuildData, false, false);
        // A guild without a war record has no place to show.
        var rank = inResult.GuildWarCampaignInfo?.LastCampaignRank ?? -1;
        // The value -1 means no rank, whether the campaign info is missing or carries -1 itself.
        // Both show a dash, while a rank of 3 shows as 3.
        CampaignRank.Text = rank == -1 ? "-" : $"{rank}";
        // New data starts on the card, whichever page was showing before.
        ShowInfo();
    }

    public void ShowInfo() => ShowPage(0);

    public void ShowMember() => ShowPage(1);

    /// <summary>
    /// Only deactivates the screen; GuildData keeps its value until the next SetData.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Takes 0 for the card and 1 for the members. Any other number would hide both pages, so a
    /// third page needs its own line here as well as a tab in Build at the same position.
    /// </summary>
    private void ShowPage(int inPage)
    {
        GuildInfoPanel.SetActive(inPage == 0);
        GuildMemberPanel.SetActive(inPage == 1);
        ToggleButton.SelectOnly(Tabs, inPage);
    }

    /// <summary>The guild's detail laid out over two pages: the card with its figures, and the members.</summary>
    [Template(Name)]
    static Node Build(GuildWarGuildDetailPanel ui) =>
        TabbedDialog(
                "UI_Guild_GuildDetail",
                ui.OnClose,
                1400,
                900,
                ToggleTab("UI_GuildWar_InfoTab", isSelected: true).Named("InfoTab").OnClick(ui.ShowInfo).Into(ui.Tabs),
                ToggleTab("UI_GuildWar_MembersTab").Named("MembersTab").OnClick(ui.ShowMember).Into(ui.Tabs)
            )
            .Overlay(
                Part<GuildDetailPanel>(detail =>
                        Overlay(
                            Column(
                                    Use<GuildInfoUI>().As(out detail.GuildInfoUI),
                                    Row(
                                            Stat(
                                                "UI_GuildWar_LastCampaignRank",
                                                Label(Style.Title.Gold).As(out ui.CampaignRank)
                                            ),
                                            Stat(null, Label(Style.Strong).As(out detail.WeeklyAssist)),
                                            Stat(null, Label(Style.Strong).As(out detail.WeeklyAid)),
                                            Stat("UI_Guild_Founded", Label(Style.Strong).As(out detail.CreateDate))
                                        )
                                        .Gap(Space.XL),
                                    // The week's lines carry their own figures, so the bare ones are kept but not shown.
                                    Label(Style.Strong).As(out detail.WeeklyAssistCount).Hidden(),
                                    Label(Style.Strong).As(out detail.WeeklyAidCount).Hidden(),
                                    // No guild is joined from the war's ranking: the detail's join button stays hidden.
                                    Box().As(out detail.SignUpButton).As(out detail.Cover).Hidden()
                                )
                                .Gap(Space.L)
                                .As(out ui.GuildInfoPanel)
                                .Fill(),
                            RecyclingList(PlayerGuildDataUI.Height, Use(PlayerGuildDataUI.Outward))
                                .Gap(Space.S)
                                .With<PlayerGuildDataListUI>()
                                .As(out detail.PlayerGuildDataListUI)
                                .As(out ui.GuildMemberPanel)
                                .Fill()
                                .Hidden()
                        )
                    )
                    .As(out ui.GuildDetailPanel)
                    .Fill()
            );
}
