/*
 * OnStart requests the season ranks from the session's manager and hands a good answer to SetData,
 * which fills one RTASeasonRanksUI per season from the hidden template. Each of those views then
 * lists its own players. Area assigns the template and the empty notice, which both methods need.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>The top of every season that has begun, fetched once a login.</summary>
public sealed class RTASeasonRanksPanel : SessionScreen
{
    private RTASeasonRanksUI RTASeasonRanksUITemplate;
    private List<RTASeasonRanksUI> RTASeasonRanksUIList = [];
    private RTASeasonRanksContainer? RTASeasonRanksContainer;
    private SceneObject EmptyTip;

    public void SetData(RTASeasonRanksContainer inRTASeasonRanksContainer)
    {
        RTASeasonRanksContainer = inRTASeasonRanksContainer;
        // The notice answers only to a successful query with zero seasons; a failed one never gets
        // here, so the notice stays hidden then.
        EmptyTip.SetActive(inRTASeasonRanksContainer.SeasonRanks.Count == 0);
        RTASeasonRanksUIList = RTASeasonRanksUITemplate.Fill(
            inRTASeasonRanksContainer.SeasonRanks,
            (view, season) => view.SetData(season)
        );
    }

    protected override void OnStart()
    {
        RTASeasonRanksUITemplate.SetActivity(false);
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.RTARankBattleManager.QuerySeasonRanksContainer(
            (error, seasons) =>
            {
                // Comes before the error check so that the loading sign goes away on failure as
                // well.
                LoadingUI.Hide();
                // Only logged: the page stays empty.
                if (error is not null || seasons is null)
                {
                    DLogger.Error($"QueryMyRankData error: {error}");
                    return;
                }
                SetData(seasons);
            }
        );
    }

    public static Node Area() =>
        Part<RTASeasonRanksPanel>(ui =>
            ScrollList(Use<RTASeasonRanksUI>().As(out ui.RTASeasonRanksUITemplate).Hidden())
                .Gap(Space.M)
                .Over(EmptyState("UI_RTA_SeasonsEmpty", EIcon.Calendar).As(out ui.EmptyTip).Hidden())
        );
}
