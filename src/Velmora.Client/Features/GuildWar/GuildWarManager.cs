/*
 * Holds the client's war state and turns each server request into an update of it.
 * QueryFullGuildWarData loads the war and the player's own record; the sync queries and battle
 * results then merge into that war and cannot create it. Requests that change the war's castles or
 * camp go through ChangeWar, which refuses them while no war is held and fires an update event
 * after applying the answer. The member list and the player's record also serve as caches that
 * spare a request. Logs and ranks are handed to the callback and not kept.
 */
namespace Velmora.Client.Features.GuildWar;

/// <summary>Sends the guild war's requests and holds the client's copy of the war.</summary>
public sealed partial class GuildWarManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>The error of a request that needs the war before it has been loaded.</summary>
    public const string NoWarDataError = "NoGuildWarData";

    /// <summary>None until the first full query.</summary>
    public GuildWarData? GuildWarData { get; private set; }
    public GuildWarPlayerInfo? SelfGuildWarPlayerInfo { get; private set; }
    public GuildWarPlayerInfoContainer ReadyGuildPlayerList { get; private set; } = new();
    public List<ServerSeasonTop3Info> SeasonTop3List { get; private set; } = [];

    /// <summary>
    /// True while the rewardable war differs from the last rewarded one: "W7" against "W6" is true,
    /// "W7" against "W7" is false. If the player's record is not loaded, the comparison is with
    /// null, so a rewardable war counts as unclaimed.
    /// </summary>
    public bool CanGetWarReward =>
        GuildWarData?.NowCanRewardWarID is { Length: > 0 } warID && warID != SelfGuildWarPlayerInfo?.LastRewardWarID;
    /// <summary>
    /// Needs a running war and at least one entry item; without a running war the items are not
    /// looked at.
    /// </summary>
    public bool CanBattleGuildWar =>
        GuildWarData is { IsWarNow: true }
        && AccountData.ItemContainer.GetItemCount(ItemStaticData.GuildWarEnterItemID) > 0;
    public bool ShowGuildWarTip => CanGetWarReward || CanBattleGuildWar;
    /// <summary>
    /// Looked up anew on each read, so it follows a replaced or synced war; null while no war is
    /// held.
    /// </summary>
    public GuildWarCastleData? MyGuildWarCastleData => GuildWarData?.GetCastleDataByDefenceID(AccountData.Info.CUID);
    public GuildWarCastleInfo? MyGuildWarCastleInfo => MyGuildWarCastleData?.CastleInfo;

    /// <summary>
    /// Replaces both objects instead of merging, which makes this the way to get a first war to
    /// sync into.
    /// </summary>
    public void QueryFullGuildWarData(Reply<QueryGuildWarDataResult>? inCallback) =>
        Call(GuildWarRoutes.QueryFullGuildWarData)
            .Then(
                inCallback,
                result =>
                {
                    GuildWarData = result.GuildWarData;
                    SelfGuildWarPlayerInfo = result.SelfPlayerInfo;
                }
            );

    /// <summary>
    /// The war is merged in the before step and the reward frame in the after step. While no war is
    /// held the first step does nothing, and GuildWarData stays null even on success.
    /// </summary>
    public void QueryGuildWarDataForSync(Reply<QueryGuildWarDataResult>? inCallback) =>
        Call(GuildWarRoutes.QueryGuildWarDataForSync)
            .Merge(
                inCallback,
                before: result => GuildWarData?.SyncData(result.GuildWarData),
                after: result =>
                {
                    // Takes only the first frame item; a missing reward or an empty list fails the
                    // pattern and is skipped.
                    if (result.WarEndReward?.FrameItem?.Items is [var frame, ..])
                        AccountData.GuildData.ItemContainer.RefreshItem(frame.NowItem);
                    // Emptying the list drops the cache, so the next QueryGuildWarPlayerInfoList
                    // asks the server again.
                    ReadyGuildPlayerList = new GuildWarPlayerInfoContainer();
                }
            );

    /// <summary>
    /// Castles that come without a CastleInfo are dropped by OfType before the merge.
    /// </summary>
    public void QueryGuildWarCastleInfoListForSync(Reply<QueryGuildWarCastleDataResutl>? inCallback) =>
        ChangeWar(
            Call(GuildWarRoutes.QueryGuildWarCastleInfoListForSync),
            inCallback,
            (war, result) =>
                war.SyncData(
                    result.GuildWarCastleDataList.Select(castle => castle.CastleInfo).OfType<GuildWarCastleInfo>()
                )
        );

    /// <summary>
    /// Takes castle-to-CUID pairs, the shape GuildWarAutoAssign.Assign returns. The answered camp
    /// replaces MyCampData as a whole.
    /// </summary>
    public void SaveCastleInfoList(Dictionary<string, int> inDefenders, Reply<GuildWarCampData>? inCallback) =>
        ChangeWar(
            Call(
                GuildWarRoutes.SaveCastleInfoList,
                new SaveCastleInfoListRequest { CastleIndexDefenderCUIDPair = inDefenders }
            ),
            inCallback,
            (war, camp) => war.MyCampData = camp
        );

    public void QueryGuildWarPlayerInfoList(Reply<GuildWarPlayerInfoContainer>? inCallback)
    {
        // Only a non-empty list counts as loaded, so an empty answer is asked for again next time.
        // On a hit the callback runs before this method returns.
        if (ReadyGuildPlayerList.PlayerInfos.Count > 0)
            inCallback?.Invoke(null, ReadyGuildPlayerList);
        else
            Call(GuildWarRoutes.QueryGuildWarPlayerInfoList)
                .Then(inCallback, members => ReadyGuildPlayerList = members);
    }

    public void QueryGuildWarSelfPlayerInfo(Reply<GuildWarPlayerInfo>? inCallback)
    {
        // Once held, the record is returned without a request; the full query and
        // SavePlayerDefenceTeamGroup are what renew it.
        if (SelfGuildWarPlayerInfo is not null)
            inCallback?.Invoke(null, SelfGuildWarPlayerInfo);
        else
            Call(GuildWarRoutes.QueryGuildWarSelfPlayerInfo).Then(inCallback, self => SelfGuildWarPlayerInfo = self);
    }

    /// <summary>
    /// Storing the answer keeps the cached record in step with the teams just saved.
    /// </summary>
    public void SavePlayerDefenceTeamGroup(GuildWarTeamGroup inTeams, Reply<GuildWarPlayerInfo>? inCallback) =>
        Call(GuildWarRoutes.SavePlayerDefenceTeamGroup, new SavePlayerDefenceRequest { GuildWarTeamGroup = inTeams })
            .Then(inCallback, self => SelfGuildWarPlayerInfo = self);

    public void CheckTicket(GuildWarCheckTicketRequest inRequest, Reply<GuildWarCheckTicketResult>? inCallback) =>
        Call(GuildWarRoutes.CheckTicket, inRequest).Merge(inCallback);

    public void FinishGuildWarBattle(GuildWarBattleEndRequest inRequest, Reply<GuildWarBattleEndResult>? inCallback) =>
        Call(GuildWarRoutes.FinishGuildWarBattle, inRequest).Then(inCallback, SyncGuildWarBattleResult);

    /// <summary>The rewards are merged even when a reconnect has left the client without the war.</summary>
    public void SyncGuildWarBattleResult(GuildWarBattleEndResult inResult)
    {
        GuildWarData?.SyncData(inResult.WarData);
        // Comes after the war's sync, so code that reacts to the merged rewards reads the war with
        // this battle already in it.
        AccountManager.ProcessSyncServerBaseResult(inResult);
    }

    public void QueryGuildWarBattleLogListByAccount(int inCUID, Reply<QueryGuildWarLogResult>? inCallback) =>
        Call(GuildWarRoutes.QueryGuildWarBattleLogListByAccount, new QueryGuildWarLogRequest { TargetCUID = inCUID })
            .Then(inCallback);

    public void QueryGuildWarBattleLogByGIDandWarID(Reply<QueryGuildWarLogResult>? inCallback) =>
        Call(GuildWarRoutes.QueryGuildWarBattleLogByGIDandWarID).Then(inCallback);

    public void QueryGuildWarBattleLogByID(int inCUID, string inLogID, Reply<QueryGuildWarLogResult>? inCallback) =>
        Call(
                GuildWarRoutes.QueryGuildWarBattleLogByID,
                new QueryGuildWarLogRequest { TargetCUID = inCUID, TargetID = inLogID }
            )
            .Then(inCallback);

    public void QueryNowGuildWarRank(Reply<GetGuildWarCampaignInfoListResult>? inCallback) =>
        Call(GuildWarRoutes.QueryNowGuildWarRank).Then(inCallback);

    public void QueryGuildWarCampaignLog(Reply<GetGuildWarCampaignLogListResult>? inCallback) =>
        Call(GuildWarRoutes.QueryGuildWarCampaignLog).Then(inCallback);

    public void QuerySeasonTop3List(Reply<GetSeasonTop3ListResult>? inCallback) =>
        Call(GuildWarRoutes.QuerySeasonTop3List).Then(inCallback, result => SeasonTop3List = result.SeasonTop3List);

    public void QueryGuilWarCastleDataForResultShow(Reply<QueryGuildWarCastleDataResutl>? inCallback) =>
        Call(GuildWarRoutes.QueryGuilWarCastleDataForResultShow).Then(inCallback);

    /// <summary>
    /// Shared path for requests whose answer is applied to the held war. inApply may rely on a war
    /// being there, and callers need no null check of their own.
    /// </summary>
    private void ChangeWar<T>(ServerCall<T> inCall, Reply<T>? inCallback, Action<GuildWarData, T> inApply)
        where T : class
    {
        // The refusal reaches the callback as an ordinary error with a null result, so screens
        // handle it like a server error.
        if (GuildWarData is null)
        {
            inCallback?.Invoke(new WWWError(NoWarDataError), null);
            return;
        }

        inCall.Then(
            inCallback,
            answer =>
            {
                // Reads the property when the answer arrives, so if the war was replaced while
                // waiting, the change lands on the current object.
                inApply(GuildWarData, answer);
                // Fired after inApply so that listeners redraw from the changed war; the payload
                // is the answer, not the war.
                AccountManager.FireDataUpdateEvent(answer);
            }
        );
    }
}
