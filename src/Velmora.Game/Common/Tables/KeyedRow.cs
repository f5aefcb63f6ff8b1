namespace Velmora.Game.Common.Tables;

/// <summary>A row that is looked up by a text.</summary>
public abstract class KeyedRow<TRow> : StaticRow<TRow>
    where TRow : KeyedRow<TRow>, new()
{
    private static readonly Derived<Dictionary<string, TRow>> ByKey = new(Index);

    public string ID = "";

    /// <summary>In table order; a later row with the same key takes the place of the earlier one.</summary>
    public static IReadOnlyDictionary<string, TRow> Map => ByKey.Value;

    protected virtual string Key => ID;

    public static TRow? GetStaticData(string? inID) =>
        inID is not null && ByKey.Value.TryGetValue(inID, out var row) ? row : null;

    /// <summary>The rows of the given keys in their order, without those that are unknown.</summary>
    public static List<TRow> GetStaticDataList(IEnumerable<string> inIDs) =>
        [.. inIDs.Select(GetStaticData).OfType<TRow>()];

    private static Dictionary<string, TRow> Index()
    {
        Dictionary<string, TRow> map = [];
        foreach (var row in Rows)
            map[row.Key] = row;
        return map;
    }
}
