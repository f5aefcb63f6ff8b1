namespace Velmora.Game.Store.Purchases;

/// <summary>A moment at which the server resets everyone's purchases of a commodity.</summary>
public sealed class CommodityResetDBSetting
{
    [MongoID]
    public string _id = "";
    public DateTime ResetTime = TimeHelper.NowTime0000;
    public string Name = "";
}
