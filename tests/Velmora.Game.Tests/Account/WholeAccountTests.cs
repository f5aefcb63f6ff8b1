/*
 * Sends filled objects through JSON and back and compares them field by field. Messages finds the
 * types by reflection, so a new public result or request with a parameterless constructor is
 * tested without being listed. Filled builds the object, the serializer writes and reads it, and
 * AssertSame walks both copies, naming the path of the first difference.
 */
using System.Collections;
using System.Reflection;

namespace Velmora.Game.Tests.Account;

public sealed class WholeAccountTests : GameTest
{
    /// <summary>
    /// Grows with every value built, so two numeric fields swapped on the wire would not compare
    /// equal.
    /// </summary>
    private int counter;

    /// <summary>Every answer and every request that the game speaks.</summary>
    public static TheoryData<Type> Messages =>
        [
            .. typeof(ServerBaseResult)
                .Assembly.GetTypes()
                .Where(type =>
                    (
                        type.IsAssignableTo(typeof(ServerBaseResult))
                        || type.Name.EndsWith("Request", StringComparison.Ordinal)
                    )
                    && type.IsPublic
                    && !type.IsAbstract
                    && !type.ContainsGenericParameters
                    && type.GetConstructor(Type.EmptyTypes) is not null
                )
                .OrderBy(type => type.FullName, StringComparer.Ordinal),
        ];

    [Theory]
    [InlineData(typeof(AccountData))]
    [MemberData(nameof(Messages))]
    public void EveryFieldSurvivesTheWire(Type type)
    {
        var sent = Filled(type, [])!;
        var text = sent.ToJson().ToWireText();

        var got = JsonSerializer.s_JsonSerializer.Deserialize(type, (JObject)StrictJson.Parse(text))!;

        AssertSame(sent, got, type.Name);
        // Writing the copy again also catches changes in wire form that a comparison of fields
        // can't see.
        Assert.Equal(text, got.ToJson().ToWireText());
    }

    /// <summary>
    /// Properties and fields marked NonSerialized are outside the comparison, and Filled leaves
    /// them at their defaults.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));

    private static void AssertSame(object? sent, object? got, string path)
    {
        // Strings, numbers, enums and dates are IConvertible and compare by value. Strings must
        // end here, or they would be walked as collections.
        if (sent is null or IConvertible || got is null)
        {
            Assert.True(Equals(sent, got), $"{path}: sent {sent}, got {got}");
        }
        else if (sent is IEnumerable items)
        {
            var (before, after) = (items.Cast<object>().ToList(), ((IEnumerable)got).Cast<object>().ToList());
            Assert.True(before.Count == after.Count, $"{path}: sent {before.Count} items, got {after.Count}");
            foreach (var (one, other) in before.Zip(after))
                AssertSame(one, other, path + "[]");
        }
        else
        {
            // A struct usually keeps its value in private fields, so those are compared instead of
            // the public ones.
            foreach (
                var field in sent.GetType().IsValueType
                    ? sent.GetType().GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
                    : FieldsOf(sent.GetType())
            )
                AssertSame(field.GetValue(sent), field.GetValue(got), $"{path}.{field.Name}");
        }
    }

    /// <summary>A value that differs from its default in every field, with one item in every collection.</summary>
    private object? Filled(Type declared, Type[] outer)
    {
        var type = Nullable.GetUnderlyingType(declared) ?? declared;
        counter++;
        // Enums and dates must come before the IConvertible case, since Convert.ChangeType can't
        // turn an int into either.
        if (type.IsEnum)
            return Enum.GetValues(type).Cast<object>().Last();
        if (type == typeof(DateTime))
            return Noon.AddSeconds(counter);
        if (type.IsAssignableTo(typeof(IConvertible)))
            return Convert.ChangeType(counter, type);
        // A type nested in itself would recurse without end. The null makes the caller keep the
        // field's default, or leave the collection empty.
        if (outer.Contains(type))
            return null;

        var value = Activator.CreateInstance(type)!;
        if (value is IEnumerable)
        {
            // The generic arguments serve as Add's parameters, so one path fills both a list and a
            // dictionary.
            var item = type.GenericTypeArguments.Select(part => Filled(part, outer)).ToArray();
            if (!item.Contains(null))
                type.GetMethod("Add", type.GenericTypeArguments)!.Invoke(value, item);
            return value;
        }

        foreach (var field in FieldsOf(type))
            field.SetValue(value, Filled(field.FieldType, [.. outer, type]) ?? field.GetValue(value));
        return value;
    }
}
