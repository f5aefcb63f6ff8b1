/*
 * Checks the month and week sign-in calendars, the calendar for returning players and the two
 * daily meal mails. The constructor loads the reward, activity and variable tables, after which
 * each test moves the shared clock and asks again. Many cases start in the last second of a day,
 * because a new claim depends on the date having changed and not on 24 hours having passed.
 */
namespace Velmora.Game.Tests.Events;

public sealed class SignInTests : GameTest
{
    /// <summary>
    /// Level 19 is one short of the level 20 that the third day of Fair asks for.
    /// </summary>
    private readonly AccountInfo player = new() { LV = 19 };

    public SignInTests()
    {
        // The month has no third day, and this gap is what sends the month calendar back to day 1.
        // Fair has three days, the last of them locked behind level 20.
        Table<SignInRewardStaticData>(
            """
            Type@Day@Level@ActivityID
            Month@1@1@
            Month@2@1@
            Month@4@1@
            Week@1@1@Fair
            Week@2@1@Fair
            Week@3@20@Fair
            Week@1@1@Returning
            """
        );
        Table<ActivityStaticData>("ID@Type@IsUnlimitTime\nFair@SignIn@FALSE\nReturning@SignIn@1");
        Table<PublicVariableStaticData>("ID@SValue\nWeekSignInReturningID@Returning");
    }

    /// <summary>The last seconds of a day, a week, a month and a year.</summary>
    public static TheoryData<DateTime> Eves =>
        [
            new DateTime(2026, 3, 4, 23, 59, 59),
            new DateTime(2026, 3, 8, 23, 59, 59),
            new DateTime(2028, 2, 29, 23, 59, 59),
            new DateTime(2026, 12, 31, 23, 59, 59),
        ];

    [Theory]
    [MemberData(nameof(Eves))]
    public void TheMonthCalendarPaysOnceADayAndStartsOverAtItsFirstGap(DateTime eve)
    {
        var calendar = new MonthSignInData();
        List<(bool, int)> claims = [];

        // Each offset counts from the eve, not from the step before. The second 0 repeats the same
        // moment, 1 is the next midnight, 86400 is the last second of that next day and 86401
        // opens the day after.
        foreach (int seconds in (int[])[0, 0, 1, 86400, 86401])
        {
            SetNow(eve.AddSeconds(seconds));
            claims.Add((calendar.SignIn(), calendar.NowDay));
        }

        Assert.Equal([(true, 1), (false, 1), (true, 2), (false, 2), (true, 1)], claims);
    }

    /// <summary>
    /// The clock stands at 4 March 2026. The rows share its month and year, its day and year, or
    /// its day and month, so a check that compared only part of the date would refuse one of them.
    /// A last claim dated in the future does not block either.
    /// </summary>
    [Theory]
    [InlineData("2026-03-05")]
    [InlineData("2026-02-04")]
    [InlineData("2025-03-04")]
    public void AnyOtherDateAllowsAClaim(DateTime last) =>
        Assert.True(new MonthSignInData { LastSignInTime = last }.CanSignIn);

    [Theory]
    [MemberData(nameof(Eves))]
    public void AWeekCalendarPaysOnceADayAsFarAsTheLevelAllows(DateTime eve)
    {
        SetNow(eve);
        var fair = new ActivityDBSetting
        {
            ActivityID = "Fair",
            StartTime = eve.Date,
            EndTime = eve.AddDays(9),
        };
        var calendar = WeekSignInData.CreateData("w", fair);
        // The elements run in order, so the claim is made first and the two later calls see a
        // calendar already claimed today.
        Assert.Equal(
            [true, false, false],
            [calendar.SignIn(player, fair), calendar.NeedCallSignIn(player, fair), calendar.CountinuousSignIn()]
        );

        Advance(TimeSpan.FromSeconds(1));
        Assert.True(calendar.SignIn(player, fair) && calendar.CountinuousSignIn());

        Advance(TimeSpan.FromDays(1));
        // On the third day level 19 blocks the claim, yet the calendar still wants to be shown. It
        // stops asking once LastLoginTime falls on the present day.
        Assert.Equal(
            [false, true, false],
            [calendar.CanSignIn(player, fair), calendar.NeedCallSignIn(player, fair), calendar.IsContinuousSignIn]
        );
        calendar.LastLoginTime = TimeHelper.NowTime;
        Assert.False(calendar.NeedCallSignIn(player, fair));

        player.LV = 20;
        // Raising the level opens the third day, and claiming this last row of Fair finishes the
        // calendar.
        Assert.True(calendar.SignIn(player, fair) && calendar.IsFinish);
        Advance(TimeSpan.FromDays(1));
        Assert.False(calendar.NeedCallSignIn(player, fair));
    }

    [Fact]
    public void ACalendarOfAnEarlierRunCannotBeClaimed()
    {
        // The player meets the level of the first day and the ActivityID matches, so neither of
        // these is what refuses the claim; the calendar was created a day before the present.
        var calendar = new WeekSignInData { ActivityID = "Fair", CreateTime = Noon.AddDays(-1) };
        Assert.False(calendar.CanSignIn(player, ActivityDBSetting.Create("", "Fair")));
    }

    [Fact]
    public void TheReturningCalendarOpensAfterMoreThanNinetyDaysAway()
    {
        SetNow(new(2026, 11, 1, 23, 0, 0));
        var calendar = WeekSignInData.CreateData("w", ActivityDBSetting.Create("", "Returning"));
        Assert.Equal((true, false), (calendar.IsFinish, calendar.IsNeedCallReturning));

        // From 1 November to 30 January is 90 dates, although more than 90 times 24 hours have
        // gone by since 23:00. The reset waits for the next midnight, when the count of dates
        // reaches 91.
        SetNow(new(2027, 1, 30, 23, 59, 59));
        Assert.Equal((true, false), (calendar.IsNeedCallReturning, calendar.IsReturningNeedReset));
        Advance(TimeSpan.FromSeconds(1));
        Assert.True(calendar.IsReturningNeedReset);
    }

    /// <summary>
    /// Noon exactly brings no Dinner yet, but one second later does. A mail sent at noon, on the
    /// other hand, already covers the rest of the day.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31 18:00", "2027-01-01 00:00", "Lunch")]
    [InlineData("2026-03-04 11:00", "2026-03-04 12:00:00", null)]
    [InlineData("2026-03-04 11:00", "2026-03-04 12:00:01", "Dinner")]
    [InlineData("2026-03-04 12:00", "2026-03-04 23:59:59", null)]
    [InlineData("2026-03-03 11:00", "2026-03-04 09:00", "Lunch")]
    public void OneMealIsDueInEachHalfOfTheDay(DateTime last, DateTime now, string? due)
    {
        var meals = new TimingMealData { LastSentMailTime = last };
        SetNow(now);
        // This must come before the mail table is loaded: without that table no meal can be sent,
        // whatever the time.
        Assert.False(meals.CanSentTimingMeal);

        Table<MailStaticData>("ID\nLunch\nDinner");
        Assert.Equal(due, meals.CanSentTimingMeal ? TimingMealData.NowMealMailStaticData?.ID : null);
    }
}
