/*
 * Holds one team for each Fantasy wave and treats the two as a pair. CreateGroupBySettingContainer
 * fills them from the first two saved settings, and the checks pass both to TeamData's shared
 * rules.
 */
namespace Velmora.Game.Adventure.Fantasy;

/// <summary>The player's two teams for a Fantasy scene, one for each wave.</summary>
public sealed class FantasyTeamGroup
{
    public const int MaxTeamRoleCount = 4;

    public TeamData FirstTeam = new();
    public TeamData SecondTeam = new();

    public List<TeamData> AllTeamDatas => [FirstTeam, SecondTeam];
    public List<RoleData> AllRole => [.. FirstTeam.CreateRoleDataList(), .. SecondTeam.CreateRoleDataList()];
    public List<string> AllBattleRoleIDs => [.. FirstTeam.RoleIDList, .. SecondTeam.RoleIDList];

    public static FantasyTeamGroup CreateGroupBySettingContainer(
        TeamSettingContainer inContainer,
        List<RoleData> inRoles
    )
    {
        return new() { FirstTeam = TeamAt(0), SecondTeam = TeamAt(1) };

        // A missing setting gives an empty team, so a container with one setting fills the first
        // team only. Settings after the second are not read.
        TeamData TeamAt(int index) =>
            inContainer.Settings.ElementAtOrDefault(index) is { } setting
                ? TeamData.CreateTeamData(setting, inRoles)
                : new();
    }

    /// <summary>
    /// The first team is searched first and wins if both hold the role. When neither does, Team is
    /// null and the position is empty.
    /// </summary>
    public (TeamData? Team, string PositionID) FindTeamPositionByRole(RoleData inRole)
    {
        foreach (var team in AllTeamDatas)
        {
            if (team.GetPositionIDByRole(inRole) is { Length: > 0 } position)
                return (team, position);
        }
        return (null, "");
    }

    /// <summary>The text key of what is wrong with the teams, or the empty text.</summary>
    public string CheckTeamsError() => TeamData.CheckTeamsError(AllTeamDatas, MaxTeamRoleCount);

    public bool HasDuplicateRole() => TeamData.HasDuplicateRole(AllTeamDatas);

    public bool CheckMaxTeamRoleCount() => TeamData.CheckMaxTeamRoleCount(AllTeamDatas, MaxTeamRoleCount);
}
