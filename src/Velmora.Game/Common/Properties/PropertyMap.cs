using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Velmora.Game.Common.Properties;

/// <summary>
/// A bag's merged entries, one for each property, in the order of their first mention: two flat rows, of properties and
/// of entries, searched in one sweep. A bag holds a few dozen, where a hashed map would spend more on its buckets than on
/// its entries.
/// </summary>
public sealed class PropertyMap : IReadOnlyDictionary<EProperty, PropertyValue>
{
    private EProperty[] _keys;
    private PropertyValue[] _values;

    public PropertyMap(int inCapacity = 0) =>
        (_keys, _values) = inCapacity > 0 ? (new EProperty[inCapacity], new PropertyValue[inCapacity]) : ([], []);

    public int Count { get; private set; }

    public IEnumerable<EProperty> Keys => _keys.Take(Count);

    public IEnumerable<PropertyValue> Values => _values.Take(Count);

    public PropertyValue this[EProperty inKey] =>
        IndexOf(inKey) is >= 0 and var index ? _values[index] : throw new KeyNotFoundException(inKey.ToString());

    public bool ContainsKey(EProperty inKey) => IndexOf(inKey) >= 0;

    public bool TryGetValue(EProperty inKey, [MaybeNullWhen(false)] out PropertyValue outValue)
    {
        var index = IndexOf(inKey);
        outValue = index >= 0 ? _values[index] : null;
        return index >= 0;
    }

    /// <summary>Appends a property that the map does not hold yet.</summary>
    public void Add(EProperty inKey, PropertyValue inValue)
    {
        if (IndexOf(inKey) >= 0)
            throw new ArgumentException($"The map holds {inKey} already.", nameof(inKey));
        if (Count == _keys.Length)
        {
            var room = Math.Max(4, Count * 2);
            Array.Resize(ref _keys, room);
            Array.Resize(ref _values, room);
        }
        (_keys[Count], _values[Count]) = (inKey, inValue);
        Count++;
    }

    /// <summary>Those that follow keep their order.</summary>
    public bool Remove(EProperty inKey)
    {
        var index = IndexOf(inKey);
        if (index < 0)
            return false;
        Count--;
        Array.Copy(_keys, index + 1, _keys, index, Count - index);
        Array.Copy(_values, index + 1, _values, index, Count - index);
        _values[Count] = null!;
        return true;
    }

    internal EProperty KeyAt(int inIndex) => _keys[inIndex];

    internal PropertyValue ValueAt(int inIndex) => _values[inIndex];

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
            new(inMap._keys[_index], inMap._values[_index]);

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < inMap.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
