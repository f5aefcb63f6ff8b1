/*
 * Reads UTF-8 JSON token by token into a Newtonsoft tree. Parse moves to the first token,
 * ReadValue builds the value there, and ReadObject and ReadArray call it again for what they hold.
 * Each leaves the reader on the last token of its value, which the loops and the final check in
 * Parse depend on.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Velmora.Game.Common.Json;

/// <summary>Parses what comes over the wire. Unlike the reader of table cells it takes nothing but proper JSON.</summary>
public static class StrictJson
{
    /// <exception cref="JsonException">The text is not one whole JSON value.</exception>
    public static JToken Parse(string inText) => Parse(Encoding.UTF8.GetBytes(inText));

    /// <exception cref="JsonException">The bytes are not one whole JSON value.</exception>
    public static JToken Parse(ReadOnlySpan<byte> inUtf8)
    {
        var reader = new Utf8JsonReader(inUtf8);
        try
        {
            reader.Read();
            var value = ReadValue(ref reader);
            reader.Read(); // Throws when anything follows the value.
            return value;
        }
        catch (InvalidOperationException badText)
        {
            // GetString throws this type for text that is not valid Unicode. Turning it into a
            // JsonException lets TryParse answer false for it as well.
            throw new JsonException(badText.Message, badText);
        }
    }

    public static bool TryParse(string inText, [NotNullWhen(true)] out JToken? outValue)
    {
        try
        {
            outValue = Parse(inText);
            return true;
        }
        catch (JsonException)
        {
            outValue = null;
            return false;
        }
    }

    /// <summary>
    /// A whole number within 64 bits becomes a long: 7 does, while 7.0 or a larger number becomes a
    /// double.
    /// </summary>
    private static JToken ReadValue(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadObject(ref reader),
            JsonTokenType.StartArray => ReadArray(ref reader),
            JsonTokenType.String => new JValue(reader.GetString()),
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => new JValue(whole),
            JsonTokenType.Number => new JValue(reader.GetDouble()),
            JsonTokenType.True or JsonTokenType.False => new JValue(reader.GetBoolean()),
            _ => JValue.CreateNull(),
        };

    private static JObject ReadObject(ref Utf8JsonReader reader)
    {
        JObject members = [];
        // Truncated input makes Read throw, so a cut-off object never passes for a complete one.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString()!;
            reader.Read();
            // When a name occurs twice, the later value replaces the earlier.
            members[name] = ReadValue(ref reader);
        }
        return members;
    }

    private static JArray ReadArray(ref Utf8JsonReader reader)
    {
        JArray items = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader));
        return items;
    }
}
