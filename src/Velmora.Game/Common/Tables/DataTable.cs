/*
 * Cuts a table's text into a header and string cells, and answers lookups by row and by column
 * index or name. Both constructors run Init, which fills the name map, the name list and the
 * records that the lookups and the row builder share. A row or column that does not exist gives
 * null, or 0 from the numeric getters.
 */
using System.Globalization;

namespace Velmora.Game.Common.Tables;

/// <summary>A table's text, cut into a header and rows of cells. There is no quoting and no escaping.</summary>
public sealed partial class DataTable
{
    public const char DynamicSplitChar = '#';

    /// <summary>
    /// If a name occurs twice, this map points to the last such column, while the list below keeps
    /// both.
    /// </summary>
    private readonly Dictionary<string, int> m_ColumnNameIndexMap = [];
    private readonly List<string> m_NameIndexColumnMap = [];
    private readonly List<string[]> m_DataRecordList = [];

    public DataTable(string inText) => Init(inText);

    /// <summary>The separator then holds for every table that is read afterwards.</summary>
    public DataTable(string inText, char inSplitChar)
    {
        // Must come before Init, which splits by the shared separator.
        SplitChar = inSplitChar;
        Init(inText);
    }

    public static char SplitChar { get; internal set; } = '@';

    public int RecordCount => m_DataRecordList.Count;

    public IReadOnlyList<string> ColumnNames => m_NameIndexColumnMap;

    /// <summary>Splits into an array of a fixed size, whose spare elements stay absent.</summary>
    public static string?[] HandMadeSplit(string inText, char inSplitChar, int inSize)
    {
        // "a,b" cut at ',' with size 3 gives "a", "b" and null; more pieces than inSize make
        // CopyTo throw.
        var cells = new string?[inSize];
        inText.Split(inSplitChar).CopyTo(cells, 0);
        return cells;
    }

    /// <summary>
    /// Takes indexes out of range, including the -1 that IndexOf gives for an unknown name.
    /// </summary>
    public string? GetDataByIndex(int inRow, int inColumn) =>
        m_DataRecordList.ElementAtOrDefault(inRow)?.ElementAtOrDefault(inColumn);

    public string? GetData(int inRow, string inColumnName) => GetDataByIndex(inRow, IndexOf(inColumnName));

    /// <summary>
    /// Whole numbers only: "1.5", like an overflowing or missing cell, gives 0.
    /// </summary>
    public int GetIntDataByIndex(int inRow, int inColumn) =>
        int.TryParse(GetDataByIndex(inRow, inColumn), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public int GetIntData(int inRow, string inColumnName) => GetIntDataByIndex(inRow, IndexOf(inColumnName));

    public float GetFloatDataByIndex(int inRow, int inColumn) => (float)NumberOrZero(GetDataByIndex(inRow, inColumn));

    public float GetFloatData(int inRow, string inColumnName) => GetFloatDataByIndex(inRow, IndexOf(inColumnName));

    /// <summary>
    /// Accepts thousands separators and exponents, so "1,234.5" is 1234.5.
    /// </summary>
    private static double NumberOrZero(string? cell) =>
        double.TryParse(cell, NumberStyles.Any, StaticDataHelper.DefaultCulture, out var number) ? number : 0;

    private int IndexOf(string columnName) => m_ColumnNameIndexMap.GetValueOrDefault(columnName, -1);

    private void Init(string text)
    {
        using var lines = new StringReader(text);
        var header = lines.ReadLine() ?? throw new InvalidDataException("A table needs a header line.");
        foreach (var name in header.Split(SplitChar, StringSplitOptions.TrimEntries))
        {
            // The count before the name is added is the index that it will get.
            m_ColumnNameIndexMap[name] = m_NameIndexColumnMap.Count;
            m_NameIndexColumnMap.Add(name);
        }

        while (lines.ReadLine() is { } line)
        {
            // Cells keep their blanks, whereas header names are trimmed.
            if (line.Length > 0)
                m_DataRecordList.Add(line.Split(SplitChar));
        }
    }
}
