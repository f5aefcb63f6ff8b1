namespace Velmora.Client.Features.GuildWar.Team;

public sealed partial class GuildWarTeamPanel
{
    /// <summary>The two boards, one above the other, and the role list at the side.</summary>
    [Template(Name)]
    static Node Build(GuildWarTeamPanel ui) =>
        Page(
                "UI_GuildWar_TeamTitle",
                Split(
                    Column(
                            Board(ui, "UI_GuildWar_FirstTeam", 1, out ui.Team1UI),
                            Board(ui, "UI_GuildWar_SecondTeam", 2, out ui.Team2UI),
                            Row(
                                    Paragraph("UI_GuildWar_TeamHint", Style.Caption).Grow(),
                                    SecondaryButton("UI_GuildWar_AutoTeam").Named("AutoTeam").OnClick(ui.AutoSetTeam)
                                )
                                .Gap(Space.M)
                        )
                        .Gap(Space.M)
                        .Grow(),
                    Panel()
                        .Width(TeamPanel.SideWidth)
                        .Column(RoleListUIControl.Tiles(Member()).As(out ui.RoleListUIControl).Grow())
                )
            )
            .Over(
                Use(RoleIconUI.Small)
                    .Disabled()
                    .Named("ImprintRole")
                    .As(out ui.RoleImprintUI)
                    .At(EAnchor.TopRight, Space.XL, Space.S)
                    .Hidden()
            )
            .ShowsCurrencies();

    static Node Board(GuildWarTeamPanel ui, string key, int number, out TeamBoardUI board) =>
        Column(
                Label(key, Style.Strong.Gold),
                Use<TeamBoardUI>()
                    .Set<TeamBoardUI>(each => each.LimitedCount = GuildWarTeamGroup.MaxGVGTeamRoleCount)
                    .As(out board)
                    .Named($"Team{number}")
                    .Grow()
                    .With<Button>()
                    .OnClick(ui.OnCloseSelect)
            )
            .Gap(Space.XS)
            .Grow();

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
