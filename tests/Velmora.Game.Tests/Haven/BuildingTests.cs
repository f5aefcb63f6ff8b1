/*
 * Checks how the haven's facilities grow with the account level and which texts and pictures their
 * buildings show. RefreshBuildingLV sets a facility's three building levels and reports whether
 * any of them changed, and the announcement table in HavenBuildStaticData must agree with it at
 * every account level tried. NewHaven supplies fresh facilities in a fixed order that the expected
 * values rely on.
 */
namespace Velmora.Game.Tests.Haven;

public sealed class BuildingTests : GameTest
{
    /// <summary>
    /// Each group of digits is one facility in NewHaven's order, and each digit one building's
    /// level. At account level 16 the reactor stands at 111, and level 17 lifts its first building
    /// to 2.
    /// </summary>
    [Theory]
    [InlineData(1, "100 100 100 100 200")]
    [InlineData(16, "111 111 100 100 200")]
    [InlineData(17, "211 111 100 100 200")]
    [InlineData(31, "221 221 221 100 200")]
    [InlineData(38, "221 221 221 221 211")]
    [InlineData(39, "221 221 221 221 211")]
    [InlineData(49, "322 322 322 322 222")]
    [InlineData(50, "322 322 322 322 322")]
    [InlineData(59, "333 333 333 333 332")]
    [InlineData(60, "333 333 333 333 333")]
    public void BuildingsGrowWithTheAccount(int accountLV, string expected)
    {
        var haven = NewHaven();
        foreach (var facility in haven)
            facility.RefreshBuildingLV(accountLV);

        Assert.Equal(expected, string.Join(' ', haven.Select(facility => string.Concat(facility.BuildingLVs))));
    }

    [Theory]
    [InlineData(0, "UI_Tutorial_ReactorTitle", "9 11 17 21 41 46 51 56")]
    [InlineData(1, "UI_Tutorial_StarForceLabTitle", "13 15 19 23 42 47 52 57")]
    [InlineData(2, "UI_Tutorial_DispatchTitle", "25 27 29 31 43 48 53 58")]
    [InlineData(3, "UI_Tutorial_HavenSteelStoreTitle", "33 34 35 36 44 49 54 59")]
    [InlineData(4, "UI_Tutorial_HavenScienceParkTitle", "37 38 40 45 50 55 60")]
    public void AFacilityIsAnnouncedExactlyWhenItGrows(int facility, string title, string levels)
    {
        var accountLVs = Enumerable.Range(1, 70);

        // The facility is created once, when the delegate is made, so the same object climbs
        // through levels 1 to 70 in order. Starting anew for each level would report growth at
        // nearly all of them. The range runs past 60 to show that nothing grows after that.
        Assert.Equal(levels, string.Join(' ', accountLVs.Where(NewHaven()[facility].RefreshBuildingLV)));
        Assert.Equal(
            levels,
            string.Join(' ', accountLVs.Where(lv => HavenBuildStaticData.GetUpgradeBuildName(lv) == title))
        );
        // Level 39 is in none of the five lists, so no facility is announced.
        Assert.Equal("", HavenBuildStaticData.GetUpgradeBuildName(39));
    }

    [Fact]
    public void ABuildingsTextsAndPicturesFollowItsLevel()
    {
        var texts = HavenBuildStaticData.GetBuildTextMap("Transitstations");

        Assert.Equal(11, texts.Count);
        // The tips are keyed by level, and NeedLV2 holds the account level that brings level 2:
        // 29, one of the high command's growth levels above.
        Assert.Equal(
            ["UI_Haven_TransitstationTipsLv2", "UI/Image/UI_haven[UI88_tecbuildin0203]", "29"],
            [texts["2"], texts["Icon3"], texts["NeedLV2"]]
        );
    }

    // A facility's main building wears the second set, its other two the first and the third.
    [Theory]
    [InlineData("EnergyStorage", 1)]
    [InlineData("Reactor", 2)]
    [InlineData("Fusion", 3)]
    [InlineData("TimeBlessing", 3)]
    [InlineData("ProbabilityBlessing", 1)]
    [InlineData("IncubatorExtension", 2)]
    [InlineData("Administation", 1)]
    [InlineData("Transitstations", 2)]
    [InlineData("Barracks", 3)]
    [InlineData("ExtendWorkshop", 1)]
    [InlineData("ArtisanFurnace", 2)]
    [InlineData("BlacksmithDormitory", 3)]
    [InlineData("TechnologyAcademy", 1)]
    [InlineData("Laboratory", 2)]
    [InlineData("IngredientStorage", 3)]
    public void ABuildingShowsThePicturesOfItsSet(string building, int set)
    {
        var texts = HavenBuildStaticData.GetBuildTextMap(building);

        // The first number in the picture name is the set and the second the building's level.
        Assert.Equal(
            [
                $"UI/Image/UI_haven[UI88_tecbuildin0{set}01]",
                $"UI/Image/UI_haven[UI88_tecbuildin0{set}02]",
                $"UI/Image/UI_haven[UI88_tecbuildin0{set}03]",
            ],
            [texts["Icon1"], texts["Icon2"], texts["Icon3"]]
        );
    }

    /// <summary>
    /// The order matters: the tests address facilities by index 0 to 4 and list their levels in
    /// this sequence.
    /// </summary>
    private static HavenFacilityData[] NewHaven() =>
        [
            new HavenReactorData(),
            new HavenStarForceLabData(),
            new HavenHighCommandData(),
            new HavenSteelStoreData(),
            new HavenScienceParkData(),
        ];
}
