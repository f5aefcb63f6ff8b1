/*
 * Builds the dialog around a recycling row of building cards, sized by the card's own constants,
 * and hands the row to BuildItemUIList for Init to fill.
 */
namespace Velmora.Client.Features.Haven.Buildings;

public sealed partial class HavenBuildingPanel
{
    /// <summary>
    /// Registered under the same Name with which ShowPanel opens the screen. The guide is attached
    /// to the card inside the row, so the tutorial can point at a building.
    /// </summary>
    [Template(Name)]
    static Node Build(HavenBuildingPanel ui) =>
        Dialog("UI_Haven_BuildingsTitle", ui.OnClose, width: 1560, height: 820)
            .Column(
                RecyclingRow(
                        HavenBuildItemUI.Width,
                        HavenBuildItemUI.Height,
                        Use<HavenBuildItemUI>()
                            .Guide(
                                "HavenBuildItemUI.Building",
                                ETutorialUIDataType.HavenBuilding,
                                ETutorialUIDataType.HavenBuilding
                            )
                    )
                    .Gap(Space.M)
                    .As(out ui.BuildItemUIList)
                    .Grow()
            );
}
