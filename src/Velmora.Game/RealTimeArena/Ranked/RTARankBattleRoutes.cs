/*
 * Names each ranked-play call as a typed Route, whose type arguments fix what is sent and what
 * comes back. The string holds the handler and method names, which the compiler cannot check
 * against the server.
 */
namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>The routes that the server's RTARankBattleHandler serves.</summary>
public static class RTARankBattleRoutes
{
    public static readonly Route<NoRequest, QueryMyRTARankDataResult> QueryMyRankData = new(
        "RTARankBattleHandler.QueryMyRankData"
    );

    /// <summary>
    /// Uses one type both ways: the choices go out and a set of choices comes back.
    /// </summary>
    public static readonly Route<RTAAccountSaveData, RTAAccountSaveData> SaveRTAAccountSaveData = new(
        "RTARankBattleHandler.SaveRTAAccountSaveData"
    );

    public static readonly Route<NoRequest, RTARankDataContainer> QueryRankList = new(
        "RTARankBattleHandler.QueryRankList"
    );

    public static readonly Route<NoRequest, RTASeasonRanksContainer> QuerySeasonRanksContainer = new(
        "RTARankBattleHandler.QuerySeasonRanksContainer"
    );

    public static readonly Route<NoRequest, RTALogDataContainer> QueryRTALog = new("RTARankBattleHandler.QueryRTALog");

    public static readonly Route<RTAGMSeasonRequest, JObject> GMResetSeasonRewarded = new(
        "RTARankBattleHandler.GMResetSeasonRewarded"
    );

    public static readonly Route<RTAGMSeasonRequest, JObject> GMSetSeasonScore = new(
        "RTARankBattleHandler.GMSetSeasonScore"
    );

    public static readonly Route<RTAGMSeasonRequest, JObject> GMSetLoseCountToBOT = new(
        "RTARankBattleHandler.GMSetLoseCountToBOT"
    );

    /// <summary>
    /// Sends no score range, as the request type is NoRequest; RoomInfo in the answer can be null.
    /// </summary>
    public static readonly Route<NoRequest, RTARankMatchResult> MatchBattle = new("RTARankBattleHandler.MatchBattle");
}
