namespace Velmora.Game.Editions;

/// <summary>Asks for a payment in the Steam edition.</summary>
public class SteamIAPInfo
{
    public string UserID = "";
    public string CommodityID = "";
    public string ItemName = "";
}

/// <summary>The payment that was opened.</summary>
public class SteamPaymentRequest
{
    public string OrderID = "";
    public string TransactionID = "";
}
