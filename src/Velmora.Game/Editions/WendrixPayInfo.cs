namespace Velmora.Game.Editions;

/// <summary>A payment in the Wendrix edition. The server fills in the order and its page.</summary>
public class WendrixPayInfo
{
    public string CommodityID = "";
    public string ItemName = "";
    public string OrderID = "";
    public string PaymentURL = "";
    public bool IsPayFinished;
}
