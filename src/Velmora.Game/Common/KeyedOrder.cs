namespace Velmora.Game.Common;

/// <summary>
/// A stable order by several keys, as a chain of OrderBy and ThenBy gives, for lists of thousands that are ordered
/// again at each tap: each key is worked out once an item, and two items are compared in one call that walks their
/// keys, instead of one call a key through a chain of comparers.
/// </summary>
public sealed class KeyedOrder<T>
{
    private readonly List<Func<T, double>?> numbers = [];
    private readonly List<(Func<T, string?> Key, StringComparer Comparer)?> texts = [];

    /// <summary>The next tie-break: a number, the smaller first.</summary>
    public KeyedOrder<T> ThenBy(Func<T, double> inKey)
    {
        numbers.Add(inKey);
        texts.Add(null);
        return this;
    }

    /// <summary>The next tie-break: a text in the comparer's order.</summary>
    public KeyedOrder<T> ThenBy(Func<T, string?> inKey, StringComparer inComparer)
    {
        numbers.Add(null);
        texts.Add((inKey, inComparer));
        return this;
    }

    /// <summary>The items in order; ties in every key keep the order they came in.</summary>
    public List<T> Sort(IEnumerable<T> inItems)
    {
        var items = inItems.ToArray();
        var width = numbers.Count;
        var numberKeys = new double[items.Length * width];
        var textKeys = texts.Any(text => text is not null) ? new string?[items.Length * width] : [];
        for (var at = 0; at < items.Length; at++)
        {
            for (var level = 0; level < width; level++)
            {
                if (numbers[level] is { } number)
                    numberKeys[at * width + level] = number(items[at]);
                else
                    textKeys[at * width + level] = texts[level]!.Value.Key(items[at]);
            }
        }

        var comparers = texts.Select(text => text?.Comparer).ToArray();
        var order = new int[items.Length];
        for (var at = 0; at < order.Length; at++)
            order[at] = at;
        Array.Sort(
            order,
            (left, right) =>
            {
                for (var level = 0; level < width; level++)
                {
                    var (a, b) = (left * width + level, right * width + level);
                    var compared = comparers[level] is { } comparer
                        ? comparer.Compare(textKeys[a], textKeys[b])
                        : numberKeys[a].CompareTo(numberKeys[b]);
                    if (compared != 0)
                        return compared;
                }
                return left.CompareTo(right);
            }
        );
        return [.. order.Select(at => items[at])];
    }
}
