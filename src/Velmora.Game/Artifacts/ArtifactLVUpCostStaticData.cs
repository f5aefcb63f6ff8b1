/*
 * Finds the experience cost for a level and a star through one text key, which GetID builds for
 * loading and lookup alike, so that the two stay in step.
 */
namespace Velmora.Game.Artifacts;

/// <summary>The experience that an artifact of one rarity needs to reach a level.</summary>
public sealed class ArtifactLVUpCostStaticData : KeyedRow<ArtifactLVUpCostStaticData>
{
    public int LV;
    public int Star;
    public int ExpCost;

    public static IReadOnlyDictionary<string, ArtifactLVUpCostStaticData> StaticDataMap => Map;

    protected override string Key => GetID(LV, Star);

    /// <summary>
    /// Level 1, star 15 gives "1_15" and level 11, star 5 gives "11_5"; without the separator both
    /// would be "115".
    /// </summary>
    public static string GetID(int inLV, int inStar) => $"{inLV}_{inStar}";

    public static ArtifactLVUpCostStaticData? GetStaticData(int inLV, int inStar) => GetStaticData(GetID(inLV, inStar));

    /// <summary>
    /// A missing row costs 0, so a caller can't tell it from a row whose cost is 0.
    /// </summary>
    public static int GetLVUpExpCost(int inLV, int inStar) => GetStaticData(inLV, inStar)?.ExpCost ?? 0;

    protected override void OnLoaded() => ID = Key;
}
