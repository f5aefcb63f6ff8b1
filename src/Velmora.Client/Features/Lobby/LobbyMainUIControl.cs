using Velmora.Client.Features.Events.SignIns;

namespace Velmora.Client.Features.Lobby;

/// <summary>The home screen, which shows while the panel stack is empty and offers whatever is due, one pop-up at a time.</summary>
public sealed partial class LobbyMainUIControl : Component
{
    /// <summary>For how many seconds a run that has not ended keeps the next from starting.</summary>
    public const float AddNextUpdateTime = 1800;

    /// <summary>Each shows what its feature has for the player, and calls back when that is closed or if there is nothing.</summary>
    private static readonly Action<Action>[] PopupSteps =
    [
        next => PatchLoadingPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, next),
        next => AnnouncementPanel.ShowPanel(next),
        RoleDebutPanel.ShowPanel,
        AccountStatusDayPanel.ShowPanel,
        MonthSignInPanel.ProcessMonthSignIn,
        WeekSignInPanel.ShowCanSignInPanel,
        DispatchQuestControl.ProcessDispatchQuest,
        SupportRewardMessageBox.ShowSupportReward,
        GiftPanel.ShowPanel,
        SpecialGiftPanel.ShowPanel,
        CarnivalPanel.DayShowPanel,
        RTAInviteNotifyUI.UpdateFromLobby,
    ];

    public UpdateTimer UpdateTimer { get; private set; } = new(1);

    public void ProcessSystemPopupPanel()
    {
        if (!GameControl.IsGameReady || !this.Session.Account.HasReachedLobby || LoadingUI.IsShow)
            return;

        // First, since a run with nothing to show ends before it returns.
        UpdateTimer.AddNextTime(AddNextUpdateTime);
        var chain = new EngineCallbackWrapper();
        foreach (var step in PopupSteps)
            chain.Enqueue(() => step(chain.OnNext));
        chain.Enqueue(UpdateTimer.ResetNextUpdateTime);
        chain.RunAllAction();
    }

    protected override void OnUpdate()
    {
        if (UpdateTimer.CanUpdate())
            ProcessSystemPopupPanel();
    }

    protected override void OnDisable() => UpdateTimer.Resume();
}
