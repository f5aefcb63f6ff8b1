/*
 * Declares two history queries with the same result type: one takes a banner's commodity ID, the
 * other sends no parameters.
 */
namespace Velmora.Game.Summon;

/// <summary>The routes that the server's SummonLogHandler serves.</summary>
public static class SummonLogRoutes
{
    public static readonly Route<SummonLogRequest, SummonLogResult> QuerySummonLogs = new(
        "SummonLogHandler.QuerySummonLogs"
    );

    public static readonly Route<NoRequest, SummonLogResult> QueryMysticSummonLogs = new(
        "SummonLogHandler.QueryMysticSummonLogs"
    );
}
