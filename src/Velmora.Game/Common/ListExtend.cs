namespace Velmora.Game.Common;

/// <summary>The list operations that containers share.</summary>
public static class ListExtend
{
    /// <summary>Removes and returns the last match.</summary>
    public static T? FindAndRemove<T>(this List<T> inList, Predicate<T> inMatch)
    {
        var index = inList.FindLastIndex(inMatch);
        if (index < 0)
            return default;

        var found = inList[index];
        inList.RemoveAt(index);
        return found;
    }

    /// <summary>Removes every match and returns them, the last one first.</summary>
    public static List<T> FindAndRemoveAll<T>(this List<T> inList, Predicate<T> inMatch)
    {
        List<T> removed = [];
        for (var index = inList.Count - 1; index >= 0; index--)
        {
            if (!inMatch(inList[index]))
                continue;
            removed.Add(inList[index]);
            inList.RemoveAt(index);
        }
        return removed;
    }

    /// <summary>Puts a record in the place of the first one with its key, which is returned, or else at the end.</summary>
    public static T? Upsert<T, TKey>(this List<T> inList, T inItem, Func<T, TKey> inKeyOf)
        where T : class
    {
        var key = inKeyOf(inItem);
        var index = inList.FindIndex(held => EqualityComparer<TKey>.Default.Equals(inKeyOf(held), key));
        if (index < 0)
        {
            inList.Add(inItem);
            return null;
        }

        var replaced = inList[index];
        inList[index] = inItem;
        return replaced;
    }

    /// <summary>Appends records and removes the held ones with their keys, which are returned, the last one first.</summary>
    public static List<T> ReplaceAtEnd<T, TKey>(this List<T> inList, IReadOnlyList<T> inItems, Func<T, TKey> inKeyOf)
    {
        var keys = inItems.Select(inKeyOf).ToHashSet();
        var replaced = inList.FindAndRemoveAll(held => keys.Contains(inKeyOf(held)));
        inList.AddRange(inItems);
        return replaced;
    }

    /// <summary>One item at random, or none from an empty list.</summary>
    public static T? PickOrDefault<T>(this IReadOnlyList<T> inList) =>
        inList.Count == 0 ? default : inList[MathHelper.RandomInt(0, inList.Count)];

    /// <summary>The start of a sort whose keys, the first included, are all added as tie-breaks.</summary>
    public static IOrderedEnumerable<T> Unsorted<T>(this IEnumerable<T> inItems) => inItems.OrderBy(_ => 0);

    /// <summary>Our lists descend by reversing the ascending order whole, so that ties flip as well.</summary>
    public static IEnumerable<T> ReversedIf<T>(this IEnumerable<T> inItems, bool inReversed) =>
        inReversed ? inItems.Reverse() : inItems;
}
