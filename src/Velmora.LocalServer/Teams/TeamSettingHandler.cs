namespace Velmora.LocalServer.Teams;

/// <summary>The player's team presets, which lock the Wardens that are in them.</summary>
public sealed partial class TeamSettingHandler : RouteHandler
{
    public SaveTeamSettingResult SaveTeamSetting(SaveTeamSettingRequest inRequest)
    {
        Require(
            inRequest
                is {
                    Team.Name.Length: <= BattleTeamSetting.LongestName,
                    System.Length: <= BattleTeamSetting.LongestName
                }
        );
        inRequest.Team.Name = PlayerText.Cleaned(inRequest.Team.Name);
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
