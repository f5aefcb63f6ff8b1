namespace Velmora.Game.Common.Properties;

/// <summary>
/// The entries of a bag that is filled again and again: each filling copies into those of the last, in turn, and makes
/// new ones only when it needs more than any filling before. It keeps the texts that the fillings joined too, since they
/// mostly join the very same texts again, such as the functions of a role and of its statuses.
/// </summary>
internal sealed class EntryStock
{
    private const int MostJoins = 8;

    private readonly List<PropertyValue> _entries = [];
    private readonly List<(string Text, string Other, string Joined)> _joins = [];
    private int _used;

    public void Restart() => _used = 0;

    /// <summary>Hands over the entries of the last filling.</summary>
    public void TakeBack(Action<object> inOnTakenBack)
    {
        for (var index = 0; index < _used; index++)
            inOnTakenBack(_entries[index]);
    }

    /// <summary>An entry that holds what <paramref name="inValue"/> holds, as its clone would.</summary>
    public PropertyValue Copy(PropertyValue inValue)
    {
        if (_used == _entries.Count)
            _entries.Add(new());
        var entry = _entries[_used++];
        (entry.PropertyType, entry.Value, entry.SValue) = (inValue.PropertyType, inValue.Value, inValue.SValue);
        return entry;
    }

    /// <summary>The two texts joined, as they were the last times that these very texts were joined.</summary>
    public string Join(string inText, string inOther)
    {
        foreach (var (text, other, joined) in _joins)
            if (ReferenceEquals(text, inText) && ReferenceEquals(other, inOther))
                return joined;
        var made = PropertyValue.Join(inText, inOther);
        if (_joins.Count == MostJoins)
            _joins.RemoveAt(0);
        _joins.Add((inText, inOther, made));
        return made;
    }
}
