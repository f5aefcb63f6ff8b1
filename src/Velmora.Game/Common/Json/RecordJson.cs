namespace Velmora.Game.Common.Json;

/// <summary>Short ways to the wire serializer.</summary>
public static class RecordJson
{
    public static JObject ToJson(this object inRecord) => JsonSerializer.s_JsonSerializer.SerializeToJson(inRecord);

    public static T ToRecord<T>(this JObject inJson) => JsonSerializer.s_JsonSerializer.Deserialize<T>(inJson)!;

    /// <summary>None for a tree that does not read as such a record, as outside input may not.</summary>
    public static T? ToRecordOrNull<T>(this JObject inJson)
        where T : class
    {
        try
        {
            return inJson.ToRecord<T>();
        }
        catch (Exception problem) when (problem is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>The text of <see cref="ToJson"/>, written at once.</summary>
    public static string ToJsonText(this object inRecord) => JsonSerializer.s_JsonSerializer.SerializeToText(inRecord);

    /// <summary>The tree as it goes over the wire, without any layout.</summary>
    public static string ToWireText(this JToken inJson) => inJson.ToString(Newtonsoft.Json.Formatting.None);

    /// <summary>A copy of everything that travels. Fields that do not travel start anew.</summary>
    public static T DeepClone<T>(this T inRecord)
        where T : class => (T)JsonSerializer.s_JsonSerializer.Deserialize(inRecord.GetType(), inRecord.ToJson())!;
}
