namespace Velmora.Game.Common.Properties;

/// <summary>
/// The property bag of a row, a Warden, a piece or a fighter. Any number of threads may read one that nobody changes.
/// </summary>
public sealed class PropertySetting
{
    /// <summary>The stored form, which may name a property twice. Append to it only before the first read.</summary>
    public List<PropertyValue> SourceValues = [];

    /// <summary>How many properties a bag filled again is made ready to be given beyond those that it is filled with.</summary>
    private const int MostAdded = 8;

    [NonSerialized]
    private PropertyMap? _PropertyCloneValueMap;

    /// <summary>The entries that a bag filled again and again copies into, rather than cloning anew; none for others.</summary>
    [NonSerialized]
    private EntryStock? _stock;

    /// <summary>
    /// Rises each time the bag is filled anew, so that a reader who knew it by the object alone can tell that it is not
    /// the bag that it read.
    /// </summary>
    internal int Version { get; private set; }

    /// <summary>One merged entry for each property, in the order of their first mention.</summary>
    public PropertyMap PropertyValueCloneMap => _PropertyCloneValueMap ?? BuildMap();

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
        var stored = FirstStored(inValue.PropertyType);
        stored?.AddValue(inValue, _stock);
        if (stored != entry)
            entry.AddValue(inValue, _stock);
    }

    public void AddValue(PropertySetting? inOther, ICollection<EProperty>? inIgnoreSet = null)
    {
        if (inOther is null)
            return;

        var others = inOther.PropertyValueCloneMap;
        for (var index = 0; index < others.Count; index++)
        {
            if (inIgnoreSet?.Contains(others.KeyAt(index)) != true)
                AddValue(others.ValueAt(index));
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
                var stored = FirstStored(value.PropertyType);
                stored?.SubtaceValue(value);
                if (stored != entry)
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
        var map = PropertyValueCloneMap;
        for (var index = 0; index < map.Count; index++)
            map.ValueAt(index).MultiplyValue(inFactor);
        foreach (var entry in SourceValues)
            if (!map.TryGetValue(entry.EPropertyType, out var merged) || merged != entry)
                entry.MultiplyValue(inFactor);
    }

    /// <summary>Only the first stored entry of a property is scaled, so use it on a clone, which has no others.</summary>
    public void MultiplyValue(PropertySetting inFactors)
    {
        foreach (var (property, value) in inFactors.PropertyValueCloneMap)
            MultiplyValue(property, value.PropertyType, (float)value.Value);
    }

    /// <summary>Scales one property as a bag of that one factor would.</summary>
    internal void MultiplyValue(EProperty inProperty, float inFactor) =>
        MultiplyValue(inProperty, PropertyValue.NameOf(inProperty), inFactor);

    public void RemoveProperty(EProperty inProperty)
    {
        if (PropertyValueCloneMap.Remove(inProperty))
            SourceValues.RemoveAll(entry => entry.EPropertyType == inProperty);
    }

    public PropertySetting Clone()
    {
        // A clone is usually added to, so it gets a little room to spare.
        var room = PropertyValueCloneMap.Count + 2;
        var clone = Mirroring(room);
        var map = PropertyValueCloneMap;
        for (var index = 0; index < map.Count; index++)
            clone._AddNewPropertyToMap(map.KeyAt(index), map.ValueAt(index));
        return clone;
    }

    /// <summary>
    /// A copy that has its own entries only for the properties that <paramref name="inChanging"/> holds and for those
    /// named besides, and shares the rest with this bag, which must therefore never change again.
    /// </summary>
    internal PropertySetting CloneSharing(ReadOnlySpan<PropertySetting?> inChanging, ReadOnlySpan<EProperty> inAlso)
    {
        var clone = new PropertySetting();
        clone.FillSharing(this, inChanging, inAlso);
        return clone;
    }

    /// <summary>A bag to be filled again and again by <see cref="FillSharing"/>, which then makes nothing new.</summary>
    internal static PropertySetting Refillable() => new() { _stock = new() };

    /// <summary>
    /// Makes this bag what <see cref="CloneSharing"/> of <paramref name="inBelow"/> would make, in the storage it has. A
    /// refillable bag copies into the entries of its last filling, so nothing may read it as it was once it is filled again.
    /// </summary>
    internal void FillSharing(
        PropertySetting inBelow,
        ReadOnlySpan<PropertySetting?> inChanging,
        ReadOnlySpan<EProperty> inAlso
    )
    {
        var map = inBelow.PropertyValueCloneMap;
        _stock?.Restart();
        Version++;
        SourceValues.Clear();

        // Room for a few more, which the sums that follow add, so that the list seldom grows once made.
        if (SourceValues.Capacity < map.Count)
            SourceValues.Capacity = map.Count + MostAdded;
        for (var index = 0; index < map.Count; index++)
        {
            var (property, value) = (map.KeyAt(index), map.ValueAt(index));
            SourceValues.Add(inAlso.Contains(property) || IsIn(inChanging, property) ? Copy(value) : value);
        }

        (_PropertyCloneValueMap ??= new(SourceValues, SourceValues.Capacity)).Mirror(SourceValues, map);
    }

    /// <summary>Hands the entries of this bag's own and then the bag to one who watches what is no longer to be read.</summary>
    internal void TakeBack(Action<object> inOnTakenBack)
    {
        _stock?.TakeBack(inOnTakenBack);
        inOnTakenBack(this);
    }

    public string GetPropertyTextInfo() =>
        string.Join(
            "\n",
            PropertyValueCloneMap
                .Values.Where(entry => entry.DoubleValue != 0)
                .Select(entry => $"{entry.PropertyType} + {entry.DoubleValue}")
        );

    private void MultiplyValue(EProperty inProperty, string inName, float inFactor)
    {
        var entry = GetProperty(inProperty);
        entry?.MultiplyValue(inFactor);
        if (FirstStored(inName) is { } stored && stored != entry)
            stored.MultiplyValue(inFactor);
    }

    private bool Found<T>(EProperty property, T value, out T result)
    {
        result = value;
        return Contain(property);
    }

    private static bool IsIn(ReadOnlySpan<PropertySetting?> inBags, EProperty inProperty)
    {
        foreach (var bag in inBags)
            if (bag?.Contain(inProperty) == true)
                return true;
        return false;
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

    /// <summary>
    /// A property's first entry is stored and merged as one object, since the two hold the same until another entry of
    /// it is stored; every change above touches such an entry once.
    /// </summary>
    private void _AddNewPropertyToMap(EProperty property, PropertyValue value)
    {
        var entry = Copy(value);
        var map = PropertyValueCloneMap;
        SourceValues.Add(entry);
        map.Add(property, entry);
    }

    private PropertyValue Copy(PropertyValue inValue) => _stock?.Copy(inValue) ?? inValue.Clone();

    /// <summary>An empty bag whose map reads its entries from its stored list, since each is stored once.</summary>
    private static PropertySetting Mirroring(int inRoom)
    {
        var bag = new PropertySetting { SourceValues = new(inRoom) };
        bag._PropertyCloneValueMap = new(bag.SourceValues, inRoom);
        return bag;
    }

    private PropertyMap BuildMap()
    {
        var map = new PropertyMap(SourceValues.Count);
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
