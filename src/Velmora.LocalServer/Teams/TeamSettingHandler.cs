namespace Velmora.LocalServer.Teams;

/// <summary>The player's team presets, which lock the heroes that are in them.</summary>
public sealed class TeamSettingHandler : RouteHandler
{
    private const int LongestName = 64;

    public SaveTeamSettingResult SaveTeamSetting(SaveTeamSettingRequest inRequest)
    {
        Require(inRequest is { Team.Name.Length: <= LongestName, System.Length: <= LongestName });
        // The real-time arena saves a preset that is no one's, and expects to hear nothing of it.
        if (inRequest.Team.ID != BattleTeamSetting.NormalID)
        {
            CheckPreset(inRequest.Team);
            Account.Teams.RefreshSetting(inRequest);
            LockFor(inRequest.Team.ID, role => inRequest.Team.TeamSetting.RolePosMap.ContainsKey(role._id));
        }
        return Answer(new SaveTeamSettingResult { Request = inRequest });
    }

    private void CheckPreset(BattleTeamSetting preset)
    {
        var places = preset.TeamSetting.RolePosMap;
        Require(Account.Teams.GetSettingWithSystemTeam(preset.ID) is not null, "TeamNotFound");
        Require(places.Values.Intersect(TeamSetting.IntPositions).Count() == places.Count);
        Require(
            places.Keys.Select(OwnRole).DistinctBy(role => role.StaticID).Count() == places.Count,
            TeamData.HasDuplicateRoleError
        );
    }
}
