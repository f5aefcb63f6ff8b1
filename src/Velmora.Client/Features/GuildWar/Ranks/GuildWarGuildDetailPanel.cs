namespace Velmora.Client.Features.GuildWar.Ranks;

/// <summary>Another guild as the ranking shows it: its card, its members and its place after the last war.</summary>
public sealed class GuildWarGuildDetailPanel : SessionScreen
{
    public const string Name = "GuildWar/GuildWarGuildInfoPopup";

    private SceneObject GuildMemberPanel,
        GuildInfoPanel;
    private TextLabel CampaignRank;
    private GuildInfoUI GuildInfoUI;
    private PlayerGuildDataListUI PlayerGuildDataListUI;
    private TextLabel CreateDate,
        MemberCount;
    private readonly List<ToggleButton> Tabs = [];

    public GuildData? GuildData { get; private set; }
    public GuildInfo? GuildInfo => GuildData?.Info;
    public GuildRecord? GuildRecord => GuildData?.Record;
    public List<PlayerGuildData> PlayerGuildDatas => GuildData?.MemberList ?? [];

    public static void ShowPanel(QueryGuildDataResult inResult) =>
        Panels.Open<GuildWarGuildDetailPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.SetData(inResult));

    public void SetData(QueryGuildDataResult inResult)
    {
        GuildData = inResult.GuildData;
        GuildInfoUI.SetData(inResult.GuildData.Info);
        PlayerGuildDataListUI.SetData(inResult.GuildData.MemberList);
        CreateDate.Text = TimeHelper.GetDayString(inResult.GuildData.Record.CreateTime);
        MemberCount.Text = $"{inResult.GuildData.MemberList.Count}";
        // A guild without a war record has no place to show.
        var rank = inResult.GuildWarCampaignInfo?.LastCampaignRank ?? -1;
        CampaignRank.Text = rank == -1 ? "-" : $"{rank}";
        ShowInfo();
    }

    public void ShowInfo() => ShowPage(0);

    public void ShowMember() => ShowPage(1);

    public void OnClose() => SceneObject.SetActive(false);

    private void ShowPage(int inPage)
    {
        GuildInfoPanel.SetActive(inPage == 0);
        GuildMemberPanel.SetActive(inPage == 1);
        ToggleButton.SelectOnly(Tabs, inPage);
    }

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
                Column(
                        Use<GuildInfoUI>().As(out ui.GuildInfoUI),
                        Row(
                                Stat("UI_GuildWar_LastCampaignRank", Label(Style.Title.Gold).As(out ui.CampaignRank)),
                                Stat("UI_GuildWar_MemberCount", Label(Style.Strong).As(out ui.MemberCount)),
                                Stat("UI_Guild_Founded", Label(Style.Strong).As(out ui.CreateDate))
                            )
                            .Gap(Space.XL)
                    )
                    .Gap(Space.L)
                    .As(out ui.GuildInfoPanel)
                    .Fill(),
                RecyclingList(PlayerGuildDataUI.Height, Use(PlayerGuildDataUI.Outward))
                    .Gap(Space.S)
                    .With<PlayerGuildDataListUI>()
                    .As(out ui.PlayerGuildDataListUI)
                    .As(out ui.GuildMemberPanel)
                    .Fill()
                    .Hidden()
            );
}
