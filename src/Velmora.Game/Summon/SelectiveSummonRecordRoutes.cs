/*
 * Ties each route name to its request and result types. Recording a batch and taking it share both
 * types, so only the route tells the two actions apart.
 */
namespace Velmora.Game.Summon;

/// <summary>The routes that the server's SelectiveSummonRecordHandler serves.</summary>
public static class SelectiveSummonRecordRoutes
{
    public static readonly Route<SummonRecordRequest, SummonRecordResult> RecordDropResult = new(
        "SelectiveSummonRecordHandler.RecordDropResult"
    );

    public static readonly Route<SummonRecordRequest, SummonRecordResult> DropSummonRecord = new(
        "SelectiveSummonRecordHandler.DropSummonRecord"
    );

    /// <summary>
    /// Answers with the bare record, not wrapped in a SummonRecordResult.
    /// </summary>
    public static readonly Route<JObject, SelectiveSummonRecord> GMResetSummonRecord = new(
        "SelectiveSummonRecordHandler.GMResetSummonRecord"
    );
}
