/*
 * Carries the amounts for the GM routes in AccountRoutes, 0 unless set.
 */
namespace Velmora.Game.Account;

public sealed class GMAccountChange
{
    public int GMAddExp;
    public int GMAddLV;
    public int GMAddLoginTime;
}
