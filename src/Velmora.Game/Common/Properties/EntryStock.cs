namespace Velmora.Game.Common.Properties;

/// <summary>
/// The entries of a bag that is filled again and again: each filling copies into those of the last, in turn, and makes
/// new ones only when it needs more than any filling before.
/// </summary>
internal sealed class EntryStock
{
    private readonly List<PropertyValue> _entries = [];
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
}
