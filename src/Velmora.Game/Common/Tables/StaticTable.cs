/*
 * Hides the row type of a table behind two delegates, so that tables of different rows fit in one
 * list. Of binds them to the static members of StaticRow, where the loaded rows live; this object
 * holds none itself.
 */
namespace Velmora.Game.Common.Tables;

/// <summary>One table, as a loader sees it.</summary>
public sealed class StaticTable
{
    private readonly Action<string> load;
    private readonly Action clear;

    private StaticTable(Type rowType, string fileName, Action<string> load, Action clear)
    {
        RowType = rowType;
        FileName = fileName;
        this.load = load;
        this.clear = clear;
    }

    public Type RowType { get; }
    public string FileName { get; }

    public static StaticTable Of<TRow>()
        where TRow : StaticRow<TRow>, new() =>
        new(
            typeof(TRow),
            StaticRow<TRow>.FileName,
            text => StaticDataHelper.LoadStaticDataFromText<TRow>(text, StaticRow<TRow>.InitStaticDatas),
            () => StaticRow<TRow>.Publish(null)
        );

    /// <exception cref="InvalidDataException">The text has no header. The message names the table.</exception>
    public void Load(string inText)
    {
        // Checked here because DataTable's own exception for an empty text could not name the
        // table.
        if (inText.Length == 0)
            throw new InvalidDataException($"The table {FileName} has no header line.");
        load(inText);
    }

    internal void Clear() => clear();
}
