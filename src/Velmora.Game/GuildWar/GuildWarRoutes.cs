/*
 * Ties the player's guild war calls to typed routes, so that a caller gets its request and answer
 * types checked at compile time. The handler and method stand in a plain string that the compiler
 * does not check, so renaming a field here leaves the route text as it was. Routes with NoRequest
 * take no arguments from the caller, while the others carry their arguments in a request object.
 */
namespace Velmora.Game.GuildWar;

/// <summary>The routes that the server's GuildWarHandler serves.</summary>
public static class GuildWarRoutes
{
    public static readonly Route<GuildWarCheckTicketRequest, GuildWarCheckTicketResult> CheckTicket = new(
        "GuildWarHandler.CheckTicket"
    );

    public static readonly Route<GuildWarBattleEndRequest, GuildWarBattleEndResult> FinishGuildWarBattle = new(
        "GuildWarHandler.FinishGuildWarBattle"
    );

    public static readonly Route<NoRequest, QueryGuildWarDataResult> QueryFullGuildWarData = new(
        "GuildWarHandler.QueryFullGuildWarData"
    );

    /// <summary>
    /// Shares its answer type with QueryFullGuildWarData, so code that reads the answer works for
    /// both, but the two texts reach different server methods.
    /// </summary>
    public static readonly Route<NoRequest, QueryGuildWarDataResult> QueryGuildWarDataForSync = new(
        "GuildWarHandler.QueryGuildWarDataForSync"
    );

    public static readonly Route<NoRequest, QueryGuildWarCastleDataResutl> QueryGuildWarCastleInfoListForSync = new(
        "GuildWarHandler.QueryGuildWarCastleInfoListForSync"
    );

    public static readonly Route<NoRequest, GuildWarPlayerInfoContainer> QueryGuildWarPlayerInfoList = new(
        "GuildWarHandler.QueryGuildWarPlayerInfoList"
    );

    public static readonly Route<NoRequest, GuildWarPlayerInfo> QueryGuildWarSelfPlayerInfo = new(
        "GuildWarHandler.QueryGuildWarSelfPlayerInfo"
    );

    /// <summary>
    /// Despite its name it takes no guild or war ID from the caller; the two log routes below take
    /// a QueryGuildWarLogRequest instead.
    /// </summary>
    public static readonly Route<NoRequest, QueryGuildWarLogResult> QueryGuildWarBattleLogByGIDandWarID = new(
        "GuildWarHandler.QueryGuildWarBattleLogByGIDandWarID"
    );

    public static readonly Route<QueryGuildWarLogRequest, QueryGuildWarLogResult> QueryGuildWarBattleLogByID = new(
        "GuildWarHandler.QueryGuildWarBattleLogByID"
    );

    public static readonly Route<QueryGuildWarLogRequest, QueryGuildWarLogResult> QueryGuildWarBattleLogListByAccount =
        new("GuildWarHandler.QueryGuildWarBattleLogListByAccount");

    public static readonly Route<NoRequest, GetGuildWarCampaignInfoListResult> QueryNowGuildWarRank = new(
        "GuildWarHandler.QueryNowGuildWarRank"
    );

    public static readonly Route<NoRequest, GetGuildWarCampaignLogListResult> QueryGuildWarCampaignLog = new(
        "GuildWarHandler.QueryGuildWarCampaignLog"
    );

    public static readonly Route<NoRequest, GetSeasonTop3ListResult> QuerySeasonTop3List = new(
        "GuildWarHandler.QuerySeasonTop3List"
    );

    /// <summary>
    /// The spelling "QueryGuil" is also part of the route text, so correcting it in the text alone
    /// would name another server method.
    /// </summary>
    public static readonly Route<NoRequest, QueryGuildWarCastleDataResutl> QueryGuilWarCastleDataForResultShow = new(
        "GuildWarHandler.QueryGuilWarCastleDataForResultShow"
    );

    /// <summary>
    /// Answers with one GuildWarPlayerInfo, not with the whole camp as SaveCastleInfoList does.
    /// </summary>
    public static readonly Route<SavePlayerDefenceRequest, GuildWarPlayerInfo> SavePlayerDefenceTeamGroup = new(
        "GuildWarHandler.SavePlayerDefenceTeamGroup"
    );

    public static readonly Route<SaveCastleInfoListRequest, GuildWarCampData> SaveCastleInfoList = new(
        "GuildWarHandler.SaveCastleInfoList"
    );
}
