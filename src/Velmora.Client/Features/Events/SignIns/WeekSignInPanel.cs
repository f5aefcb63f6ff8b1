using System.Collections;

namespace Velmora.Client.Features.Events.SignIns;

/// <summary>
/// One week calendar at a time: the lobby walks through the player's calendars, signing in to each that is due, and the
/// notice board opens the newcomer's or an event's to look.
/// </summary>
public sealed partial class WeekSignInPanel : Component
{
    public const string Name = "SignInReward/WeekSignInPanel";

    /// <summary>The animator trigger of a day that has just been claimed.</summary>
    public const string GetItemTrigger = "GetItem";

    private WeekSignInItemUI WeekSignInItemUITemplate;
    private WeekSignInContinuousItemUI ContinuousDropItemUITemplate;
    private TextLabel Title,
        TimeTip,
        StreakTip;
    private Image BG;

    /// <summary>The lobby's walk through the calendars, while it runs.</summary>
    public static IEnumerator? WeekSignInProcess { get; private set; }

    public WeekSignInData? NowWeekSignInData { get; private set; }
    public SceneObject? BGTemplate { get; private set; }
    public Action? Callback { get; private set; }
    public List<WeekSignInItemUI> WeekSignInItemUIList { get; private set; } = [];
    public List<WeekSignInContinuousItemUI> ContinuousDropItemUIList { get; private set; } = [];

    private static WeekSignInManager Manager => GameControl.Instance.AccountManager.WeekSignInManager;

    /// <summary>The lobby's step: every calendar that is due, one after another.</summary>
    public static void ShowCanSignInPanel(Action inCallback)
    {
        if (
            GameControl.AccountData is not { } account
            || !GameControl.IsGameReady
            || !Manager.UpdateTimeControl.CanUpdate()
        )
        {
            inCallback();
            return;
        }
        var timer = Manager.UpdateTimeControl;
        timer.Stop();
        WeekSignInProcess = ProcessSignInList(
            account.WeekSignInDataContainer.WeekSignInDataList,
            () =>
            {
                timer.ResetNextUpdateTime(MonthSignInPanel.SecondsBetweenClaims);
                timer.Resume();
                WeekSignInProcess = null;
                inCallback();
            },
            inIsForceShow: false
        );
        GameControl.Instance.StartRoutine(WeekSignInProcess);
    }

    public static void ShowNewbieSignInPanel(Action? inCallback) =>
        ShowUnfinished(calendar => calendar.IsNewbie, inCallback);

    public static void ShowActivitySignInPanel(Action? inCallback) =>
        ShowUnfinished(calendar => !calendar.IsNewbie, inCallback);

    /// <summary>Shows each calendar in turn, and waits for each to be done with before the next.</summary>
    public static IEnumerator ProcessSignInList(
        IEnumerable<WeekSignInData> inCalendars,
        Action? inCallback,
        bool inIsForceShow
    )
    {
        foreach (var calendar in inCalendars.ToList())
        {
            var isDone = false;
            ProcessWeekSignInPanel(calendar, inIsForceShow, () => isDone = true);
            while (!isDone)
                yield return null;
        }
        inCallback?.Invoke();
    }

    public static void ProcessWeekSignInPanel(WeekSignInData inCalendar, bool inIsForceShow, Action inCallback)
    {
        if (
            GetActivityDBSetting(inCalendar.ActivityID) is not { } setting
            || GameControl.AccountData is not { } account
        )
        {
            inCallback();
            return;
        }
        if (!inIsForceShow && !inCalendar.NeedCallSignIn(account.Info, setting))
        {
            inCallback();
            return;
        }
        // The tutorial's lobby chain goes on either way; a sign-in that was refused is offered again the next day.
        if (TutorialPanel.IsTutorialShow || TutorialGameControl.IsInTutorial)
            Manager.SignIn(inCalendar, (_, _) => inCallback());
        else
            Panels.Open<WeekSignInPanel>(
                LobbyStageControl.LobbyTopCanvas,
                Name,
                panel => panel.SetData(inCallback, inCalendar, inIsForceShow),
                inCallback
            );
    }

    /// <summary>The two standing calendars are tested against today alone; an event's against its schedule.</summary>
    public static ActivityDBSetting? GetActivityDBSetting(string inActivityID) =>
        inActivityID is SignInRewardStaticData.NewBeiActivityID or SignInRewardStaticData.ReturningActivityID
            ? ActivityDBSetting.Create("", inActivityID)
            : GameControl.AccountData?.ActivityDBSettingContainer.GetSetting(inActivityID);

    /// <summary>Asks the server to open the returning player's calendar again; no screen calls it, as the login does it.</summary>
    public static void ProcessCallReturning(WeekSignInData inCalendar, Action<WeekSignInData> inCallback)
    {
        if (!inCalendar.IsNeedCallReturning)
        {
            inCallback(inCalendar);
            return;
        }
        Manager.UpdateReturning(
            (error, answer) => inCallback(error is null && answer is not null ? answer : inCalendar)
        );
    }

    public void SetData(Action? inCallback, WeekSignInData inCalendar, bool inIsForceShow)
    {
        (Callback, NowWeekSignInData) = (inCallback, inCalendar);
        var row = inCalendar.ActivityStaticData;
        var setting = GetActivityDBSetting(inCalendar.ActivityID);
        Title.Text = row?.ShowNameText ?? "";
        TimeTip.SceneObject.Parent?.SetActive(inCalendar.IsTimeActivity(setting));
        if (setting is not null)
            TimeTip.Text = TimeHelper.GetMaxTwoUnitLeftTimeStrimg(setting.ActivityEndTime - TimeHelper.NowTime);
        ShowBackground(row);

        WeekSignInItemUIList = WeekSignInItemUITemplate.Fill(
            SignInRewardStaticData.GetStaticDataListByActivityID(inCalendar.ActivityID),
            (widget, day) => widget.SetData(day, inIsForceShow)
        );
        var streak = row is null
            ? []
            : DropStaticData.CreateShowDropItems(row.DropID, GameControl.Account.ActivityDBSettingContainer);
        ContinuousDropItemUIList = ContinuousDropItemUITemplate.Fill(
            streak,
            (widget, drop) => widget.SetData(drop, inCalendar)
        );
        StreakTip.Text = LocalizationText.GetText("UI_WeekSignIn_Streak");
        StreakTip.SceneObject.SetActive(streak.Count > 0);
        ProcessCallServer();
    }

    public void ProcessCallServer()
    {
        if (
            NowWeekSignInData is not { } shown
            || GetActivityDBSetting(shown.ActivityID) is not { } setting
            || !shown.NeedCallSignIn(GameControl.Account.Info, setting)
        )
            return;
        Manager.SignIn(
            shown,
            (error, answer) =>
            {
                // The page stays as it was and asks again the next time it is shown.
                if (error is not null || answer is null)
                    return;
                if (answer.SignInDay == shown.SignInDay)
                {
                    SetData(Callback, answer, inIsForceShow: true);
                    return;
                }
                FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_MsgBox_RewardToMailBox"));
                SetData(Callback, answer, inIsForceShow: false);
                if (TimeHelper.GetDays(answer.LastContinuousSignInTime) == TimeHelper.GetDays(TimeHelper.NowTime))
                    foreach (var widget in ContinuousDropItemUIList)
                        widget.ShowEffect();
                if (TimeHelper.GetDays(answer.LastSignInTime) == TimeHelper.GetDays(TimeHelper.NowTime))
                    WeekSignInItemUIList
                        .Find(widget => widget.SignInRewardStaticData?.Day == answer.SignInDay)
                        ?.ShowEffect();
            }
        );
    }

    public void OnConfirm() => SceneObject.SetActive(false);

    protected override void OnCreate() => BG.SetActivity(false);

    // Hidden by a screen pushed over it, the calendar is done with just as when it is closed, and the walk goes on.
    protected override void OnDisable()
    {
        (var next, Callback) = (Callback, null);
        next?.Invoke();
    }

    private static void ShowUnfinished(Func<WeekSignInData, bool> which, Action? callback) =>
        GameControl.Instance.StartRoutine(
            ProcessSignInList(
                GameControl.Account.WeekSignInDataContainer.WeekSignInDataList.Where(calendar =>
                    !calendar.IsFinish && which(calendar)
                ),
                callback,
                inIsForceShow: true
            )
        );

    private void ShowBackground(ActivityStaticData? row)
    {
        BGTemplate?.Destroy();
        BGTemplate = null;
        if (string.IsNullOrEmpty(row?.BGPefab))
        {
            BG.SetActivity(!string.IsNullOrEmpty(row?.BG));
            BG.ShowArt(row?.BG);
            return;
        }
        var wanted = row.BGPefab;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            wanted,
            BG.SceneObject.Parent,
            made =>
            {
                BGTemplate?.Destroy();
                BGTemplate = made;
                made?.MoveToFirst();
                BG.SetActivity(false);
            },
            () => NowWeekSignInData?.ActivityStaticData?.BGPefab == wanted ? wanted : null
        );
    }
}
