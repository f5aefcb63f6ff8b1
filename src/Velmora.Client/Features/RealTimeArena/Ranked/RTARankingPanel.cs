/*
 * Enabling the panel queries the rank list through the session's RTARankBattleManager, and a
 * usable answer goes to SetData, which fills the recycling list and switches the empty notice.
 * Area builds the tree and assigns the list and notice fields, so it has to run before SetData.
 * When a query is skipped or fails, the rows already shown stay.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>The running season's ranking beside the player's own card; it asks again at most every 20 seconds.</summary>
public sealed class RTARankingPanel : SessionScreen
{
    public static readonly TimeSpan QueryPause = TimeSpan.FromSeconds(20);

    private CenterScrollRect RTARankPlayerUIList;
    private SceneObject EmptyTip;
    private RTARankDataContainer? RTARankDataContainer;
    /// <summary>
    /// Starts at the earliest possible time so that the first enable is never held back.
    /// </summary>
    private DateTime NextQueryTime = DateTime.MinValue;

    private RTARankBattleManager Ranked => Session.AccountManager.RTARankBattleManager;

    public void SetData(RTARankDataContainer inRankDataContainer)
    {
        RTARankDataContainer = inRankDataContainer;
        EmptyTip.SetActive(inRankDataContainer.RankInfos.Count == 0);
        RTARankPlayerUIList.Fill(
            inRankDataContainer.RankInfos,
            (RTARankPlayerUI row, RTARankData standing) => row.SetData(standing)
        );
    }

    public void OnOpenRewardPanel() => RTARankBattleSeasonRewardPanel.ShowPanel();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady || TimeHelper.DeviceTime < NextQueryTime)
            return;
        // Set before the request goes out, so a failed query uses up the pause too. A query at
        // 12:00:00 blocks those before 12:00:20, and one at exactly 12:00:20 passes.
        NextQueryTime = TimeHelper.DeviceTime + QueryPause;
        LoadingUI.ShowSmallLoading();
        Ranked.QueryRankList(
            (error, ranking) =>
            {
                // Hidden ahead of both early returns, or a failed query would leave the loading
                // sign up.
                LoadingUI.Hide();
                if (error is not null)
                {
                    MessageBox.ShowMessage(ErrorNotice.TextOfMessage(error));
                    return;
                }
                if (ranking is null)
                    return;
                SetData(ranking);
            }
        );
    }

    public static Node Area() =>
        Part<RTARankingPanel>(ui =>
            Row(
                    Column(
                            Use(RTARankPlayerUI.Own),
                            Spacer(),
                            SecondaryButton("UI_RTA_SeasonRewards").Named("SeasonRewards").OnClick(ui.OnOpenRewardPanel)
                        )
                        .Width(520)
                        .Gap(Space.M),
                    RecyclingList(120, Use(RTARankPlayerUI.Line))
                        .Gap(Space.S)
                        .As(out ui.RTARankPlayerUIList)
                        .Grow()
                        .Over(EmptyState("UI_RTA_RankingEmpty", EIcon.Trophy).As(out ui.EmptyTip).Hidden())
                )
                .Align(EAlign.Stretch)
                .Gap(Space.L)
        );
}
