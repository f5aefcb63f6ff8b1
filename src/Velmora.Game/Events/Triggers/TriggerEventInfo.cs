namespace Velmora.Game.Events.Triggers;

/// <summary>The server's record of an event that offers a commodity.</summary>
public sealed class TriggerEventInfo
{
    [MongoID]
    public string _id = "";
    public ETriggerType Type;
    public EServerEvent Trigger;
    public string CommodityID = "";

    public CommodityStaticData? StaticData => CommodityStaticData.GetStaticData(CommodityID);
    public bool IsTriggerCommodity => !string.IsNullOrEmpty(StaticData?.Condition);
}
