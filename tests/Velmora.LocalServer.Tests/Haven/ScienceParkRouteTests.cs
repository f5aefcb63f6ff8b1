/*
 * Checks that upgrading and resetting the science park bring its buildings to the levels that the
 * captain level has earned. Each test logs in with levels set by hand, sends one building's name
 * to a route, and compares the list of levels in the reply with the one the account keeps. Refused
 * requests must leave those levels as they were.
 */
namespace Velmora.LocalServer.Tests.Haven;

public sealed class ScienceParkRouteTests : RouteTest
{
    private static readonly Route Upgrade = HavenScienceParkRoutes.UpgradeHavenScienceParkBuild;
    private static readonly Route Reset = HavenScienceParkRoutes.ResetHavenScienceParkBuild;

    private List<int> Levels => Account.HavenScienceParkData.BuildingLVs;

    [Fact]
    public void AnUpgradeGivesOnlyWhatTheCaptainLevelHasEarned()
    {
        LogIn(adjust: it =>
        {
            it.SetLevel(45);
            (
                it.Account.HavenScienceParkData.TechnologyAcademyBuildingLV,
                it.Account.HavenScienceParkData.IngredientStorageBuildingLV
            ) = (0, 0);
        });
        var money = Account.ItemContainer.GetItemCount("1");

        var result = Call<HavenScienceParkBuildingUpgradeResult>(
            Upgrade,
            HavenBuildRequest.Create("TechnologyAcademy")
        );
        // Two buildings started at 0, yet one request naming TechnologyAcademy leaves the whole
        // list at 2.
        Assert.Equal([2, 2, 2], result.HavenScienceParkData.BuildingLVs);
        Assert.Equal([2, 2, 2], Levels);

        // IngredientStorage already has its earned level, so asking for more is refused. The money
        // check below shows that the upgrade was free too.
        AssertRefused("NeedAccountLV", Upgrade, HavenBuildRequest.Create("IngredientStorage"));
        Assert.Equal([2, 2, 2], Levels);
        Assert.Equal(money, Account.ItemContainer.GetItemCount("1"));
    }

    public static TheoryData<Route, string> ABuildingOutsideTheParkIsRefusedCases =>
        new() { { Upgrade, "Reactor" }, { Reset, "" } };

    [Theory]
    [MemberData(nameof(ABuildingOutsideTheParkIsRefusedCases))]
    public void ABuildingOutsideTheParkIsRefused(Route route, string building)
    {
        // Level 3 is set by hand so that an unwanted reset or upgrade would show.
        LogIn(adjust: it => it.Account.HavenScienceParkData.IngredientStorageBuildingLV = 3);
        AssertRefused("NoSuchBuilding", route, HavenBuildRequest.Create(building));
        Assert.Equal(3, Account.HavenScienceParkData.IngredientStorageBuildingLV);
    }

    [Fact]
    public void AResetPutsTheBuildingsBackToTheirEarnedLevels()
    {
        LogIn(adjust: it =>
        {
            it.SetLevel(38);
            (
                it.Account.HavenScienceParkData.LaboratoryBuildingLV,
                it.Account.HavenScienceParkData.IngredientStorageBuildingLV
            ) = (3, 3);
        });
        var result = Call<HavenScienceParkBuildingResetResult>(Reset, HavenBuildRequest.Create("Laboratory"));
        // Only Laboratory was named, but IngredientStorage, also set to 3, comes down as well: no
        // 3 is left.
        Assert.Equal([2, 1, 1], result.HavenScienceParkData.BuildingLVs);
        Assert.Equal([2, 1, 1], Levels);
    }
}
