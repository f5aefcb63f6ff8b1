/*
 * Answers from the SummonLogBook kept under the player's account, with an empty list where no book
 * exists yet.
 */
namespace Velmora.LocalServer.Summon;

/// <summary>The player's history of draws, newest first.</summary>
public sealed class SummonLogHandler : RouteHandler
{
    public SummonLogResult QuerySummonLogs(SummonLogRequest inRequest)
    {
        var row = CommodityStaticData.GetStaticData(inRequest.CommodityStaticID);
        Require(row is { IsSummon: true }, "NotASummon");
        // BookOf maps a mystic banner to the shared book, so such a banner gives the same list as
        // QueryMysticSummonLogs.
        return new() { Logs = SummonLogBook.Read(Database, Account.ID, SummonLogBook.BookOf(row)) };
    }

    public SummonLogResult QueryMysticSummonLogs() =>
        new() { Logs = SummonLogBook.Read(Database, Account.ID, SummonLogBook.MysticBook) };
}
