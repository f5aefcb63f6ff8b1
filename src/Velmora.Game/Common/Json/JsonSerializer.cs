/*
 * Writes records as JSON trees and keeps the two maps between field names and short keys that
 * writing and reading share. SerializeToJson walks a record's fields and asks SerializeToObject
 * for each value, which recurses into nested records, lists and maps. Keys come from AddClass,
 * AddField or ReadMatchString, and all three end in AddKey. Register them before any JSON is
 * written or read: a reader without the writer's keys does not recognise the shortened members.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;

namespace Velmora.Game.Common.Json;

/// <summary>The wire format: turns a record into a JSON tree and back, field by field. Safe from any thread.</summary>
public sealed partial class JsonSerializer
{
    public static readonly JsonSerializer s_JsonSerializer = new();
    public static readonly ConcurrentDictionary<string, string> s_FieldNameToKeyMap = [];
    public static readonly ConcurrentDictionary<string, string> s_FieldKeyToNameMap = [];

    /// <summary>
    /// When a date is written, the slash stands for the culture's own date separator, so the text
    /// can differ by language.
    /// </summary>
    private const string DatePattern = "yyyy/M/d H:m:s";

    private static readonly ConcurrentDictionary<Type, RecordField[]> s_CacheFieldInfoMap = [];

    private JsonSerializer() { }

    public static bool IsUseKey { get; set; } = true;

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(inRecord))]
    public JObject? SerializeToJson(object? inRecord)
    {
        if (inRecord is null)
            return null;

        JObject json = [];
        foreach (var field in FieldsOf(inRecord.GetType()))
        {
            if (SerializeToObject(field.Read(inRecord)) is { } value)
                json[GetKey(field.Info.Name)] = value;
        }
        return json;
    }

    /// <summary>Gives none for what is left out: an absent value, an empty list and an empty map.</summary>
    public JToken? SerializeToObject(object? inValue) =>
        inValue switch
        {
            null => null,
            string text => new JValue(text),
            int number => new JValue(number),
            long number => new JValue(number),
            float number => new JValue(number),
            double number => new JValue(number),
            bool flag => new JValue(flag ? 1 : 0),
            Enum member => new JValue(member.ToString()),
            DateTime time => new JValue(time.ToString(DatePattern, StaticDataHelper.Culture)),
            IConvertible other => new JValue(other.ToString(CultureInfo.InvariantCulture)),
            JToken tree => tree.DeepClone(),
            IDictionary map => map.Count == 0 ? null : WriteMap(map),
            IList list => list.Count == 0 ? null : WriteItems(list),
            IEnumerable set => WriteItems(set),
            _ => SerializeToJson(inValue),
        };

    /// <summary>
    /// A name without a key stands for itself, so unregistered fields still travel.
    /// </summary>
    public static string GetKey(string inFieldName) =>
        IsUseKey && s_FieldNameToKeyMap.TryGetValue(inFieldName, out var key) ? key : inFieldName;

    public static void AddClass(Type inType)
    {
        foreach (var name in FieldNamesOf(inType))
            AddField(name);
    }

    public static void AddField(string inFieldName)
    {
        // Counting and adding must be one step, or two threads in here could give two names the
        // same key. With three names registered, the next gets "3".
        lock (s_FieldNameToKeyMap)
            AddKey(inFieldName, s_FieldNameToKeyMap.Count.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Takes short keys from lines of "name,key".</summary>
    public static void ReadMatchString(string inText)
    {
        foreach (var line in StaticDataHelper.SplitLines(inText))
        {
            // Columns after the second are ignored, and a line without a comma is skipped.
            if (line.Split(',') is [var name, var key, ..])
                AddKey(name, key);
        }
    }

    internal static IEnumerable<string> FieldNamesOf(Type type) => FieldsOf(type).Select(field => field.Info.Name);

    /// <summary>
    /// Reflection over a type is costly, so its field list is kept once worked out.
    /// </summary>
    private static RecordField[] FieldsOf(Type type) => s_CacheFieldInfoMap.GetOrAdd(type, RecordField.Of);

    private static void AddKey(string name, string key)
    {
        // The first key for a name wins and later ones are ignored, so classes that share a field
        // name share its key.
        if (s_FieldNameToKeyMap.TryAdd(name, key))
            s_FieldKeyToNameMap[key] = name;
    }

    private JArray WriteItems(IEnumerable items)
    {
        JArray json = [];
        // An item with nothing to write becomes a JSON null, which keeps later items in their
        // places: [[1],[]] is written as [[1],null].
        foreach (var item in items)
            json.Add(SerializeToObject(item) ?? JValue.CreateNull());
        return json;
    }

    private JObject WriteMap(IDictionary map)
    {
        JObject json = [];
        // As with items, an entry whose value is empty is written as null, so that its key is not
        // lost.
        foreach (DictionaryEntry entry in map)
            json[Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!] =
                SerializeToObject(entry.Value) ?? JValue.CreateNull();
        return json;
    }
}
