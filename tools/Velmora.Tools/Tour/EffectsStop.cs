/*
 * Draws the battle's effects into grids, one sheet for each group of files. Hits and spells come
 * from the derived file list, the other groups from folders on disk. Each sheet passes through
 * Freeze, which sorts the addresses so the cells keep their order between runs.
 */
namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the battle's effects, each held at its height.</summary>
public sealed class EffectsStop : SheetStop
{
    /// <summary>
    /// Divides the cell's shorter side to give the scale: a cell of 320 by 200 gives 200 / 640, or
    /// 0.3125.
    /// </summary>
    private const float WidestEffect = 640;

    protected override void Visit()
    {
        var byElement = DerivedFiles
            .List()
            .Where(file => file.StartsWith("Effect/", StringComparison.Ordinal))
            .ToLookup(file => file.Contains("_Hit/"));
        Freeze("Hits", byElement[true], 0.13);
        Freeze("Spells", byElement[false], 0.27);
        Freeze("Moments", [.. FilesIn("Template"), .. FilesIn("Template_Trigger")], 0.2);
        Freeze("Statuses", FilesIn("Status"), 1.3);
    }

    private static IEnumerable<string> FilesIn(string folder) =>
        Directory
            .GetFiles(Path.Combine(App.ContentFolder, "Effect", folder))
            .Select(file => $"Effect/{folder}/{Path.GetFileName(file)}");

    private void Freeze(string name, IEnumerable<string> effects, double seconds) =>
        Sheet(
            name,
            5,
            effects.Order(StringComparer.Ordinal).Select(Effect),
            beforeLook: () =>
            {
                // Time must run for the effects to play to the wanted moment, and then stop so
                // that they hold it while looked at.
                Time.Scale = 1;
                Pass(seconds);
                Time.Scale = 0;
            }
        );

    private static Action<SceneObject> Effect(string address) =>
        cell =>
            AssetStore.Load<SceneObject>(address).Clone(cell).LocalScale = new(
                Math.Min(cell.SizeDelta.X, cell.SizeDelta.Y) / WidestEffect
            );
}
