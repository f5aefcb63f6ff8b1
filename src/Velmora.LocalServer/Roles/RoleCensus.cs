/*
 * Summarises the builds of one character across the server. Take gathers one row for each comment
 * on the board and adds the database's rows of players who have not commented, then works out the
 * favourite artifacts and sets and the property figures. RowOf turns a Warden into such a row, and
 * the order in which it lists the measures is the order in which Take reads them.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>Counts how the players of this server have built a character.</summary>
public static class RoleCensus
{
    /// <summary>A player who has commented counts by the build shown there. Null when nobody has the character.</summary>
    public static RoleCensusData? Take(ServerDatabase inDatabase, string inRoleID, List<StoredComment> inBoard)
    {
        // Stored rows of these authors are dropped below, so the build shown on the board replaces
        // them instead of being counted beside them.
        var authors = inBoard.Select(comment => comment.AuthorCUID).ToHashSet();
        List<CensusRow> rows =
        [
            .. inBoard.Select(comment => RowOf(comment.AuthorCUID, comment.Data.RoleData!)),
            .. inDatabase.CensusOf(inRoleID).Where(row => !authors.Contains(row.CUID)),
        ];
        if (rows.Count == 0)
            return null;

        var census = RoleCensusData.CreateData(inDatabase.NewID(), inRoleID, rows.Count, TimeHelper.NowTime);
        (census.Top3ArtifactIDs, census.Top3ArtifactCounts) = MostUsed(rows.Select(row => row.Artifact));
        (census.Top3EquipSets, census.Top3EquipSetCounts) = MostUsed(rows.Select(row => row.Equipment));
        // Measures is one flat list with the whole-number properties first and the fractional ones
        // after. If there were 5 whole-number kinds, the first fractional one would be at index 5,
        // hence the offset by ints.Count further down.
        var ints = RoleCensusData.IntCensusPropertyETypeList;
        census.CensusIntProperty(
            ints.Index()
                .ToDictionary(
                    kind => kind.Item,
                    kind => rows.ConvertAll(row => MathHelper.RoundToInt(row.Measures[kind.Index]))
                )
        );
        census.CensusFloatProperty(
            RoleCensusData
                .FloatCensusPropertyETypeList.Index()
                .ToDictionary(kind => kind.Item, kind => rows.ConvertAll(row => row.Measures[ints.Count + kind.Index]))
        );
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

    /// <summary>
    /// The two lists run in parallel: the choices A, B, A and an empty one give [A, B] and [2, 1].
    /// </summary>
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
