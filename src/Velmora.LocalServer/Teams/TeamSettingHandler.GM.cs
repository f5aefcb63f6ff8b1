namespace Velmora.LocalServer.Teams;

/// <summary>Lets a developer drop the last team preset and mend the arena defence preset's identifier.</summary>
public sealed partial class TeamSettingHandler
{
    /// <summary>The last preset goes, and its Wardens are free again; the first two always stay.</summary>
    [DeveloperOnly]
    public JObject GMRemoveTeamSetting()
    {
        var teams = Account.Teams;
        Require(teams.Settings.Count > BattleTeamSettingContainer.TeamCountMin, "TeamCountAtMinimum");
        var last = teams.Settings[^1];
        teams.RemoveSetting();
        LockFor(last.ID, _ => false);
        foreach (var system in teams.SystemTeamIDMap.Where(pair => pair.Value == last.ID).ToList())
            teams.SystemTeamIDMap.Remove(system.Key);
        return [];
    }

    /// <summary>The defence preset takes its fixed identifier again, and modes that named a preset now gone forget it.</summary>
    [DeveloperOnly]
    public JObject GMResetOldPVPIDSetting()
    {
        var teams = Account.Teams;
        var formerID = teams.PVPDefendTeam.ID;
        if (formerID != BattleTeamSetting.PVPDefenceTeam)
        {
            teams.PVPDefendTeam.ID = BattleTeamSetting.PVPDefenceTeam;
            LockFor(formerID, _ => false);
            LockFor(
                BattleTeamSetting.PVPDefenceTeam,
                role => teams.PVPDefendTeam.TeamSetting.RolePosMap.ContainsKey(role._id)
            );
        }
        foreach (
            var system in teams
                .SystemTeamIDMap.Where(pair => teams.GetSettingWithSystemTeam(pair.Value) is null)
                .ToList()
        )
            teams.SystemTeamIDMap.Remove(system.Key);
        return [];
    }
}
