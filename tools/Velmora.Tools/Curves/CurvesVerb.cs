/*
 * Finds each ICurve class by reflection and overwrites its table in the content folder with a
 * header line and one line per row. PathOf and TextOf are public and write nothing themselves, so
 * a table's text can be had without touching its file.
 */
using System.Globalization;

namespace Velmora.Tools.Curves;

/// <summary>Writes the long tables from their formulas.</summary>
public sealed class CurvesVerb : IVerb
{
    public string Usage => "curves";

    public int Run(string[] args)
    {
        if (args.Length > 0)
            throw new UsageException("curves takes no arguments.");

        var curves = Discovery.All<ICurve>();
        foreach (var curve in curves)
            File.WriteAllText(PathOf(curve), TextOf(curve));
        Console.WriteLine($"wrote {string.Join(", ", curves.Select(curve => curve.Table))}");
        return 0;
    }

    public static string PathOf(ICurve curve) => Path.Combine(App.ContentFolder, "StaticData", $"{curve.Table}.txt");

    public static string TextOf(ICurve curve) => $"{curve.Header}\n{string.Concat(curve.Rows().Select(LineOf))}";

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming "0,5" on some machines. An empty string leaves
    /// an empty cell, so the columns after it stay in place.
    /// </summary>
    private static string LineOf(object[] cells) =>
        string.Join('@', cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture))) + '\n';
}
