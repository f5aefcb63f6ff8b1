/*
 * Carries one day number as the body of MonthSignInRoutes.GMSetDay.
 */
namespace Velmora.Game.Events.SignIns;

public sealed class GMDayRequest
{
    public int GMSetDay;
}
