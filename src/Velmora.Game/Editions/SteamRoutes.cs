namespace Velmora.Game.Editions;

/// <summary>The routes that the server's SteamHandler serves.</summary>
public static class SteamRoutes
{
    public static readonly Route<SteamIAPInfo, SteamPaymentRequest> CreatePayment = new("SteamHandler.CreatePayment");
}
