/*
 * Lets a player set one batch of a selective summon aside and later take either that one or the
 * latest. Both calls start at OwnOpenRecord, which refuses a summon that is already rewarded. A
 * batch goes by the commodity's BuyCount: RecordDropResult stores that number beside the batch,
 * and DropSummonRecord compares the requested number with it. Taking a batch sets Rewarded, which
 * closes the record to both calls.
 */
namespace Velmora.LocalServer.Summon;

/// <summary>Keeps one batch of a selective summon aside, and gives the batch that the player takes.</summary>
public sealed class SelectiveSummonRecordHandler : RouteHandler
{
    public SummonRecordResult RecordDropResult(SummonRecordRequest inRequest)
    {
        var (selective, record) = OwnOpenRecord(inRequest.CommodityID);
        Require(selective.NowDropResult.Items.Count > 0, "NothingDrawn");
        // The two numbers are equal once the present batch is set aside, so a repeat is refused
        // until BuyCount changes.
        Require(selective.RecordNumber != record.BuyCount, "AlreadyRecorded");
        (selective.RecordNumber, selective.RecordDropResult) = (record.BuyCount, selective.NowDropResult);
        return new() { SelectiveSummonRecord = selective };
    }

    /// <summary>Takes the batch on record or the latest one, whichever the number names, and ends the summon.</summary>
    public SummonRecordResult DropSummonRecord(SummonRecordRequest inRequest)
    {
        var (selective, record) = OwnOpenRecord(inRequest.CommodityID);
        // With RecordNumber 2 and BuyCount 3, a request for 2 takes the batch on record, 3 takes
        // the latest, and 1 is refused.
        var taken =
            inRequest.RecordNumber == selective.RecordNumber && selective.RecordDropResult.Items.Count > 0
                ? selective.RecordDropResult
            : inRequest.RecordNumber == record.BuyCount ? selective.NowDropResult
            : throw new Refusal("NoSuchBatch");
        Require(taken.Items.Count > 0, "NothingDrawn");
        // Grant gets clones, since the same entries are read again for the log book and stay in
        // the record sent back.
        foreach (var entry in taken.Items)
            Grant(entry.Clone());
        selective.Rewarded = true;
        SummonLogBook.Write(Database, Account.ID, record.StaticData!, taken.Items);
        Count(EQuestCondition.PassSelectiveSummon, 1, selective.StaticID);
        return Answer(new SummonRecordResult { SelectiveSummonRecord = selective }, EServerEvent.PassSelectiveSummon);
    }

    [DeveloperOnly]
    public SelectiveSummonRecord GMResetSummonRecord(JObject inRequest)
    {
        var id = inRequest.Value<string>("StaticID") ?? "";
        Require(CommodityStaticData.GetStaticData(id) is { IsSelectiveSummon: true }, "NotASummon");
        var made = SelectiveSummonRecord.CreatRecord(Database.NewID(), id);
        Account.SelectiveSummonRecordContainer.OnRecordUpdate(made);
        return made;
    }

    /// <summary>
    /// Unlike KeptRecordOf, this neither adds a new commodity record to the container nor calls
    /// ProcessResetCount; the callers only read from it.
    /// </summary>
    private (SelectiveSummonRecord Selective, CommodityRecord Record) OwnOpenRecord(string commodityID)
    {
        var selective = Account.SelectiveSummonRecordContainer.GetSelectiveSummonRecord(commodityID);
        Require(selective is { Rewarded: false }, "NothingDrawn");
        return (selective, Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(commodityID));
    }
}
