namespace Velmora.Game.Roles.Statistics;

/// <summary>Asks which teams players use in a scene, or against a given team.</summary>
public sealed class RoleAnalysisRequest
{
    public string? SceneID;
    public string? RoleTeam1IDs;
    public string? RoleTeam2IDs;

    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
    public bool IsPVPScene => SceneID == SceneStaticData.PVPSceneID;
    public bool IsGVGScene => SceneID == SceneStaticData.GVGSceneID;
    public bool IsNeedCheckVersion => IsPVPScene || IsGVGScene;
    public string CheckActivityID =>
        IsPVPScene ? RoleAnalysisInfo.PVPHotTeamActivityID
        : IsGVGScene ? RoleAnalysisInfo.GVGHotTeamActivityID
        : "";
}

/// <summary>The teams that answer an analysis query.</summary>
public sealed class RoleTeamAnalysisInfoContainer
{
    public List<RoleTeamAnalysisInfo> Infos = [];
}
