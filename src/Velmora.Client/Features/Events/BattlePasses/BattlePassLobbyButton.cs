namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>The lobby's way to the running battle pass, with a red dot while a reward waits.</summary>
public sealed class BattlePassLobbyButton : Component, IDataUpdateListener
{
    public SceneObject Tip;

    /// <summary>The pass of the first battle pass activity that has not ended, if the player has one.</summary>
    public static BattlePassData? CurrentPass
    {
        get
        {
            var account = GameControl.Account;
            var open = account
                .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.BattlePass)
                .Find(setting => !setting.IsExpired);
            return open is null
                ? null
                : account.BattlePassDataContainer.GetBattlePassDataListByActivtyID(open.ActivityID);
        }
    }

    public void OpenBattlePassPanel()
    {
        if (CurrentPass is { ActivityStaticData: not null } pass)
            BattlePassPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, pass);
    }

    public void OnDataUpdateEvent(object? inData) => RefreshTip();

    protected override void OnEnable() => RefreshTip();

    private void RefreshTip()
    {
        if (GameControl.IsGameReady && CurrentPass is { } pass)
            Tip.SetActive(pass.CanGetRewardNowRank || pass is { IsBuySpecial: true, SpecialRewarded: false });
    }
}
