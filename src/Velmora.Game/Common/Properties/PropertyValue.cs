/*
 * Couples a property's name with a number and a text, and does the arithmetic by which bags merge,
 * subtract and scale their entries. The name is held as text and looked up in a frozen table
 * whenever the enumeration value is asked for. Value stays uncapped through all arithmetic; the
 * cap comes in only when DoubleValue or IsOverLimit is read, so sums do not lose what lies above
 * it. The static methods turn a property into its display name, icon and value text.
 */
using System.Collections.Frozen;

namespace Velmora.Game.Common.Properties;

/// <summary>One entry of a property bag: a property's name, a number and a text.</summary>
public sealed class PropertyValue
{
    public const string DynamicFieldName = "DynamicField";
    public const string RateFieldName = "Rate";

    private static readonly FrozenDictionary<string, EProperty> PropertiesByName = Enum.GetValues<EProperty>()
        .ToFrozenDictionary(property => property.ToString());

    /// <summary>The names the other way round, since naming an enumeration's value boxes it and functions make entries often.</summary>
    private static readonly FrozenDictionary<EProperty, string> NamesByProperty = Enum.GetValues<EProperty>()
        .Distinct()
        .ToFrozenDictionary(property => property, property => property.ToString());

    /// <summary>What a merge of two empty texts gives, made once.</summary>
    private static readonly string LoneSplit = StaticDataHelper.DynamicSplitChar.ToString();

    /// <summary>
    /// An entry made without arguments counts as HP with 0 until its name is set.
    /// </summary>
    public string PropertyType = nameof(EProperty.HP);
    public double Value;
    public string SValue = "";

    public PropertyValue() { }

    public PropertyValue(EProperty inProperty, double inValue = 0, string inText = "")
    {
        PropertyType = NameOf(inProperty);
        Value = inValue;
        SValue = inText;
    }

    /// <summary>A text that is not exactly a property's name counts as <see cref="EProperty.None"/>.</summary>
    public EProperty EPropertyType =>
        PropertiesByName.TryGetValue(PropertyType, out var property) ? property : EProperty.None;

    /// <summary>The number, held to the property's cap.</summary>
    public double DoubleValue => PropertyLimit.Cap(EPropertyType, Value);
    /// <summary>
    /// Cuts toward zero and skips the cap, unlike DoubleValue: 2.7 gives 2 and -2.7 gives -2.
    /// </summary>
    public int IntValue => (int)Value;
    public bool BoolValue => Value != 0;
    /// <summary>
    /// Reaching the cap is enough: a CriticalRate of exactly 1 counts.
    /// </summary>
    public bool IsOverLimit => PropertyLimit.PropertyMax.TryGetValue(EPropertyType, out var cap) && Value >= cap;
    public bool IsRate => PropertyType.Contains(RateFieldName);
    public List<string> StringList => StaticDataHelper.GetListStrings(SValue);

    public static bool IsPropertyName(string inName) => PropertiesByName.ContainsKey(inName);

    public static bool IsRateProperty(EProperty inProperty) => NameOf(inProperty).Contains(RateFieldName);

    /// <summary>
    /// A value that the enumeration does not declare falls back to its number as text.
    /// </summary>
    internal static string NameOf(EProperty inProperty) =>
        NamesByProperty.TryGetValue(inProperty, out var name) ? name : inProperty.ToString();

    /// <summary>
    /// HPRate and HP both lead to the key UI_PropertyHP, so only the percent mark tells their names
    /// apart.
    /// </summary>
    public static string GetPropertyDisplayName(EProperty inProperty) =>
        LocalizationText.GetText("UI_Property" + Stem(inProperty));

    public static string GetPropertyDisplayNameWithPercent(EProperty inProperty) =>
        GetPropertyDisplayName(inProperty) + (HasPercentMark(inProperty) ? "(%)" : "");

    public static string GetPropertyDisplayIcon(EProperty inProperty) => $"Icon/Attribute[{Stem(inProperty)}]";

    public static string GetPropertyDisplayIconWithPercent(EProperty inProperty) =>
        HasPercentMark(inProperty) ? $"Icon/Attribute[{Stem(inProperty)}_P]" : GetPropertyDisplayIcon(inProperty);

    /// <summary>
    /// The percent format multiplies by 100, so 0.25 reads as 25 percent; other values round to
    /// whole numbers, halves to the even one, so 2.5 reads 2.
    /// </summary>
    public static string GetPropertyValueToText(EProperty inProperty, double inValue) =>
        IsRateProperty(inProperty) ? inValue.ToString("0.#%", StaticDataHelper.Culture) : $"{(int)Math.Round(inValue)}";

    public void AddValue(PropertyValue inOther) => AddValue(inOther, null);

    /// <summary>Adds the other's number and joins its text on, as the stock joined those two texts before if it did.</summary>
    internal void AddValue(PropertyValue inOther, EntryStock? inStock)
    {
        Value += inOther.Value;
        // The separator goes in even when one side is empty, so each merge lengthens the text. Two
        // empty texts give the shared lone separator without building a string.
        SValue =
            SValue.Length + inOther.SValue.Length == 0 ? LoneSplit
            : inStock is not null ? inStock.Join(SValue, inOther.SValue)
            : Join(SValue, inOther.SValue);
    }

    internal static string Join(string inText, string inOther) => inText + StaticDataHelper.DynamicSplitChar + inOther;

    /// <summary>
    /// Undoes only the number; a text joined by an earlier addition stays.
    /// </summary>
    public void SubtaceValue(PropertyValue inOther) => Value -= inOther.Value;

    public void MultiplyValue(float inFactor) => Value *= inFactor;

    public PropertyValue Clone() =>
        new()
        {
            PropertyType = PropertyType,
            Value = Value,
            SValue = SValue,
        };

    public override string ToString() => $"{PropertyType}:{Value}: 字串[{SValue}]";

    /// <summary>
    /// Strips the words wherever they stand, case-sensitively: CriticalDamageRate becomes
    /// CriticalDamage.
    /// </summary>
    private static string Stem(EProperty property) =>
        property.ToString().Replace(RateFieldName, "").Replace("Value", "");

    /// <summary>
    /// Narrower than IsRateProperty: CriticalRate is formatted as a percentage yet gets no mark.
    /// </summary>
    private static bool HasPercentMark(EProperty property) =>
        property is EProperty.HPRate or EProperty.AttackRate or EProperty.DefenceRate;
}
