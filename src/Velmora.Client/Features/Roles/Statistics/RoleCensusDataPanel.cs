/*
 * Shows the census of one role in a dialog with three sections: equipment sets, artifacts and
 * properties. Build places the rows and containers straight into the fields of RoleCensusDataUI,
 * which then shows the data and switches between the sections. This screen itself only opens and
 * closes, passes the data on and keeps a single tab selected.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>Tells how other players build a role.</summary>
public sealed class RoleCensusDataPanel : SessionScreen
{
    public const string Name = "Role/RoleCensusDataPanel";

    public readonly List<ToggleButton> ToggleButtonList = [];
    private RoleCensusDataUI RoleCensusDataUI;
    private RoleCensusData? RoleCensusData;

    public static void ShowPanel(RoleCensusData inData) =>
        Panels.Open<RoleCensusDataPanel>(LobbyStageControl.LobbyTopCanvas, Name, panel => panel.SetData(inData));

    /// <summary>
    /// The first tab is the one for equipment sets, because Section adds the tabs in the order in
    /// which they are built. Closing only deactivates the screen, so selecting the tab here keeps
    /// an earlier choice from carrying over if the same screen is opened again.
    /// </summary>
    public void SetData(RoleCensusData inData)
    {
        OnFuntionToggle(ToggleButtonList[0]);
        RoleCensusData = inData;
        RoleCensusDataUI.SetData(inData);
    }

    /// <summary>
    /// Selects the given tab and deselects the others in the list.
    /// </summary>
    public void OnFuntionToggle(ToggleButton inToggle) => ToggleButton.SelectOnly(ToggleButtonList, inToggle);

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// The sections share one column, and their containers are kept in separate fields so that each
    /// can be shown on its own. The eight property tiles stand in two rows of four.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleCensusDataPanel ui) =>
        Dialog("UI_Recommend_Census", ui.OnClose, width: 1440, height: 780)
            .Add(
                Part<RoleCensusDataUI>(census =>
                        Split(
                            Box(340)
                                .On(Tone.Panel.Tile)
                                .Clip()
                                .Over(Picture().Cover(y: 1).Fill().As(out census.HeadBImage)),
                            Column(
                                    Row(
                                        Section(ui, "UI_Census_Sets", census.ShowEquipSet),
                                        Section(ui, "UI_Census_Artifacts", census.ShowArtifact),
                                        Section(ui, "UI_Census_Properties", census.ShowProperty)
                                    ),
                                    Ranking<CensusEquipSetItemUI>(census.CensusEquipSetItemUIList)
                                        .As(out census.EquipSetList),
                                    Ranking<CensusArtifactItemUI>(census.CensusArtifactItemUIList)
                                        .As(out census.ArtifactList),
                                    Grid(
                                            4,
                                            Repeat(
                                                8,
                                                _ => Use<CensusPropertyItemUI>().Into(census.CensusPropertyItemUIList)
                                            )
                                        )
                                        .As(out census.PropertyList)
                                )
                                .Gap(Space.M)
                                .Grow()
                        )
                    )
                    .As(out ui.RoleCensusDataUI)
            );

    /// <summary>
    /// A tab has two handlers with separate tasks: the click shows the section's content, and the
    /// toggle event keeps the other tabs deselected.
    /// </summary>
    static Node Section(RoleCensusDataPanel ui, string key, Action show) =>
        ToggleTab(key).OnClick(show).OnToggle(ui.OnFuntionToggle).Into(ui.ToggleButtonList);

    /// <summary>
    /// Builds one row for each rank that a census can hold and adds them to the list from the top
    /// down, so that a row's index can serve as its rank.
    /// </summary>
    static Node Ranking<T>(List<T> rows)
        where T : Component =>
        Column(Repeat(RoleCensusData.RankCount, _ => Use<T>().Height(160).Into(rows))).Gap(Space.M);
}
