/*
 * Turns the game clock's moments and spans into texts for display or for use as keys. Methods that
 * take an end moment subtract NowTime from it, so that moment must be in the game's wall time; the
 * resulting span then goes to one of the span formatters. Those cut off what their smallest unit
 * cannot hold instead of rounding, and take their unit words from LocalizationText. Fixed date
 * patterns go through Stamp.
 */
using System.Globalization;

namespace Velmora.Game.Common;

public static partial class TimeHelper
{
    /// <summary>
    /// The D2 format writes a minus sign itself, so only the other branch adds a sign: 8 gives "UTC
    /// +08: 00" and -5 gives "UTC -05: 00".
    /// </summary>
    public static string TimeZoneUtcString =>
        TimeZoneUtcOffset >= 0 ? $"UTC +{TimeZoneUtcOffset:D2}: 00" : $"UTC {TimeZoneUtcOffset:D2}: 00";

    /// <summary>
    /// The unit words are looked up at each use, not kept in a field.
    /// </summary>
    private static string Day => LocalizationText.GetText("UI_Time_Day");
    private static string Hour => LocalizationText.GetText("UI_Time_Hour");
    private static string Minute => LocalizationText.GetText("UI_Time_Minute");
    private static string Second => LocalizationText.GetText("UI_Time_Second");
    private static string MsgBoxHour => LocalizationText.GetText("UI_MsgBox_Hour");
    private static string MsgBoxMinute => LocalizationText.GetText("UI_MsgBox_Minute");

    /// <summary>
    /// Month and day are not padded, as in 2024/3/5, so these texts do not sort by date;
    /// GetSortableDayString does.
    /// </summary>
    public static string GetDayString(DateTime inTime) => $"{inTime.Year}/{inTime.Month}/{inTime.Day}";

    public static string GetSortableDayString(DateTime inTime) => Stamp(inTime, "yyyyMMdd");

    public static string GetYearMonthString(DateTime inTime) => Stamp(inTime, YearMonthKey);

    public static string GetDateTimeRangeString(DateTime inStartTime, DateTime inEndTime) =>
        Stamp(inStartTime, "yyyy:MM:dd HH:mm") + " ~ " + Stamp(inEndTime, "yyyy:MM:dd HH:mm");

    public static string DateTimeStrConvertToYYMMDDHH(
        string inDateTimeStr,
        string inTitleWord = "",
        string inEndWord = ""
    )
    {
        // A blank input comes back as it is, without the title or end word.
        if (string.IsNullOrWhiteSpace(inDateTimeStr))
            return inDateTimeStr;

        // RoundtripKind keeps the hour as written before the Z; with None, Parse would shift it to
        // the device's zone. "2024-03-05T07:00:00Z" thus gives 2024030507.
        var style = inDateTimeStr.EndsWith("Z", StringComparison.OrdinalIgnoreCase)
            ? DateTimeStyles.RoundtripKind
            : DateTimeStyles.None;
        var time = DateTime.Parse(inDateTimeStr, CultureInfo.InvariantCulture, style);
        return UnlessBlank(inTitleWord) + Stamp(time, "yyyyMMddHH") + UnlessBlank(inEndWord);

        static string UnlessBlank(string word) => string.IsNullOrWhiteSpace(word) ? "" : word;
    }

    public static string ToHourMinSecString(int inSeconds) => ToHourMinSecString(TimeSpan.FromSeconds(inSeconds));

    /// <summary>"3d", "5h" or "07:05".</summary>
    public static string ToHourMinSecString(TimeSpan inTimeSpan) =>
        inTimeSpan.TotalHours >= 1 ? GetShortLeftTimeTimeString(inTimeSpan) : MinutesAndSeconds(inTimeSpan);

    /// <summary>With the time shown: "3d 05:07:09", leaving out days and hours that are 0.</summary>
    public static string ToHourMinSecString(TimeSpan inTimeSpan, bool inShowTime)
    {
        if (!inShowTime)
            return ToHourMinSecString(inTimeSpan);

        var days = inTimeSpan.Days == 0 ? "" : $"{inTimeSpan.Days}{Day} ";
        var hours = inTimeSpan.Hours == 0 ? "" : $"{inTimeSpan.Hours:D2}:";
        return days + hours + MinutesAndSeconds(inTimeSpan);
    }

    /// <summary>
    /// The smaller unit stays even at 0, so exactly one day shows 0 hours; under an hour the form
    /// changes to "07:05".
    /// </summary>
    public static string ToHourMinSecString_2(TimeSpan inTimeSpan) =>
        inTimeSpan switch
        {
            { Days: >= 1 } => $"{inTimeSpan.Days}{Day}{inTimeSpan.Hours}{MsgBoxHour}",
            { Hours: >= 1 } => $"{inTimeSpan.Hours}{MsgBoxHour}{inTimeSpan.Minutes}{MsgBoxMinute}",
            _ => MinutesAndSeconds(inTimeSpan),
        };

    /// <summary>
    /// Hours are not carried into days: 125 gives 2 hours 05 minutes, and 1500 gives 25 hours 00.
    /// </summary>
    public static string GetTimeString(int inMin) =>
        inMin < 60 ? $"{inMin}{MsgBoxMinute}" : $"{inMin / 60}{MsgBoxHour}{inMin % 60:D2}{MsgBoxMinute}";

    /// <summary>Every unit from the largest that the span reaches.</summary>
    public static string GetScaleDayHourMinSecTimeStinrg(TimeSpan inSpan) =>
        (inSpan.TotalDays >= 1 ? inSpan.Days + Day : "")
        + (inSpan.TotalHours >= 1 ? inSpan.Hours + Hour : "")
        + (inSpan.TotalMinutes >= 1 ? inSpan.Minutes + Minute : "")
        + (inSpan.TotalSeconds >= 1 ? inSpan.Seconds + Second : "");

    /// <summary>
    /// Below one minute the total seconds are cut to a whole number, so 59.9 seconds shows 59.
    /// </summary>
    public static string GetShortLeftTimeTimeString(TimeSpan inSpan) =>
        inSpan.TotalMinutes >= 1 ? GetMaxUnitTimeStrimg(inSpan) : (long)inSpan.TotalSeconds + Second;

    public static string GetShortLeftTimeFromNowTimeString(DateTime inEndTime) =>
        GetShortLeftTimeTimeString(inEndTime - NowTime);

    /// <summary>
    /// Days are counted into the hours: one day and two hours shows 26 hours.
    /// </summary>
    public static string GetLeftHourMinSecTimeString(TimeSpan inSpan) =>
        $"{(int)inSpan.TotalHours}{Hour}{inSpan.Minutes}{Minute}{inSpan.Seconds}{Second}";

    /// <summary>
    /// Seconds are dropped, so a span of 59 seconds shows 0 in all three units.
    /// </summary>
    public static string GetLeftDayHourMinTimeStinrg(TimeSpan inSpan) =>
        $"{inSpan.Days}{Day}{inSpan.Hours}{Hour}{inSpan.Minutes}{Minute}";

    /// <summary>The time left until a moment, in days, hours and minutes, as an offer's countdown says it.</summary>
    public static string RemainTimeText(DateTime inEnd) =>
        LocalizationText.GetFormat("UI_Recruit_RemainTime", GetLeftDayHourMinTimeStinrg(inEnd - NowTime));

    public static string GetMaxTwoUnitLeftTimeStrimg(TimeSpan inSpan) =>
        inSpan switch
        {
            { Days: >= 1 } => $"{inSpan.Days}{Day}{inSpan.Hours}{Hour}",
            { Hours: >= 1 } => $"{inSpan.Hours}{Hour}{inSpan.Minutes}{Minute}",
            _ => $"{inSpan.Minutes}{Minute}{inSpan.Seconds}{Second}",
        };

    public static string GetMaxTwoUnitLeftTimeStrimg(DateTime inEndTime) =>
        GetMaxTwoUnitLeftTimeStrimg(inEndTime - NowTime);

    /// <summary>
    /// Only the largest unit is kept and the rest is cut off: 47 hours shows 1 day.
    /// </summary>
    public static string GetMaxUnitTimeStrimg(TimeSpan inSpan) =>
        inSpan switch
        {
            { Days: >= 1 } => inSpan.Days + Day,
            { Hours: >= 1 } => inSpan.Hours + Hour,
            { Minutes: >= 1 } => inSpan.Minutes + Minute,
            _ => inSpan.Seconds + Second,
        };

    /// <summary>
    /// The numbers are padded before they reach the localized pattern; whole days are left out, so
    /// 25 hours shows 01 as its hour.
    /// </summary>
    public static string GetSimpleTimeString(TimeSpan inSpan) =>
        LocalizationText.GetFormat(
            "UI_Time_SimpleHMS",
            $"{inSpan.Hours:D2}",
            $"{inSpan.Minutes:D2}",
            $"{inSpan.Seconds:D2}"
        );

    public static string GetTimeStringToNextHour()
    {
        // The clock is read once, so that the hour and the difference belong to the same moment.
        var now = NowTime;
        // At 23 o'clock the hour passed is 24, which AddHours carries to the next midnight.
        // Exactly on the hour, a full hour is left and shows as "60:00".
        var left = FormatToSpecificHour(now, now.Hour + 1) - now;
        return $"{(int)left.TotalMinutes:D2}:{left.Seconds:D2}";
    }

    public static string GetTimeStringToNextDay() => ToHourMinSecString(GetTimeToNextDay() - NowTime);

    public static string GetTimeStringToNextWeek() => ToHourMinSecString(GetTimeToNextWeek() - NowTime);

    /// <summary>The time to the next multiple of so many hours since midnight.</summary>
    public static string GetTimeStringToNextPVPEnterItemHour(int inHour)
    {
        // At least one hour, since a step of 0 would divide by zero below.
        var step = TimeSpan.FromHours(Math.Max(inHour, 1)).Ticks;
        // The outer remainder turns a full step into 0 when the time is exactly on a multiple.
        // With 6 hours at 14:30, the next multiple is 18:00 and 3.5 hours are left, shown as 3
        // hours.
        return ToHourMinSecString(TimeSpan.FromTicks((step - NowTime.TimeOfDay.Ticks % step) % step));
    }

    /// <summary>How far a time lies into its calendar week.</summary>
    public static string GetTimeStringToLastWeek(DateTime inInfo)
    {
        // This also keeps DateTime.MinValue from the loop below, where AddDays(-1) would throw.
        if (inInfo.Year <= 1999)
            return "";

        // Walks back by midnights while the day before has the same week number: from a midweek
        // Wednesday at 10:00 it reaches Monday, giving 2 days.
        var start = FormatTo0000(inInfo);
        while (GetWeekOfYear(start.AddDays(-1)) == GetWeekOfYear(inInfo))
            start = start.AddDays(-1);
        return inInfo > start ? ToHourMinSecString(inInfo - start) : "";
    }

    /// <summary>
    /// Hours and days are ignored, so callers handle them first: 65 minutes alone would read
    /// "05:00".
    /// </summary>
    private static string MinutesAndSeconds(TimeSpan span) => $"{span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>
    /// The invariant culture keeps digits, separators and calendar years the same on every device.
    /// </summary>
    private static string Stamp(DateTime time, string pattern) => time.ToString(pattern, CultureInfo.InvariantCulture);
}
