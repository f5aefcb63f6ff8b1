namespace Velmora.Game.Roles.Statistics;

/// <summary>The routes that the server's RoleAnalysisHandler serves.</summary>
public static class RoleAnalysisRoutes
{
    public static readonly Route<RoleAnalysisRequest, RoleTeamAnalysisInfoContainer> QueryRoleTeamAnalysisContainer =
        new("RoleAnalysisHandler.QueryRoleTeamAnalysisContainer");
}
