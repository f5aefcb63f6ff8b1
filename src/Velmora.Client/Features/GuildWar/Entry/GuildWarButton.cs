namespace Velmora.Client.Features.GuildWar.Entry;

/// <summary>
/// The way into the guild war from the guild's battle page: checks that the war is open and the guild strong enough,
/// loads the war, hands out what the last war paid, and opens the war's screen.
/// </summary>
public sealed partial class GuildWarButton : Component
{
    private GuildWarDataUI? GuildWarDataUI;
    private SceneObject SearchEnemyText;

    public Action? Callback { get; private set; }

    private GuildWarManager Wars => this.Session.AccountManager.GuildWarManager;
    private GuildWarData? GuildWarData => Wars.GuildWarData;
    private bool IsBelowWarLevel =>
        this.Session.AccountManager.GuildManager.GuildData.Info.GuildLV < GuildWarInfo.MiniGuildLV;

    public void Init(Action? inCallback)
    {
        Callback = inCallback;
        SearchEnemyText.SetActive(GuildWarData is null or { EnemyCampData: null });
        GuildWarDataUI?.Init(GuildWarData);
    }

    public void OnShowWarPanel()
    {
        if (!this.Session.Account.ActivityDBSettingContainer.IsActivityOpen(ServerGuildWarInfo.VersionGVG))
            return;
        var week = TimeHelper.NowGameWeek;
        DLogger.Log(string.Format("遊戲{0}週 第{1}季 第{2}週", week, week / 13 - 39, (week + 3) % 13));
        if (IsBelowWarLevel)
        {
            ButtomPopupMessage.ShowText("UI_Guild_InsufficientLevel");
            return;
        }
        LoadingUI.ShowSmallLoading();
        // The sync only updates a war that is already held, so a first visit loads the whole war.
        if (GuildWarData is null)
            Wars.QueryFullGuildWarData(
                (error, _) =>
                {
                    // As with the sync, a refusal ends the tap without a word.
                    if (error is not null)
                    {
                        LoadingUI.Hide();
                        return;
                    }
                    QuerySync();
                }
            );
        else
            QuerySync();
    }

    private void QuerySync() =>
        Wars.QueryGuildWarDataForSync(
            (error, result) =>
            {
                LoadingUI.Hide();
                // A refusal ends the tap without a word.
                if (error is not null || result is null)
                    return;
                GuildWarRewardPanel.ShowPanel(result.WarEndReward, () => ShowSeasonReward(result));
                if (SceneObject.IsAlive)
                    GuildWarDataUI?.Init(GuildWarData);
                Callback?.Invoke();
            }
        );

    private void ShowSeasonReward(QueryGuildWarDataResult inResult)
    {
        if (inResult.WarEndReward is { IsChangeSeason: true, FrameItem: { } frame } reward)
            TitleRewardBox.ShowTitleMessage(
                LocalizationText.GetText("UI_GuildWar_SeasonReward"),
                LocalizationText.GetFormat(
                    "UI_GuildWar_SeasonRewardTips",
                    this.Session.AccountManager.GuildManager.GuildData.Info.Name,
                    reward.RewardSeason
                ),
                frame,
                () => OpenWarScreen(inResult)
            );
        else
            OpenWarScreen(inResult);
    }

    private void OpenWarScreen(QueryGuildWarDataResult inResult)
    {
        if (!inResult.GuildWarData.ServerInfo.IsWarNow || inResult.GuildWarData.EnemyCampData is not null)
        {
            GuildWarPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
            return;
        }
        GuildWarJoinFailPanel.ShowPanel();
    }
}
