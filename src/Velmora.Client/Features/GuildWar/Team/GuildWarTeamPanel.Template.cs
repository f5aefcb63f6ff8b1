namespace Velmora.Client.Features.GuildWar.Team;

public sealed partial class GuildWarTeamPanel
{
    /// <summary>The same editor inside the attack screen, which has a title and currencies of its own.</summary>
    public const string Embedded = "GuildWar/GuildWarTeamPanel_Embedded";

    /// <summary>One board at a time under the two teams' tabs, and the role list at the side.</summary>
    [Template(Name)]
    static Node Build(GuildWarTeamPanel ui) =>
        Page("UI_GuildWar_TeamTitle", Editor(ui, TeamPanel.SideWidth)).Over(ImprintRole(ui)).ShowsCurrencies();

    /// <summary>Both boards at once, one over the other, so that each faces its round's defenders; the role list beside them.</summary>
    [Template(Embedded)]
    static Node BuildEmbedded(GuildWarTeamPanel ui) =>
        Row(
                Panel()
                    .Width(EmbeddedListWidth)
                    .Column(
                        RoleListUIControl.Tiles(Member()).As(out ui.RoleListUIControl).Grow(),
                        SecondaryButton("UI_GuildWar_AutoTeam").Named("AutoTeam").OnClick(ui.AutoSetTeam)
                    )
                    .Gap(Space.S),
                Column(
                        Heading(ui, "UI_GuildWar_FirstTeam"),
                        Fitted(Board(ui, 1, out ui.Team1UI)),
                        Heading(ui, "UI_GuildWar_SecondTeam"),
                        Fitted(Board(ui, 2, out ui.Team2UI))
                    )
                    .Gap(Space.S)
            )
            .Gap(Space.L)
            .Over(ImprintRole(ui));

    private const float EmbeddedListWidth = 540;

    /// <summary>The share of a board's size that a board takes when fitted.</summary>
    public const float FittedScale = 0.5f;

    public static Node Fitted(Node inBoard) => TeamBoardUI.Fitted(inBoard, FittedScale);

    /// <summary>A team's name and its count of Wardens, over its board.</summary>
    static Node Heading(GuildWarTeamPanel ui, string key) =>
        Row(Label(key, Style.Strong).Grow(), Pill(Label(Style.Small.Gold).Into(ui.TeamCountTexts))).Gap(Space.S);

    static Node Editor(GuildWarTeamPanel ui, float sideWidth) =>
        Split(
            Column(
                    Row(TeamTab(ui, "UI_GuildWar_FirstTeam", 0), TeamTab(ui, "UI_GuildWar_SecondTeam", 1))
                        .Gap(Space.M)
                        .With<ToggleGroup>(),
                    Box()
                        .Grow()
                        .Over(Board(ui, 1, out ui.Team1UI).Fill(), Board(ui, 2, out ui.Team2UI).Fill().Hidden()),
                    Row(Spacer(), SecondaryButton("UI_GuildWar_AutoTeam").Named("AutoTeam").OnClick(ui.AutoSetTeam))
                        .Gap(Space.M)
                )
                .Gap(Space.M)
                .Grow(),
            Panel().Width(sideWidth).Column(RoleListUIControl.Tiles(Member()).As(out ui.RoleListUIControl).Grow())
        );

    static Node ImprintRole(GuildWarTeamPanel ui) =>
        Use(RoleIconUI.Small)
            .Disabled()
            .Named("ImprintRole")
            .As(out ui.RoleImprintUI)
            .At(EAnchor.TopRight, Space.XL, Space.S)
            .Hidden();

    /// <summary>A team's tab with its count of Wardens; a role picked on one board can be placed on the other.</summary>
    static Node TeamTab(GuildWarTeamPanel ui, string key, int team) =>
        Tab(key)
            .Named($"TeamTab{team + 1}")
            .OnClick(ui.OnShowTeam, team)
            .Add(Pill(Label(Style.Small.Gold).Into(ui.TeamCountTexts)))
            .Gap(Space.S)
            .Into(ui.TeamTabs);

    static Node Board(GuildWarTeamPanel ui, int number, out TeamBoardUI board) =>
        Use<TeamBoardUI>()
            .Set<TeamBoardUI>(each => each.LimitedCount = GuildWarTeamGroup.MaxGVGTeamRoleCount)
            .As(out board)
            .Named($"Team{number}")
            .With<Button>()
            .OnClick(ui.OnCloseSelect);

    /// <summary>A role card that also marks the roles killed in this war.</summary>
    static Node Member() =>
        Use(RoleIconUI.Small)
            .As(out RoleIconUI card)
            .With<GuildWarRoleIconUI>()
            .As(out GuildWarRoleIconUI mark)
            .Set<RoleIconUI>(icon => icon.OnRoleSelectEvent.Bind(mark.OnRoleUpdate))
            .Over(
                Mark(EIcon.Check, Theme.Gain, 38).At(EAnchor.Right, 4).As(out card.Marked),
                Box()
                    .On(Surface.Scrim)
                    .Fill()
                    .Over(Icon(EIcon.Lock, 48).Tint(Theme.Danger).Center())
                    .As(out mark.LockObject)
                    .Hidden()
            );
}
