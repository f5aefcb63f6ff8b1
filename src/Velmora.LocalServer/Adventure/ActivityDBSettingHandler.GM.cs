namespace Velmora.LocalServer.Adventure;

/// <summary>
/// Lets a developer start an activity afresh or end it now. The schedule is the server's own, so the change holds for
/// every account on a developer's server.
/// </summary>
public sealed partial class ActivityDBSettingHandler : RouteHandler
{
    /// <summary>The activity begins again today and runs its usual four weeks.</summary>
    [DeveloperOnly]
    public ActivityDBSettingContainer GMResetActivityPlayerSetting(GMActivityRequest inRequest) =>
        Reschedule(
            inRequest,
            setting =>
                (setting.StartTime, setting.EndTime, setting.IsRepeat, setting.OffDays) = (
                    TimeHelper.NowTime0000,
                    TimeHelper.NowTime0000.AddDays(ServerWorld.ActivityDays),
                    true,
                    0
                )
        );

    /// <summary>The activity ended a minute ago and does not come round again.</summary>
    [DeveloperOnly]
    public ActivityDBSettingContainer GMSetActivityIsExpired(GMActivityRequest inRequest) =>
        Reschedule(
            inRequest,
            setting =>
            {
                var end = TimeHelper.NowTime.AddMinutes(-1);
                (setting.StartTime, setting.EndTime, setting.IsRepeat, setting.OffDays) = (
                    setting.StartTime < end ? setting.StartTime : end.AddDays(-1),
                    end,
                    false,
                    0
                );
            }
        );

    private ActivityDBSettingContainer Reschedule(GMActivityRequest request, Action<ActivityDBSetting> change)
    {
        var schedule = ServerWorld.ScheduleOf(Database);
        var setting = schedule.GetSetting(request.ActivityID) ?? throw new Refusal("ActivityNotFound");
        change(setting);
        Database.Put("", schedule);
        return Account.ActivityDBSettingContainer = schedule;
    }
}
