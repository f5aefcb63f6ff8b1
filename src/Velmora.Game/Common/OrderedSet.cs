/*
 * Keeps unique items as the keys of an ordered dictionary, whose bool values carry no meaning, so
 * lookup goes by hash while index and enumeration follow insertion order.
 */
using System.Collections;

namespace Velmora.Game.Common;

/// <summary>A set that is walked in the order in which its items came.</summary>
public sealed class OrderedSet<T> : ICollection<T>, IReadOnlyList<T>
    where T : notnull
{
    private readonly OrderedDictionary<T, bool> items = [];

    public OrderedSet() { }

    public OrderedSet(IEnumerable<T> inItems) => UnionWith(inItems);

    public int Count => items.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index] => items.GetAt(index).Key;

    /// <summary>
    /// Returns false for an item already held, which keeps its earlier place.
    /// </summary>
    public bool Add(T item) => items.TryAdd(item, true);

    public void UnionWith(IEnumerable<T> inItems)
    {
        foreach (var item in inItems)
            Add(item);
    }

    /// <summary>
    /// Items behind the removed one move down an index; adding it again puts it last.
    /// </summary>
    public bool Remove(T item) => items.Remove(item);

    public bool Contains(T item) => items.ContainsKey(item);

    public void Clear() => items.Clear();

    public IEnumerator<T> GetEnumerator() => items.Keys.GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    void ICollection<T>.CopyTo(T[] array, int arrayIndex) => items.Keys.CopyTo(array, arrayIndex);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
