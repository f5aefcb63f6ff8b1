namespace Velmora.Game.Summon;

/// <summary>How a draw is ranked for its presentation: by the table's stars, a moonlit rank for Dark and Light.</summary>
public static class SummonRanks
{
    /// <summary>The table's star of a drawn role or artifact; 0 for anything else.</summary>
    public static int StarOf(DropItem inEntry) =>
        inEntry.RoleData?.StaticData?.InitStar ?? inEntry.Artifact?.StaticData?.Star ?? 0;

    public static ESummonRank ProcessSingleRank(DropItem inEntry) =>
        inEntry.RoleData?.StaticData is { InitStar: 5, IsLightDarkElement: true }
            ? ESummonRank.Monlight
            : StarOf(inEntry) switch
            {
                5 => ESummonRank.Gold,
                4 => ESummonRank.Rare,
                _ => ESummonRank.Normal,
            };

    /// <summary>The best of a draw, tested in a fixed order: moonlit, golden roles, golden artifacts, then rare.</summary>
    public static ESummonRank ProcessAllDropResultRank(IReadOnlyCollection<DropItem> inEntries)
    {
        var roles = inEntries.Select(entry => entry.RoleData?.StaticData).OfType<RoleStaticData>().ToList();
        var artifacts = inEntries.Select(entry => entry.Artifact?.StaticData).OfType<ArtifactStaticData>().ToList();
        if (roles.Exists(role => role is { InitStar: 5, IsLightDarkElement: true }))
            return ESummonRank.Monlight;
        if (roles.Exists(role => role.InitStar == 5) || artifacts.Exists(artifact => artifact.Star == 5))
            return ESummonRank.Gold;
        if (roles.Exists(role => role.InitStar == 4) || artifacts.Exists(artifact => artifact.Star == 4))
            return ESummonRank.Rare;
        return ESummonRank.Normal;
    }

    /// <summary>The rank that the hatch pretends at first, from a draw in [0, 1); never better than the true one.</summary>
    public static ESummonRank ProcessRandomTempRank(ESummonRank inRank, float inDraw) =>
        (inRank, inDraw) switch
        {
            (ESummonRank.Normal, _) => ESummonRank.Normal,
            (_, <= 0.1f) => ESummonRank.Normal,
            (ESummonRank.Rare, <= 0.2f) => ESummonRank.Normal,
            (ESummonRank.Monlight, <= 0.2f) or (ESummonRank.Gold, <= 0.3f) => ESummonRank.Rare,
            (ESummonRank.Monlight, <= 0.3f) => ESummonRank.Gold,
            _ => inRank,
        };

    /// <summary>The hatch's golden burst: the empty text below or above gold, else "Role" or "Artifact".</summary>
    public static string ProcessGoldShowType(ESummonRank inRank, IReadOnlyCollection<DropItem> inEntries) =>
        inRank != ESummonRank.Gold ? ""
        : inEntries.Any(entry => entry.RoleData?.StaticData is { InitStar: 5 }) ? nameof(ESummonShowType.Role)
        : nameof(ESummonShowType.Artifact);
}
