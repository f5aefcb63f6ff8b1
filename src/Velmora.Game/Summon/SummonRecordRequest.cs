namespace Velmora.Game.Summon;

/// <summary>Names a batch of a selective summon, to put it on record or to take it.</summary>
public sealed class SummonRecordRequest
{
    public string CommodityID = "";
    public int RecordNumber;
}

/// <summary>A selective summon after a batch was put on record or taken.</summary>
public sealed class SummonRecordResult : ServerBaseResult
{
    public SelectiveSummonRecord? SelectiveSummonRecord;
}
