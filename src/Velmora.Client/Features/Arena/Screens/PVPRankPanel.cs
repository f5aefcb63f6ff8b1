namespace Velmora.Client.Features.Arena.Screens;

/// <summary>This week's ladder and last week's, with the player's own standing above them.</summary>
public sealed class PVPRankPanel : Component
{
    public readonly List<ToggleButton> ToggleButtonList = [];
    public TextLabel RankTitle,
        Score,
        RankText;
    public CenterScrollRect PVPRankInfoItemListUI;
    public CenterScrollRect PVPWeekRankInfoItemListUI;

    private static PVPManager PVPManager => GameControl.Instance.AccountManager.PVPManager;
    private static PVPRankInfo Own => GameControl.Account.PVPData.PVPRankInfo;

    public void ShowNowRankList()
    {
        LoadingUI.ShowSmallLoading();
        PVPManager.GetPVPRankList(
            TimeHelper.NowGameWeek,
            (error, result) =>
            {
                LoadingUI.Hide();
                if (ErrorNotice.Show(error))
                    return;
                PVPWeekRankInfoItemListUI.SceneObject.SetActive(false);
                RankText.Text = LocalizationText.GetFormat("UI_Arena_Rank2", Own.NowRank);
                Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", Own.PVPInfo.Score);
                RankTitle.Text = Own.PVPInfo.NowPVPLVStaticData?.RankName ?? "";
                PVPRankInfoItemListUI.SceneObject.SetActive(true);
                PVPRankInfoItemListUI.Fill(
                    result!.PVPRankInfoList,
                    (PVPRankInfoItemUI row, PVPRankInfo rank) => row.SetData(rank)
                );
            }
        );
    }

    public void ShowLastWeekRankList()
    {
        LoadingUI.ShowSmallLoading();
        PVPManager.GetPVPRankList(
            TimeHelper.NowGameWeek - 1,
            (error, result) =>
            {
                LoadingUI.Hide();
                if (ErrorNotice.Show(error))
                    return;
                PVPRankInfoItemListUI.SceneObject.SetActive(false);
                var week = GameControl.Account.PVPData.LastWeekInfo;
                RankText.Text = LocalizationText.GetFormat("UI_Arena_Rank2", Own.LastWeekRank);
                Score.Text = LocalizationText.GetFormat("UI_Arena_RankPts", week?.Score ?? 0);
                RankTitle.Text = week?.PVPLVStaticData?.RankName ?? "";
                PVPWeekRankInfoItemListUI.SceneObject.SetActive(true);
                PVPWeekRankInfoItemListUI.Fill(
                    result!.PVPRankInfoList,
                    (PVPRankInfoItemUI row, PVPRankInfo rank) => row.SetWeekRankData(rank)
                );
            }
        );
    }

    public void OnFuntionToggle(ToggleButton inTab)
    {
        ToggleButtonList.ForEach(tab => tab.SetSelectNoFireEvent(tab == inTab));
        if (ToggleButtonList.IndexOf(inTab) == 0)
            ShowNowRankList();
        else
            ShowLastWeekRankList();
    }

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
                            Label(Style.Heading.Gold).As(out ui.RankTitle).Grow(),
                            Label(Style.Strong).As(out ui.RankText),
                            Label(Style.Strong).As(out ui.Score)
                        )
                        .Gap(Space.M),
                    Box()
                        .Grow()
                        .Over(
                            RecyclingList(130, Use<PVPRankInfoItemUI>())
                                .Gap(Space.S)
                                .As(out ui.PVPRankInfoItemListUI)
                                .Fill(),
                            RecyclingList(130, Use<PVPRankInfoItemUI>())
                                .Gap(Space.S)
                                .As(out ui.PVPWeekRankInfoItemListUI)
                                .Fill()
                                .Hidden()
                        )
                )
                .Gap(Space.M)
        );
}
