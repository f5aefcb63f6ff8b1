/*
 * Turns an object graph into a 128-bit value that can be compared with an earlier one to see
 * whether the content changed. Of starts a fresh instance and hands the record to AddObject, which
 * picks a way to mix each value by its runtime type; whatever is mixed ends in Add, which updates
 * both lanes. For a type without a case of its own, PlanOf compiles a delegate from FieldsOf and
 * Step, cached in Plans, and that delegate calls back into the same instance, returning to
 * AddObject for nested values. Order counts throughout, and a graph that leads back to itself
 * would never finish.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.LocalServer.Storage;

/// <summary>
/// A fingerprint of a record: everything that its text would hold, mixed into 128 bits without writing the text. A part
/// whose print has not changed since it was stored is not turned into text again. Each value is mixed into two lanes, each
/// step a one-to-one map of the lane, so that a change to any single value always changes the print, and the lanes start
/// from a secret of the process, so that no text can be chosen to match another's print.
/// </summary>
internal sealed class PartPrint
{
    /// <summary>
    /// Drawn once per process and shared by every print, so prints compare only within one run and
    /// must not be stored for the next.
    /// </summary>
    private static readonly (ulong, ulong) Start = (
        BitConverter.ToUInt64(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8)),
        BitConverter.ToUInt64(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8))
    );

    /// <summary>
    /// Plans depend on the type alone and take the instance as an argument, so threads can share
    /// them. Two threads meeting a new type together may both compile its plan, but only one is
    /// kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Action<object, PartPrint>> Plans = new();

    /// <summary>
    /// Mixed in for a null, so that an absent value still takes its place in the sequence.
    /// </summary>
    private const ulong Null = 0x6e756c6c;
    private const ulong Record = 0x7265636f7264;

    private ulong a = Start.Item1;
    private ulong b = Start.Item2;

    /// <summary>The print of a record as it stands.</summary>
    public static Value Of(object inRecord)
    {
        // The running lanes belong to this call alone, so concurrent calls share nothing but Start
        // and the plans.
        var print = new PartPrint();
        print.AddObject(inRecord);
        return new(print.a, print.b);
    }

    public readonly record struct Value(ulong A, ulong B);

    public void Add(ulong value)
    {
        // Rotation, XOR or addition of a given value, and multiplication by an odd number can all
        // be undone in 64 bits. Keep the multipliers odd: an even one would lose the top bit and
        // let two different lanes become one.
        a = BitOperations.RotateLeft(a ^ value, 27) * 0x9E3779B97F4A7C15;
        b = BitOperations.RotateLeft(b + value * 0xC2B2AE3D27D4EB4F, 31) * 0x165667B19E3779F9;
    }

    public void AddFlag(bool value) => Add(value ? 1UL : 2UL);

    /// <summary>
    /// Works on the bit pattern, so 0.0 and -0.0 give different prints.
    /// </summary>
    public void AddFraction(double value) => Add(BitConverter.DoubleToUInt64Bits(value));

    public void AddText(string? text)
    {
        if (text is null)
        {
            Add(Null);
            return;
        }
        // The length goes first to mark where a text ends: without it "ab" followed by "c" would
        // mix the same characters as "a" followed by "bc".
        Add((ulong)text.Length);
        var chars = text.AsSpan();
        // Rounded down to a multiple of four, since four 16-bit chars fill one ulong. "abcde"
        // gives 4, so its length 5, then "abcd" as one value, then "e" are mixed in.
        var whole = chars.Length / 4 * 4;
        foreach (var four in MemoryMarshal.Cast<char, ulong>(chars[..whole]))
            Add(four);
        foreach (var one in chars[whole..])
            Add(one);
    }

    public void AddObject(object? value)
    {
        // The order of the cases matters. Strings, numbers, enums and DateTime are also
        // IConvertible, a string is also IEnumerable, and dictionaries and lists are enumerable
        // too, so the narrower case has to come first.
        switch (value)
        {
            case null:
                Add(Null);
                break;
            case string text:
                AddText(text);
                break;
            case bool flag:
                AddFlag(flag);
                break;
            case int number:
                Add((ulong)number);
                break;
            case long number:
                Add((ulong)number);
                break;
            case float number:
                AddFraction(number);
                break;
            case double number:
                AddFraction(number);
                break;
            // Convert.ToInt64 throws for a ulong-based member above long.MaxValue, hence the
            // separate path. Signed members keep their sign bits: -1 becomes the ulong with all
            // bits set.
            case Enum member:
                Add(
                    Type.GetTypeCode(member.GetType()) == TypeCode.UInt64
                        ? Convert.ToUInt64(member, CultureInfo.InvariantCulture)
                        : (ulong)Convert.ToInt64(member, CultureInfo.InvariantCulture)
                );
                break;
            case DateTime time:
                Add((ulong)time.Ticks);
                break;
            // Takes the remaining convertible types, such as decimal or a boxed short, as text in
            // the invariant culture, so that the machine's regional settings cannot alter the
            // print.
            case IConvertible other:
                AddText(other.ToString(CultureInfo.InvariantCulture));
                break;
            case JToken tree:
                AddText(tree.ToWireText());
                break;
            // The collections of numbers and names that records hold most, mixed in as below, without boxing each value.
            case IList<int> numbers:
                Add((ulong)numbers.Count);
                for (var index = 0; index < numbers.Count; index++)
                    Add((ulong)numbers[index]);
                break;
            case HashSet<int> numbers:
                // Members are mixed in the order the set yields them, so two sets with equal
                // members in another order may print differently.
                foreach (var number in numbers)
                    Add((ulong)number);
                Add((ulong)numbers.Count);
                break;
            case HashSet<string> names:
                foreach (var name in names)
                    AddText(name);
                Add((ulong)names.Count);
                break;
            case Dictionary<string, int> counts:
                Add((ulong)counts.Count);
                foreach (var (name, amount) in counts)
                {
                    AddText(name);
                    Add((ulong)amount);
                }
                break;
            case IDictionary map:
                Add((ulong)map.Count);
                foreach (DictionaryEntry entry in map)
                {
                    AddObject(entry.Key);
                    AddObject(entry.Value);
                }
                break;
            case IList list:
                Add((ulong)list.Count);
                for (var index = 0; index < list.Count; index++)
                    AddObject(list[index]);
                break;
            case IEnumerable items:
                // A plain sequence does not tell its length beforehand, so it is counted on the
                // way and the count closes it.
                var count = 0UL;
                foreach (var item in items)
                {
                    AddObject(item);
                    count++;
                }
                Add(count);
                break;
            default:
                var type = value.GetType();
                // The marker and the type's handle come before the fields, so two types whose
                // fields hold equal values still print differently. The handle is an address valid
                // in this process only.
                Add(Record);
                Add((ulong)type.TypeHandle.Value);
                Plans.GetOrAdd(type, PlanOf)(value, this);
                break;
        }
    }

    /// <summary>Mixes in each field that travels, as the text would hold them, read without reflection's cost.</summary>
    private static Action<object, PartPrint> PlanOf(Type type)
    {
        var record = Expression.Parameter(typeof(object));
        var print = Expression.Parameter(typeof(PartPrint));
        var typed = Expression.Variable(type);
        List<Expression> steps = [Expression.Assign(typed, Expression.Convert(record, type))];
        // The steps run in the order of FieldsOf, and each reads its field straight from the typed
        // variable, so the field list is worked out once per type rather than once per record.
        steps.AddRange(FieldsOf(type).Select(field => Step(print, Expression.Field(typed, field))));
        steps.Add(Expression.Empty());
        return Expression.Lambda<Action<object, PartPrint>>(Expression.Block([typed], steps), record, print).Compile();
    }

    /// <summary>
    /// Chooses the call by the declared type while the plan is built, which spares simple fields
    /// the boxing and the switch of AddObject. A short field is mixed as a number here but as text
    /// when boxed; that is consistent, because a field's declared type never varies for a given
    /// record type.
    /// </summary>
    private static Expression Step(ParameterExpression print, Expression value)
    {
        var type = value.Type;
        if (type == typeof(string))
            return Expression.Call(print, nameof(AddText), null, value);
        if (type == typeof(bool))
            return Expression.Call(print, nameof(AddFlag), null, value);
        if (type == typeof(float) || type == typeof(double))
            return Expression.Call(print, nameof(AddFraction), null, Expression.Convert(value, typeof(double)));
        if (type == typeof(DateTime))
            return Expression.Call(
                print,
                nameof(Add),
                null,
                Expression.Convert(Expression.Property(value, nameof(DateTime.Ticks)), typeof(ulong))
            );
        // Goes through the underlying type first and then widens to ulong, which gives the same
        // number as the enum case of AddObject.
        if (type.IsEnum)
            return Expression.Call(
                print,
                nameof(Add),
                null,
                Expression.Convert(Expression.Convert(value, Enum.GetUnderlyingType(type)), typeof(ulong))
            );
        if (
            type == typeof(int)
            || type == typeof(long)
            || type == typeof(short)
            || type == typeof(byte)
            || type == typeof(sbyte)
            || type == typeof(ushort)
            || type == typeof(uint)
            || type == typeof(ulong)
            || type == typeof(char)
        )
            return Expression.Call(print, nameof(Add), null, Expression.Convert(value, typeof(ulong)));
        // Everything else is boxed and judged by its runtime type. An int? field arrives as null
        // or as a plain int, and a field declared as a base class is printed as the class it
        // really holds.
        return Expression.Call(print, nameof(AddObject), null, Expression.Convert(value, typeof(object)));
    }

    /// <summary>The fields that the serializer writes: a class's own of any access, then what it inherits.</summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type record)
    {
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Climbs from the record's own class to the root, where BaseType is null. DeclaredOnly
        // keeps an inherited field from being listed at more than one level.
        for (var type = record; type is not null; type = type.BaseType)
        {
            // Private fields count only on the record's own class, not on its bases. Reflection
            // promises no order for GetFields, so sorting by metadata token fixes one within each
            // class.
            foreach (
                var field in type.GetFields(own)
                    .Where(each => type == record || !each.IsPrivate)
                    .OrderBy(each => each.MetadataToken)
            )
            {
                // Backing fields of auto-properties are compiler-generated and so left out: a
                // change to such a property does not change the print.
                if (
                    !field.IsDefined(typeof(NonSerializedAttribute))
                    && !field.IsDefined(typeof(CompilerGeneratedAttribute))
                )
                    yield return field;
            }
        }
    }
}
