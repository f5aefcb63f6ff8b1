namespace Velmora.LocalServer.Events;

/// <summary>Lets a developer move a week calendar's day and its last visit.</summary>
public sealed partial class WeekSignInHandler
{
    private const int MostGMDays = 366;

    /// <summary>The last sign-in and visit were that many days ago.</summary>
    [DeveloperOnly]
    public WeekSignInData GMSetLastSignInTime(GMWeekSignInRequest inRequest)
    {
        Require(inRequest.SignInDay is >= 0 and <= MostGMDays, "GMCountTooLarge");
        var calendar = HeldCalendar(inRequest);
        calendar.LastSignInTime = calendar.LastLoginTime = TimeHelper.NowTime.AddDays(-inRequest.SignInDay);
        return calendar;
    }

    [DeveloperOnly]
    public WeekSignInData GMSetSignInDay(GMWeekSignInRequest inRequest)
    {
        Require(inRequest.SignInDay is >= 0 and <= MostGMDays, "GMCountTooLarge");
        var calendar = HeldCalendar(inRequest);
        calendar.SignInDay = inRequest.SignInDay;
        return calendar;
    }

    /// <summary>Moves yesterday's visit and sign-in a day back, so that today is the calendar's next day.</summary>
    [DeveloperOnly]
    public WeekSignInData GMToNextDay(GMWeekSignInRequest inRequest)
    {
        var calendar = HeldCalendar(inRequest);
        calendar.LastLoginTime = calendar.LastLoginTime.AddDays(-1);
        if (calendar.LastSignInTime > new WeekSignInData().LastSignInTime)
            calendar.LastSignInTime = calendar.LastSignInTime.AddDays(-1);
        return calendar;
    }

    private WeekSignInData HeldCalendar(GMWeekSignInRequest request) =>
        Account.WeekSignInDataContainer.GetSignInDataByActivityID(request.ActivityID)
        ?? throw new Refusal(NoCalendarError);
}
