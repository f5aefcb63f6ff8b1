/*
 * Checks that a haven door's picture follows from its building and level, with no two doors
 * sharing one.
 */
namespace Velmora.Client.Tests.Haven;

public sealed class HavenDoorTests : GameTest
{
    private static readonly EHavenBuilding[] MainBuildings =
    [
        EHavenBuilding.Reactor,
        EHavenBuilding.IncubatorExtension,
        EHavenBuilding.Transitstations,
        EHavenBuilding.ArtisanFurnace,
        EHavenBuilding.Laboratory,
    ];

    [Fact]
    public void TheFiveDoorsShowFiveDifferentBuildingsAtEachLevel()
    {
        var doors = (int[])[1, 2, 3];
        var pictures = doors
            .Select(lv => MainBuildings.Select(main => HavenPanel.DoorArt(HavenBuildingData.CreateData(lv, main))))
            .ToList();

        // Five different pictures within a level are not enough; the 15 over all three levels must
        // differ as well.
        Assert.All(pictures, atOneLevel => Assert.Equal(5, atOneLevel.Distinct().Count()));
        Assert.Equal(15, pictures.SelectMany(atOneLevel => atOneLevel).Distinct().Count());
        // First and Last rely on the order of MainBuildings, which starts with Reactor and ends
        // with Laboratory.
        Assert.Equal(
            ["UI/Image/UI_haven[Reactor1]", "UI/Image/UI_haven[Laboratory3]"],
            [pictures[0].First(), pictures[2].Last()]
        );
    }

    /// <summary>
    /// Level 0 means not built.
    /// </summary>
    [Fact]
    public void ADoorWhoseBuildingIsNotBuiltShowsTheEmptyLot() =>
        Assert.Equal(
            "UI/Image/UI_haven[UI88_tecbuildin0200]",
            HavenPanel.DoorArt(HavenBuildingData.CreateData(0, EHavenBuilding.Reactor))
        );
}
