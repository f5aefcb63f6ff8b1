namespace Velmora.Game.Editions;

/// <summary>Asks the game server to open a payment that a publisher's kit then takes.</summary>
public class IAPOrderRequest
{
    public string CommodityID = "";
    public ELoginType LoginType;
}
