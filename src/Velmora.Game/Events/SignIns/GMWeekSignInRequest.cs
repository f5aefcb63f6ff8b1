/*
 * Carries an activity ID and a day to WeekSignInRoutes' GM routes.
 */
namespace Velmora.Game.Events.SignIns;

public sealed class GMWeekSignInRequest
{
    public string ActivityID = "";
    public int SignInDay;
}
