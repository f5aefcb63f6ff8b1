/*
 * Plans local reminders whenever the application is paused. OnCreate registers with the device
 * through NotificationSystem and subscribes to App.PauseChanged; each pause then runs
 * UpdateCommonNotification, whose helpers work out the times and pass them on through Remind and
 * Schedule. The number of a PushKind is the identifier of its reminder, so a later pause replaces
 * what an earlier one planned for that kind.
 */
namespace Velmora.Client.Features.Account.Notifications;

/// <summary>Each time the game goes into the background, schedules reminders of what will be ready meanwhile.</summary>
public sealed class NotificationControl : Component
{
    /// <summary>
    /// Each row ties a reminder to the item whose refill it announces, its text key and its name in
    /// the log. Another refill needs a PushKind and a row here.
    /// </summary>
    private static readonly (PushKind Kind, string ItemID, string TextKey, string LogName)[] Refills =
    [
        (PushKind.EnergyRecovery, ItemStaticData.EnergyItemID, "UI_Notification_Tips4", "AddEnergyNotification"),
        (
            PushKind.LovePowerRecovery,
            ItemStaticData.LoveTalkEnergyItemID,
            "UI_Notification_Tips5",
            "AddLovePowerNotification"
        ),
        (
            PushKind.AwakenEnergyRecovery,
            ItemStaticData.AwakenEnergyItemID,
            "UI_Notification_Tips6",
            "AddAwakenEnergyRecoveryNotification"
        ),
        (PushKind.PVPRecovery, ItemStaticData.PVPEnterItemID, "UI_Notification_Tips7", "AddPVPRecoveryNotification"),
    ];
    private static readonly PushKind[] DispatchKinds = [PushKind.DispatchQuest1, PushKind.DispatchQuest2];

    public INotificationService Service { get; private set; } = new MemoryNotificationService();

    private bool InitSuccess;

    /// <summary>
    /// The values, from FreeDraw at 0 to Test at 10, are the identifiers handed to the device. Add
    /// new kinds at the end: a shifted number would make a reminder that is already scheduled
    /// answer to another kind.
    /// </summary>
    public enum PushKind
    {
        FreeDraw,
        LaunchTime,
        DinnerTime,
        EnergyRecovery,
        LovePowerRecovery,
        AwakenEnergyRecovery,
        PVPRecovery,
        DispatchQuest1,
        DispatchQuest2,
        NoticeLogin,
        Test,
    }

    /// <summary>
    /// Made at first use with the Service of that moment and then kept, so a later assignment to
    /// Service would not reach it.
    /// </summary>
    private NotificationSystem NotificationSystem => field ??= new(Service);

    public void UpdateCommonNotification()
    {
        // False where NotificationSystem has no service, which is on platforms other than Android.
        if (!InitSuccess)
            return;

        Remind(
            PushKind.FreeDraw,
            Next(TimeHelper.NowTime0000.AddMinutes(1)),
            "UI_Notification_Tips1",
            "AddFreeDrawNotification Before"
        );
        Remind(
            PushKind.LaunchTime,
            Next(TimingMealData.LunchTimeStart),
            "UI_Notification_Tips2",
            "AddLunchNotification Before"
        );
        Remind(
            PushKind.DinnerTime,
            Next(TimingMealData.DinnerTimeStart),
            "UI_Notification_Tips2",
            "AddDinnerNotification"
        );
        // Without account data, the refills and dispatches are left out, and the other reminders
        // are still planned.
        if (GameControl.AccountData is { } account)
        {
            RemindOfRefills(account.ItemContainer);
            RemindOfDispatches(account.HavenHighCommandData);
        }
        // Each pause moves this reminder to 48 hours ahead, so it fires only when no later pause
        // has replaced it.
        Remind(
            PushKind.NoticeLogin,
            TimeHelper.NowTime.AddHours(48),
            "UI_Notification_Tips8",
            "AddNoticeLoginNotification Before"
        );
    }

    public void AddTestNotification()
    {
        var time = TimeHelper.NowTime.AddSeconds(30);
        // Calls Schedule directly, because Remind would look the words up as a text key.
        Schedule(PushKind.Test, time, "TEST TEST!");
        DLogger.Log($"ADTest AddTestNotification {time}");
    }

    protected override void OnCreate()
    {
        InitSuccess = NotificationSystem.Init();
        App.PauseChanged += OnApplicationPause;
    }

    /// <summary>
    /// The event belongs to App and can outlive this component; left subscribed, it would go on
    /// calling a destroyed one.
    /// </summary>
    protected override void OnDestroy() => App.PauseChanged -= OnApplicationPause;

    /// <summary>
    /// At 13:00, a time of 12:00 today becomes 12:00 tomorrow, while 18:00 stays as it is. A time
    /// equal to now also moves to tomorrow.
    /// </summary>
    private static DateTime Next(DateTime today) => today > TimeHelper.NowTime ? today : today.AddDays(1);

    private void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            return;

        DLogger.Log($"ADTest NotificationControl OnApplicationPause {isPaused}");
        UpdateCommonNotification();
    }

    private void RemindOfRefills(ItemContainer items)
    {
        // An item that is missing, or whose MaxGetTime has been reached, gets no new reminder.
        foreach (var (kind, itemID, textKey, logName) in Refills)
            if (items.GetItemDataByStaticID(itemID) is { } item && item.MaxGetTime > TimeHelper.NowTime)
                Remind(kind, item.MaxGetTime, textKey, $"{logName} Before");
    }

    private void RemindOfDispatches(HavenHighCommandData command)
    {
        var running = command.DispatchedQuests.FindAll(quest => quest.FinishTime > TimeHelper.NowTime);
        if (running.Count == 0)
            return;

        // Both kinds are cleared first, because fewer quests may be running than at the last
        // pause: with one left, the loop below sets only DispatchQuest1, and an old DispatchQuest2
        // would remain.
        Array.ForEach(DispatchKinds, kind => NotificationSystem.OnCancelTargetNotification((int)kind));
        // Zip stops at the shorter side, so with three quests running the first two in the list
        // get reminders and the third gets none.
        foreach (var (kind, quest) in DispatchKinds.Zip(running))
            Remind(
                kind,
                quest.FinishTime,
                "UI_Notification_Tips9",
                $"AddDispatchQuestNotification{running.Count} Before"
            );
    }

    private void Remind(PushKind kind, DateTime time, string textKey, string logName)
    {
        DLogger.Log($"ADTest {logName} UTCTime: {time} LocalTime: {TimeHelper.CoverUtcToLocalTime(time)}");
        Schedule(kind, time, LocalizationText.GetText(textKey));
    }

    private void Schedule(PushKind kind, DateTime time, string text) =>
        NotificationSystem.OnAddUpdateNotification(
            (int)kind,
            time,
            LocalizationText.GetText("UI_Notification_Title"),
            text,
            "notification_smallicon",
            "notification_icon"
        );
}
