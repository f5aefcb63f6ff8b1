/*
 * Checks the month and week sign-in calendars: one day per event day, rewards by mail, and rules
 * for levels, streaks and long absences. Tests move the clock with Advance and call the routes,
 * then compare the answer, the stored calendar and the mails that arrived after a marker mail.
 * What the client sends about its own progress must not count; the week route needs from it the ID
 * of the calendar.
 */
using Velmora.LocalServer.Events;

namespace Velmora.LocalServer.Tests.Events;

public sealed class SignInRouteTests : RouteTest
{
    private static readonly Route Month = MonthSignInRoutes.SignIn;
    private static readonly Route Week = WeekSignInRoutes.SignIn;

    [Fact]
    public void TheMonthCalendarPaysOneDayADayByMail()
    {
        var signUp = LogIn().MailContainer.NewestMail;
        Assert.Equal(1, Call<MonthSignInData>(Month).NowDay);
        AssertRefused(MonthSignInHandler.AlreadySignedInError, Month);

        // A single mail after the sign-up marker also shows that the refused second try sent none.
        var mail = Assert.Single(MailsAfter(signUp));
        Assert.Equal(SignInRewardStaticData.RewardMailID, mail.StaticID);
        var day1 = SignInRewardStaticData.GetStaticData("Month", 1, "")!;
        var reward = Assert.Single(mail.DropResult.Items);
        // The static count is cast to long so that both tuples have the same type as the reward's
        // count.
        Assert.Equal((day1.ItemID, (long)day1.ItemCount), (reward.ItemStaticDataID, reward.Count));

        Advance(TimeSpan.FromDays(1));
        Assert.Equal(2, Call<MonthSignInData>(Month).NowDay);
    }

    [Fact]
    public void AClockSetForwardOnTheClientChangesNothing()
    {
        LogIn();
        Call<MonthSignInData>(Month);
        // The client claims day 5 and a last sign-in three days ago, which would allow another day
        // if it were believed.
        var sent = new WeekSignInData
        {
            ActivityID = "Newbie",
            LastLoginTime = TimeHelper.NowTime.AddDays(-3),
            LastSignInTime = TimeHelper.NowTime.AddDays(-3),
            SignInDay = 5,
        };
        Call<WeekSignInData>(Week, sent);
        AssertRefused(WeekSignInHandler.AlreadySignedInError, Week, sent);
        // One accepted call gives day 1, not the 5 or 6 that the sent data would suggest.
        Assert.Equal(1, Account.WeekSignInDataContainer.GetSignInDataByActivityID("Newbie")!.SignInDay);
        AssertRefused(MonthSignInHandler.AlreadySignedInError, Month, new JObject { ["NowDay"] = 20 });
    }

    [Fact]
    public void TheWeekCalendarsOpenAtLoginAndPayTheirDaysAndStreak()
    {
        var account = LogIn();
        var ids = account.WeekSignInDataContainer.WeekSignInDataList.ConvertAll(calendar => calendar.ActivityID);
        Assert.Equal(["LanternWeek", "Newbie", "Returning"], ids.Order());
        // The returning player's calendar waits, finished, for a long absence.
        Assert.True(account.WeekSignInDataContainer.GetSignInDataByActivityID("Returning")!.IsFinish);

        var signUp = account.MailContainer.NewestMail;
        Assert.Equal(1, Call<WeekSignInData>(Week, new WeekSignInData { ActivityID = "Newbie" }).SignInDay);
        Advance(TimeSpan.FromDays(1));
        var second = Call<WeekSignInData>(Week, new WeekSignInData { ActivityID = "Newbie" });
        Assert.Equal(2, second.SignInDay);
        // The second day in a row marks the streak as reached today, which explains the extra mail
        // checked below.
        Assert.True(EventDayOf(second.LastContinuousSignInTime));

        var mails = MailsAfter(signUp).ConvertAll(mail => mail.StaticID);
        // Two days bring one reward mail each, and the streak adds a third.
        Assert.Equal(["SignInReward", "SignInReward", "SignInStreak"], mails.Order());
    }

    [Fact]
    public void ADayAboveTheCaptainsLevelIsRegisteredButNotPaid()
    {
        LogIn(EAccountState.PastPrologue, it => it.Account.Info.LV = 5);
        // With four days behind it the calendar turns to day 5 next, whose reward asks for more
        // than the captain's level of 5.
        Edit(it => it.Account.WeekSignInDataContainer.GetSignInDataByActivityID("LanternWeek")!.SignInDay = 4);
        // A calendar counts its first day as registered, so the gate shows from the next.
        Advance(TimeSpan.FromDays(1));
        var answer = Call<WeekSignInData>(Week, new WeekSignInData { ActivityID = "LanternWeek" });
        // The day stays at 4 because nothing was paid, but the visit is recorded, so a second try
        // on the same day is refused as already signed in.
        Assert.Equal(4, answer.SignInDay);
        Assert.True(EventDayOf(answer.LastLoginTime));
        AssertRefused(WeekSignInHandler.AlreadySignedInError, Week, new WeekSignInData { ActivityID = "LanternWeek" });
        AssertRefused(WeekSignInHandler.NoCalendarError, Week, new WeekSignInData { ActivityID = "Nowhere" });
    }

    [Fact]
    public void TheReturningCalendarOpensAgainAfterALongAbsence()
    {
        LogIn();
        // A finished calendar answers with the same error as one already signed today.
        AssertRefused(WeekSignInHandler.AlreadySignedInError, Week, new WeekSignInData { ActivityID = "Returning" });
        // The login is kept and used twice so that both visits belong to the same account.
        var login = Login(ELoginType.DeviceID, "absent");
        LogIn(login);
        // One day more than the set absence puts the return clearly past the limit.
        Advance(TimeSpan.FromDays(PublicVariableStaticData.WeekSignInReturnDay + 1));
        var returning = LogIn(login).WeekSignInDataContainer.GetSignInDataByActivityID("Returning")!;
        // Reopened means back to day 0, so the following sign-in counts as day 1.
        Assert.Equal(0, returning.SignInDay);
        Assert.Equal(1, Call<WeekSignInData>(Week, new WeekSignInData { ActivityID = "Returning" }).SignInDay);
    }

    /// <summary>
    /// Compares day numbers from TimeHelper.GetDays and not calendar dates, so "today" follows the
    /// same day boundary as that helper.
    /// </summary>
    private static bool EventDayOf(DateTime time) => TimeHelper.GetDays(time) == TimeHelper.GetDays(TimeHelper.NowTime);

    private List<MailData> MailsAfter(MailData? newest) =>
        Call(MailRoutes.QueryNewestMails, QueryNewestMailsRequest.Create(newest)).Mails;
}
