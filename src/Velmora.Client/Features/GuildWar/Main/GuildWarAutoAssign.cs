namespace Velmora.Client.Features.GuildWar.Main;

/// <summary>The president's automatic placing of defenders into a camp's empty castles.</summary>
public static class GuildWarAutoAssign
{
    /// <summary>
    /// Writes the strongest ready members who guard nothing into the empty castles, in the castles' fixed order, and
    /// gives the castle ID → CUID pairs that it wrote. Of two equally strong members the one listed later goes first.
    /// </summary>
    public static Dictionary<string, int> Assign(GuildWarCampData inCamp)
    {
        var guarding = inCamp
            .CastleInfoList.Where(castle => !castle.NoDefender)
            .Select(castle => castle.DefenderCUID)
            .ToHashSet();
        var candidates = inCamp
            .PlayerInfoList.Where(member => member.IsReadyWar && !guarding.Contains(member.CUID))
            .OrderBy(member => member.DefenceTeamData.TeamFightValue)
            .ToList();
        Dictionary<string, int> assigned = [];
        foreach (var castle in inCamp.CreateOrderCastleInfoList())
        {
            if (candidates.Count == 0)
                break;
            if (!castle.NoDefender)
                continue;
            var strongest = candidates[^1];
            candidates.RemoveAt(candidates.Count - 1);
            castle.DefenderCUID = strongest.CUID;
            assigned[castle.CastleID] = strongest.CUID;
        }
        return assigned;
    }
}
