/*
 * Holds the reward rows of all passes, keyed by activity and rank together. Two derived values
 * build on the tables: a lookup of rows by activity, which gives the last rank of a pass, and a
 * map from spent items to points.
 */
namespace Velmora.Game.Events.BattlePasses;

/// <summary>The free and the premium reward of one rank of one battle pass.</summary>
public sealed class BattlePassStaticData : KeyedRow<BattlePassStaticData>
{
    private static readonly Derived<ILookup<string, BattlePassStaticData>> ByActivity = new(() =>
        Map.Values.ToLookup(row => row.ActivityID)
    );

    private static readonly Derived<Dictionary<string, int>> PointSources = new(InitItemIDPointMap);

    public int Rank;
    public string ActivityID = "";
    public string FreeDrop = "";
    public string PremiumDrop = "";

    public static IReadOnlyDictionary<string, BattlePassStaticData> StaticDataMap => Map;

    /// <summary>The items whose spending earns points, with what each is worth.</summary>
    public static IReadOnlyDictionary<string, int> ItemIDPointMap => PointSources.Value;

    protected override bool IsUsable => ActivityID.Length > 0;

    /// <summary>
    /// Rank 3 of activity "A" becomes "A_3"; OnLoaded and GetStaticData both rely on this format.
    /// </summary>
    public static string CreateID(string inActivityID, int inRank) => $"{inActivityID}_{inRank}";

    public static BattlePassStaticData? GetStaticData(string inActivityID, int inRank) =>
        GetStaticData(CreateID(inActivityID, inRank));

    public static List<BattlePassStaticData> GetStaticDataListByActivity(string inActivityID) =>
        [.. ByActivity.Value[inActivityID]];

    /// <summary>
    /// The cast to a nullable lets an activity without rows give 0, where Max would otherwise
    /// throw; such a pass counts as being at its highest rank.
    /// </summary>
    public static int MaxRank(string inActivityID) => ByActivity.Value[inActivityID].Max(row => (int?)row.Rank) ?? 0;

    /// <summary>
    /// The count is widened to long before multiplying, so a large purchase does not overflow int.
    /// </summary>
    public static CostInfo BuyRankCostInfo(int inCount) =>
        new()
        {
            Items =
            [
                ItemData.CreateTempItemData(
                    PublicVariableStaticData.BattlePassBuyRankCostItemID,
                    (long)inCount * PublicVariableStaticData.BattlePassBuyRankCostCount
                ),
            ],
        };

    /// <summary>
    /// Replaces any ID in the row by the one that lookups compute.
    /// </summary>
    protected override void OnLoaded() => ID = CreateID(ActivityID, Rank);

    private static Dictionary<string, int> InitItemIDPointMap() =>
        new()
        {
            [ItemStaticData.EnergyItemID] = PublicVariableStaticData.BattlePassEnergyPoint,
            [ItemStaticData.PVPEnterItemID] = PublicVariableStaticData.BattlePassPVPEnterPoint,
            [ItemStaticData.AbyssItemID] = PublicVariableStaticData.BattlePassAbyssPoint,
        };
}
