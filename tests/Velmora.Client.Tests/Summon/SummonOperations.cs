/*
 * Describes the requests for selective summon records and for the summon history as cases for a
 * shared runner. The record requests end in IsKept, which looks for the number 3 from the sample
 * record. The history requests are built by History, and the banner given to it decides which of
 * the two routes the manager takes.
 */
namespace Velmora.Client.Tests.Summon;

public sealed class SummonOperations : IOperationCases
{
    private const string Keys = "CommodityID RecordNumber";
    /// <summary>
    /// The number 3 is the value that IsKept looks for. The reset request gets this text bare, the
    /// other two get it wrapped in Result.
    /// </summary>
    private const string Record = "{StaticID:'Draw',RecordNumber:3}";
    private const string Result = $"{{SelectiveSummonRecord:{Record}}}";

    /// <summary>
    /// The reset case first gives the account a record for Draw, so its answer has to replace that
    /// record. If it were added as a second one, Assert.Single in IsKept would fail.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(
                SelectiveSummonRecordRoutes.RecordDropResult,
                Keys,
                (hub, caller) => hub.SelectiveSummonRecordManager.RecordDropResult(new(), caller.Reply)
            )
            {
                Answer = Result,
                Then = IsKept,
            },
            new(
                SelectiveSummonRecordRoutes.DropSummonRecord,
                Keys,
                (hub, caller) => hub.SelectiveSummonRecordManager.DropSummonRecord(new(), caller.Reply)
            )
            {
                // Of the two requests with the same keys and answer, this one is also merged as a
                // sync result.
                Merges = true,
                Answer = Result,
                Then = IsKept,
            },
            new(
                SelectiveSummonRecordRoutes.GMResetSummonRecord,
                "StaticID",
                (hub, caller) => hub.SelectiveSummonRecordManager.GMResetSummonRecord("Draw", caller.Reply)
            )
            {
                Given = account =>
                    account.SelectiveSummonRecordContainer.OnRecordUpdate(
                        SelectiveSummonRecord.CreatRecord("r", "Draw")
                    ),
                Answer = Record,
                Then = IsKept,
            },
            History(SummonLogRoutes.QuerySummonLogs, "CommodityStaticID", new() { Store = "Summon" }),
            History(SummonLogRoutes.QueryMysticSummonLogs, "", new() { Store = "Summon", ActivityID = "Mystic" }),
        ];

    /// <summary>
    /// The manager's callback takes no argument, so the lambda reports null to the caller when it
    /// runs. No error can come through it, which fits ReportsRefusal being false.
    /// </summary>
    private static Operation History(Route route, string keys, CommodityStaticData banner) =>
        new(
            route,
            keys,
            (hub, caller) => hub.SummonLogManager.QuerySummonLogContainer(banner, () => caller.Reply(null))
        )
        {
            ShowsLoading = true,
            ReportsRefusal = false,
            Given = _ =>
            {
                // The manager needs the types behind the banner: its store is of the type Summon,
                // and the activity Mystic is a SummonMystic. The banner that names the activity
                // goes to the mystic route, the one without it to the ordinary route.
                GameTest.Table<StoreStaticData>("ID@Type\nSummon@Summon");
                GameTest.Table<ActivityStaticData>("ID@Type\nMystic@SummonMystic");
            },
            Answer = "{Logs:[{StaticID:'H1'}]}",
            Then = hub => Assert.Single(hub.SummonLogManager.SummonLogContainer.LogList),
        };

    /// <summary>
    /// Demands exactly one record, so both a lost and a doubled one are noticed.
    /// </summary>
    private static void IsKept(AccountManager hub) =>
        Assert.Equal(3, Assert.Single(hub.AccountData!.SelectiveSummonRecordContainer.Records).RecordNumber);
}
