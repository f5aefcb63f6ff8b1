namespace Velmora.Game.Guild;

/// <summary>A guild level: where it ends and how many members it allows.</summary>
public sealed class GuildLevelStaticData : KeyedRow<GuildLevelStaticData>
{
    public int Level = 1;

    /// <summary>The running total of experience at which the level ends.</summary>
    public int ExpToNextLevel = 1300;
    public int MaxMemberCount = 16;

    public static IReadOnlyDictionary<string, GuildLevelStaticData> StaticDataMap => Map;

    protected override string Key => $"{Level}";

    public static GuildLevelStaticData? GetStaticData(int inLevel) => GetStaticData($"{inLevel}");

    public static GuildLevelStaticData? GetStaticDataByExp(int inExp)
    {
        var levels = Map.Values.OrderBy(row => row.ExpToNextLevel).ToList();
        return levels.Find(row => row.ExpToNextLevel > inExp) ?? levels.LastOrDefault();
    }
}
