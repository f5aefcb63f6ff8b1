namespace Velmora.LocalServer.Haven;

/// <summary>
/// The science park's buildings, whose levels follow the Captain level: an upgrade brings a building up to the level
/// that the Captain has earned for it, and a reset puts all three back to exactly those levels. Neither costs anything.
/// </summary>
public sealed class HavenScienceParkHandler : RouteHandler
{
    public const string NoSuchBuilding = "NoSuchBuilding";
    public const string NeedAccountLV = "NeedAccountLV";

    public HavenScienceParkBuildingUpgradeResult UpgradeHavenScienceParkBuild(HavenBuildRequest inRequest)
    {
        var park = Account.HavenScienceParkData;
        var before = LevelOf(park, inRequest.BuildName);
        park.RefreshBuildingLV(Account.Info.LV);
        Require(LevelOf(park, inRequest.BuildName) > before, NeedAccountLV);
        return Answer(new HavenScienceParkBuildingUpgradeResult { HavenScienceParkData = park });
    }

    public HavenScienceParkBuildingResetResult ResetHavenScienceParkBuild(HavenBuildRequest inRequest)
    {
        var park = Account.HavenScienceParkData;
        LevelOf(park, inRequest.BuildName);
        park.RefreshBuildingLV(Account.Info.LV);
        return Answer(new HavenScienceParkBuildingResetResult { HavenScienceParkData = park });
    }

    private static int LevelOf(HavenScienceParkData park, string name) =>
        park.BuildingList.Find(building => building.BuildingString == name)?.LV ?? throw new Refusal(NoSuchBuilding);
}
