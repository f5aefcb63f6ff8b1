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

    private static readonly int CarnivalStep = Array.IndexOf(PopupSteps, CarnivalPanel.DayShowPanel);

    public UpdateTimer UpdateTimer { get; private set; } = new(1);

    /// <summary>
    /// The player has met nothing but the bare home screen since the lobby opened. The carnival's page, which takes
    /// the player to a screen of its own, comes by itself only then: never after a window that they closed, nor on
    /// their way back from a screen that they left, but at a later arrival.
    /// </summary>
    public bool IsFreshArrival { get; private set; } = true;

    /// <summary>
    /// The pop-ups belong to the bare home screen: none opens over a window that the player opened, nor while a lesson
    /// leads them somewhere, however long an earlier step took.
    /// </summary>
    public static bool IsHomeFree =>
        GameControl.IsGameReady
        && LobbyToolBarUIControl.Instance is { IsAlive: true, IsHomeInFront: true }
        && !TutorialGameControl.IsInTutorial;

    public void ProcessSystemPopupPanel()
    {
        if (!GameControl.IsGameReady || !this.Session.Account.HasReachedLobby || LoadingUI.IsShow || !IsHomeFree)
            return;

        // First, since a run with nothing to show ends before it returns.
        UpdateTimer.AddNextTime(AddNextUpdateTime);
        var chain = new EngineCallbackWrapper();
        foreach (var (index, step) in PopupSteps.Index())
            chain.Enqueue(() =>
            {
                // The player has gone elsewhere: the run ends, and the next starts once they are home again.
                if (!IsHomeFree)
                    EndRun();
                else if (index == CarnivalStep && !IsFreshArrival)
                    chain.OnNext();
                else
                    step(chain.OnNext);
            });
        chain.Enqueue(EndRun);
        chain.RunAllAction();
    }

    private void EndRun() => UpdateTimer.ResetNextUpdateTime();

    protected override void OnUpdate()
    {
        if (IsFreshArrival && !IsHomeFree)
            IsFreshArrival = false;
        if (UpdateTimer.CanUpdate())
            ProcessSystemPopupPanel();
    }

    protected override void OnDisable()
    {
        // A screen pushed over the home screen is as much in front as a window.
        IsFreshArrival = false;
        UpdateTimer.Resume();
    }
}
