/*
 * Decides whether a scene offers an analysis and opens the panel for it. OnSceneDataChange keeps
 * the scene's view and shows or hides the button by it. A click takes the scene from that view if
 * it has one, and otherwise looks up SceneID and adds the team to play against.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>Opens the analysis of a scene, or of the team on screen.</summary>
public sealed class RoleTeamAnalysisButton : Component
{
    private string SceneID = "",
        ActivityID = "";
    public TeamBoardUI? TeamBoardUI;
    private SceneDataInfoUI? SceneDataInfoUI;

    /// <summary>On a ranked duel's log, the button shows the opponent's team of that duel.</summary>
    public RTALogDataUI? RTALogDataUI;

    public void OnSceneDataChange(SceneDataInfoUI inView)
    {
        SceneDataInfoUI = inView;
        SceneObject.SetActive(
            inView.SceneData?.SceneStaticData is { } scene && RoleAnalysisInfo.IsSceneHasAnalysis(scene)
        );
    }

    public void OnOpenPanel()
    {
        if (SceneDataInfoUI?.SceneData?.SceneStaticData is { } shown)
            RoleTeamAnalysisPanel.ShowPanel(shown, null);
        else if (SceneStaticData.GetStaticData(SceneID) is { IsPVP: true } or { IsGVG: true })
            RoleTeamAnalysisPanel.ShowPanel(
                SceneStaticData.GetStaticData(SceneID)!,
                (TeamBoardUI ?? GetInParents<TeamBoardUI>())?.TeamData?.RoleStaticIDList
            );
        else if (
            SceneStaticData.GetStaticData(SceneID) is { IsRankRTA: true } ranked
            && RTALogDataUI?.RTALogData is { } log
        )
            RoleTeamAnalysisPanel.ShowPanel(
                ranked,
                log.GetTeamRoles(this.Session.Account.Info.CUID, inIsEnemy: true).ConvertAll(role => role.StaticID)
            );
    }

    protected override void OnEnable()
    {
        // Only a definite false hides the button: while there is no account data the left side is
        // null, which does not equal false.
        if (this.Session.AccountData?.ActivityDBSettingContainer.IsActivityOpen(ActivityID) == false)
            SceneObject.SetActive(false);
    }

    [Template("RoleAnalysis/RoleTeamAnalysisButton")]
    static Node Build(RoleTeamAnalysisButton ui) =>
        IconButton(EIcon.Trophy).On(Surface.Control).Named("Analysis").OnClick(ui.OnOpenPanel);
}
