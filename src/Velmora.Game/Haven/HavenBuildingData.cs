/*
 * Pairs a building with its level and gives the building's name as text, so that it can be
 * compared with names such as those in MainBuildingName.
 */
namespace Velmora.Game.Haven;

/// <summary>One building with its level, as the screens show it.</summary>
public sealed class HavenBuildingData
{
    /// <summary>
    /// The names must match the enum members exactly. In HavenBuildStaticData each of these has a
    /// first need of 0, so it starts at level 1 or higher.
    /// </summary>
    public static readonly IReadOnlyList<string> MainBuildingName =
    [
        "Reactor",
        "IncubatorExtension",
        "Transitstations",
        "ArtisanFurnace",
        "Laboratory",
    ];

    public EHavenBuilding Building;
    public int LV;

    public string BuildingString => Building.ToString();

    public static HavenBuildingData CreateData(int inLV, EHavenBuilding inBuilding) =>
        new() { LV = inLV, Building = inBuilding };
}
