namespace Velmora.Game.Events.Redemption;

/// <summary>One account's use of one code.</summary>
public sealed class RedemptionNumberAccount
{
    [MongoID]
    public string _id = "";
    public string Number = "";
    public DateTime RedemptionTime;
}
