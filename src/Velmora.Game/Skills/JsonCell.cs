using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Velmora.Game.Skills;

/// <summary>Parses each JSON text of the tables once; all battles share the records, so nobody may change them.</summary>
internal static class JsonCell<T>
    where T : class
{
    private static readonly Derived<ConcurrentDictionary<string, T?>> Parsed = new(() => new());
    private static readonly Derived<ConcurrentDictionary<string, ImmutableArray<T>>> Lists = new(() => new());

    public static T? Read(string inText) =>
        inText == "" ? null : Parsed.Value.GetOrAdd(inText, static text => StaticDataHelper.LoadJsonData<T>(text));

    public static T[] ReadAll(IEnumerable<string> inTexts) => [.. inTexts.Select(Read).OfType<T>()];

    /// <summary>
    /// Adds the records of a list's texts, as <see cref="ReadAll"/> of its split texts would give them; a text parsed before
    /// is looked up where it lies in the list, so that a role's summed bag is read without cutting it up.
    /// </summary>
    public static void ReadEach(string inList, List<T> outRecords)
    {
        var parsed = Parsed.Value.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var range in inList.AsSpan().Split(StaticDataHelper.DynamicSplitChar))
        {
            var text = inList.AsSpan(range);
            if (text.IsEmpty)
                continue;
            if ((parsed.TryGetValue(text, out var found) ? found : Read(text.ToString())) is { } record)
                outRecords.Add(record);
        }
    }

    /// <summary>
    /// A list cell of a table is split once too. A role's summed bag, whose list changes with its statuses, is better read
    /// with <see cref="ReadEach"/>, so that the lists of passing combinations do not pile up.
    /// </summary>
    public static ImmutableArray<T> ReadList(string inList) =>
        inList == ""
            ? []
            : Lists.Value.GetOrAdd(inList, static list => [.. ReadAll(StaticDataHelper.GetListStrings(list))]);
}
