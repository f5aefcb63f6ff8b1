namespace Velmora.LocalServer.Roles;

/// <summary>Counts how the players of this server have built a character.</summary>
public static class RoleCensus
{
    /// <summary>A player who has commented counts by the build shown there. Null when nobody has the character.</summary>
    public static RoleCensusData? Take(ServerDatabase inDatabase, string inRoleID, List<StoredComment> inBoard)
    {
        var authors = inBoard.Select(comment => comment.AuthorCUID).ToHashSet();
        var stored = inDatabase.CensusOf(inRoleID);
        var rows = new List<CensusRow>(inBoard.Count + stored.Count);
        rows.AddRange(inBoard.Select(comment => RowOf(comment.AuthorCUID, comment.Data.RoleData!)));
        foreach (var row in stored)
        {
            if (!authors.Contains(row.CUID))
                rows.Add(row);
        }
        if (rows.Count == 0)
            return null;

        var census = RoleCensusData.CreateData(inDatabase.NewID(), inRoleID, rows.Count, TimeHelper.NowTime);
        (census.Top3ArtifactIDs, census.Top3ArtifactCounts) = MostUsed(rows.Select(row => row.Artifact));
        (census.Top3EquipSets, census.Top3EquipSetCounts) = MostUsed(rows.Select(row => row.Equipment));
        var ints = RoleCensusData.IntCensusPropertyETypeList;
        var floats = RoleCensusData.FloatCensusPropertyETypeList;
        // One pass over the rows for every measure: a census counts every player's Wardens of the character.
        var wholes = ints.Select(_ => new List<int>(rows.Count)).ToArray();
        var rates = floats.Select(_ => new List<float>(rows.Count)).ToArray();
        foreach (var row in rows)
        {
            for (var kind = 0; kind < wholes.Length; kind++)
                wholes[kind].Add(MathHelper.RoundToInt(row.Measures[kind]));
            for (var kind = 0; kind < rates.Length; kind++)
                rates[kind].Add(row.Measures[ints.Count + kind]);
        }
        census.CensusIntProperty(ints.Index().ToDictionary(kind => kind.Item, kind => wholes[kind.Index]));
        census.CensusFloatProperty(floats.Index().ToDictionary(kind => kind.Item, kind => rates[kind.Index]));
        return census;
    }

    /// <summary>What a Warden, dressed in its gear, counts for.</summary>
    internal static CensusRow RowOf(int inCUID, RoleData inRole)
    {
        var bag = AbilityData.CreateFinalValuePropertySetting(inRole.CreateRolePropertySetting());
        return new(
            inRole._id,
            inRole.StaticID,
            inCUID,
            inRole.ArtifactData?.StaticID ?? "",
            string.Join(',', inRole.EquipmentSetStringList.Order(StringComparer.Ordinal)),
            [
                .. RoleCensusData
                    .IntCensusPropertyETypeList.Concat(RoleCensusData.FloatCensusPropertyETypeList)
                    .Select(bag.GetFloat),
            ]
        );
    }

    private static (List<string> Choices, List<int> Counts) MostUsed(IEnumerable<string> choices)
    {
        var top = choices
            .Where(choice => choice != "")
            .CountBy(choice => choice)
            .OrderByDescending(tally => tally.Value)
            .Take(RoleCensusData.RankCount)
            .ToList();
        return (top.ConvertAll(tally => tally.Key), top.ConvertAll(tally => tally.Value));
    }
}
