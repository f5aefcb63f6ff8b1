using Velmora.Client.Features.Events.SignIns;

namespace Velmora.Tools.Tour;

/// <summary>
/// The calendars as the lobby opens them on the day's first visit, the newcomer's and the event's weeks with a day that
/// needs a higher Captain level, the returning player's week, a month nearly done, the notice board and the meals.
/// </summary>
public sealed class SignInStop : TourStop
{
    public SignInStop() => ShowsSignIns = true;

    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.Account.Info.LV = 12;
                var calendars = it.Account.WeekSignInDataContainer;
                var lanterns = calendars.GetSignInDataByActivityID("LanternWeek")!;
                (lanterns.SignInDay, lanterns.LastLoginTime) = (5, TimeHelper.NowTime.AddDays(-1));
                var returning = calendars.GetSignInDataByActivityID("Returning")!;
                (returning.SignInDay, returning.LastLoginTime) = (2, TimeHelper.NowTime.AddDays(-1));
            }
        );
        See("MonthSignInPanel");
        Look("MonthFirstDay");
        Click("MonthSignInPanel/Confirm");
        See("WeekSignInPanel");
        Look("Newcomer");
        Click("WeekSignInPanel/Confirm");
        See("WeekSignInPanel");
        Look("Returning");
        Click("WeekSignInPanel/Confirm");
        See("WeekSignInPanel");
        Look("EventLevelGate");
        Click("WeekSignInPanel/Confirm");

        Server.EditAccount(it => it.Account.MonthSignInData.NowDay = 30);
        Restart();
        TouchTitle();
        Click("SignIn");
        Look("NoticeBoard");
        Click("LobbyAnnouncementPanel/OpenMonthSignInRewardPanel");
        Look("MonthNearlyDone");
        Click("MonthSignInPanel/Confirm");
        Click("LobbyAnnouncementPanel/SanityFlag");
        Look("Meals");
    }
}
