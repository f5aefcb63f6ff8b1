using System.Diagnostics.CodeAnalysis;

namespace Velmora.LocalServer.Account;

/// <summary>
/// A table of at most so many entries, which makes room for a new one by forgetting the one written longest ago, never
/// the lot: those written a moment ago stay however many others come. Its owner keeps it to one thread at a time.
/// </summary>
internal sealed class RecentEntries<TKey, TValue>(int inMost)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    private readonly LinkedList<(TKey Key, TValue Value)> byAge = [];

    public bool TryGetValue(TKey inKey, [MaybeNullWhen(false)] out TValue value)
    {
        var isFound = entries.TryGetValue(inKey, out var node);
        value = isFound ? node!.Value.Value : default;
        return isFound;
    }

    public TValue? GetValueOrDefault(TKey inKey) =>
        entries.TryGetValue(inKey, out var node) ? node.Value.Value : default;

    public TValue GetValueOrDefault(TKey inKey, TValue inDefault) =>
        entries.TryGetValue(inKey, out var node) ? node.Value.Value : inDefault;

    /// <summary>Writes the entry as the newest.</summary>
    /// <returns>Whether the oldest was forgotten to make room for it, which is then <paramref name="forgotten"/>.</returns>
    public bool Set(TKey inKey, TValue inValue, out (TKey Key, TValue Value) forgotten)
    {
        forgotten = default;
        if (entries.TryGetValue(inKey, out var node))
        {
            byAge.Remove(node);
            node.Value = (inKey, inValue);
            byAge.AddLast(node);
            return false;
        }
        entries[inKey] = byAge.AddLast((inKey, inValue));
        if (entries.Count <= inMost)
            return false;
        forgotten = byAge.First!.Value;
        Remove(forgotten.Key);
        return true;
    }

    public void Set(TKey inKey, TValue inValue) => Set(inKey, inValue, out _);

    public void Remove(TKey inKey)
    {
        if (entries.Remove(inKey, out var node))
            byAge.Remove(node);
    }
}
