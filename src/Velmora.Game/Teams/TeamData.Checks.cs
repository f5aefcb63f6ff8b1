namespace Velmora.Game.Teams;

public sealed partial class TeamData
{
    public const string HasDuplicateRoleError = "UI_HasDuplicateRole";
    public const string RoleCountError = "UI_RoleCountError";
    public const string RoleCountCantBeZeroBeError = "UI_RoleCountCantBeZero";

    public bool HasNoEquipRole => PositionRoleMap.Values.Any(role => !role.IsEquipFull);
    public bool HasSameRole => HasDuplicateRole([this]);

    /// <summary>The text key of what is wrong with a group of teams, or the empty text.</summary>
    public static string CheckTeamsError(IReadOnlyList<TeamData> inTeams, int inMaxRoleCount)
    {
        if (HasDuplicateRole(inTeams))
            return HasDuplicateRoleError;
        if (!CheckMaxTeamRoleCount(inTeams, inMaxRoleCount))
            return RoleCountError;
        return inTeams.Any(team => team.RoleCount == 0) ? RoleCountCantBeZeroBeError : "";
    }

    public static bool HasDuplicateRole(IReadOnlyList<TeamData> inTeams) =>
        inTeams.SelectMany(team => team.RoleStaticIDList).Distinct().Count() != inTeams.Sum(team => team.RoleCount);

    public static bool CheckMaxTeamRoleCount(IReadOnlyList<TeamData> inTeams, int inMaxRoleCount) =>
        inTeams.All(team => team.RoleCount <= inMaxRoleCount);

    /// <summary>The text key of why the team may not enter the scene, or the empty text. An empty team passes.</summary>
    public string CheckTeam(SceneStaticData inScene) =>
        RoleCount == 0 ? "" : CheckTeamsError([this], inScene.PlayerRoleMaxCount);

    /// <summary>Whether the strongest role, or the strongest four with the support, fall short of a fight value.</summary>
    public bool IsLessMinimumBattleConditionValue(
        int inBaseValue,
        float inTolerance,
        BattleSupportPlayerRoleData? inSupport,
        bool inIsHighestOnly
    )
    {
        var strength = PositionRoleMap
            .Values.Append(inSupport?.RoleData)
            .OfType<RoleData>()
            .Select(role => role.FightValue)
            .OrderDescending()
            .Take(inIsHighestOnly ? 1 : TeamSetting.Positions.Count)
            .Sum();
        return (1 - inTolerance) * inBaseValue > strength;
    }
}
