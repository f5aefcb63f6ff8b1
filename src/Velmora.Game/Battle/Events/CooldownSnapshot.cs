using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Velmora.Game.Battle.Events;

/// <summary>A role's cooldowns at one moment: a few pairs in one row, in the order of the map they were taken from.</summary>
/// <remarks>
/// An event keeps one for as long as its step is read, and a role has only a handful of skills, so a row costs a third
/// of a hashed copy. It is never changed once made. It is written out as a plain map, in the same order.
/// </remarks>
public sealed class CooldownSnapshot : IReadOnlyDictionary<string, int>, IDictionary
{
    private readonly KeyValuePair<string, int>[] _entries;

    public CooldownSnapshot(Dictionary<string, int> inCooldowns)
    {
        _entries = new KeyValuePair<string, int>[inCooldowns.Count];
        var index = 0;
        foreach (var entry in inCooldowns)
            _entries[index++] = entry;
    }

    public int Count => _entries.Length;

    public int this[string inKey] =>
        TryGetValue(inKey, out var rounds) ? rounds : throw new KeyNotFoundException(inKey);

    public IEnumerable<string> Keys => _entries.Select(entry => entry.Key);

    public IEnumerable<int> Values => _entries.Select(entry => entry.Value);

    public bool ContainsKey(string inKey) => IndexOf(inKey) >= 0;

    public bool TryGetValue(string inKey, [MaybeNullWhen(false)] out int outValue)
    {
        var index = IndexOf(inKey);
        outValue = index >= 0 ? _entries[index].Value : 0;
        return index >= 0;
    }

    public IEnumerator<KeyValuePair<string, int>> GetEnumerator() =>
        ((IEnumerable<KeyValuePair<string, int>>)_entries).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Whether the map holds the same rounds as this row, a skill that either lacks counting as 0. A map that has not
    /// changed since the row was taken is walked in the same order, so it is compared place for place.
    /// </summary>
    internal bool Matches(Dictionary<string, int> inCooldowns)
    {
        if (inCooldowns.Count != _entries.Length)
            return false;
        var index = 0;
        foreach (var (skillID, rounds) in inCooldowns)
        {
            var entry = _entries[index++];
            var kept =
                entry.Key == skillID ? entry.Value
                : TryGetValue(skillID, out var found) ? found
                : 0;
            if (kept != rounds)
                return false;
        }
        return true;
    }

    private int IndexOf(string inKey)
    {
        for (var index = 0; index < _entries.Length; index++)
            if (_entries[index].Key == inKey)
                return index;
        return -1;
    }

    // The serializer reads and writes maps through the untyped view; it sees a plain map made in the same order.
    private IDictionary Plain() => new Dictionary<string, int>(_entries);

    bool IDictionary.IsFixedSize => true;

    bool IDictionary.IsReadOnly => true;

    ICollection IDictionary.Keys => Plain().Keys;

    ICollection IDictionary.Values => Plain().Values;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    object? IDictionary.this[object inKey]
    {
        get => inKey is string key && TryGetValue(key, out var rounds) ? rounds : null;
        set => throw ReadOnly();
    }

    bool IDictionary.Contains(object inKey) => inKey is string key && ContainsKey(key);

    IDictionaryEnumerator IDictionary.GetEnumerator() => Plain().GetEnumerator();

    void ICollection.CopyTo(Array inArray, int inIndex) => Plain().CopyTo(inArray, inIndex);

    void IDictionary.Add(object inKey, object? inValue) => throw ReadOnly();

    void IDictionary.Clear() => throw ReadOnly();

    void IDictionary.Remove(object inKey) => throw ReadOnly();

    private static NotSupportedException ReadOnly() => new("A snapshot of cooldowns never changes.");
}
