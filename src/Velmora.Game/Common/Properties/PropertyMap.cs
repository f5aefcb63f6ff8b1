using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Velmora.Game.Common.Properties;

/// <summary>
/// A bag's merged entries, one for each property, in the order of their first mention: two flat rows, of properties and
/// of entries, searched in one sweep. A bag holds a few dozen, where a hashed map would spend more on its buckets than on
/// its entries.
/// </summary>
/// <remarks>
/// Where a bag stores each property once, in the order of the map, the map reads its entries from the stored list itself
/// and keeps only the properties: it then mirrors that list, which must be added to before the map is.
/// </remarks>
public sealed class PropertyMap : IReadOnlyDictionary<EProperty, PropertyValue>
{
    private EProperty[] _keys;
    private PropertyValue[] _values = [];
    private List<PropertyValue>? _mirrored;

    public PropertyMap(int inCapacity = 0) =>
        (_keys, _values) = inCapacity > 0 ? (new EProperty[inCapacity], new PropertyValue[inCapacity]) : ([], []);

    /// <summary>A map whose entries are those of <paramref name="inStored"/>, place for place.</summary>
    internal PropertyMap(List<PropertyValue> inStored, int inCapacity)
    {
        _keys = new EProperty[inCapacity];
        _mirrored = inStored;
    }

    /// <summary>
    /// Makes this map one of the same properties as <paramref name="inKeysOf"/>, in the same places, whose entries are
    /// those of <paramref name="inStored"/>, in a row of properties of its own that is kept from one filling to the next.
    /// </summary>
    internal void Mirror(List<PropertyValue> inStored, PropertyMap inKeysOf)
    {
        if (_keys.Length < inKeysOf.Count)
            _keys = new EProperty[Math.Max(inKeysOf.Count, inStored.Capacity)];
        Array.Copy(inKeysOf._keys, _keys, inKeysOf.Count);
        (Count, _mirrored, _values) = (inKeysOf.Count, inStored, []);
    }

    public int Count { get; private set; }

    public IEnumerable<EProperty> Keys => _keys.Take(Count);

    public IEnumerable<PropertyValue> Values => _mirrored?.Take(Count) ?? _values.Take(Count);

    public PropertyValue this[EProperty inKey] =>
        IndexOf(inKey) is >= 0 and var index ? ValueAt(index) : throw new KeyNotFoundException(inKey.ToString());

    public bool ContainsKey(EProperty inKey) => IndexOf(inKey) >= 0;

    public bool TryGetValue(EProperty inKey, [MaybeNullWhen(false)] out PropertyValue outValue)
    {
        var index = IndexOf(inKey);
        outValue = index >= 0 ? ValueAt(index) : null;
        return index >= 0;
    }

    /// <summary>Appends a property that the map does not hold yet.</summary>
    internal void Add(EProperty inKey, PropertyValue inValue)
    {
        if (IndexOf(inKey) >= 0)
            throw new ArgumentException($"The map holds {inKey} already.", nameof(inKey));

        // Something else was stored meanwhile, so the list no longer matches place for place.
        if (_mirrored is { } stored && (stored.Count != Count + 1 || stored[Count] != inValue))
            StopMirroring();
        if (Count == _keys.Length)
            _keys = CopyKeys(Math.Max(4, Count * 2));
        _keys[Count] = inKey;
        if (_mirrored is null)
        {
            if (Count >= _values.Length)
                Array.Resize(ref _values, _keys.Length);
            _values[Count] = inValue;
        }
        Count++;
    }

    /// <summary>Those that follow keep their order. A mirrored list must lose the same entry.</summary>
    internal bool Remove(EProperty inKey)
    {
        var index = IndexOf(inKey);
        if (index < 0)
            return false;
        Count--;
        Array.Copy(_keys, index + 1, _keys, index, Count - index);
        if (_mirrored is null)
        {
            Array.Copy(_values, index + 1, _values, index, Count - index);
            _values[Count] = null!;
        }
        return true;
    }

    internal EProperty KeyAt(int inIndex) => _keys[inIndex];

    internal PropertyValue ValueAt(int inIndex) => _mirrored is { } stored ? stored[inIndex] : _values[inIndex];

    private EProperty[] CopyKeys(int inLength)
    {
        var keys = new EProperty[inLength];
        Array.Copy(_keys, keys, Count);
        return keys;
    }

    private void StopMirroring()
    {
        _values = new PropertyValue[_keys.Length];
        for (var index = 0; index < Count; index++)
            _values[index] = _mirrored![index];
        _mirrored = null;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<EProperty, PropertyValue>> IEnumerable<
        KeyValuePair<EProperty, PropertyValue>
    >.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int IndexOf(EProperty inKey) =>
        MemoryMarshal.Cast<EProperty, int>(_keys.AsSpan(0, Count)).IndexOf((int)inKey);

    public struct Enumerator(PropertyMap inMap) : IEnumerator<KeyValuePair<EProperty, PropertyValue>>
    {
        private int _index = -1;

        public readonly KeyValuePair<EProperty, PropertyValue> Current =>
            new(inMap._keys[_index], inMap.ValueAt(_index));

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < inMap.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
