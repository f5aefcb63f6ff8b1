/*
 * Finds the row behind a logged source ID by trying one table after another. An ID found in two
 * tables gives the row of the earlier one, so the order matters, and an ID found in none gives
 * null.
 */
namespace Velmora.Game.Account.ChangeLog;

/// <summary>The tables in which the source of a logged change can lie.</summary>
public class AllStaticDataForServer
{
    public QuestStaticData? theQuestStaticData;
    public ActivityStaticData? theActivityStaticData;
    public SceneStaticData? theSceneStaticData;
    public CommodityStaticData? theCommodityStaticData;
    public MailStaticData? theMailStaticData;
    public StoreStaticData? theStoreStaticData;

    /// <summary>
    /// The cast in the last operand lets the chain join row types that differ.
    /// </summary>
    public static object? FindFirstStaticData(string inID) =>
        QuestStaticData.GetStaticData(inID)
        ?? ActivityStaticData.GetStaticData(inID)
        ?? SceneStaticData.GetStaticData(inID)
        ?? CommodityStaticData.GetStaticData(inID)
        ?? MailStaticData.Map.GetValueOrDefault(inID)
        ?? (object?)StoreStaticData.GetStaticData(inID);
}
