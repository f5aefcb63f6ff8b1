/*
 * Each request goes out on its own route, and its reply is passed on whole for the user ID, cut
 * down to success or failure for a binding, and to the number alone for the coins.
 */
namespace Velmora.Client.Editions;

/// <summary>Sends the Tavoria edition's requests, each of which carries the player's login.</summary>
public sealed class TavoriaManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void QueryUserID(LoginInfo inLogin, Reply<LoginInfo>? inCallback) =>
        Call(TavoriaRoutes.QueryUserID, inLogin).Then(inCallback);

    public void Bind(LoginInfo inLogin, Action<bool> inCallback) =>
        Call(TavoriaRoutes.Bind, inLogin).Then(error => inCallback(error is null));

    public void QueryCoins(LoginInfo inLogin, Reply<int>? inCallback) =>
        Call(TavoriaRoutes.QueryCoins, inLogin).Select<int>(inCallback, result => result.Coins);
}
