/*
 * Works by text replacement over the whole JSON, name after name in the order added, so both ends
 * must add the same classes in the same order to agree on the numbers.
 */
namespace Velmora.Game.Common.Json;

/// <summary>Shortens the keys of a JSON text to numbers, and drops members that are 0.</summary>
public static class JsonCompress
{
    public static OrderedDictionary<string, string> KeyMap { get; } = [];
    public static int Count { get; private set; }

    public static void AddClass(Type inType)
    {
        foreach (var name in JsonSerializer.FieldNamesOf(inType))
            KeyMap[$"\"{name}\":"] = $"\"{Count++}\":";
    }

    /// <summary>
    /// With Level as key 0, "Level":0, vanishes and "Level":5 becomes "0":5. A zero in last place
    /// has no comma after it and stays.
    /// </summary>
    public static string Compress(string inJson) =>
        KeyMap.Aggregate(inJson, (text, key) => text.Replace(key.Key + "0,", "").Replace(key.Key, key.Value));

    public static string DeCompress(string inText) =>
        KeyMap.Aggregate(inText, (text, key) => text.Replace(key.Value, key.Key));

    internal static void Clear()
    {
        KeyMap.Clear();
        Count = 0;
    }
}
