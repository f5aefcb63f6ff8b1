using System.Globalization;

namespace Velmora.Game.Common;

/// <summary>
/// The game's clock and calendar. Its values hold the wall time of the game's zone whatever kind they are marked
/// with, so they are compared as they are and never converted.
/// </summary>
public static partial class TimeHelper
{
    public const string ServerUtcTimestampKey = "Utc";
    public const string YearMonthKey = "yyyyMM";
    public const int DefaultUtcOffset = 8;
    public const DayOfWeek FirstDayOfWeek = DayOfWeek.Monday;
    public static readonly DateTime GameWeekStartTime = new(2014, 1, 6, 0, 0, 0, DateTimeKind.Utc);

    private const double ToleratedDriftSeconds = 5;

    public static TimeProvider Clock { get; set; } = TimeProvider.System;
    public static int TimeZoneUtcOffset { get; set; } = DefaultUtcOffset;
    public static double ServerTimeOffsetSecond { get; set; }

    public static DateTime NowTime =>
        Clock.GetUtcNow().UtcDateTime.AddHours(TimeZoneUtcOffset).AddSeconds(ServerTimeOffsetSecond);

    /// <summary>The device's own wall time, which neither the game's zone nor the server corrects.</summary>
    public static DateTime DeviceTime => Clock.GetLocalNow().DateTime;

    public static DateTime NowTime0000 => FormatTo0000(NowTime);
    public static DateTime NowTime2359 => FormatTo2359(NowTime);
    public static int NowGameWeek => GetGameWeek(NowTime);

    public static void SyncServerTime(DateTime inTime)
    {
        var drift = (inTime - NowTime).TotalSeconds;
        if (Math.Abs(drift) >= ToleratedDriftSeconds)
            ServerTimeOffsetSecond += drift;
    }

    /// <summary>The game's wall time of an instant. A value that is not marked universal is taken as the device's time.</summary>
    public static DateTime GetTime(DateTime inTime)
    {
        var deviceOffset =
            inTime.Kind == DateTimeKind.Utc
                ? TimeSpan.Zero
                : Clock.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(inTime, DateTimeKind.Unspecified));
        return DateTime.SpecifyKind(inTime + (TimeSpan.FromHours(TimeZoneUtcOffset) - deviceOffset), DateTimeKind.Utc);
    }

    /// <summary>The device's wall time of a game time.</summary>
    public static DateTime CoverUtcToLocalTime(DateTime inUtcKindTime) =>
        TimeZoneInfo
            .ConvertTimeFromUtc(DateTime.SpecifyKind(inUtcKindTime, DateTimeKind.Utc), Clock.LocalTimeZone)
            .AddHours(-TimeZoneUtcOffset);

    public static DateTime FormatTo0000(DateTime inTime) => DateTime.SpecifyKind(inTime.Date, DateTimeKind.Utc);

    public static DateTime FormatTo2359(DateTime inTime) => FormatTo0000(inTime) + new TimeSpan(23, 59, 59);

    public static DateTime FormatToSpecificHour(DateTime inTime, int inHour) => FormatTo0000(inTime).AddHours(inHour);

    public static DateTime NowTimeSpecificHour(int inHour) => FormatToSpecificHour(NowTime, inHour);

    public static DateTime GetTimeToNextDay() => NowTime0000.AddDays(1);

    public static bool IsCheckTimeNextDayFromNow(DateTime inCheckTime) => inCheckTime >= GetTimeToNextDay();

    public static bool IsCheckTimeLastDayFromNow(DateTime inCheckTime) => inCheckTime < NowTime0000;

    /// <summary>A day that has begun counts as a whole one.</summary>
    public static bool IsBeforeNDays(DateTime inTime, float inCheckDay) =>
        Math.Ceiling((NowTime - inTime).TotalDays) >= inCheckDay;

    public static int GetDays(DateTime inTime) => (inTime - DateTime.MinValue).Days;

    public static int GetRemainDays(DateTime inTime) => (inTime - DeviceTime).Days;

    public static int GetGameWeek(DateTime inTime) => (inTime - GameWeekStartTime).Days / 7;

    public static DateTime GetGameWeekStartTime(int inWeek) => GameWeekStartTime.AddDays(7 * inWeek);

    public static DateTime GetGameWeekEndTime(int inWeek) => GetGameWeekStartTime(inWeek + 1);

    public static int GetWeekOfYear(DateTime inTime) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(inTime, CalendarWeekRule.FirstFourDayWeek, FirstDayOfWeek);

    /// <summary>
    /// The first midnight of another calendar week: the next Monday's, but the first of January's when that falls on a
    /// Tuesday, Wednesday or Thursday, since the calendar starts its first week there.
    /// </summary>
    public static DateTime GetTimeToNextWeek()
    {
        var week = GetWeekOfYear(NowTime);
        var midnight = NowTime0000.AddDays(1);
        while (GetWeekOfYear(midnight) == week)
            midnight = midnight.AddDays(1);
        return midnight;
    }

    public static DateTime MonthFirstDay(DateTime inTime) =>
        new(inTime.Year, inTime.Month, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime MonthLastDay(DateTime inTime) => MonthFirstDay(inTime).AddMonths(1).AddDays(-1);

    /// <summary>Counts from the present, whatever time is given.</summary>
    public static DateTime NextMonthFirstDay(DateTime inTime) => GetTimeToNextMonth();

    public static DateTime GetTimeToNextMonth() => MonthFirstDay(NowTime).AddMonths(1);

    public static bool IsBeforeLastMonth(DateTime inTime) => inTime < MonthFirstDay(NowTime);

    public static DateTime ConvertFromUnixTimestamp(double inTimestamp) => DateTime.UnixEpoch.AddSeconds(inTimestamp);

    public static double ConvertToUnixTimestamp(DateTime inDate) =>
        Math.Floor((inDate - DateTime.UnixEpoch).TotalSeconds);

    public static int GetHourFromStartDate(DateTime inDate) =>
        (int)Math.Floor((inDate - new DateTime(2000, 1, 1)).TotalHours);

    public static bool GetDateIsMinOrMax(DateTime inTime) => inTime == DateTime.MinValue || inTime == DateTime.MaxValue;
}
