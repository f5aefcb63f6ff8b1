/*
 * Builds records from a JSON tree, steered by the declared type of each field. Deserialize creates
 * the record and passes each member it finds to ReadField, which settles nulls and wrapped
 * identifiers and leaves the rest to DeserializeToObject. That converts simple values itself and
 * sends structures to ReadStructure, which leads back to Deserialize, or to ReadMap or ReadItems,
 * for whatever is nested. A wrong shape throws, whereas an unreadable flag or date text falls back
 * to false or DateTime.MinValue.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;

namespace Velmora.Game.Common.Json;

public sealed partial class JsonSerializer
{
    // A German client writes its dates with dots, and every reader must take both.
    private static readonly string[] ReadableDates = [DatePattern, "yyyy.M.d H:m:s"];

    [return: NotNullIfNotNull(nameof(inJson))]
    public T? Deserialize<T>(JObject? inJson) => inJson is null ? default : (T)DeserializeToObject(typeof(T), inJson)!;

    /// <summary>
    /// A text whose root is proper JSON but no object gives the default of T, while malformed text
    /// throws.
    /// </summary>
    public T? DeserializeFromString<T>(string inText) => Deserialize<T>(StrictJson.Parse(inText) as JObject);

    /// <summary>A member that the JSON lacks keeps the constructor's value. One of the wrong shape throws.</summary>
    public object? Deserialize(Type inType, JObject? inJson, object? inDefault = null)
    {
        if (inJson is null)
            return null;

        // A struct goes on from the default passed in, so members that the JSON lacks keep their
        // present values. A class starts from its parameterless constructor, which need not be
        // public.
        var record = (inType.IsValueType ? inDefault : null) ?? Activator.CreateInstance(inType, nonPublic: true)!;
        foreach (var field in FieldsOf(inType))
        {
            // The full name is tried before the short key, so JSON written with or without keys
            // can be read.
            if ((inJson[field.Info.Name] ?? inJson[GetKey(field.Info.Name)]) is { } json)
                ReadField(record, field, json);
        }
        return record;
    }

    public object? DeserializeToObject(Type inType, JToken inValue, object? inDefault = null)
    {
        // A null read as int gives 0, but as int? it gives null, because creating an empty
        // nullable yields null.
        if (inValue.Type == JTokenType.Null)
            return inType.IsValueType ? Activator.CreateInstance(inType) : null;

        var type = Nullable.GetUnderlyingType(inType) ?? inType;
        // Enum.Parse takes a member's name or its number as text, and throws for an unknown name.
        if (type.IsEnum)
            return Enum.Parse(type, TextOf(inValue));

        // Numbers are converted to the target type: 3.7 read as an int rounds to 4, and a value
        // out of range throws.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => TextOf(inValue),
            TypeCode.Boolean => ReadFlag(inValue),
            TypeCode.DateTime => ReadDate(inValue),
            TypeCode.Object => ReadStructure(type, inValue, inDefault),
            _ when inValue is JValue number => Convert.ChangeType(number.Value, type, CultureInfo.InvariantCulture),
            _ => throw WrongShape(type, inValue),
        };
    }

    private void ReadField(object record, RecordField field, JToken json)
    {
        var info = field.Info;
        // A null for a reference field declared as never null is skipped, so the constructor's
        // value stays. A nullable field is set to null instead.
        if (
            json.Type == JTokenType.Null
            && !info.FieldType.IsValueType
            && field.Nullability.WriteState == NullabilityState.NotNull
        )
            return;

        RefuseGaps(field, json);
        // An identifier sent as {"a":"x7"} is read as x7, the value of its first member, and an
        // empty wrapper throws. A struct sent as an object gets the field's present value as its
        // default.
        var value =
            field.IsIdentifier && json is JObject wrapped
                ? TextOf(wrapped.PropertyValues().FirstOrDefault() ?? throw WrongShape(info.FieldType, json))
                : DeserializeToObject(
                    info.FieldType,
                    json,
                    info.FieldType.IsValueType && json is JObject ? info.GetValue(record) : null
                );
        info.SetValue(record, value);
    }

    /// <summary>A null among the items of a collection that promises none would only fail later, halfway through a merge.</summary>
    private static void RefuseGaps(RecordField field, JToken json)
    {
        if (!field.Info.FieldType.IsGenericType || json is not JContainer container)
            return;

        var items = container is JObject map ? map.PropertyValues() : container.Children();
        // The search for a null comes first, so that the slow nullability lookup runs only when
        // one is found. The last type argument is a list's item or a map's value.
        if (
            items.Any(item => item.Type == JTokenType.Null)
            && field.Nullability.GenericTypeArguments[^1]
                is { ReadState: NullabilityState.NotNull, Type.IsValueType: false }
        )
            throw new FormatException($"{field.Info.Name} holds a null.");
    }

    private object? ReadStructure(Type type, JToken json, object? fallback)
    {
        if (type == typeof(object))
            return TextOf(json);
        if (type.IsAssignableTo(typeof(JToken)))
            return json.DeepClone();

        if (type.IsInterface && type.IsGenericType)
            type = ConcreteCollection(type);

        var isMap = type.IsAssignableTo(typeof(IDictionary));
        var isCollection = type.IsAssignableTo(typeof(IEnumerable));
        // C# arrays are refused here too, since they are not generic types.
        return json switch
        {
            JObject members when isMap => ReadMap(type, members),
            JObject members when !isCollection => Deserialize(type, members, fallback),
            JArray items when isCollection && !isMap && type.IsGenericType => ReadItems(type, items),
            _ => throw WrongShape(type, json),
        };
    }

    /// <summary>A field that promises a read-only list or map is given a plain one.</summary>
    private static Type ConcreteCollection(Type promised) =>
        (promised.GenericTypeArguments.Length == 2 ? typeof(Dictionary<,>) : typeof(List<>)).MakeGenericType(
            promised.GenericTypeArguments
        );

    private object ReadItems(Type type, JArray json)
    {
        var itemType = type.GenericTypeArguments[0];
        var isList = type.IsAssignableTo(typeof(IList));
        // A collection that is no list, such as a HashSet, is filled by way of a temporary list
        // given to its constructor, so [3,3] ends as a set with one member.
        var list = (IList)Activator.CreateInstance(isList ? type : typeof(List<>).MakeGenericType(itemType))!;
        foreach (var item in json)
            list.Add(DeserializeToObject(itemType, item));
        return isList ? list : Activator.CreateInstance(type, [list])!;
    }

    private IDictionary ReadMap(Type type, JObject json)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Keys are added as strings, so the map's key type must accept a string.
        foreach (var (key, value) in json)
            map.Add(key, DeserializeToObject(type.GenericTypeArguments[1], value!));
        return map;
    }

    /// <summary>
    /// The string case must precede IConvertible, which strings implement as well. Numbers are
    /// rounded first: 0.6 counts as true, 2 as false.
    /// </summary>
    private static bool ReadFlag(JToken json) =>
        (json as JValue)?.Value switch
        {
            bool flag => flag,
            string text => text is "1" or "TRUE" or "True" or "true",
            IConvertible number => Math.Round(number.ToDouble(CultureInfo.InvariantCulture)) == 1,
            _ => false,
        };

    /// <summary>
    /// An object with $date holds milliseconds since the Unix epoch and gives a UTC time. A text is
    /// marked as local time without shifting its hours.
    /// </summary>
    private static DateTime ReadDate(JToken json)
    {
        if (json is JObject stamp)
            return DateTime.UnixEpoch.AddMilliseconds(
                (long)(stamp["$date"] ?? throw WrongShape(typeof(DateTime), json))
            );

        return DateTime.TryParseExact(
            TextOf(json),
            ReadableDates,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? DateTime.SpecifyKind(time, DateTimeKind.Local)
            : DateTime.MinValue;
    }

    /// <summary>A number as the language writes it, as a date is.</summary>
    private static string TextOf(JToken json) =>
        json is JValue value ? Convert.ToString(value.Value, StaticDataHelper.Culture) ?? "" : json.ToString();

    private static FormatException WrongShape(Type type, JToken json) =>
        new($"{json.Path}: a JSON {json.Type} cannot be read as {type.Name}.");
}
