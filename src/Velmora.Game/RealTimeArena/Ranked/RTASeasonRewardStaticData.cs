namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>What one level of ranked play earns at the end of one season.</summary>
public sealed class RTASeasonRewardStaticData : KeyedRow<RTASeasonRewardStaticData>
{
    public int LV;
    public string Season = "";
    public string Drops = "";

    public static IReadOnlyDictionary<string, RTASeasonRewardStaticData> StaticDataMap => Map;

    public static string GetID(int inLV, string inSeason) => $"{inLV}-{inSeason}";

    public static RTASeasonRewardStaticData? GetStaticData(int inLV, string inSeason) =>
        GetStaticData(GetID(inLV, inSeason));

    protected override void OnLoaded() => ID = GetID(LV, Season);
}
