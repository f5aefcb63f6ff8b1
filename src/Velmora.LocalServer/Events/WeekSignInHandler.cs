using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Events;

/// <summary>The week calendars: each day registers the visit, pays the next day when the level allows, and pays the run of days.</summary>
public sealed partial class WeekSignInHandler : RouteHandler
{
    public const string NoCalendarError = "NoSignInCalendar";
    public const string AlreadySignedInError = "AlreadySignedIn";

    /// <summary>The client sends its whole record; only its activity is read.</summary>
    public WeekSignInData SignIn(WeekSignInData inCalendar)
    {
        var calendar = Account.WeekSignInDataContainer.GetSignInDataByActivityID(inCalendar.ActivityID);
        Require(calendar is not null, NoCalendarError);
        var setting = SignInCalendars.SettingOf(Account, calendar.ActivityID);
        Require(setting is not null, NoCalendarError);
        Require(calendar.NeedCallSignIn(Account.Info, setting), AlreadySignedInError);

        if (calendar.SignIn(Account.Info, setting) && calendar.NowDaySignInRewardStaticData is { } day)
            this.SendMail(MailOf(calendar.GetRewardMailID()), SignInCalendars.RewardOf(day));
        // The run of days is measured from the last visit, so it is tested before this one is noted.
        if (calendar.CountinuousSignIn() && calendar.ActivityStaticData is { DropID: not "" } row)
            this.SendMail(MailOf(calendar.GetContinuousRewardMailID()), DropStaticData.DropItems(row.DropID, Schedule));
        calendar.LastLoginTime = TimeHelper.NowTime;
        return calendar;
    }

    /// <summary>Opens the returning player's calendar again after a long absence; the login does the same by itself.</summary>
    public WeekSignInData UpdateReturning()
    {
        var calendar = Account.WeekSignInDataContainer.GetSignInDataByActivityID(
            PublicVariableStaticData.WeekSignInReturningID
        );
        Require(calendar is not null, NoCalendarError);
        SignInCalendars.ResetReturning(calendar);
        return calendar;
    }

    private static string MailOf(string? mailID) =>
        string.IsNullOrEmpty(mailID) ? SignInRewardStaticData.RewardMailID : mailID;
}
