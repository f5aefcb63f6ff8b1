using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Game.Common.Json;

public sealed partial class JsonSerializer
{
    private static readonly JsonWriterOptions TextOptions = new()
    {
        // The text is stored and read back, never put into a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    /// <summary>
    /// The text of <see cref="SerializeToJson"/> without building its tree first, which takes a large account four
    /// times as long. It reads back as the same tree.
    /// </summary>
    public string SerializeToText(object inRecord) => SerializeToText(inRecord, null);

    /// <summary>
    /// As <see cref="SerializeToText(object)"/>, but a record found in <paramref name="inKnownTexts"/> (by reference) is
    /// written as the text given for it, which must be its own: a large text whose parts seldom change need not be
    /// worked out whole each time.
    /// </summary>
    public string SerializeToText(object inRecord, IReadOnlyDictionary<object, string>? inKnownTexts)
    {
        // Each thread keeps its buffer, so that a server that saves many records a second leaves only their texts.
        var buffer = t_Buffer ?? new ArrayBufferWriter<byte>(4096);
        t_Buffer = null;
        try
        {
            using (var writer = new Utf8JsonWriter(buffer, TextOptions))
                WriteRecord(writer, inRecord, inKnownTexts);
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            buffer.ResetWrittenCount();
            if (buffer.Capacity <= MostBufferKept)
                t_Buffer = buffer;
        }
    }

    private const int MostBufferKept = 256 << 10;

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? t_Buffer;

    private void WriteRecord(Utf8JsonWriter writer, object record, IReadOnlyDictionary<object, string>? known)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            var value = field.Read(record);
            if (IsLeftOut(value))
                continue;
            writer.WritePropertyName(GetKey(field.Info.Name));
            WriteValue(writer, value!, known);
        }
        writer.WriteEndObject();
    }

    /// <summary>What <see cref="SerializeToObject"/> gives none for.</summary>
    private static bool IsLeftOut(object? value) =>
        value is null or (not JToken and (IDictionary { Count: 0 } or IList { Count: 0 }));

    private void WriteValue(Utf8JsonWriter writer, object? value, IReadOnlyDictionary<object, string>? known)
    {
        switch (value)
        {
            case var _ when IsLeftOut(value):
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                WriteFraction(writer, number, number.ToString("R", CultureInfo.InvariantCulture));
                break;
            case double number:
                WriteFraction(writer, number, number.ToString("R", CultureInfo.InvariantCulture));
                break;
            case bool flag:
                writer.WriteNumberValue(flag ? 1 : 0);
                break;
            case Enum member:
                writer.WriteStringValue(member.ToString());
                break;
            case DateTime time:
                writer.WriteStringValue(time.ToString(DatePattern, StaticDataHelper.Culture));
                break;
            case IConvertible other:
                writer.WriteStringValue(other.ToString(CultureInfo.InvariantCulture));
                break;
            case JToken tree:
                writer.WriteRawValue(tree.ToWireText(), skipInputValidation: false);
                break;
            case IDictionary map:
                writer.WriteStartObject();
                foreach (DictionaryEntry entry in map)
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
                    WriteValue(writer, entry.Value, known);
                }
                writer.WriteEndObject();
                break;
            case IEnumerable items:
                writer.WriteStartArray();
                foreach (var item in items)
                    WriteValue(writer, item, known);
                writer.WriteEndArray();
                break;
            default:
                if (known is not null && known.TryGetValue(value!, out var ownText))
                    writer.WriteRawValue(ownText, skipInputValidation: true);
                else
                    WriteRecord(writer, value!, known);
                break;
        }
    }

    /// <summary>Like the tree's text: a whole number keeps its ".0", so that it reads back as a fraction, and one that is none is a text.</summary>
    private static void WriteFraction(Utf8JsonWriter writer, double number, string text)
    {
        if (!double.IsFinite(number))
            writer.WriteStringValue(text);
        else
            writer.WriteRawValue(
                text.AsSpan().IndexOfAny('.', 'E', 'e') < 0 ? text + ".0" : text,
                skipInputValidation: true
            );
    }
}
