/*
 * Ties each arena call to its request type, its answer type and the text that names it on the
 * server. An attack goes through PVPCheckTicket first and is then reported through one of the two
 * battle-end routes. The text is separate from the field name, so renaming a field does not change
 * the route.
 */
namespace Velmora.Game.Arena.Requests;

/// <summary>The routes that the server's PVPHandler serves.</summary>
public static class PVPRoutes
{
    public static readonly Route<PVPCheckTicketRequest, PVPCheckTicketResult> PVPCheckTicket = new(
        "PVPHandler.PVPCheckTicket"
    );

    public static readonly Route<PVPBattleEndRequest, PVPBattleEndResult> PVPBattleEnd = new("PVPHandler.PVPBattleEnd");

    /// <summary>
    /// Takes the same report type as PVPBattleEnd. PVPBattleEndRequest.Of builds one for a computer
    /// opponent but leaves NPCSceneID empty, so the caller has to set it.
    /// </summary>
    public static readonly Route<PVPBattleEndRequest, PVPBattleEndResult> NPCPVPBattleEnd = new(
        "PVPHandler.NPCPVPBattleEnd"
    );

    public static readonly Route<NoRequest, QueryPVPDataResult> QueryPVPData = new("PVPHandler.QueryPVPData");

    public static readonly Route<SetPVPDefenceRequest, PVPInfo> SetPVPDefence = new("PVPHandler.SetPVPDefence");

    public static readonly Route<NoRequest, RefreshPVPEnemyListResult> RefreshEnemyDataList = new(
        "PVPHandler.RefreshEnemyDataList"
    );

    public static readonly Route<NoRequest, RefreshPVPLogDataListResult> RefreshPVPLogDataList = new(
        "PVPHandler.RefreshPVPLogDataList"
    );

    public static readonly Route<QueryRevengeEnemyDataRequest, PVPEnemyData> QueryRevengeEnemyData = new(
        "PVPHandler.QueryRevengeEnemyData"
    );

    public static readonly Route<GetPVPRankListRequest, GetPVPRankListResult> GetPVPRankList = new(
        "PVPHandler.GetPVPRankList"
    );

    public static readonly Route<ChoosePVPWeekRewardRequest, ChoosePVPWeekRewardResult> ChoosePVPWeekReward = new(
        "PVPHandler.ChoosePVPWeekReward"
    );

    /// <summary>
    /// Sends a whole PVPInfo and gets one back, unlike the routes with a request type of their own.
    /// </summary>
    public static readonly Route<PVPInfo, PVPInfo> SetIsShowRank = new("PVPHandler.SetIsShowRank");

    public static readonly Route<NoRequest, PVPWeekInfo> GMBoostPVPWeek = new("PVPHandler.GMBoostPVPWeek");

    /// <summary>
    /// Shares its request type with GMSetPVPIdleWeek, so the route, not the body, decides which
    /// change is meant.
    /// </summary>
    public static readonly Route<GMArenaChange, PVPWeekInfo> GMSetPVPLV = new("PVPHandler.GMSetPVPLV");

    public static readonly Route<GMArenaChange, PVPWeekInfo> GMSetPVPIdleWeek = new("PVPHandler.GMSetPVPIdleWeek");

    public static readonly Route<NoRequest, PVPWeekInfo> GMResetPVPLV = new("PVPHandler.GMResetPVPLV");

    public static readonly Route<NoRequest, PVPInfo> GMSetDefenseTeamForAll = new("PVPHandler.GMSetDefenseTeamForAll");

    public static readonly Route<NoRequest, PVPData> GMRefreshNPCPVPTime = new("PVPHandler.GMRefreshNPCPVPTime");

    /// <summary>
    /// Answers with a battle report in the request type of PVPBattleEnd, which has the seed, battle
    /// number and choices needed to fight the battle again.
    /// </summary>
    public static readonly Route<GMArenaLogRequest, PVPBattleEndRequest> GMGetPVPBattleLog = new(
        "PVPHandler.GMGetPVPBattleLog"
    );
}
