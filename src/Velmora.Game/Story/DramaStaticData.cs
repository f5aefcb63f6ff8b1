/*
 * Wraps the rows of one drama in play order and steps through them. GetDramData looks the drama up
 * in the map that DialogStaticData builds.
 */
namespace Velmora.Game.Story;

/// <summary>A run of dialogue records that play one after another.</summary>
public sealed class DramaStaticData(string inID, List<DialogStaticData> inDialogs)
{
    public string ID { get; } = inID;
    public IReadOnlyList<DialogStaticData> DialogDatas => inDialogs;

    public static DramaStaticData? GetDramData(string inID, bool isOnlyHighlight = false)
    {
        var drama = DialogStaticData.DramaStaticDataMap.GetValueOrDefault(inID);
        // The filter builds a new drama and leaves the shared one untouched; without highlights
        // the result is empty, not null.
        return drama is not null && isOnlyHighlight
            ? new DramaStaticData(drama.ID, [.. drama.DialogDatas.Where(row => row.Highlight)])
            : drama;
    }

    /// <summary>
    /// Gives null after the last row, and also for a row that is not in this list, such as one that
    /// the highlight filter dropped.
    /// </summary>
    public DialogStaticData? GetNextDialog(DialogStaticData inDialog) =>
        inDialogs.SkipWhile(row => row != inDialog).ElementAtOrDefault(1);
}
