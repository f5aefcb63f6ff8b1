namespace Velmora.Game.GuildWar;

/// <summary>The two teams with which a member defends or attacks.</summary>
public sealed class GuildWarTeamGroup
{
    public const int MaxGVGTeamRoleCount = 3;
    public const string GuildWarDefenseTeamLock = "GVGDefenseTeam";

    /// <summary>The teams of a group, and so the battles of an attack: first against first, then second against second.</summary>
    public const int TeamCount = 2;

    public TeamData FirstTeam = new();
    public TeamData SecondTeam = new();

    public List<TeamData> AllTeamDatas => [FirstTeam, SecondTeam];
    public List<string> AllBattleRoleIDs => [.. FirstTeam.RoleIDList, .. SecondTeam.RoleIDList];
    public List<RoleData> AllRole => [.. FirstTeam.PositionRoleMap.Values, .. SecondTeam.PositionRoleMap.Values];
    public int TeamFightValue => FirstTeam.GetTeamFightValue() + SecondTeam.GetTeamFightValue();
    public bool HasDuplicateRole => AllRole.CountBy(role => role.StaticID).Any(character => character.Value > 1);

    public bool IsReady =>
        AllTeamDatas.TrueForAll(team => team.PositionRoleMap.Count is >= 1 and <= MaxGVGTeamRoleCount)
        && !HasDuplicateRole;

    public static GuildWarTeamGroup CreateGroupBySettingContainer(
        TeamSettingContainer inSettings,
        List<RoleData> inRoles
    )
    {
        return new GuildWarTeamGroup { FirstTeam = TeamAt(0), SecondTeam = TeamAt(1) };

        TeamData TeamAt(int index) =>
            inSettings.Settings.ElementAtOrDefault(index) is { } setting
                ? TeamData.CreateTeamData(setting, inRoles)
                : new();
    }

    /// <summary>The text key of what is wrong with the teams, or the empty text. An empty team is not reported.</summary>
    public string CheckTeamsError() =>
        HasDuplicateRole ? TeamData.HasDuplicateRoleError
        : CheckMaxTeamRoleCount(MaxGVGTeamRoleCount) ? ""
        : TeamData.RoleCountError;

    public bool CheckMaxTeamRoleCount(int inMax) =>
        AllTeamDatas.TrueForAll(team => team.PositionRoleMap.Count <= inMax);

    public TeamData GetTeamDataByIndex(int inIndex) => inIndex == 0 ? FirstTeam : SecondTeam;

    public void RemoveDeadRolesByRoleIDs(HashSet<string>? inRoleIDs)
    {
        if (inRoleIDs is not null)
            AllTeamDatas.ForEach(team => team.RemoveDeadRolesByRoleIDs(inRoleIDs));
    }

    public (TeamData? Team, string PositionID) FindTeamPositionByRole(RoleData inRole)
    {
        foreach (var team in AllTeamDatas)
        {
            if (team.GetPositionIDByRoleID(inRole._id) is { Length: > 0 } position)
                return (team, position);
        }
        return (null, "");
    }
}
