namespace Velmora.Game.Adventure.Activities;

/// <summary>What an event episode's bonus artifacts add to its drops for a team that wears them. The server applies it.</summary>
public static class ArtifactDropBonus
{
    /// <summary>The episode's bonus artifacts, in table order; none for an episode without an activity row.</summary>
    public static List<SceneServerStatusInfo> BonusArtifactsOf(EpisodeStaticData? inEpisode) =>
        ActivityStaticData.GetStaticData(inEpisode?.ID)?.ServerStatusInfoList ?? [];

    /// <summary>The team's role that wears the artifact at the highest enhance; an empty role when none does.</summary>
    public static RoleData CheckArtifactRoleData(TeamData? inTeam, string inArtifactID)
    {
        RoleData? wearer = null;
        foreach (var role in inTeam?.PositionRoleMap.Values ?? Enumerable.Empty<RoleData>())
        {
            if (
                role.ArtifactData?.StaticID == inArtifactID
                && role.ArtifactData.Enhance > (wearer?.ArtifactData!.Enhance ?? -1)
            )
                wearer = role;
        }
        return wearer ?? new();
    }

    public static int ArtifactRoleDataCount(EpisodeStaticData? inEpisode, TeamData? inTeam) =>
        BonusArtifactsOf(inEpisode).Count(info => CheckArtifactRoleData(inTeam, info.ID)._id != "");

    /// <summary>The bonus of one step of an artifact's ladder, if its status row exists.</summary>
    public static DropBonusSetting? BonusOf(ValueCondition inStep) =>
        ServerStatusStaticData.GetStaticData(inStep.ID)?.DropBonusSetting;

    /// <summary>Each item that some step of a ladder names, in order of first appearance, with the artifacts that name it.</summary>
    public static Dictionary<string, HashSet<string>> BonusItemIDArtifactIDsMap(EpisodeStaticData? inEpisode)
    {
        Dictionary<string, HashSet<string>> map = [];
        foreach (var info in BonusArtifactsOf(inEpisode))
        {
            foreach (var itemID in info.Conditions.SelectMany(step => BonusOf(step)?.IDs ?? []))
            {
                if (!map.TryGetValue(itemID, out var artifacts))
                    map[itemID] = artifacts = [];
                artifacts.Add(info.ID);
            }
        }
        return map;
    }

    /// <summary>
    /// The percentage that the team's bonus artifacts add to an item. An artifact that names the item in any step adds
    /// the multiplier of the first step that its wearer's enhance reaches.
    /// </summary>
    public static float CalculateTotalRate(EpisodeStaticData? inEpisode, TeamData? inTeam, string inItemID)
    {
        var infos = BonusArtifactsOf(inEpisode);
        var total = 0f;
        foreach (var artifactID in BonusItemIDArtifactIDsMap(inEpisode).GetValueOrDefault(inItemID) ?? [])
        {
            var wearer = CheckArtifactRoleData(inTeam, artifactID);
            if (wearer.ArtifactData is not { } worn || infos.Find(info => info.ID == artifactID) is not { } info)
                continue;
            if (
                info.Conditions.Find(step => step.CheckCondition(worn.Enhance)) is { } step
                && BonusOf(step) is { } bonus
            )
                total += bonus.CountMultiplier;
        }
        return total * 100;
    }
}
