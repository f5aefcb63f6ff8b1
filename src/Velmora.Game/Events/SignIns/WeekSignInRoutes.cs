/*
 * Ties the week sign-in calls to their handler names. Every route answers with a single calendar,
 * the type that WeekSignInDataContainer.Refresh takes. SignIn sends a whole calendar, the GM
 * routes send an activity ID and a day, and UpdateReturning has no request data.
 */
namespace Velmora.Game.Events.SignIns;

/// <summary>The routes that the server's WeekSignInHandler serves.</summary>
public static class WeekSignInRoutes
{
    public static readonly Route<WeekSignInData, WeekSignInData> SignIn = new("WeekSignInHandler.SignIn");

    public static readonly Route<NoRequest, WeekSignInData> UpdateReturning = new("WeekSignInHandler.UpdateReturning");

    public static readonly Route<GMWeekSignInRequest, WeekSignInData> GMSetLastSignInTime = new(
        "WeekSignInHandler.GMSetLastSignInTime"
    );

    public static readonly Route<GMWeekSignInRequest, WeekSignInData> GMSetSignInDay = new(
        "WeekSignInHandler.GMSetSignInDay"
    );

    public static readonly Route<GMWeekSignInRequest, WeekSignInData> GMToNextDay = new(
        "WeekSignInHandler.GMToNextDay"
    );
}
