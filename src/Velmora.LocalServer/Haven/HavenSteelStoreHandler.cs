/*
 * Upgrades or resets a named building of the account's steel store; both routes share one path,
 * differ only in its flag, and answer with the whole store.
 */
namespace Velmora.LocalServer.Haven;

/// <summary>The steel store's buildings, which follow the account level. Its goods are bought in the store.</summary>
public sealed class HavenSteelStoreHandler : RouteHandler
{
    public HavenSteelStoreBuildingUpgradeResult UpgradeHavenSteelStoreBuild(HavenBuildRequest inRequest) =>
        Answer(new HavenSteelStoreBuildingUpgradeResult { HavenSteelStoreData = Rebuilt(inRequest, true) });

    public HavenSteelStoreBuildingResetResult ResetHavenSteelStoreBuild(HavenBuildRequest inRequest) =>
        Answer(new HavenSteelStoreBuildingResetResult { HavenSteelStoreData = Rebuilt(inRequest, false) });

    private HavenSteelStoreData Rebuilt(HavenBuildRequest request, bool isUpgrade)
    {
        // Comes before the store is touched, so a throw here leaves its id and buildings
        // unchanged.
        HavenGates.RequireOpen(Account, HavenGates.SteelStoreScene);
        var store = Account.HavenSteelStoreData;
        // Only a null id is filled, from the account's own; an existing one stays.
        store._id ??= Account.Info._id;
        HavenGates.Rebuild(store, Account, request.BuildName, isUpgrade);
        return store;
    }
}
