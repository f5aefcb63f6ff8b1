namespace Velmora.Game.Common.Properties;

/// <summary>
/// The property bag of a row, a Warden, a piece or a fighter. Any number of threads may read one that nobody changes.
/// </summary>
public sealed class PropertySetting
{
    /// <summary>The stored form, which may name a property twice. Append to it only before the first read.</summary>
    public List<PropertyValue> SourceValues = [];

    [NonSerialized]
    private OrderedDictionary<EProperty, PropertyValue>? _PropertyCloneValueMap;

    /// <summary>One merged entry for each property, in the order of their first mention.</summary>
    public OrderedDictionary<EProperty, PropertyValue> PropertyValueCloneMap => _PropertyCloneValueMap ?? BuildMap();

    public static PropertySetting SubtractPropertySetting(PropertySetting? inFrom, PropertySetting? inAmount)
    {
        var rest = new PropertySetting();
        rest.AddValue(inFrom);
        rest.SubtractValue(inAmount);
        return rest;
    }

    public bool Contain(EProperty inProperty) => PropertyValueCloneMap.ContainsKey(inProperty);

    /// <summary>The bag's own entry: clone it before changing it.</summary>
    public PropertyValue? GetProperty(EProperty inProperty) =>
        PropertyValueCloneMap.TryGetValue(inProperty, out var entry) ? entry : null;

    public PropertyValue GetNotNullProperty(EProperty inProperty) => GetProperty(inProperty) ?? new(inProperty);

    public double GetDouble(EProperty inProperty) =>
        GetProperty(inProperty) is { } entry ? PropertyLimit.Cap(inProperty, entry.Value) : 0;

    public float GetFloat(EProperty inProperty) => (float)GetDouble(inProperty);

    public int GetInt(EProperty inProperty) => (int)GetDouble(inProperty);

    public bool GetBool(EProperty inProperty) => GetProperty(inProperty) is { BoolValue: true };

    public string GetString(EProperty inProperty) => GetProperty(inProperty)?.SValue ?? "";

    public List<string> GetStringList(EProperty inProperty) => StaticDataHelper.GetListStrings(GetString(inProperty));

    public HashSet<string> GetStringSet(EProperty inProperty) => StaticDataHelper.GetStringSet(GetString(inProperty));

    public bool TryGetFloat(EProperty inProperty, out float outValue) =>
        Found(inProperty, GetFloat(inProperty), out outValue);

    public bool TryGetInt(EProperty inProperty, out int outValue) =>
        Found(inProperty, GetInt(inProperty), out outValue);

    public bool TryGetBool(EProperty inProperty, out bool outValue) =>
        Found(inProperty, GetBool(inProperty), out outValue);

    public bool TryGetString(EProperty inProperty, out string outValue) =>
        Found(inProperty, GetString(inProperty), out outValue);

    public bool TryGetStringList(EProperty inProperty, out List<string> outValue) =>
        Found(inProperty, GetStringList(inProperty), out outValue);

    public void AddValue(PropertyValue inValue)
    {
        if (GetProperty(inValue.EPropertyType) is not { } entry)
        {
            _AddNewPropertyToMap(inValue.EPropertyType, inValue);
            return;
        }

        // The stored entry goes first, because the value may be this bag's own merged entry.
        FirstStored(inValue.PropertyType)?.AddValue(inValue);
        entry.AddValue(inValue);
    }

    public void AddValue(PropertySetting? inOther, ICollection<EProperty>? inIgnoreSet = null)
    {
        if (inOther is null)
            return;

        foreach (var (property, value) in inOther.PropertyValueCloneMap)
        {
            if (inIgnoreSet?.Contains(property) != true)
                AddValue(value);
        }
    }

    public void SubtractValue(PropertySetting? inOther)
    {
        if (inOther is null)
            return;

        foreach (var (property, value) in inOther.PropertyValueCloneMap)
        {
            if (GetProperty(property) is { } entry)
            {
                FirstStored(value.PropertyType)?.SubtaceValue(value);
                entry.SubtaceValue(value);
            }
            else
            {
                _AddNewPropertyToMap(property, new() { PropertyType = value.PropertyType, Value = -value.Value });
            }
        }
    }

    public void MultiplyValue(float inFactor)
    {
        foreach (var entry in PropertyValueCloneMap.Values.Concat(SourceValues))
            entry.MultiplyValue(inFactor);
    }

    /// <summary>Only the first stored entry of a property is scaled, so use it on a clone, which has no others.</summary>
    public void MultiplyValue(PropertySetting inFactors)
    {
        foreach (var (property, value) in inFactors.PropertyValueCloneMap)
        {
            var factor = (float)value.Value;
            GetProperty(property)?.MultiplyValue(factor);
            FirstStored(value.PropertyType)?.MultiplyValue(factor);
        }
    }

    public void RemoveProperty(EProperty inProperty)
    {
        if (PropertyValueCloneMap.Remove(inProperty))
            SourceValues.RemoveAll(entry => entry.EPropertyType == inProperty);
    }

    public PropertySetting Clone()
    {
        // A clone is usually added to, so it gets a little room to spare.
        var room = PropertyValueCloneMap.Count + 2;
        var clone = new PropertySetting { SourceValues = new(room), _PropertyCloneValueMap = new(room) };
        foreach (var (property, value) in PropertyValueCloneMap)
            clone._AddNewPropertyToMap(property, value);
        return clone;
    }

    public string GetPropertyTextInfo() =>
        string.Join(
            "\n",
            PropertyValueCloneMap
                .Values.Where(entry => entry.DoubleValue != 0)
                .Select(entry => $"{entry.PropertyType} + {entry.DoubleValue}")
        );

    private bool Found<T>(EProperty property, T value, out T result)
    {
        result = value;
        return Contain(property);
    }

    private PropertyValue? FirstStored(string propertyType)
    {
        foreach (var entry in SourceValues)
        {
            if (entry.PropertyType == propertyType)
                return entry;
        }
        return null;
    }

    private void _AddNewPropertyToMap(EProperty property, PropertyValue value)
    {
        PropertyValueCloneMap.Add(property, value.Clone());
        SourceValues.Add(value.Clone());
    }

    private OrderedDictionary<EProperty, PropertyValue> BuildMap()
    {
        var map = new OrderedDictionary<EProperty, PropertyValue>(SourceValues.Count);
        foreach (var value in SourceValues)
        {
            var property = value.EPropertyType;
            if (map.TryGetValue(property, out var entry))
                entry.AddValue(value);
            else
                map.Add(property, value.Clone());
        }
        return Interlocked.CompareExchange(ref _PropertyCloneValueMap, map, null) ?? map;
    }
}
