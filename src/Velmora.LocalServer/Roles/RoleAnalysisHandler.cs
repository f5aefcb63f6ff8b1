/*
 * Keeps a running tally of battles for each scene, opposing team and own team. Record adds one
 * battle to the tally stored under that key, and the query reads back the teams that faced one
 * opponent in one scene. Both build their keys with KeyPrefix, so they must keep agreeing on its
 * layout.
 */
namespace Velmora.LocalServer.Roles;

/// <summary>Which teams players take into a scene, and how they fare.</summary>
public sealed class RoleAnalysisHandler : RouteHandler
{
    /// <summary>Counts one battle, if its scene is one that is analysed.</summary>
    public static void Record(
        Ledger inLedger,
        SceneStaticData inScene,
        TeamData inTeam,
        bool inIsWin,
        TeamData? inOpponent = null
    )
    {
        if (inTeam.RoleCount == 0 || !RoleAnalysisInfo.IsSceneHasAnalysis(inScene))
            return;
        var (database, scene) = (inLedger.Database, RoleAnalysisInfo.GetSceneID(inScene, inLedger.Schedule));
        var (own, against) = (
            RoleTeamAnalysisInfo.GetTeamRolesID(inTeam.RoleStaticIDList),
            RoleTeamAnalysisInfo.GetTeamRolesID(inOpponent?.CreateRoleDataList())
        );
        var key = KeyPrefix(scene, against) + own;
        var tally =
            database.Find<RoleTeamAnalysisInfo>(key)
            ?? new()
            {
                SceneID = scene,
                Team1 = own,
                Team2 = against,
            };
        // Count holds the wins, and losses are derived from it: 10 battles with 7 wins leave 3.
        tally.AllCount++;
        tally.Count += inIsWin ? 1 : 0;
        tally.LossCount = tally.AllCount - tally.Count;
        database.Put(key, tally);
    }

    /// <summary>
    /// Teams are ordered by number of wins, not by rate, so 6 wins in 20 battles come before 5 in
    /// 5.
    /// </summary>
    public RoleTeamAnalysisInfoContainer QueryRoleTeamAnalysisContainer(RoleAnalysisRequest inRequest) =>
        new()
        {
            Infos =
            [
                .. Database
                    .All<RoleTeamAnalysisInfo>(KeyPrefix(inRequest.SceneID, inRequest.RoleTeam2IDs))
                    .OrderByDescending(tally => tally.Count)
                    .Take(RoleAnalysisInfo.MaxQueryCount),
            ],
        };

    /// <summary>
    /// The closing slash keeps a search for opponent "12" from also matching "123". A null part
    /// becomes empty text.
    /// </summary>
    private static string KeyPrefix(string? scene, string? against) => $"{scene}/{against}/";
}
