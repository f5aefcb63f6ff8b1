namespace Velmora.Client.Features.Events.SignIns;

/// <summary>The month calendar: the lobby claims the day and shows it, and the notice board opens it to look.</summary>
public sealed partial class MonthSignInPanel : Component
{
    public const string Name = "SignInReward/MonthSignInPanel";

    /// <summary>How long the lobby waits after an answer before it asks again.</summary>
    public const float SecondsBetweenClaims = 60;

    private MonthSignInItemUI MonthSignInItemUITemplate;
    private TextLabel SignInHint;

    public Action? Callback { get; private set; }
    public List<MonthSignInItemUI> MonthSignInItemUIList { get; private set; } = [];

    public static bool CanSignIn => GameControl.AccountData is { MonthSignInData.CanSignIn: true };

    private static MonthSignInManager Manager => GameControl.Instance.AccountManager.MonthSignInManager;

    /// <summary>The lobby's step: claims today's day once and shows the calendar with it.</summary>
    public static void ProcessMonthSignIn(Action inCallback)
    {
        if (!CanSignIn || !GameControl.IsGameReady || !Manager.UpdateTimeControl.CanUpdate())
        {
            inCallback();
            return;
        }
        var timer = Manager.UpdateTimeControl;
        timer.Stop();
        Manager.SignIn(
            (error, _) =>
            {
                timer.ResetNextUpdateTime(SecondsBetweenClaims);
                timer.Resume();
                // A sign-in that the player did not ask for is tried again later; the pop-ups go on meanwhile.
                if (error is not null)
                {
                    inCallback();
                    return;
                }
                GameControl.Instance.AccountManager.MailManager.QueryNewestMails(null);
                if (TutorialPanel.IsTutorialShow || TutorialGameControl.IsInTutorial)
                    inCallback();
                else
                    Open(inCallback, inIsForceShow: false);
            }
        );
    }

    public static void ShowPanel(Action? inCallback) => Open(inCallback, inIsForceShow: true);

    public void RefreshUI(Action? inCallback, bool inIsForceShow)
    {
        Callback = inCallback;
        InitUI();
        var calendar = GameControl.Account.MonthSignInData;
        SignInHint.Text = LocalizationText.GetFormat(
            "UI_MonthSignInHint",
            calendar.NowDay,
            MonthSignInItemUIList.Count
        );
        if (inIsForceShow)
            return;
        FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_MsgBox_RewardToMailBox"));
        foreach (var day in MonthSignInItemUIList)
            day.ShowEffect(calendar.NowDay);
    }

    /// <summary>One widget for each day of the month calendar.</summary>
    public void InitUI() =>
        MonthSignInItemUIList = MonthSignInItemUITemplate.Fill(
            SignInRewardStaticData.GetStaticDataList(nameof(ESignInRewardType.Month)),
            (widget, row) => widget.SetData(row)
        );

    public void OnConfirm() => SceneObject.SetActive(false);

    // A screen pushed over the calendar hides it as well, and the lobby's chain has to go on then too.
    protected override void OnDisable()
    {
        (var next, Callback) = (Callback, null);
        next?.Invoke();
    }

    private static void Open(Action? callback, bool inIsForceShow) =>
        Panels.Open<MonthSignInPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.RefreshUI(callback, inIsForceShow),
            callback
        );
}
