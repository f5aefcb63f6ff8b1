using System.Collections.Concurrent;

namespace Velmora.Game.Skills;

/// <summary>Parses each JSON text of the tables once; all battles share the records, so nobody may change them.</summary>
internal static class JsonCell<T>
    where T : class
{
    private static readonly Derived<ConcurrentDictionary<string, T?>> Parsed = new(() => new());

    public static T? Read(string inText) =>
        inText == "" ? null : Parsed.Value.GetOrAdd(inText, static text => StaticDataHelper.LoadJsonData<T>(text));

    public static T[] ReadAll(IEnumerable<string> inTexts) => [.. inTexts.Select(Read).OfType<T>()];

    public static T[] ReadList(string inList) => inList == "" ? [] : ReadAll(StaticDataHelper.GetListStrings(inList));
}
