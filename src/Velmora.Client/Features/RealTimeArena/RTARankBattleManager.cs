/*
 * Sends the requests of ranked play and keeps what later calls and screens need: the standing, the
 * seasons' rankings and the saved choices. A standing may come from its own query, from the
 * ranking list or from a finished battle, and in each case passes through SetRankData, which
 * stores it and then announces it through AccountManager. The saved choices arrive with
 * QueryMyRankData, so SaveRTAAccountSaveData sends nothing until that has been answered or the
 * property has been set.
 */
namespace Velmora.Client.Features.RealTimeArena;

/// <summary>Sends the requests of ranked play and holds the player's standing.</summary>
public sealed class RTARankBattleManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public RTARankData? MyRankData { get; private set; }
    public RTASeasonRanksContainer? RTASeasonRanksContainer { get; private set; }
    public RTAAccountSaveData? RTAAccountSaveData { get; set; }

    /// <summary>
    /// Both must hold: the ranked activity is open by its ID, and an activity of the season type is
    /// open too. Between seasons the first alone gives false.
    /// </summary>
    public bool IsRankBattleAndSeasonOpen =>
        AccountData.ActivityDBSettingContainer.IsActivityOpen(RTARankPlayerInfo.RTARankBattleActivityID)
        && AccountData.ActivityDBSettingContainer.IsTypeActivityOpen(EActivityType.RTASeason);

    public void Match(Reply<RoomDBInfo>? inCallback) =>
        Call(RTARankBattleRoutes.MatchBattle).Select<RoomDBInfo>(inCallback, result => result.RoomInfo);

    public void QueryMyRankData(Reply<QueryMyRTARankDataResult>? inCallback) =>
        Call(RTARankBattleRoutes.QueryMyRankData)
            .Merge(
                inCallback,
                after: result =>
                {
                    SetRankData(result.RTARankData);
                    RTAAccountSaveData = result.AccountSaveData;
                }
            );

    public void SaveRTAAccountSaveData()
    {
        // The saved choices are kept here as well and sent again with the next save.
        if (RTAAccountSaveData is not null)
            Call(RTARankBattleRoutes.SaveRTAAccountSaveData, RTAAccountSaveData).Then(_ => { });
    }

    public void QueryRankList(Reply<RTARankDataContainer>? inCallback) =>
        Call(RTARankBattleRoutes.QueryRankList).Then(inCallback, ranking => SetRankData(ranking.MyRank));

    /// <summary>The seasons' rankings are fetched once for each login.</summary>
    public void QuerySeasonRanksContainer(Reply<RTASeasonRanksContainer>? inCallback)
    {
        // With the rankings at hand the callback runs before this method returns; otherwise it
        // waits for the server. Callers must cope with both.
        if (RTASeasonRanksContainer is not null)
            inCallback?.Invoke(null, RTASeasonRanksContainer);
        else
            Call(RTARankBattleRoutes.QuerySeasonRanksContainer)
                .Then(inCallback, seasons => RTASeasonRanksContainer = seasons);
    }

    public void QueryRTALog(Reply<RTALogDataContainer>? inCallback) =>
        Call(RTARankBattleRoutes.QueryRTALog).Then(inCallback);

    public void SetRankData(RTARankData? inStanding)
    {
        // A null standing, or one whose record lacks its player, leaves the former MyRankData in
        // place and fires no event.
        if (inStanding?.PlayerInfo is not { PlayerInfo: not null } record)
            return;

        // The account's own Info replaces the player details that came with the standing. This and
        // the storing come before the event, because listeners read MyRankData when it fires.
        record.PlayerInfo = AccountData.Info;
        MyRankData = inStanding;
        AccountManager.FireDataUpdateEvent(inStanding);
    }

    public void OnBattleFinish(RTABattleResult inResult)
    {
        SetRankData(inResult.GetRankData(AccountData.Info.CUID));
        AccountManager.ProcessSyncServerBaseResult(inResult);
    }

    public void GMResetSeasonRewarded(string inSeason, Action<string>? inCallback) =>
        ChangeSeason(RTARankBattleRoutes.GMResetSeasonRewarded, new() { Season = inSeason }, inCallback);

    public void GMSetSeasonScore(string inSeason, int inScore, Action<string>? inCallback) =>
        ChangeSeason(RTARankBattleRoutes.GMSetSeasonScore, new() { Season = inSeason, Score = inScore }, inCallback);

    public void GMSetLoseCountToBOT(string inSeason, Action<string>? inCallback) =>
        ChangeSeason(RTARankBattleRoutes.GMSetLoseCountToBOT, new() { Season = inSeason }, inCallback);

    /// <summary>
    /// The answer's body is dropped. The callback gets the error's ID, or an empty string when
    /// there is no error or it has no ID.
    /// </summary>
    private void ChangeSeason(
        Route<RTAGMSeasonRequest, JObject> route,
        RTAGMSeasonRequest request,
        Action<string>? onErrorID
    ) => Call(route, request).Then(error => onErrorID?.Invoke(error?.ID ?? ""));
}
