namespace Velmora.LocalServer.Haven;

/// <summary>The stages that open the Haven's facilities, and the building routes that every facility shares.</summary>
public static class HavenGates
{
    public const string Locked = "HavenLocked";
    public const string UnknownBuilding = "HavenUnknownBuilding";
    public const string BuildingNotReady = "HavenBuildingNotReady";

    public const string HavenScene = "1_1_8";
    public const string StarForceLabScene = "1_2_5";
    public const string HighCommandScene = "1_4_5";
    public const string SteelStoreScene = "1_5_10";

    public static bool IsPassed(AccountData inAccount, string inSceneID) =>
        inAccount.SceneDataContainer.GetSceneDataByStaticID(inSceneID) is { HasPass: true };

    /// <summary>Refuses a facility whose stage, or the Haven's own, has not been passed.</summary>
    public static void RequireOpen(AccountData inAccount, string inSceneID) =>
        Ledger.Require(IsPassed(inAccount, HavenScene) && IsPassed(inAccount, inSceneID), Locked);

    /// <summary>
    /// Levels follow the account level alone: an upgrade brings the named building up to the level that the account has
    /// reached and is refused when it is there already; a reset sets all three to that level again.
    /// </summary>
    public static void Rebuild(
        HavenFacilityData inFacility,
        AccountData inAccount,
        string? inBuildName,
        bool inIsUpgrade
    )
    {
        var building = inFacility.BuildingList.Find(each => each.BuildingString == inBuildName);
        Ledger.Require(building is not null, UnknownBuilding);
        inFacility.RefreshBuildingLV(inAccount.Info.LV);
        if (inIsUpgrade)
            Ledger.Require(
                inFacility.BuildingList.Find(each => each.Building == building.Building)!.LV > building.LV,
                BuildingNotReady
            );
    }
}
