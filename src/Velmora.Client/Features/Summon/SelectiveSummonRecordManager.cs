/*
 * Sends the requests that record, drop or reset a selective summon, and hands the record in the
 * reply to the account's SelectiveSummonRecordContainer. Both public request types and the reset
 * share TakeRecord, so the container is updated in one place.
 */
namespace Velmora.Client.Features.Summon;

/// <summary>Puts a batch of a selective summon on record, and takes one.</summary>
public sealed class SelectiveSummonRecordManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void RecordDropResult(SummonRecordRequest inRequest, Reply<SummonRecordResult>? inCallback) =>
        Call(SelectiveSummonRecordRoutes.RecordDropResult, inRequest)
            .Then(inCallback, result => TakeRecord(result.SelectiveSummonRecord));

    /// <summary>
    /// TakeRecord goes in as the before step, ahead of the caller's callback, so a callback that
    /// reads the container depends on that argument staying.
    /// </summary>
    public void DropSummonRecord(SummonRecordRequest inRequest, Reply<SummonRecordResult>? inCallback) =>
        Call(SelectiveSummonRecordRoutes.DropSummonRecord, inRequest)
            .Merge(inCallback, before: result => TakeRecord(result.SelectiveSummonRecord));

    public void GMResetSummonRecord(string inCommodityID, Reply<SelectiveSummonRecord>? inCallback) =>
        Call(SelectiveSummonRecordRoutes.GMResetSummonRecord, new JObject { ["StaticID"] = inCommodityID })
            .Then(inCallback, TakeRecord);

    private void TakeRecord(SelectiveSummonRecord? record) =>
        AccountData.SelectiveSummonRecordContainer.OnRecordUpdate(record);
}
