/*
 * Queries the team analysis of a scene and lists the answer in rows. ShowPanel opens the screen
 * and passes the scene and the opposing team to ShowInfo, which shows an empty list at once or
 * sends a request. The request's callback ends in Show, which fills the rows or puts up the notice
 * that there is no data.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>Lists the teams that other players have used in a scene, or against a team.</summary>
public sealed class RoleTeamAnalysisPanel : SessionScreen
{
    public const string Name = "RoleAnalysis/RoleTeamAnalysisPanel";

    private RoleTeamAnalysisUIItem RoleTeamAnalysisUIItemTemplate;
    private List<RoleTeamAnalysisUIItem> RoleTeamAnalysisUIItems = [];
    private SceneObject NoDataTips;
    private SceneStaticData? SceneStaticData;
    private List<string>? RoleStaticIDs;

    public static void ShowPanel(SceneStaticData inScene, List<string>? inRoleStaticIDs) =>
        Panels.Open<RoleTeamAnalysisPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.ShowInfo(inScene, inRoleStaticIDs)
        );

    public void ShowInfo(SceneStaticData inScene, List<string>? inRoleStaticIDs)
    {
        (SceneStaticData, RoleStaticIDs) = (inScene, inRoleStaticIDs);
        // A scene without analysis is answered here with an empty list, so no request goes out and
        // no loading sign appears.
        if (!RoleAnalysisInfo.IsSceneHasAnalysis(inScene))
        {
            Show([]);
            return;
        }
        // A null team stays null in the request; a given one goes through GetTeamRolesID, the same
        // ID form that the rows take apart again.
        var request = new RoleAnalysisRequest
        {
            SceneID = RoleAnalysisInfo.GetSceneID(inScene, Session.Account.ActivityDBSettingContainer),
            RoleTeam2IDs = inRoleStaticIDs is null ? null : RoleTeamAnalysisInfo.GetTeamRolesID(inRoleStaticIDs),
        };
        DLogger.Log($"Query 角色分析 :{request.SceneID} Team1:{request.RoleTeam1IDs} Team2:{request.RoleTeam2IDs}");
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.RoleAnalysisManager.QueryRoleTeamAnalysisContainer(
            request,
            // A refused query looks as an empty one does: the screen says that there is no data.
            (_, answer) =>
            {
                // Hidden before the check below, so that the loading sign goes away even if the
                // panel was closed while the query ran.
                LoadingUI.Hide();
                // OnClose destroys the scene object, so an answer can arrive when there are no
                // rows left to fill.
                if (this.IsAlive)
                    Show(answer?.Infos ?? []);
            }
        );
    }

    public void OnClose() => SceneObject.Destroy();

    private void Show(List<RoleTeamAnalysisInfo> teams)
    {
        NoDataTips.SetActive(teams.Count == 0);
        RoleTeamAnalysisUIItems = RoleTeamAnalysisUIItemTemplate.Fill(teams, (row, team) => row.SetData(team));
    }

    [Template(Name)]
    static Node Build(RoleTeamAnalysisPanel ui) =>
        Dialog("UI_Analysis_Title", ui.OnClose, width: 1120, height: 820)
            .Add(
                ScrollList(Use<RoleTeamAnalysisUIItem>().As(out ui.RoleTeamAnalysisUIItemTemplate).Hidden())
                    .Over(EmptyState("UI_Analysis_Empty", EIcon.Trophy).As(out ui.NoDataTips).Hidden())
            );
}
