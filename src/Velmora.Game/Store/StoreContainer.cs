/*
 * Finds an account's store entries by StaticID and merges in updated ones by _id.
 */
namespace Velmora.Game.Store;

/// <summary>An account's entries for the stores that keep points.</summary>
public sealed class StoreContainer
{
    public List<StoreData> Stores = [];

    public StoreData? GetStoreByID(string inStoreID) => Stores.Find(store => store.StaticID == inStoreID);

    public void RefreshStore(StoreData inStore) => RefreshStores([inStore]);

    /// <summary>
    /// Entries with a matching _id are replaced and the new ones go to the end, so the order can
    /// change.
    /// </summary>
    public void RefreshStores(IReadOnlyList<StoreData> inStores) =>
        Stores = [.. Stores.Where(held => inStores.All(store => store._id != held._id)), .. inStores];
}
