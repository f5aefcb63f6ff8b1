namespace Velmora.Client.Features.Account.Statuses;

/// <summary>Collects the gifts that the account's statuses grant each day, and shows them.</summary>
public sealed partial class AccountStatusDayPanel : Component
{
    public const string Name = "Account/AccountStatusDayPanel";

    private const float SecondsBetweenQueries = 60;

    private VerticalScrollRect ScrollRect;
    private List<AccountStatusData> DataList = [];
    private Action? CallBack;

    /// <summary>Calls back exactly once: when the gifts have been seen, or when there are none.</summary>
    public static void ShowPanel(Action? inCallback)
    {
        var manager = GameControl.Instance.AccountManager;
        if (
            !GameControl.IsGameReady
            || TutorialPanel.IsTutorialShow
            || !GameControl.Account.StatusContainer.IsNeedQuery
            || !manager.UpdateTimeControl.CanUpdate()
        )
        {
            inCallback?.Invoke();
            return;
        }

        manager.UpdateTimeControl.ResetNextUpdateTime(SecondsBetweenQueries);
        manager.QueryAccountStatus((error, _) => ShowGifts(error is null ? NewGifts(manager.Account) : [], inCallback));
    }

    public void Init(List<AccountStatusData> inGifts, Action? inCallback)
    {
        (DataList, CallBack) = (inGifts, inCallback);
        ScrollRect.Fill(inGifts, (StatusDayUI row, AccountStatusData gift) => row.SetData(gift));
        GameUISoundListControl.Play(EControlSound.Reward);
    }

    public void OnClose() => SceneObject.SetActive(false);

    // Also when a push closes it, as when the answer came while the player was opening a screen.
    protected override void OnDisable()
    {
        (var callback, CallBack) = (CallBack, null);
        if (!Scene.IsUnloading)
            callback?.Invoke();
    }

    private static List<AccountStatusData> NewGifts(AccountData account) =>
        account
            .StatusContainer.GetListByStatuType(EServerStatus.GetItem)
            .FindAll(status => status is { NeedDisplay: true, IsExpired: false });

    private static void ShowGifts(List<AccountStatusData> gifts, Action? callback)
    {
        if (gifts.Count == 0)
            callback?.Invoke();
        else
            Panels.Open<AccountStatusDayPanel>(
                LobbyStageControl.LobbyTopCanvas,
                Name,
                panel => panel.Init(gifts, callback),
                callback
            );
    }
}
