namespace Velmora.Game.Roles.Statistics;

/// <summary>How a team has fared in a scene, or against another team.</summary>
public sealed class RoleTeamAnalysisInfo
{
    private const int TeamSize = 4;

    public string Team1 = "";
    public string Team2 = "";
    public string SceneID = "";

    /// <summary>The number of wins.</summary>
    public int Count;
    public int AllCount;
    public int LossCount;

    public float WinRate => AllCount == 0 ? 0 : (float)Count / AllCount;

    public static string GetTeamRolesID(IEnumerable<RoleData>? inRoles) =>
        GetTeamRolesID([.. (inRoles ?? []).Select(role => role.StaticID)]);

    /// <summary>A key that ignores positions; eight IDs are a pair of teams, each sorted on its own.</summary>
    public static string GetTeamRolesID(List<string> inStaticIDs)
    {
        List<string>[] teams =
            inStaticIDs.Count == 2 * TeamSize ? [inStaticIDs[..TeamSize], inStaticIDs[TeamSize..]] : [inStaticIDs];
        return string.Join(RoleAnalysisInfo.IDSplitChar, teams.SelectMany(team => team.Order(StringComparer.Ordinal)));
    }

    public static List<string> GetRoleIDsByTeamRolesID(string inTeamRolesID) =>
        [.. inTeamRolesID.Split(RoleAnalysisInfo.IDSplitChar, StringSplitOptions.RemoveEmptyEntries)];
}
