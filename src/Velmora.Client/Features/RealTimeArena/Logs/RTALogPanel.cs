/*
 * Each time the page is enabled, and only once the game is ready, QueryData asks the ranked
 * manager for the log and its callback fills the recycled list or shows the empty tip.
 */
namespace Velmora.Client.Features.RealTimeArena.Logs;

/// <summary>The player's recent ranked duels, asked for each time the page is shown.</summary>
public sealed class RTALogPanel : SessionScreen
{
    private RTALogDataUI RTALogDataUITemplate;
    private CenterScrollRect RTALogDataUIList;
    private SceneObject EmptyTip;
    private RTALogDataContainer? LogContainer;

    public void QueryData()
    {
        // The callback hides this before it looks at the error, so a refused query takes the
        // loading sign away too.
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.RTARankBattleManager.QueryRTALog(
            (error, logs) =>
            {
                LoadingUI.Hide();
                // Nothing more happens on a refusal.
                if (error is not null || logs is null)
                    return;
                LogContainer = logs;
                // Set on every answer, so the tip goes away again when a later query brings the
                // first duel.
                EmptyTip.SetActive(logs.Logs.Count == 0);
                RTALogDataUIList.Fill(logs.Logs, (RTALogDataUI row, RTALogData log) => row.SetData(log));
            }
        );
    }

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            QueryData();
    }

    public static Node Area() =>
        Part<RTALogPanel>(ui =>
            RecyclingList(RTALogDataUI.Height, Use<RTALogDataUI>().As(out ui.RTALogDataUITemplate))
                .Gap(Space.S)
                .As(out ui.RTALogDataUIList)
                .Over(EmptyState("UI_RTA_LogEmpty", EIcon.Book).As(out ui.EmptyTip).Hidden())
        );
}
