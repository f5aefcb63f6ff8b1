namespace Velmora.LocalServer.Adventure;

/// <summary>Lets a developer begin an activity's current occurrence now, so that what resets with it resets.</summary>
public sealed partial class ActivityRecordHandler : RouteHandler
{
    /// <summary>The occurrence keeps its length and starts at this moment.</summary>
    [DeveloperOnly]
    public ActivityRecordData GMSetActivityRecordResetTime(GMActivityRequest inRequest)
    {
        var schedule = ServerWorld.ScheduleOf(Database);
        var setting = schedule.GetSetting(inRequest.ActivityID) ?? throw new Refusal("ActivityNotFound");
        var length = setting.ActivityEndTime - setting.ActivityStartTime;
        (setting.StartTime, setting.EndTime) = (TimeHelper.NowTime, TimeHelper.NowTime + length);
        Database.Put("", schedule);
        Account.ActivityDBSettingContainer = schedule;
        return ActivityRecordData.CreateData(Database.NewID(), setting);
    }
}
