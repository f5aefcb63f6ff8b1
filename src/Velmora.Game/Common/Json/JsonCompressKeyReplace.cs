/*
 * Walks a JSON tree depth first and renames each object member whose name is in the chosen map,
 * leaving the others as they are. The tree passed in is itself changed and returned, so a caller
 * that still needs the former names must copy it first.
 */
namespace Velmora.Game.Common.Json;

/// <summary>Swaps field names and the serializer's short keys throughout a JSON tree, in place.</summary>
public sealed class JsonCompressKeyReplace
{
    public static JsonCompressKeyReplace Instance { get; } = new();

    public T NameToKey<T>(T inJson)
        where T : JToken => Rename(inJson, JsonSerializer.s_FieldNameToKeyMap);

    public T KeyToName<T>(T inJson)
        where T : JToken => Rename(inJson, JsonSerializer.s_FieldKeyToNameMap);

    public object? NameToKeyObj(object? inValue) => inValue is JToken json ? NameToKey(json) : inValue;

    public object? KeyToNameObj(object? inValue) => inValue is JToken json ? KeyToName(json) : inValue;

    private static T Rename<T>(T json, IReadOnlyDictionary<string, string> names)
        where T : JToken
    {
        // The list is a snapshot, since renaming removes and adds members while the loop runs.
        foreach (var child in json.Children().ToList())
        {
            Rename(child, names);
            if (json is JObject owner && child is JProperty member && names.TryGetValue(member.Name, out var name))
            {
                member.Remove();
                owner[name] = member.Value;
            }
        }
        return json;
    }
}
