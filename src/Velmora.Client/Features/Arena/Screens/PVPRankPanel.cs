/*
 * Shows this week's or last week's ladder below the player's own line. Each tab asks PVPManager
 * for one game week and changes the view only when the answer comes without an error. The two
 * ladders are separate lists in the same space, so each answer hides one and shows the other.
 * ShowNowRankList has to run first, since it alone gives the player's line its record.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>This week's ladder and last week's, with the player's own standing above them.</summary>
public sealed class PVPRankPanel : Component
{
    /// <summary>
    /// Index 0 is this week and index 1 last week, in the order in which Area builds the tabs.
    /// </summary>
    public readonly List<ToggleButton> ToggleButtonList = [];
    private PVPPlayerRankInfoUI PlayerRankInfoUI;
    private PVPRankInfoItemListUI PVPRankInfoItemListUI;
    private PVPWeekRankInfoItemListUI PVPWeekRankInfoItemListUI;

    private PVPManager PVPManager => this.Session.AccountManager.PVPManager;
    private PVPRankInfo Own => this.Session.Account.PVPData.PVPRankInfo;

    /// <summary>
    /// Called by the tab here and by the arena panel when its ranking tab opens.
    /// </summary>
    public void ShowNowRankList()
    {
        LoadingUI.ShowSmallLoading();
        // Only stores the record; the line is drawn by SetNowRank in the answer, together with the
        // list it belongs to.
        PlayerRankInfoUI.SetData(Own);
        PVPManager.GetPVPRankList(
            TimeHelper.NowGameWeek,
            (error, result) =>
            {
                // Comes before the error check, so that a refusal does not leave the loading sign
                // up.
                LoadingUI.Hide();
                // The tab stops without a word on a refusal.
                if (error is not null)
                    return;
                PVPWeekRankInfoItemListUI.SceneObject.SetActive(false);
                PlayerRankInfoUI.SetNowRank();
                // Read only after the error check: the result is taken to be present whenever
                // there is no error.
                PVPRankInfoItemListUI.PVPRankInfos = result!.PVPRankInfoList;
                PVPRankInfoItemListUI.SceneObject.SetActive(true);
            }
        );
    }

    /// <summary>
    /// Relies on the record stored by ShowNowRankList: without one, SetWeekRank returns and the
    /// player's line stays as it was.
    /// </summary>
    public void ShowLastWeekRankList()
    {
        LoadingUI.ShowSmallLoading();
        PVPManager.GetPVPRankList(
            TimeHelper.NowGameWeek - 1,
            (error, result) =>
            {
                LoadingUI.Hide();
                // The tab stops without a word on a refusal.
                if (error is not null)
                    return;
                PVPRankInfoItemListUI.SceneObject.SetActive(false);
                PVPWeekRankInfoItemListUI.PVPWeekRankInfos = result!.PVPRankInfoList;
                // The player's own record of the closed week, not this week's, names the rank it ended on.
                PlayerRankInfoUI.SetWeekRank(this.Session.Account.PVPData.LastWeekInfo);
                PVPWeekRankInfoItemListUI.SceneObject.SetActive(true);
            }
        );
    }

    /// <summary>
    /// The tab is marked before the request, so it stays marked even when the answer is a refusal
    /// and the former list remains.
    /// </summary>
    public void OnFuntionToggle(ToggleButton inTab)
    {
        ToggleButton.SelectOnly(ToggleButtonList, inTab);
        if (ToggleButtonList.IndexOf(inTab) == 0)
            ShowNowRankList();
        else
            ShowLastWeekRankList();
    }

    /// <summary>
    /// Builds the ladder for use inside another screen. This week's list starts visible and last
    /// week's hidden, to match the tab that starts on.
    /// </summary>
    public static Node Area(Func<PVPRankPanel, Node>? inExtra = null) =>
        Part<PVPRankPanel>(ui =>
            Column(
                    Row(
                            ToggleTab("UI_Arena_ThisWeek", true)
                                .Named("ThisWeek")
                                .OnToggle(ui.OnFuntionToggle)
                                .Into(ui.ToggleButtonList),
                            ToggleTab("UI_Arena_LastWeek")
                                .Named("LastWeek")
                                .OnToggle(ui.OnFuntionToggle)
                                .Into(ui.ToggleButtonList),
                            Part<PVPPlayerRankInfoUI>(PVPPlayerRankInfoUI.View).As(out ui.PlayerRankInfoUI).Grow()
                        )
                        .Gap(Space.M),
                    Box()
                        .Grow()
                        .Over(
                            Part<PVPRankInfoItemListUI>(PVPRankInfoItemListUI.View)
                                .As(out ui.PVPRankInfoItemListUI)
                                .Fill(),
                            Part<PVPWeekRankInfoItemListUI>(PVPWeekRankInfoItemListUI.View)
                                .As(out ui.PVPWeekRankInfoItemListUI)
                                .Fill()
                                .Hidden()
                        )
                )
                .Gap(Space.M)
        );
}
