using Velmora.LocalServer.Mail;

namespace Velmora.LocalServer.Events;

/// <summary>The month calendar: one day a day of the game clock, its reward by mail.</summary>
public sealed partial class MonthSignInHandler : RouteHandler
{
    public const string AlreadySignedInError = "AlreadySignedIn";

    public MonthSignInData SignIn()
    {
        var calendar = Account.MonthSignInData;
        if (calendar._id == "")
            calendar._id = Account.ID;
        Require(calendar.SignIn(), AlreadySignedInError);
        if (calendar.SignInRewardStaticData is { } day)
            this.SendMail(SignInRewardStaticData.RewardMailID, SignInCalendars.RewardOf(day));
        return calendar;
    }
}
