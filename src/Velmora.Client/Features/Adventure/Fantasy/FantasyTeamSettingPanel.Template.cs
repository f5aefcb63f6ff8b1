namespace Velmora.Client.Features.Adventure.Fantasy;

public sealed partial class FantasyTeamSettingPanel
{
    private const float WaveWidth = 420;

    /// <summary>Each wave's enemies and buffs beside the team that meets them, and the role list at the side.</summary>
    [Template(Name)]
    static Node Build(FantasyTeamSettingPanel ui) =>
        Page(
                "UI_Fantasy_TeamTitle",
                Part<SceneDataInfoUI>(info =>
                        Column(
                            Split(
                                    Column(Wave(ui, info, 0), Wave(ui, info, 1)).Gap(Space.M).Width(WaveWidth),
                                    Column(Board(ui, 0, out ui.Team1UI), Board(ui, 1, out ui.Team2UI).Hidden()).Grow(),
                                    Roster(ui).Width(TeamPanel.SideWidth)
                                )
                                .Grow(),
                            Row(
                                    Label(Style.Title).As(out info.SceneMainName),
                                    Label(Style.Body.Muted).As(out info.SceneSceneNum),
                                    Spacer(),
                                    info.StartButton("UI_Fantasy_Start").Named("Fight").OnClick(ui.OnSettingFinish)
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

    /// <summary>A wave's enemies and favours; choosing it shows the board of the team that meets it.</summary>
    static Node Wave(FantasyTeamSettingPanel ui, SceneDataInfoUI info, int wave) =>
        Card()
            .Grow()
            .Gap(Space.S)
            .Named($"Wave{wave + 1}")
            .OnClick(ui.OnShowWave, wave)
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
            )
            .Over(SelectionFrame().Into(ui.WaveTips).Hidden());

    static Node Board(FantasyTeamSettingPanel ui, int wave, out TeamBoardUI board) =>
        Use<TeamBoardUI>().As(out board).Named($"Team{wave + 1}").Grow().With<Button>().OnClick(ui.OnCloseSelect);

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
