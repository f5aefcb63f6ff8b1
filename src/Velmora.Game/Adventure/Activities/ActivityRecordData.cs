/*
 * Fixes the dates of a single occurrence, which ActivityDBSetting otherwise recalculates from the
 * clock on each read. The static row still supplies the days that are added after the end.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>One occurrence of an activity.</summary>
public sealed class ActivityRecordData
{
    [MongoID]
    public string _id = "";
    public string ID = "";
    public DateTime StartTime;
    public DateTime EndTime;

    public ActivityStaticData? StaticData => ActivityStaticData.GetStaticData(ID);
    public DateTime RemainTime => EndTime.AddDays(StaticData?.RemainDay ?? 0);
    public bool CanDelete => TimeHelper.NowTime > RemainTime.AddDays(StaticData?.DeleteDay ?? 0);

    /// <summary>
    /// Takes the calculated times, not the setting's own StartTime and EndTime, which describe the
    /// first occurrence of a repeating activity.
    /// </summary>
    public static ActivityRecordData CreateData(string inID, ActivityDBSetting inSetting) =>
        new()
        {
            _id = inID,
            ID = inSetting.ActivityID,
            StartTime = inSetting.ActivityStartTime,
            EndTime = inSetting.ActivityEndTime,
        };
}
