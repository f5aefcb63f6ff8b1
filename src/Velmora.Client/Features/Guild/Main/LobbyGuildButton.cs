namespace Velmora.Client.Features.Guild.Main;

/// <summary>The lobby's way into the guild: the guild's own screen for a member, the foundation screen for anyone else.</summary>
public sealed class LobbyGuildButton : Component, IDataUpdateListener
{
    public SceneObject Tip;

    private static AccountData Account => GameControl.Account;
    private static GuildManager Guilds => GameControl.Instance.AccountManager.GuildManager;

    public static bool HavePlayerGuild => Account.GuildData.Info._id != "";

    public static bool CanRewardSelfGuildQuest => Account.QuestContainer.GuildQuests.Any(quest => quest.CanGetReward);

    public static bool ShowGuildWarTips =>
        GameControl.Instance.AccountManager.GuildWarManager is { GuildWarData: not null, ShowGuildWarTip: true };

    /// <summary>An expelled player may still hold the old guild's data, but no entry in it, which asks for nothing.</summary>
    public static bool NeedShowTip =>
        HavePlayerGuild
        && (
            Guilds.PlayerSelfGuildInfo is { CanLastDayCheckReward: true } or { CanCheckIn: true }
            || CanRewardSelfGuildQuest
            || ShowGuildWarTips
        );

    /// <summary>Decides by the account as the server sees it now, not by the guild data that the lobby may still hold.</summary>
    public static void OnOpenPanel()
    {
        if (!GamePassStageControlUI.GuildScenePass)
            return;
        GameControl.Instance.AccountManager.QueryAccountInfo(
            (error, info) =>
            {
                // The way in ends without a word on a refusal.
                if (error is not null)
                    return;
                if (info!.HasGuild)
                    OpenGuildPanel();
                else
                    GuildFoundationPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
            }
        );
    }

    public static void OpenGuildPanel()
    {
        LoadingUI.ShowSmallLoading();
        Guilds.QueryFullGuildDataWithGuildWar(
            (error, result) =>
            {
                // The way in ends without a word on a refusal; the cover is not left standing.
                if (error is not null || result is null)
                {
                    LoadingUI.Hide();
                    return;
                }
                Guilds.Applicants = result.Applicants;
                GuildPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, _ => LoadingUI.Hide());
            }
        );
    }

    public void OnOpen() => OnOpenPanel();

    public void OnDataUpdateEvent(object? inData) => RefreshTip();

    protected override void OnEnable() => RefreshTip();

    private void RefreshTip()
    {
        if (!GameControl.IsGameReady)
            return;
        var finished = Account
            .GuildData.GuildQuestList.Where(quest => quest.IsFinish)
            .Select(quest => quest.StaticID)
            .ToList();
        var rewarded =
            Account.PlayerGuildInfo.PlayerGuildQuestSave?.RewardedGuildQuestList
            ?? Account.AccountSaveData.RewardedGuildQuestList;
        foreach (var id in rewarded)
            finished.Remove(id);
        Tip.SetActive(NeedShowTip || finished.Count > 0);
    }
}
