namespace Velmora.Client.Editions;

/// <summary>The purchase requests that belong to no one edition.</summary>
public sealed class IAPManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    // No id is the empty one: the caller asks for an order only with an id in hand.
    public void CreateObjectID(Action<string> inCallback) =>
        Call(IAPRoutes.QueryCoins).Handle(_ => inCallback(""), answer => inCallback(answer.ToJson().ToWireText()));

    /// <summary>Opens a payment that a publisher's kit then takes, in the editions whose kit asks the game for one.</summary>
    public void CreateOrder(IAPOrderRequest inRequest, Reply<SteamPaymentRequest>? inCallback) =>
        Call(IAPRoutes.CreateOrder, inRequest).Then(inCallback);
}
