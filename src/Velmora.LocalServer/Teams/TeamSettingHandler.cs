namespace Velmora.LocalServer.Teams;

/// <summary>The player's team presets, which lock the Wardens that are in them.</summary>
public sealed partial class TeamSettingHandler : RouteHandler
{
    [Touches(nameof(AccountData.Teams))]
    public SaveTeamSettingResult SaveTeamSetting(SaveTeamSettingRequest inRequest)
    {
        Require(inRequest is { Team: not null, System.Length: <= BattleTeamSetting.LongestName });
        inRequest.Team.Name = Stored(inRequest.Team.Name);
        // The real-time arena saves a preset that is no one's, and expects to hear nothing of it.
        if (inRequest.Team.ID != BattleTeamSetting.NormalID)
        {
            CheckPreset(inRequest.Team);
            Account.Teams.RefreshSetting(inRequest);
            LockFor(inRequest.Team.ID, role => inRequest.Team.TeamSetting.RolePosMap.ContainsKey(role._id));
        }
        return Answer(new SaveTeamSettingResult { Request = inRequest });
    }

    public AddTeamSettingResult AddTeamSetting(AddTeamSettingRequest inRequest)
    {
        Require(inRequest is { AddTeam.Name.Length: <= BattleTeamSetting.LongestName });
        Require(!Account.Teams.IsSettingCountMax, "UI_Team_CannotAdd");
        Spend(ItemStaticData.GoldItemID, Account.Teams.AddCostPrice);
        var preset = new BattleTeamSetting { Name = PlayerText.Cleaned(inRequest.AddTeam.Name) };
        Account.Teams.AddSetting(preset);
        return Answer(new AddTeamSettingResult { AddTeam = preset });
    }

    /// <summary>A name as it is kept: a longer one keeps its beginning, since the client lets any length be typed.</summary>
    private static string Stored(string? inName)
    {
        var name = PlayerText.Cleaned(inName);
        if (name.Length <= BattleTeamSetting.LongestName)
            return name;
        var end = BattleTeamSetting.LongestName;
        return name[..(char.IsHighSurrogate(name[end - 1]) ? end - 1 : end)];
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
