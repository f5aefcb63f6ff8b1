/*
 * Checks which reminders the game schedules when a phone pauses, and that a desktop pause
 * schedules none. Setting App.IsPaused is the trigger, and Reminders reads the in-memory service
 * of the running game, so it works only after Start.
 */
using static Velmora.Client.Features.Account.Notifications.NotificationControl.PushKind;

namespace Velmora.Journeys.Account;

public sealed class NotificationJourney : HeadlessGame
{
    private static Dictionary<int, Reminder> Reminders =>
        ((MemoryNotificationService)GameControl.Instance.Get<NotificationControl>()!.Service).Reminders;

    [Fact]
    public void EachPauseOfAPhoneReplacesTheReminders()
    {
        App.Platform = EAppPlatform.Android;
        Start(EAccountState.PastPrologue);
        GameControl.Account.HavenHighCommandData.DispatchedQuests =
        [
            .. ((int[])[-1, 3, 5, 7]).Select(hours => new DispatchQuestData
            {
                FinishTime = TimeHelper.NowTime.AddHours(hours),
            }),
        ];
        App.IsPaused = true;
        Assert.False(Reminders.ContainsKey((int)EnergyRecovery));

        App.IsPaused = false;
        // The skipped hour turns the quests at 3 and 5 hours into the 2 and 4 expected below; the
        // one already finished takes no slot. Emptied energy adds its reminder at the second
        // pause.
        Skip(TimeSpan.FromHours(1));
        GameControl.Account.ItemContainer.GetItemDataByStaticID(ItemStaticData.EnergyItemID)!.Count = 0;
        App.IsPaused = true;
        Assert.True(Reminders.ContainsKey((int)EnergyRecovery));
        Assert.Equal(
            [11, 11, 23, 2, 4, 48],
            (
                (NotificationControl.PushKind[])
                    [FreeDraw, LaunchTime, DinnerTime, DispatchQuest1, DispatchQuest2, NoticeLogin]
            ).Select(HoursTo)
        );

        // FireTime is in local time, so the current time is converted before the two are
        // subtracted.
        static double HoursTo(NotificationControl.PushKind kind) =>
            Math.Round((Reminders[(int)kind].FireTime - TimeHelper.CoverUtcToLocalTime(TimeHelper.NowTime)).TotalHours);
    }

    [Fact]
    public void ADesktopSchedulesNone()
    {
        Start();
        App.IsPaused = true;
        Assert.Empty(Reminders);
    }
}
