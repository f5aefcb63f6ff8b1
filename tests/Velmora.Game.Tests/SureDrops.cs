/*
 * Loads drop tables with a certain result for other tests and turns what was paid into text that
 * is easy to compare.
 */
namespace Velmora.Game.Tests;

/// <summary>Drop tables that leave nothing to chance, and a short text of what they paid.</summary>
public static class SureDrops
{
    /// <summary>
    /// Each item serves as its own tag, with rate 1 and equal minimum and maximum: ("D", "Gold", 3)
    /// becomes "D@1@Gold@3@3". Items are made distinct because several drops may pay the same one.
    /// </summary>
    public static void Load(params (string Drop, string Item, int Count)[] drops)
    {
        GameTest.Table<ItemStaticData>("ID\n" + string.Join('\n', drops.Select(drop => drop.Item).Distinct()));
        GameTest.Table<DropStaticData>(
            "DropID@Rate@TagString@MinItemCount@MaxItemCount\n"
                + string.Join('\n', drops.Select(drop => $"{drop.Drop}@1@{drop.Item}@{drop.Count}@{drop.Count}"))
        );
    }

    public static string Summary(this DropResult result) => result.Items.Summary();

    /// <summary>
    /// Keeps the order of the entries, as in "Goldx3 Relicx1"; no entries give an empty string.
    /// </summary>
    public static string Summary(this IEnumerable<DropItem> entries) =>
        string.Join(' ', entries.Select(entry => $"{entry.ItemStaticDataID}x{entry.Count}"));
}
