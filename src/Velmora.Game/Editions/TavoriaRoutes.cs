/*
 * Ties each Tavoria call's handler name to its request and answer types; all three send a
 * LoginInfo, and Bind answers NoResult.
 */
namespace Velmora.Game.Editions;

/// <summary>The routes that the server's TavoriaHandler serves.</summary>
public static class TavoriaRoutes
{
    public static readonly Route<LoginInfo, LoginInfo> QueryUserID = new("TavoriaHandler.QueryUserID");

    public static readonly Route<LoginInfo, NoResult> Bind = new("TavoriaHandler.Bind");

    public static readonly Route<LoginInfo, TavoriaCoinResult> QueryCoins = new("TavoriaHandler.QueryCoins");
}
