namespace Velmora.Game.Line;

/// <summary>How a conversation's recorded progress is walked again: the same on the screen and on the server.</summary>
public static class LineDialogPath
{
    /// <summary>The longest walk, against a graph that loops.</summary>
    public const int MostLines = 999_999;

    /// <summary>Whether a line may follow: it is no reply, or a reply that is unlocked or free.</summary>
    public static bool IsAllowed(this LineRoleDramaInfo inDrama, LineDialogStaticData inLine) =>
        !inLine.IsOption || inLine.Energy == 0 || inDrama.UnLockDialogIDs.Contains(inLine.ID);

    public static IEnumerable<LineDialogStaticData> AllowedNext(
        this LineRoleDramaInfo inDrama,
        LineDialogStaticData inLine
    ) => inLine.NextDialogDataList.Where(inDrama.IsAllowed);

    /// <summary>
    /// The lines from the opening one to the recorded last line. At a branch it goes on by the first allowed line
    /// from which the last line can be reached, so that a player who chose another reply sees that reply again.
    /// Empty when nothing is recorded; it ends early where no allowed line follows.
    /// </summary>
    public static List<LineDialogStaticData> ReplayPath(this LineRoleDramaInfo inDrama)
    {
        List<LineDialogStaticData> path = [];
        if (inDrama.LastLineDialogID is "" || inDrama.LineDramaStaticData?.LineDialogStaticDatas is not [var line, ..])
            return path;

        var target = inDrama.LastLineDialogID;
        while (line is not null && path.Count < MostLines)
        {
            path.Add(line);
            if (line.ID == target)
                break;
            var allowed = inDrama.AllowedNext(line).ToList();
            line = allowed.Find(next => inDrama.Reaches(next, target)) ?? allowed.FirstOrDefault();
        }
        return path;
    }

    /// <summary>
    /// Whether the line can be reached from the recorded last line (or, with nothing recorded, from the opening one)
    /// through allowed lines only. A report that was lost is thus caught up by the next one, and nothing priced is
    /// passed that was not unlocked.
    /// </summary>
    public static bool CanAdvanceTo(this LineRoleDramaInfo inDrama, LineDialogStaticData inLine)
    {
        if (inDrama.LastLineDialogID is "")
            return inDrama.LineDramaStaticData?.LineDialogStaticDatas is [var opening, ..]
                && inDrama.Reaches(opening, inLine.ID);
        return LineDialogStaticData.GetStaticData(inDrama.LastLineDialogID) is { } last
            && inDrama.AllowedNext(last).Any(next => inDrama.Reaches(next, inLine.ID));
    }

    /// <summary>Whether the recorded last line lies at the end of the replay.</summary>
    public static bool IsOnPath(this LineRoleDramaInfo inDrama, string inLineID) =>
        inDrama.ReplayPath().Exists(line => line.ID == inLineID);

    private static bool Reaches(this LineRoleDramaInfo inDrama, LineDialogStaticData inFrom, string inTarget)
    {
        HashSet<string> seen = [];
        Stack<LineDialogStaticData> open = new([inFrom]);
        while (open.TryPop(out var line))
        {
            if (line.ID == inTarget)
                return true;
            if (!seen.Add(line.ID))
                continue;
            foreach (var next in inDrama.AllowedNext(line))
                open.Push(next);
        }
        return false;
    }
}
