/*
 * Holds the points an account has in one store; the store's row is looked up by StaticID on each
 * read.
 */
namespace Velmora.Game.Store;

/// <summary>An account's points in one store.</summary>
public sealed class StoreData
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public int StorePoint;

    public StoreStaticData? StaticData => StoreStaticData.GetStaticData(StaticID);

    public static StoreData CreateStoreData(string inID, string inStoreID) =>
        new() { _id = inID, StaticID = inStoreID };
}
