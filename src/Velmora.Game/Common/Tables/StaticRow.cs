namespace Velmora.Game.Common.Tables;

/// <summary>A row of the table named after its class. Rows never change once loaded, so any thread may read them.</summary>
public abstract class StaticRow<TRow>
    where TRow : StaticRow<TRow>, new()
{
    private static volatile TRow[]? rows;

    public static string FileName { get; } = typeof(TRow).Name.Replace("StaticData", "");

    /// <summary>The whole table, in file order.</summary>
    public static IReadOnlyList<TRow> Rows => rows ?? [];

    protected static bool IsLoaded => rows is not null;

    /// <summary>A row that answers false is left out of its table.</summary>
    protected virtual bool IsUsable => true;

    /// <summary>Whether loading the table again keeps this row. Most tables are replaced whole.</summary>
    protected virtual bool OutlivesReload(List<TRow> inNewRows) => false;

    public static void InitStaticDatas(List<TRow> inStaticList)
    {
        foreach (var row in inStaticList)
            row.OnLoaded();
        var usable = inStaticList.FindAll(row => row.IsUsable);
        usable.FirstOrDefault()?.OnTableLoaded(usable);
        Publish([.. Rows.Where(row => row.OutlivesReload(inStaticList)), .. usable]);
    }

    internal static void Publish(TRow[]? loaded)
    {
        rows = loaded;
        StaticTables.CountChange();
    }

    /// <summary>Works out what follows from the row's own cells. What needs another table is a <see cref="Derived{T}"/>.</summary>
    protected virtual void OnLoaded() { }

    /// <summary>Called on the first row, to number or link all usable rows before they are published.</summary>
    protected virtual void OnTableLoaded(List<TRow> inRows) { }
}
