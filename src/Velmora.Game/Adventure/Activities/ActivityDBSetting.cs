/*
 * Works out from a stored start, end and pause which occurrence of an activity is current, and
 * whether a given time falls inside it. ActivityStartTime finds the occurrence, ActivityEndTime
 * and RemainTime extend from it, and Covers makes the comparison for the open, remaining and
 * deletion checks. The activity's static row adds the extra days and can lift the time limit.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>When one activity runs: once, or again and again with a pause in between.</summary>
public sealed class ActivityDBSetting
{
    [MongoID]
    public string _id = "";
    public string ActivityID = "";
    public int OffDays;
    public bool IsIgnoreTime;
    public bool IsRepeat;
    public DateTime StartTime = TimeHelper.NowTime0000;
    public DateTime EndTime = TimeHelper.NowTime2359;
    public int Order;
    public List<ActivityExcludeDropInfo> ExcludeInfos = [];
    public string Info1 = "";

    public ActivityStaticData? ActivityStaticData => ActivityStaticData.GetStaticData(ActivityID);
    public bool IsFunction => ActivityStaticData?.Type is EActivityType.Function;
    /// <summary>
    /// IsRepeat with zero OffDays also counts: its occurrences follow each other without a pause.
    /// </summary>
    public bool IsOffDays => OffDays >= 1 || IsRepeat;

    /// <summary>The length of one occurrence in whole hours.</summary>
    public int OpenTime => (int)(EndTime - StartTime).TotalHours;
    public int CycleHours => OpenTime + 24 * OffDays;

    /// <summary>The start of the current occurrence.</summary>
    public DateTime ActivityStartTime
    {
        get
        {
            if (!IsOffDays)
                return StartTime;

            // Cut toward zero: flooring would open the activity before its first start.
            var cycles = Math.Truncate((TimeHelper.NowTime - StartTime).TotalHours / CycleHours);
            // With a 48-hour window and OffDays 5, a cycle is 48 + 120 = 168 hours. At 400 hours
            // after StartTime, 400 / 168 cuts to 2, so this occurrence began at hour 336 and
            // closed at hour 384.
            return StartTime.AddHours(cycles * CycleHours);
        }
    }

    public DateTime ActivityEndTime => IsOffDays ? ActivityStartTime.AddHours(OpenTime) : EndTime;
    public DateTime RemainTime => ActivityEndTime.AddDays(ActivityStaticData?.RemainDay ?? 0);
    public TimeSpan LeftTime => ActivityEndTime - TimeHelper.NowTime;

    /// <summary>
    /// Also true before the start, so it means "not open now" rather than "over".
    /// </summary>
    public bool IsExpired => !Covers(TimeHelper.NowTime, ActivityEndTime);
    public bool IsRemain => Covers(TimeHelper.NowTime, RemainTime);
    public bool NeedInSettingContainer => ActivityStaticData is not null && (!IsExpired || IsRemain);

    public static ActivityDBSetting Create(string inID, string inActivityID) =>
        new() { _id = inID, ActivityID = inActivityID };

    public bool CheckIsTimeExpired(DateTime inTime) => ActivityStaticData is null || !Covers(inTime, ActivityEndTime);

    /// <summary>
    /// With an end on 1 June, RemainDay 3 and DeleteDay 30, the limit is 4 July. A setting whose
    /// activity has no row can go at once.
    /// </summary>
    public bool CheckCanDeletewithTime(DateTime inTime) =>
        ActivityStaticData is not { } row || !Covers(inTime, RemainTime.AddDays(row.DeleteDay));

    /// <summary>
    /// Both ends are inclusive, and the start is that of the current occurrence, not the first one.
    /// </summary>
    private bool Covers(DateTime time, DateTime end) =>
        IsIgnoreTime || ActivityStaticData is { IsUnlimitTime: true } || (ActivityStartTime <= time && time <= end);
}
