/*
 * Builds the team screen's nodes and, while doing so, fills the fields that the panel's logic
 * works with. Each of the two rows sets a wave's card beside the board of the team that meets it,
 * with the wave index 0 or 1 naming both. The card for wave 0 has to be built before that for wave
 * 1, because each adds its count text and buff list to shared lists that the logic later reads by
 * wave index. Within a card, the buff list must also be added before its click handler is set,
 * since the handler's argument is read back from that list.
 */
namespace Velmora.Client.Features.Adventure.Fantasy;

public sealed partial class FantasyTeamSettingPanel
{
    /// <summary>
    /// Both wave cards take this same width, and the boards grow into what is left of their rows,
    /// so the two rows line up.
    /// </summary>
    private const float WaveWidth = 420;

    /// <summary>The share of its own size that each team's board is drawn at, so that both stand beside their waves.</summary>
    private const float BoardScale = 0.55f;

    /// <summary>Each wave's enemies and buffs beside the team that meets them, and the role list at the side.</summary>
    [Template(Name)]
    static Node Build(FantasyTeamSettingPanel ui) =>
        Page(
                "UI_Fantasy_TeamTitle",
                Part<SceneDataInfoUI>(info =>
                        Column(
                            Split(
                                    Column(
                                            Row(Wave(ui, info, 0), Board(ui, 0, out ui.Team1UI)).Gap(Space.M).Grow(),
                                            Row(Wave(ui, info, 1), Board(ui, 1, out ui.Team2UI)).Gap(Space.M).Grow()
                                        )
                                        .Gap(Space.M)
                                        .Grow(),
                                    Roster(ui).Width(TeamPanel.SideWidth)
                                )
                                .Grow(),
                            Row(
                                    Label(Style.Title).As(out info.SceneMainName),
                                    Label(Style.Body.Muted).As(out info.SceneSceneNum),
                                    Spacer(),
                                    info.StartButton("UI_Fantasy_Start")
                                        .Named("Fight")
                                        .OnClick(ui.OnSettingFinish)
                                        .Guarded()
                                )
                                .Gap(Space.M)
                        )
                    )
                    .As(out ui.SceneDataInfoUI)
                    .Gap(Space.M)
                    .Grow()
            )
            .Over(
                Use(RoleIconUI.Small)
                    .Disabled()
                    .Named("ImprintRole")
                    .As(out ui.RoleImprintUI)
                    .At(EAnchor.TopRight, Space.XL, Space.S)
                    .Hidden(),
                BuffDetails(ui)
            );

    /// <summary>A wave's enemies and favours.</summary>
    static Node Wave(FantasyTeamSettingPanel ui, SceneDataInfoUI info, int wave) =>
        Card()
            .Width(WaveWidth)
            .Self(EAlign.Stretch)
            .Gap(Space.S)
            .Named($"Wave{wave + 1}")
            .Column(
                Row(
                    Label($"UI_Fantasy_Wave{wave + 1}", Style.Strong.Gold).Grow(),
                    Label(Style.Body.Muted).Into(ui.TeamCountTexts)
                ),
                Label("UI_Adventure_Enemies", Style.Caption),
                RecyclingRow(TileSide, TileSide, Use(RoleIconUI.Small).Named($"Enemy{wave + 1}"))
                    .Into(info.FantasyMonsterScrollRectList),
                Label("UI_Fantasy_WaveBuffs", Style.Caption),
                Use<SceneBuffInfoListUI>()
                    .Into(ui.SceneBuffInfoLists)
                    .Named($"Buffs{wave + 1}")
                    .OnClick(ui.OnShowBuffDetail, ui.SceneBuffInfoLists[wave])
            );

    /// <summary>A team's board, in the middle of the room that its wave leaves.</summary>
    static Node Board(FantasyTeamSettingPanel ui, int wave, out TeamBoardUI board) =>
        Row(
                TeamBoardUI.Fitted(
                    Use<TeamBoardUI>().As(out board).Named($"Team{wave + 1}").With<Button>().OnClick(ui.OnCloseSelect),
                    BoardScale
                )
            )
            .Justify(EAlign.Center)
            .Grow();

    /// <summary>
    /// The role list that picks come from. Each tile declares its icon as card first, because the
    /// check mark laid over it is then stored in that same card's Marked field; this way every tile
    /// carries a mark of its own. ShowRoles later hands the list its test for roles that already
    /// stand in a team.
    /// </summary>
    static Node Roster(FantasyTeamSettingPanel ui) =>
        Panel()
            .Column(
                RoleListUIControl
                    .Tiles(
                        Use(RoleIconUI.Small)
                            .As(out RoleIconUI card)
                            .Over(Mark(EIcon.Check, Theme.Gain, 38).At(EAnchor.Right, 4).As(out card.Marked))
                    )
                    .As(out ui.RoleListUI)
                    .Grow()
            );

    /// <summary>
    /// One overlay serves both waves: OnShowBuffDetail refills its list from the wave that was
    /// clicked and then shows it, and a click on the scrim closes it. Nothing here hides the
    /// overlay, so OnCreate has to do that before the screen is first used. The detail icon is
    /// hidden because it is only the template that the list's rows are made from.
    /// </summary>
    static Node BuffDetails(FantasyTeamSettingPanel ui) =>
        Overlay(
                Scrim().Named("CloseBuffs").OnClick(ui.OnCloseBuffDetail),
                Card()
                    .Width(720)
                    .Gap(Space.M)
                    .Column(
                        Label("UI_Fantasy_WaveBuffs", Style.Heading),
                        Part<SceneBuffInfoListUI>(list =>
                                Column(Use(StatusIconUI.Detail).As(out list.StatusIconUITemplate).Hidden()).Gap(Space.S)
                            )
                            .As(out ui.DetailSceneBuffInfoListUI)
                    )
                    .Center()
            )
            .Fill()
            .As(out ui.BuffDetail);
}
