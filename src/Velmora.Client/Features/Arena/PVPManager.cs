/*
 * Turns each arena action into a server call and writes the answer into the account's PVPData,
 * which the arena screens read. QueryPVPData replaces that whole object, while the other calls
 * change single fields or lists in it. Attacks on players end in ProcessSyncPVPBattleEndResult,
 * whether the result comes from a request here or from a room battle. Fights against NPCs go their
 * own way, because they also spend a battle number.
 */
namespace Velmora.Client.Features.Arena;

/// <summary>Sends the arena's requests and keeps the player's arena state in step with the answers.</summary>
public sealed partial class PVPManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public static bool IsRestTime => PVPData.IsRestTime;

    /// <summary>
    /// Read through the account at each use, because QueryPVPData swaps the object; a kept
    /// reference would go on showing the old data.
    /// </summary>
    public PVPData PVPData => AccountData.PVPData;
    public int NowLV => PVPData.Info.NowLV;

    /// <summary>
    /// Finds the season whose activity ID matches the player's current season, or null when none of
    /// the settings does.
    /// </summary>
    public ActivityDBSetting? PVPSeasonActivityDBSetting =>
        AccountData
            .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.PVPSeason)
            .FirstOrDefault(season => season.ActivityID == PVPData.PVPSeasonInfo.SeasonID);

    public void QueryPVPData(Reply<QueryPVPDataResult>? inCallback) =>
        Call(PVPRoutes.QueryPVPData)
            .Merge(
                inCallback,
                before: result =>
                {
                    // The new object must be in place before the event fires, since listeners such
                    // as the lobby card read it from the account and not from the event.
                    AccountData.PVPData = result.PVPData!;
                    AccountManager.FireDataUpdateEvent(result);
                }
            );

    /// <summary>
    /// Stores nothing in the arena state itself; the result, with its room and log ID, goes to the
    /// caller, who needs it to start the battle.
    /// </summary>
    public void PVPCheckTicket(PVPCheckTicketRequest inRequest, Reply<PVPCheckTicketResult>? inCallback) =>
        Call(PVPRoutes.PVPCheckTicket, inRequest).Merge(inCallback);

    public void PVPBattleEnd(PVPBattleEndRequest inRequest, Reply<PVPBattleEndResult>? inCallback) =>
        Call(PVPRoutes.PVPBattleEnd, inRequest).Then(inCallback, ProcessSyncPVPBattleEndResult);

    /// <summary>The server fights the battle again from its seed and number, which it spends, as it does a stage's.</summary>
    public void NPCPVPBattleEnd(PVPBattleEndRequest inRequest, Reply<PVPBattleEndResult>? inCallback)
    {
        var numbers = AccountManager.SceneManager;
        // The number is taken before the request goes out, and GiveBackNumber wraps the caller's
        // callback with the same seed and number, so both calls must be given the same pair.
        numbers.TakeNumber(inRequest.BattleSeed, inRequest.BattleNumber);
        Call(PVPRoutes.NPCPVPBattleEnd, inRequest)
            .Merge(
                numbers.GiveBackNumber(inRequest.BattleSeed, inRequest.BattleNumber, inCallback),
                before: result =>
                {
                    // The answer carries the one NPC that was fought and the scene's data, and
                    // both stored copies are refreshed from it.
                    PVPData.RefreshNPCPVPInfo(result.NPCInfo);
                    AccountData.SceneDataContainer.RefreshSceneData(result.SceneData!);
                }
            );
    }

    public void SetPVPDefence(TeamSetting inTeam, Reply<PVPInfo>? inCallback) =>
        Call(PVPRoutes.SetPVPDefence, new SetPVPDefenceRequest { TeamSetting = inTeam })
            .Then(
                inCallback,
                info =>
                {
                    // The answer replaces the stored info, and the event then lets listeners
                    // redraw from it.
                    PVPData.PVPRankInfo.PVPInfo = info;
                    AccountManager.FireDataUpdateEvent(info);
                }
            );

    public void RefreshEnemyDataList(Reply<RefreshPVPEnemyListResult>? inCallback) =>
        Call(PVPRoutes.RefreshEnemyDataList)
            .Merge(
                inCallback,
                before: result =>
                {
                    // The player's info and the enemy list come from one answer and are replaced
                    // together, so that they stay in step.
                    PVPData.PVPRankInfo.PVPInfo = result.PVPInfo!;
                    PVPData.ReplacePVPEnemyInfoDataList(result.EnemyDatas);
                }
            );

    public void RefreshPVPLogDataList(Reply<RefreshPVPLogDataListResult>? inCallback) =>
        Call(PVPRoutes.RefreshPVPLogDataList).Then(inCallback, result => PVPData.PVPLogList = result.LogDatas);

    /// <summary>
    /// The log ID names the attack being avenged. The enemy is kept in NowRevengeEnemy, apart from
    /// the ordinary enemy list.
    /// </summary>
    public void QueryPVPRevengeEnemyData(int inEnemyCUID, string inLogID, Reply<PVPEnemyData>? inCallback) =>
        Call(
                PVPRoutes.QueryRevengeEnemyData,
                new QueryRevengeEnemyDataRequest { EnemyCUID = inEnemyCUID, LogID = inLogID }
            )
            .Then(inCallback, enemy => PVPData.NowRevengeEnemy = enemy);

    /// <summary>
    /// The list for the asked week goes only to the caller and is not kept.
    /// </summary>
    public void GetPVPRankList(int inWeek, Reply<GetPVPRankListResult>? inCallback) =>
        Call(PVPRoutes.GetPVPRankList, new GetPVPRankListRequest { Week = inWeek }).Then(inCallback);

    /// <summary>
    /// The choice concerns the closed week, so only LastWeekInfo is replaced.
    /// </summary>
    public void ChoosePVPWeekReward(string inItemStaticID, Reply<ChoosePVPWeekRewardResult>? inCallback) =>
        Call(PVPRoutes.ChoosePVPWeekReward, new ChoosePVPWeekRewardRequest { ItemStaticID = inItemStaticID })
            .Merge(inCallback, before: result => PVPData.LastWeekInfo = result.LastWeekInfo);

    public void SetIsShowRank(PVPInfo inInfo, Reply<PVPInfo>? inCallback) =>
        Call(PVPRoutes.SetIsShowRank, inInfo).Then(inCallback);

    /// <summary>Applies the end of an attack on a player, whether it was fought here or in a room.</summary>
    public void ProcessSyncPVPBattleEndResult(PVPBattleEndResult inResult)
    {
        PVPData.PVPRankInfo.PVPInfo = inResult.PVPInfo;
        // A revenge leaves the enemy list alone and asks for the battle log again, with no
        // callback to wait for it. An ordinary attack takes the new enemies from the result.
        if (inResult.IsRevenge)
            RefreshPVPLogDataList(null);
        else
            PVPData.ReplacePVPEnemyInfoDataList(inResult.EnemyDatas);
        AccountManager.ProcessSyncServerBaseResult(inResult);
    }

    /// <summary>
    /// Writes both weeks at once, so a null clears that week and does not mean "leave as it is".
    /// </summary>
    public void SetWeekInfo(PVPWeekInfo? inThisWeek, PVPWeekInfo? inClosedWeek)
    {
        PVPData.PVPRankInfo.PVPWeekInfo = inThisWeek;
        PVPData.LastWeekInfo = inClosedWeek;
    }
}
