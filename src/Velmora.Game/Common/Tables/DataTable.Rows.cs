/*
 * Turns the text cells of a loaded table into row objects by reflection. ReaderOf picks one reader
 * per header name, and CreateRows then runs these readers over the cells of every line. A cell
 * ends up either in a field of the row or as a PropertyValue in one of the row's PropertySetting
 * bags. ReadCell wraps each conversion, so a cell that does not parse is logged and the rest of
 * its row still loads.
 */
using System.Globalization;
using System.Reflection;

namespace Velmora.Game.Common.Tables;

public sealed partial class DataTable
{
    private const BindingFlags PublicFields = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private delegate void CellReader(object row, string cell);

    /// <summary>Makes a row object of every line. A bad cell is logged and leaves its field as it was.</summary>
    public List<T> CreatePropertyDataObjectByTable<T>()
        where T : class, new()
    {
        var bags = GetPropertySettingMap(typeof(T));
        return CreateRows<T>(column => ReaderOf(typeof(T), column, bags), [.. bags.Values]);
    }

    /// <summary>A forgiving reader without bags: it skips "0" and whatever it cannot convert, and never logs.</summary>
    public List<T> CreateDataObjectByTable<T>()
        where T : class, new() =>
        CreateRows<T>(
            column =>
                typeof(T).GetField(column) is { } field ? (row, cell) => SetFieldLeniently(row, field, cell) : null,
            []
        );

    /// <summary>Whether the reader takes anything from a column of that name.</summary>
    public static bool IsKnownColumn(Type inRowType, string inColumnName) =>
        ReaderOf(inRowType, inColumnName, GetPropertySettingMap(inRowType)) is not null;

    /// <summary>
    /// Does nothing when the row or field is null or the field's type has no converter, but a cell
    /// that the converter cannot parse throws to the caller.
    /// </summary>
    public static void SetFieldToObject(object? inRow, FieldInfo? inField, string inCell)
    {
        if (inRow is not null && inField is not null && ConverterTo(inField.FieldType) is { } convert)
            inField.SetValue(inRow, convert(inCell));
    }

    private static Dictionary<string, FieldInfo> GetPropertySettingMap(Type rowType) =>
        rowType
            .GetFields()
            .Where(field => field.FieldType == typeof(PropertySetting))
            .ToDictionary(field => field.Name);

    /// <summary>
    /// The default bag is the field that bears the type's own name; without one this is null, and
    /// undotted columns can only go to fields.
    /// </summary>
    private static FieldInfo? GetPropertySetting(Dictionary<string, FieldInfo> bags) =>
        bags.GetValueOrDefault(nameof(PropertySetting));

    /// <summary>"Base.HP" means the column "HP" of the bag "Base"; any other name goes with the default bag.</summary>
    private static (string Name, FieldInfo? Bag) ProcessMultiPropertySetting(
        string column,
        Dictionary<string, FieldInfo> bags
    ) =>
        column.Split('.', StringSplitOptions.RemoveEmptyEntries) is [var prefix, var name]
        && bags.TryGetValue(prefix, out var bag)
            ? (name, bag)
            : (column, GetPropertySetting(bags));

    /// <summary>
    /// The order of the cases decides where a column goes: dynamic columns first, then named
    /// properties, then plain fields. Null means that nothing takes the column, which is also what
    /// IsKnownColumn reports.
    /// </summary>
    private static CellReader? ReaderOf(Type rowType, string column, Dictionary<string, FieldInfo> bags)
    {
        var (name, bag) = ProcessMultiPropertySetting(column, bags);

        // Where a property adds to what a cell says, it takes the column's name and the field is "<Name>Column".
        var field = rowType.GetField(name, PublicFields) ?? rowType.GetField($"{name}Column");
        // Tested by containment, so a name with something before or after the dynamic one matches
        // too, even if the row has a field of that name.
        if (bag is not null && name.Contains(PropertyValue.DynamicFieldName))
            return (row, cell) => Append(row, bag, DynamicValue(cell));
        // The pattern holds for a missing field as well as for a static one. An instance field
        // called "HP" would therefore take the cell itself and keep it out of the bag.
        if (bag is not null && field is not { IsStatic: false } && PropertyValue.IsPropertyName(name))
            return (row, cell) => Append(row, bag, ValueOf(name, cell));
        if (field is not null && ConverterTo(field.FieldType) is { } convert)
            return (row, cell) => field.SetValue(row, convert(cell));
        return null;
    }

    /// <summary>
    /// Picked by type once per column; the returned function throws on a bad cell and leaves the
    /// catching to its caller. Numbers are read by a fixed culture, so the player's language has no
    /// effect on them.
    /// </summary>
    private static Func<string, object>? ConverterTo(Type type) =>
        type switch
        {
            _ when type == typeof(string) => cell => cell,
            _ when type.IsEnum => cell => Enum.Parse(type, cell),
            _ when type == typeof(long) => cell => long.Parse(cell, CultureInfo.InvariantCulture),
            _ when type == typeof(int) => cell => int.Parse(cell, CultureInfo.InvariantCulture),
            _ when type == typeof(float) => cell => float.Parse(cell, StaticDataHelper.DefaultCulture),
            _ when type == typeof(bool) => cell => cell == "1" || bool.Parse(cell),
            _ => null,
        };

    private static void SetFieldLeniently(object row, FieldInfo field, string cell)
    {
        // The field keeps what its initialiser gave it: with a default of 5, a cell "0" leaves 5.
        if (cell == "0")
            return;

        var type = field.FieldType;
        // Enum names match in any letter case here, unlike in ConverterTo. A bool becomes false
        // for any text but "1" and "true", and an int is tried first so that a bad one is skipped.
        if (type.IsEnum && Enum.TryParse(type, cell, ignoreCase: true, out var member))
            field.SetValue(row, member);
        else if (type == typeof(bool))
            field.SetValue(row, cell == "1" || cell.Equals("TRUE", StringComparison.OrdinalIgnoreCase));
        else if (type != typeof(int) || int.TryParse(cell, CultureInfo.InvariantCulture, out _))
            SetFieldToObject(row, field, cell);
    }

    /// <summary>
    /// "HP#12" gives the property "HP" with the value 12, and anything after a second '#' is
    /// dropped. A cell without '#' names a property and sets no value.
    /// </summary>
    private static PropertyValue DynamicValue(string cell) =>
        cell.Split(DynamicSplitChar) is [var property, var value, ..]
            ? ValueOf(property, value)
            : new() { PropertyType = cell };

    /// <summary>
    /// Keeps the raw cell beside the number, so a text such as "abc" has the Value 0 but survives
    /// in SValue.
    /// </summary>
    private static PropertyValue ValueOf(string property, string cell) =>
        new()
        {
            PropertyType = property,
            Value = NumberOrZero(cell),
            SValue = cell,
        };

    /// <summary>
    /// The row's constructor or initialiser must already have created the bag, as nothing here
    /// makes one. Values are added in column order, and two columns of one property both stay in
    /// the list.
    /// </summary>
    private static void Append(object row, FieldInfo bag, PropertyValue value) =>
        ((PropertySetting)bag.GetValue(row)!).SourceValues.Add(value);

    private List<T> CreateRows<T>(Func<string, CellReader?> readerOf, FieldInfo[] bags)
        where T : class, new()
    {
        // Resolved once per table and not per row, at the same positions as the header's columns.
        var readers = m_NameIndexColumnMap.Select(readerOf).ToArray();
        var rows = new List<T>(RecordCount);
        foreach (var cells in m_DataRecordList)
        {
            var row = new T();
            // A line may be shorter or longer than the header: missing cells leave their fields
            // untouched and surplus ones are ignored.
            for (var column = 0; column < Math.Min(cells.Length, readers.Length); column++)
            {
                // An empty cell is skipped, so the field's initial value stands. The row is not in
                // the list yet, which makes rows.Count its own index.
                if (cells[column].Length > 0 && readers[column] is { } read)
                    ReadCell(read, row, rows.Count, column);
            }

            // Merged now, so that a loaded row is only ever read.
            foreach (var bag in bags)
                _ = (bag.GetValue(row) as PropertySetting)?.PropertyValueCloneMap;
            rows.Add(row);
        }
        return rows;
    }

    private void ReadCell(CellReader read, object row, int rowNumber, int column)
    {
        var cell = m_DataRecordList[rowNumber][column];
        try
        {
            // Only the failures listed below are tied to a single cell; any other exception ends
            // the loading of the table.
            read(row, cell);
        }
        catch (Exception problem)
            when (problem is FormatException or OverflowException or ArgumentException or FieldAccessException)
        {
            // The logged row number starts at 0 and counts neither the header nor blank lines.
            DLogger.Error(
                $"DataTable CreatePropertyDataObjectByTable 出錯欄位名稱:[{m_NameIndexColumnMap[column]}]  theDataValue:[{cell}]  Raw:[{rowNumber}]   ex:{problem.Message}{problem.StackTrace}"
            );
        }
    }
}
