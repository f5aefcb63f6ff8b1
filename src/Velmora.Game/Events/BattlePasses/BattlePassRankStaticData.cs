namespace Velmora.Game.Events.BattlePasses;

/// <summary>The points that it takes to climb to a rank, in every battle pass.</summary>
public sealed class BattlePassRankStaticData : KeyedRow<BattlePassRankStaticData>
{
    public int Rank;
    public int ExpToNextRank;

    public static IReadOnlyDictionary<string, BattlePassRankStaticData> StaticDataMap => Map;

    public static int MaxRankValue => Rows.Max(row => (int?)row.Rank) ?? 0;

    protected override string Key => $"{Rank}";

    public static BattlePassRankStaticData? GetStaticData(int inRank) => GetStaticData($"{inRank}");
}
