/*
 * Checks the guild war calendar, in which a war ID joins a game week and a weekday number, as in
 * 634~3 for Wednesday of week 634. RefreshGuildWarID brings the calendar up to the shared clock
 * and reports whether anything changed, so it must run after each move of the clock and before the
 * properties are read. The remaining tests cover the season's end and the way back from an ID to a
 * start time.
 */
namespace Velmora.Game.Tests.GuildWar;

/// <summary>Monday 2 March 2026 opens game week 634.</summary>
public sealed class WarCalendarTests : GameTest
{
    /// <summary>
    /// Between wars the ID already names the coming one: Tuesday gives 634~3 and Saturday 635~1.
    /// During a war the ID is that of the running war, but the start time has moved on to the next.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:00:00", "634~1", true, 1, "2026-03-04")]
    [InlineData("2026-03-03 23:59:59", "634~3", false, 3, "2026-03-04")]
    [InlineData("2026-03-04 23:59:59", "634~3", true, 3, "2026-03-06")]
    [InlineData("2026-03-05 00:00:00", "634~5", false, 5, "2026-03-06")]
    [InlineData("2026-03-06 23:59:59", "634~5", true, 5, "2026-03-09")]
    [InlineData("2026-03-07 00:00:00", "635~1", false, 1, "2026-03-09")]
    [InlineData("2026-03-08 23:59:59", "635~1", false, 1, "2026-03-09")]
    [InlineData("2026-03-31 23:59:59", "638~3", false, 3, "2026-04-01")]
    [InlineData("2026-12-31 23:59:59", "677~5", false, 5, "2027-01-01")]
    [InlineData("2027-01-01 00:00:00", "677~5", true, 5, "2027-01-04")]
    public void WarsFallOnMondayWednesdayAndFriday(DateTime now, string warID, bool isWar, int day, DateTime nextStart)
    {
        SetNow(now);
        var calendar = new ServerGuildWarInfo();
        calendar.RefreshGuildWarID();

        Assert.Equal(
            (warID, isWar, day),
            (calendar.NowGuildWarID, calendar.IsWarNow, ServerGuildWarInfo.DayIDByNowDayOfWeek)
        );
        Assert.Equal((nextStart, nextStart.AddSeconds(86399)), (calendar.WarStartTime, calendar.WarEndTime));
        // 86399 seconds after midnight is 23:59:59. While a war runs the next event is its end
        // today; otherwise it is the next start.
        Assert.Equal(isWar ? now.Date.AddSeconds(86399) : nextStart, calendar.NextEventTime);
    }

    [Fact]
    public void ASeasonEndsWithItsLastWarAndForgetsIt()
    {
        var calendar = ServerGuildWarInfo.GMCreate("", "634~3", "8");

        // The pair says whether anything changed and whether a season ended. On the 5th the ID
        // moves to 634~5, and on the 6th that war begins under the same ID. The second refresh on
        // the 6th finds nothing new, and the 7th closes season 8.
        Assert.Equal((true, false), RefreshAt(5));
        Assert.Equal("634~3", calendar.LastGuildWarID);
        Assert.Equal((true, false), RefreshAt(6));
        Assert.Equal((false, false), RefreshAt(6));
        Assert.Equal((true, true), RefreshAt(7));
        Assert.Equal(("9", "8", ""), (calendar.NowSeasonID, calendar.LastSeasonID, calendar.LastGuildWarID));
        // The clock still stands at 7 March from the last refresh, which the season week depends
        // on.
        Assert.Equal(("8", "4"), (ServerGuildWarInfo.CreateNowSeasonID(531), ServerGuildWarInfo.CreateNowSeasonWeek()));

        (bool, bool) RefreshAt(int day)
        {
            SetNow(new DateTime(2026, 3, day));
            return calendar.RefreshGuildWarID();
        }
    }

    [Fact]
    public void TheSeasonsRemainingTimeIncludesTheZonesHours() =>
        Assert.Equal(
            TimeHelper.GetMaxTwoUnitLeftTimeStrimg(new TimeSpan(4, 12 + 8, 0, 0)),
            ServerGuildWarInfo.GMCreate("", "", "8").SeasonRemainingTime
        );

    /// <summary>
    /// Rejected IDs give the present less two days, here 2 March at 12:00. The others count from
    /// the Monday of their week: 634~5 adds four days, and 634~9 adds eight and runs into the next
    /// week.
    /// </summary>
    [Theory]
    [InlineData("633~5", "2026-02-27 00:00")]
    [InlineData("634~5", "2026-03-06 00:00")]
    [InlineData("635~1", "2026-03-02 12:00")]
    [InlineData("634~2", "2026-03-02 12:00")]
    [InlineData("634", "2026-03-02 12:00")]
    [InlineData("634~9", "2026-03-10 00:00")]
    public void AnIDThatNamesNoWarStartedTwoDaysAgo(string warID, DateTime start) =>
        Assert.Equal(start, ServerGuildWarInfo.GetStartTimeByID(warID));
}
