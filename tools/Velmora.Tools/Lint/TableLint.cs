/*
 * Collects the problems that a pass over tables finds, each under the place where it was found.
 * FindProblems resets the shared list and place and runs the derived class's Check, which uses At
 * or Each to set a place and then calls the reference checks. Those come down to AllExist, which
 * asks a lookup about the names and reports through Require. While At runs a check, errors sent to
 * DLogger reach the same list.
 */
namespace Velmora.Tools.Lint;

/// <summary>The base of a feature's pass over its tables. An empty cell names nothing, so it passes every reference check.</summary>
public abstract partial class TableLint : ILintCheck
{
    private readonly List<string> problems = [];
    private string place = "";

    public IEnumerable<string> FindProblems()
    {
        // The list itself is handed out, so a second run empties the result of the first.
        problems.Clear();
        place = GetType().Name;
        Check();
        return problems;
    }

    protected abstract void Check();

    /// <summary>Whatever is reported or logged meanwhile names the table and the row.</summary>
    protected void Each<TRow>(Action<TRow> check)
        where TRow : StaticRow<TRow>, new()
    {
        foreach (var (index, row) in StaticRow<TRow>.Rows.Index())
        {
            // Only a public field called ID that holds a non-empty string adds to the place, as in
            // "row 3 (abc)"; row numbers count from 0.
            var id = typeof(TRow).GetField("ID")?.GetValue(row) is string { Length: > 0 } name ? $" ({name})" : "";
            At($"{StaticRow<TRow>.FileName} row {index}{id}", () => check(row));
        }
    }

    protected void At(string where, Action check)
    {
        // Both values are put back in the finally block, so calls can nest and a check that throws
        // does not leave the logger pointing here. The inner place replaces the outer one rather
        // than extending it.
        var (outerPlace, outerLog) = (place, DLogger.ErrorImplement);
        (place, DLogger.ErrorImplement) = (where, Report);
        try
        {
            check();
        }
        finally
        {
            (place, DLogger.ErrorImplement) = (outerPlace, outerLog);
        }
    }

    protected void Report(string problem) => problems.Add($"{place}: {problem}");

    protected void Require(bool holds, string problem)
    {
        if (!holds)
            Report(problem);
    }

    protected void Row<TRow>(params IEnumerable<string?> ids)
        where TRow : KeyedRow<TRow>, new() =>
        AllExist($"{StaticRow<TRow>.FileName} row", ids, KeyedRow<TRow>.Map.ContainsKey);

    /// <summary>A cell that lists IDs with '~'.</summary>
    protected void Rows<TRow>(string? listCell)
        where TRow : KeyedRow<TRow>, new() => Row<TRow>(StaticDataHelper.GetListStrings(listCell));

    protected void Text(params IEnumerable<string?> keys) =>
        AllExist("text", keys, LocalizationText.KeyTextMap.ContainsKey);

    /// <summary>
    /// A path with '[' is looked up as it stands; "a/b" is sought as "a/b.png".
    /// </summary>
    protected void Picture(params IEnumerable<string?> paths) =>
        AllExist("picture", paths, path => AssetStore.Exists(path.Contains('[') ? path : $"{path}.png"));

    /// <summary>A model, effect, backdrop, sound or screen.</summary>
    protected void Template(params IEnumerable<string?> paths) =>
        AllExist("template", paths, path => AssetStore.Exists($"{path}.template"));

    /// <summary>A template that exists once for each language.</summary>
    protected void Banner(params IEnumerable<string> names) =>
        Template(names.Where(name => name.Length > 0).Select(StaticDataHelper.GetNowLanguageTemplate));

    protected void Drops(params IEnumerable<string?> listCells) =>
        AllExist("drop", listCells.SelectMany(StaticDataHelper.GetListStrings), DropStaticData.StaticDataMap.Contains);

    /// <summary>
    /// Except drops the default activities and also repeats, so an unknown ID is reported once per
    /// call.
    /// </summary>
    protected void Activities(params IEnumerable<string?> listCells) =>
        Row<ActivityStaticData>(
            listCells.SelectMany(StaticDataHelper.GetListStrings).Except(ActivityStaticData.DefaultActivityIDList)
        );

    /// <summary>
    /// The cells are parsed while AllExist walks the sequence, still inside the caller's At, so
    /// errors logged in parsing get its place.
    /// </summary>
    protected void Cost(params IEnumerable<string?> jsonCells) =>
        Row<ItemStaticData>(
            jsonCells.SelectMany(cell => Json<CostInfo>(cell)?.Items ?? []).Select(item => item.StaticID)
        );

    /// <summary>Reads a JSON cell. A broken one is reported and gives none.</summary>
    protected static T? Json<T>(string? cell)
        where T : class => StaticDataHelper.LoadJsonData<T>(cell);

    protected void Cost(CostInfo? price) => Row<ItemStaticData>(price?.Items.Select(item => item.StaticID) ?? []);

    /// <summary>
    /// A null or empty name passes before exists is called, so the lookups need not handle one.
    /// Repeats are not merged: a missing name given twice is reported twice.
    /// </summary>
    protected void AllExist(string kind, IEnumerable<string?> names, Func<string, bool> exists)
    {
        foreach (var name in names)
            Require(string.IsNullOrEmpty(name) || exists(name), $"there is no {kind} \"{name}\"");
    }
}
