namespace Velmora.Game.Editions;

/// <summary>The routes that the server's IAPHandler serves.</summary>
public static class IAPRoutes
{
    public static readonly Route<NoRequest, ObjectIDResult> QueryCoins = new("IAPHandler.QueryCoins");

    public static readonly Route<IAPOrderRequest, SteamPaymentRequest> CreateOrder = new("IAPHandler.CreateOrder");
}
