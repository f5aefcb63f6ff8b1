namespace Velmora.Game.Common.Tables;

/// <summary>
/// A row found by its key, kept by the record that names it until the key or the loaded tables change, so that a record
/// read again and again does not search its table each time. It never changes once made, so any thread may read it.
/// </summary>
internal sealed record RowLookup<TRow>(int Revision, string? Key, TRow? Row)
    where TRow : KeyedRow<TRow>, new()
{
    public static TRow? Find(ref RowLookup<TRow>? ioKept, string? inKey)
    {
        var kept = Volatile.Read(ref ioKept);
        var revision = StaticTables.Revision;
        if (kept is not null && kept.Revision == revision && kept.Key == inKey)
            return kept.Row;
        var row = KeyedRow<TRow>.GetStaticData(inKey);
        Volatile.Write(ref ioKept, new(revision, inKey, row));
        return row;
    }
}
