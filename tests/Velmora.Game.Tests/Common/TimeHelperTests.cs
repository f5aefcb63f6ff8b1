/*
 * Pins down the game clock, its calendar boundaries and the texts made from time spans. The
 * constructor loads short unit texts that the formatting methods look up, so a wrong unit or
 * template shows at once in the expected string. Each test starts with the clock at Noon from the
 * base class, then moves it with a server sync, SetNow or Advance before it reads TimeHelper.
 * Dates and spans are parsed with the invariant culture, so the results do not hang on the
 * machine's settings.
 */
using System.Globalization;

namespace Velmora.Game.Tests.Common;

public sealed class TimeHelperTests : GameTest
{
    /// <summary>
    /// Lower-case units belong to the UI_Time keys and capitals to the UI_MsgBox keys, which is how
    /// an expected text such as 2h or 2H7M tells which set a method used.
    /// </summary>
    public TimeHelperTests() =>
        Texts(
            ("UI_Time_Day", "d"),
            ("UI_Time_Hour", "h"),
            ("UI_Time_Minute", "m"),
            ("UI_Time_Second", "s"),
            ("UI_MsgBox_Hour", "H"),
            ("UI_MsgBox_Minute", "M"),
            ("UI_Time_SimpleHMS", "{0}:{1}:{2}"),
            ("UI_Recruit_RemainTime", "{0} left")
        );

    [Fact]
    public void TheClockFollowsTheZoneAndAServerThatIsFiveSecondsOff()
    {
        // A server time 4.9 seconds ahead is ignored, and the clock stays at Noon.
        TimeHelper.SyncServerTime(Noon.AddSeconds(4.9));
        Assert.Equal(Noon, TimeHelper.NowTime);

        // A jump of 60 seconds is taken over, though its kind is Local. The clock is then exactly
        // 5 seconds from the next server time, and that difference is enough to move it back to
        // Noon + 55 s.
        TimeHelper.SyncServerTime(DateTime.SpecifyKind(Noon.AddSeconds(60), DateTimeKind.Local));
        TimeHelper.SyncServerTime(Noon.AddSeconds(55));
        TimeHelper.TimeZoneUtcOffset = -5;

        // The results differ by 13 hours because the offset goes from +8 to -5.
        Assert.Equal(Noon.AddHours(-13).AddSeconds(55), TimeHelper.NowTime);
        Assert.Equal("UTC -05: 00", TimeHelper.TimeZoneUtcString);
        Assert.Equal(Noon.AddHours(13), TimeHelper.CoverUtcToLocalTime(Noon));
        Assert.Equal(Noon, TimeHelper.GetTime(new DateTime(2026, 3, 5, 1, 0, 0)));
    }

    [Theory]
    [InlineData("2026-03-08 23:59:59", "2026-03-09", "2026-04-01")]
    [InlineData("2026-03-09 00:00:00", "2026-03-16", "2026-04-01")]
    [InlineData("2025-12-30 12:00:00", "2026-01-01", "2026-01-01")]
    [InlineData("2026-12-30 12:00:00", "2027-01-04", "2027-01-01")]
    public void ACalendarWeekEndsOnMondayOrWhereANewYearBeginsItsFirstWeek(
        string now,
        string nextWeek,
        string nextMonth
    )
    {
        // Monday 00:00 already belongs to the new week, so 9 March leads to 16 March. 1 January
        // 2026 is a Thursday and starts week 1, which cuts the old week short; 1 January 2027 is a
        // Friday, so that week runs on to Monday the 4th.
        SetNow(At(now));
        Assert.Equal(
            (At(nextWeek), At(nextMonth)),
            (TimeHelper.GetTimeToNextWeek(), TimeHelper.NextMonthFirstDay(Noon))
        );
    }

    [Fact]
    public void DaysWeeksAndMonthsAreCounted()
    {
        // Game weeks turn on Mondays: Sunday 12 January 2014 is still week 0, and the next day
        // opens week 1.
        Assert.Equal(
            (0, 1),
            (TimeHelper.GetGameWeek(At("2014-01-12 23:59:59")), TimeHelper.GetGameWeek(At("2014-01-13")))
        );
        Assert.Equal((53, 1), (TimeHelper.GetWeekOfYear(At("2025-12-31")), TimeHelper.GetWeekOfYear(At("2026-01-01"))));
        Assert.Equal(At("2024-02-29"), TimeHelper.MonthLastDay(At("2024-02-03 15:00")));
        Assert.Equal(
            (true, false),
            (TimeHelper.IsBeforeNDays(Noon.AddDays(-1.2), 2), TimeHelper.IsBeforeNDays(Noon.AddDays(-1.2), 2.5f))
        );
        Assert.Equal(
            (true, false),
            (TimeHelper.IsBeforeLastMonth(At("2025-12-31")), TimeHelper.IsBeforeLastMonth(At("2026-03-01")))
        );
        Assert.Equal("v2026030412", TimeHelper.DateTimeStrConvertToYYMMDDHH("2026-03-04T12:30:00Z", "v", " "));
    }

    [Theory]
    [InlineData("00:59:59", "59:59", "59:59", "59:59", "59m59s", "59m59s", "59m", "0d0h59m left")]
    [InlineData("02:07:00", "2h", "2H7M", "02:07:00", "2h7m0s", "2h7m", "2h", "0d2h7m left")]
    [InlineData("1.00:05:00", "1d", "1d0H", "1d 05:00", "1d0h5m0s", "1d0h", "1d", "1d0h5m left")]
    [InlineData("-00:00:05", "00:-05", "00:-05", "00:-05", "", "0m-5s", "-5s", "0d0h0m left")]
    public void SpansAreWrittenInEveryForm(
        string text,
        string oneUnit,
        string box,
        string clock,
        string scaled,
        string twoUnits,
        string shortest,
        string offer
    )
    {
        // The last row is a span already 5 seconds past. The scaled form then writes nothing, the
        // others show -5 in the seconds place, and the offer text, which has no seconds, ends at
        // 0m.
        var span = TimeSpan.Parse(text, CultureInfo.InvariantCulture);
        Assert.Equal(
            [oneUnit, box, clock, scaled, twoUnits, shortest, offer],
            [
                TimeHelper.ToHourMinSecString(span),
                TimeHelper.ToHourMinSecString_2(span),
                TimeHelper.ToHourMinSecString(span, true),
                TimeHelper.GetScaleDayHourMinSecTimeStinrg(span),
                TimeHelper.GetMaxTwoUnitLeftTimeStrimg(span),
                TimeHelper.GetShortLeftTimeTimeString(span),
                TimeHelper.RemainTimeText(TimeHelper.NowTime + span),
            ]
        );
    }

    [Fact]
    public void CountdownsRunToTheNextBoundary()
    {
        // On a boundary the two countdowns differ: the next hour is a full 60 minutes away, while
        // 12:00 is itself a multiple of 4 and gives zero.
        Assert.Equal(
            ("60:00", "00:00"),
            (TimeHelper.GetTimeStringToNextHour(), TimeHelper.GetTimeStringToNextPVPEnterItemHour(4))
        );
        // At 12:20:30 the next multiple of 5 is 15:00, 2:39:30 away, and midnight is 11:39:30
        // away; both keep only the hours.
        Advance(new(0, 20, 30));
        Assert.Equal(
            ("39:30", "2h", "11h"),
            (
                TimeHelper.GetTimeStringToNextHour(),
                TimeHelper.GetTimeStringToNextPVPEnterItemHour(5),
                TimeHelper.GetTimeStringToNextDay()
            )
        );
        Assert.Equal(("2d", "2H05M"), (TimeHelper.GetTimeStringToLastWeek(Noon), TimeHelper.GetTimeString(125)));
    }

    private static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);
}
