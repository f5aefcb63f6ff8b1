namespace Velmora.Game.Summon;

/// <summary>A summon that may be drawn again and again, keeping one batch aside, until a batch is taken.</summary>
public sealed class SelectiveSummonRecord
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public DropResult NowDropResult = new();

    /// <summary>The purchase count of the draw that was put on record.</summary>
    public int RecordNumber;
    public DropResult RecordDropResult = new();
    public bool Rewarded;

    public CommodityStaticData? CommodityStaticData => CommodityStaticData.GetStaticData(StaticID);

    public static SelectiveSummonRecord CreatRecord(string inID, string inCommodityID) =>
        new() { _id = inID, StaticID = inCommodityID };
}
