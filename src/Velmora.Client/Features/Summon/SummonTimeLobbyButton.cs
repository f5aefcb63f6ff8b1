namespace Velmora.Client.Features.Summon;

/// <summary>The lobby's way to the summon activity that ends soonest of those shown there, with the time that it has left.</summary>
public sealed class SummonTimeLobbyButton : Component, IDataUpdateListener
{
    public ActivityTimeUI? ActivityTimeUI;

    private AccountData Account => this.Session.Account;

    /// <summary>Of the activities flagged for the lobby that have not ended, the first to end; ties keep the schedule's order.</summary>
    public ActivityDBSetting? NowActivityDBSetting =>
        Account
            .ActivityDBSettingContainer.SettingList.Where(entry =>
                !entry.IsExpired && entry.ActivityStaticData is { IsNeedShowOnLobby: true }
            )
            .OrderBy(entry => entry.LeftTime)
            .FirstOrDefault();

    public void OnOpenSummonPanel()
    {
        if (!GamePassStageControlUI.SummonScenePass)
            return;
        if (NowActivityDBSetting is { IsExpired: false } entry)
            SummonPanel.ShowTargetSummonInPanelWithActivityID(this.Session.LobbyUIRoot, entry.ActivityID);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;
        ActivityTimeUI?.SetData(NowActivityDBSetting?.ActivityID ?? "");
    }
}
