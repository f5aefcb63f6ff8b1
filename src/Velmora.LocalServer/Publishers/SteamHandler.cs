namespace Velmora.LocalServer.Publishers;

/// <summary>Opens a payment in the Steam edition.</summary>
public sealed class SteamHandler : RouteHandler
{
    public SteamPaymentRequest CreatePayment(SteamIAPInfo inInfo)
    {
        var orderID = PublisherOrder.Open(Database, Player, inInfo.CommodityID, ELoginType.Steam).OrderID;
        return new() { OrderID = orderID, TransactionID = PaymentPage.AddressOf(Origin, orderID) };
    }
}

/// <summary>Opens a payment in the editions whose publisher's kit asks the game for one: Kestrin and Saffrel.</summary>
public sealed class IAPHandler : RouteHandler
{
    public ObjectIDResult QueryCoins() => new() { _id = Database.NewID() };

    public SteamPaymentRequest CreateOrder(IAPOrderRequest inRequest)
    {
        Require(inRequest.LoginType is ELoginType.Kestrin or ELoginType.Saffrel);
        var orderID = PublisherOrder.Open(Database, Player, inRequest.CommodityID, inRequest.LoginType).OrderID;
        return new() { OrderID = orderID, TransactionID = PaymentPage.AddressOf(Origin, orderID) };
    }
}
