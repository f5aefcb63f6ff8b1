namespace Velmora.Game.Events.Triggers;

/// <summary>The records of the gift packs that have just been shown.</summary>
public sealed class TriggerEventResult
{
    public List<CommodityRecord> RecordList = [];
}
