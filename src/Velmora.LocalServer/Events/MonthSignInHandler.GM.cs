namespace Velmora.LocalServer.Events;

/// <summary>Lets a developer put the month calendar on a day, ready to sign in again.</summary>
public sealed partial class MonthSignInHandler
{
    [DeveloperOnly]
    public MonthSignInData GMSetDay(GMDayRequest inRequest)
    {
        Require(
            inRequest.GMSetDay == 0
                || SignInRewardStaticData.GetStaticData(nameof(ESignInRewardType.Month), inRequest.GMSetDay, "")
                    is not null,
            "SignInDayNotFound"
        );
        var calendar = Account.MonthSignInData;
        if (calendar._id == "")
            calendar._id = Account.ID;
        (calendar.NowDay, calendar.LastSignInTime) = (inRequest.GMSetDay, new MonthSignInData().LastSignInTime);
        return calendar;
    }
}
