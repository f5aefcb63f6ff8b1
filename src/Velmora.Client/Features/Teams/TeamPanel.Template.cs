namespace Velmora.Client.Features.Teams;

public sealed partial class TeamPanel
{
    public const float SideWidth = 616;

    /// <summary>The presets over the board, and at the side the role list.</summary>
    /// <param name="inTool">Stands at the end of the presets.</param>
    /// <param name="inSide">Goes under the role list, or in its place while <see cref="RoleListArea"/> is hidden.</param>
    public static Node Editor(Node? inTool = null, params IEnumerable<Node> inSide) =>
        Part<TeamPanel>(ui => Layout(ui, inTool, inSide));

    [Template(Name)]
    static Node Build(TeamPanel ui) => Layout(ui, null, []);

    static Node Layout(TeamPanel ui, Node? tool, IEnumerable<Node> side) =>
        Split(
            Column(
                    Row(
                            Use<TeamListUI>().As(out ui.TeamListUI).Grow(),
                            Use<TeamArtifactBonusTipButton>()
                                .As(out ui.TeamArtifactBonusTipButton)
                                .Named("ArtifactBonus")
                                .Hidden()
                        )
                        .Add(tool is null ? [] : [tool]),
                    Use<TeamBoardUI>()
                        .As(out ui.TeamBoardUI)
                        .Grow()
                        .With<Button>()
                        .Named("Board")
                        .OnClick(ui.OnCloseSelect)
                )
                .Gap(Space.M)
                .Grow(),
            Column([Roster(ui), .. side]).Gap(Space.M).Width(SideWidth)
        );

    static Node Roster(TeamPanel ui) =>
        Panel()
            .Grow()
            .As(out ui.RoleListArea)
            .Column(RoleListUIControl.Tiles(Use(RoleIconUI.Small)).As(out ui.RoleListUIControl).Grow());
}
