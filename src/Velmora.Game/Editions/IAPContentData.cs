namespace Velmora.Game.Editions;

/// <summary>A payment for real money as the game server keeps it: opened for one account and commodity, paid at the publisher, delivered once.</summary>
public class IAPContentData
{
    public const int StatusOpen = 0;
    public const int StatusPaid = 1;
    public const int StatusCancelled = 2;

    public string _id = "";

    [MongoID]
    public string AID = "";
    public string CommodityID = "";
    public int Price;
    public DateTime Time = TimeHelper.NowTime;

    /// <summary>The goods have been delivered.</summary>
    public bool IsFinished;
    public int PaymentStatus = StatusOpen;
    public ELoginType LoginType;
    public string Platform = "";
    public string OrderID = "";
    public string Error = "";
    public WendrixPayModel? wendrixPayModel;

    public CommodityStaticData? CommodityStaticData => CommodityStaticData.GetStaticData(CommodityID);

    /// <summary>The price is the edition's own, by its login-type text.</summary>
    public void SetCommodityID(string inCommodityID, string inLoginType)
    {
        CommodityID = inCommodityID;
        Price = CommodityStaticData?.ItemPrice(inLoginType) ?? 0;
    }
}

/// <summary>The Wendrix publisher's notification of a payment, as the shared model keeps it.</summary>
public class WendrixPayModel
{
    public string? tranid;
    public string? paymentaccountid;
    public string? purchaseid;
    public string? approved;
    public string? trantype;
    public string? paymentgateway;
    public string? paymentchoice;
    public string? amount;
    public string? ipaddress;
    public string? timestamp;
    public string? sign;
    public string? x_param1;
    public string? x_param2;
}
