namespace Velmora.LocalServer.Roles;

/// <summary>Counts how the players of this server have built a character.</summary>
public static class RoleCensus
{
    /// <summary>A player who has commented counts by the build shown there. Null when nobody has the character.</summary>
    public static RoleCensusData? Take(ServerDatabase inDatabase, string inRoleID, List<StoredComment> inBoard)
    {
        var silent = inDatabase
            .AllAccounts()
            .Where(account => !inBoard.Exists(comment => comment.AuthorCUID == account.Info.CUID));
        List<RoleData> roles =
        [
            .. inBoard.Select(comment => comment.Data.RoleData!),
            .. silent.SelectMany(account => account.RoleDataContainer.GetRolesByStaticID(inRoleID)),
        ];
        if (roles.Count == 0)
            return null;

        var census = RoleCensusData.CreateData(inDatabase.NewID(), inRoleID, roles.Count, TimeHelper.NowTime);
        (census.Top3ArtifactIDs, census.Top3ArtifactCounts) = MostUsed(
            roles.Select(role => role.ArtifactData?.StaticID ?? "")
        );
        (census.Top3EquipSets, census.Top3EquipSetCounts) = MostUsed(
            roles.Select(role => string.Join(',', role.EquipmentSetStringList.Order(StringComparer.Ordinal)))
        );
        var bags = roles.ConvertAll(role =>
            AbilityData.CreateFinalValuePropertySetting(role.CreateRolePropertySetting())
        );
        census.CensusIntProperty(
            RoleCensusData.IntCensusPropertyETypeList.ToDictionary(
                kind => kind,
                kind => bags.ConvertAll(bag => MathHelper.RoundToInt(bag.GetFloat(kind)))
            )
        );
        census.CensusFloatProperty(
            RoleCensusData.FloatCensusPropertyETypeList.ToDictionary(
                kind => kind,
                kind => bags.ConvertAll(bag => bag.GetFloat(kind))
            )
        );
        return census;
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
