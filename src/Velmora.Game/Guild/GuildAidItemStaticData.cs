namespace Velmora.Game.Guild;

/// <summary>How much aid can be asked for and given of the items that carry one tag.</summary>
public sealed class GuildAidItemStaticData : KeyedRow<GuildAidItemStaticData>
{
    public int MaxCount;
    public int PerSupportCount;
    public int RewardCount;

    public static IReadOnlyDictionary<string, GuildAidItemStaticData> StaticDataMap => Map;
    public static List<string> AllStaticIDList => [.. Map.Keys];

    public static GuildAidItemStaticData? GetStaticData(ItemStaticData? inItem) =>
        inItem is null ? null : Map.Values.FirstOrDefault(row => inItem.TagSet.Contains(row.ID));
}
