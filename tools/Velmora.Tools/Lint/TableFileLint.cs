/*
 * Reads the static tables and the English texts as files and reports what does not fit their
 * headers or keys. Check walks the tables and then the texts, and InFile runs the matching check
 * under At, so that problems carry the file's path; a file that does not exist is passed over.
 */
namespace Velmora.Tools.Lint;

/// <summary>Finds what the forgiving readers would pass over in silence: stray columns and cells, and keys given twice.</summary>
public sealed class TableFileLint : TableLint
{
    protected override void Check()
    {
        foreach (var table in StaticTables.All)
            InFile($"StaticData/{table.FileName}.txt", text => CheckTable(table, text));
        InFile("StaticData/Text/ENG.txt", CheckTexts);
    }

    private void InFile(string file, Action<string> check)
    {
        if (ContentFiles.Exists(file))
            At(file, () => check(ContentFiles.ReadText(file)));
    }

    private void CheckTable(StaticTable table, string text)
    {
        if (text == "")
            return;

        var cells = new DataTable(text);
        AllExist(
            "field or property for the column",
            cells.ColumnNames,
            column => DataTable.IsKnownColumn(table.RowType, column)
        );
        // Index ColumnNames.Count is one past the last header cell: with 3 columns, a value at
        // index 3 is surplus.
        for (var row = 0; row < cells.RecordCount; row++)
            Require(
                cells.GetDataByIndex(row, cells.ColumnNames.Count) is null,
                $"row {row} has more cells than the header"
            );
    }

    private void CheckTexts(string text)
    {
        Dictionary<string, string> texts = [];
        // CountBy reads its whole source before it gives the first pair, so texts is filled by the
        // time it is looked up below.
        foreach (var (key, count) in StaticDataHelper.InsertLanguageToMap(text, texts).CountBy(key => key))
        {
            Require(count == 1, $"\"{key}\" is given {count} times");
            Require(texts[key] != key, $"\"{key}\" has its own name as its text");
        }
    }
}
