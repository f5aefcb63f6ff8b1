/*
 * Sends the support feature's requests and holds their latest answers. Queries replace the held
 * object whole, and a slot update stores the list that comes back. The reward takes two steps:
 * IsNeedGetSupportRewardNow tells whether one is due, asking the server only if no answer is held,
 * and GetReward claims it and moves the held time on. The GM commands that change points or reward
 * time store their answer in the same place.
 */
namespace Velmora.Client.Features.Friends;

/// <summary>Keeps the roles that the player lends, those on offer, and the time of the lender's reward.</summary>
public sealed class SupportFriendManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public SupportFriendContainer MySupFriendList { get; private set; } = new();
    public BattleSupportDataContainer? BattleSupportDataContainer { get; private set; }
    /// <summary>
    /// Null until the first answer, which is what makes IsNeedGetSupportRewardNow ask; nothing here
    /// sets it back to null.
    /// </summary>
    public QuerySupportRewardTimeResult? QuerySupportRewardTimeResult { get; private set; }

    /// <summary>Spaces the lobby's checks for the reward.</summary>
    public UpdateTimer UpdateTimeControl { get; } = new();

    /// <summary>
    /// Worked out anew at each read from the held slots and the account's roles, so it follows
    /// changes to either.
    /// </summary>
    public List<BattleSupportJobRoleData> SupportJobRoleDataList =>
        MySupFriendList.GetLentRoles(AccountData.RoleDataContainer);

    /// <summary>
    /// The callback runs at once when an answer is held, otherwise when the reply arrives.
    /// </summary>
    public void IsNeedGetSupportRewardNow(Action<bool> inCallback)
    {
        if (QuerySupportRewardTimeResult is { } held)
            inCallback(held.IsNeedGetReward);
        // Without an answer nothing is due, and the lobby chain asks again on its next round.
        else
            QuerySupportRewardTime((_, answer) => inCallback(answer is { IsNeedGetReward: true }));
    }

    public void QuerySupportRewardTime(Reply<QuerySupportRewardTimeResult>? inCallback) =>
        Call(SupportFriendRoutes.QuerySupportRewardTime).Then(inCallback, StoreRewardTime);

    public void GetReward(Reply<SupportRewardResult>? inCallback) =>
        Call(SupportFriendRoutes.GetReward)
            .Merge(
                inCallback,
                before: result =>
                {
                    // The answer brings the time of the next reward, so it is written into the
                    // held result without another query; when no result is held there is nothing
                    // to update.
                    if (result.SupportInfo is { } info)
                        QuerySupportRewardTimeResult?.NextRewardTime = info.NextRewardTime;
                }
            );

    public void QuerySelfSupportFriendContainer(Reply<SupportFriendContainer>? inCallback) =>
        Call(SupportFriendRoutes.QuerySupFriendContainer).Then(inCallback, slots => MySupFriendList = slots);

    public void UpdateSupportFriendDatas(List<SupportRoleInfo> inSlots, Reply<SupportFriendContainer>? inCallback) =>
        Call(SupportFriendRoutes.UpdateSupportFriendDatas, new SupportFriendUpdateRequest { FriendDatas = inSlots })
            .Select<SupportFriendContainer>(
                inCallback,
                result =>
                {
                    // The answer's list replaces all held slots, although the request may name
                    // just the changed ones, so the callback receives the slots as the server
                    // listed them.
                    MySupFriendList = new SupportFriendContainer { SupportInfos = result.SupportRoleList };
                    AccountManager.ProcessSyncServerBaseResult(result);
                    return MySupFriendList;
                }
            );

    public void UpdateSuppportFriendContainer(
        SupportFriendContainer inSlots,
        Reply<SupportFriendContainer>? inCallback
    ) => UpdateSupportFriendDatas(inSlots.SupportInfos, inCallback);

    public void QueryBattleSupportDataList(Reply<BattleSupportDataContainer>? inCallback) =>
        Call(SupportFriendRoutes.QueryBattleSupportDataList)
            .Then(inCallback, offer => BattleSupportDataContainer = offer);

    public void GMSetSupportPoint(int inPoints, Action<WWWError?>? inCallback) =>
        Call(SupportFriendRoutes.GMSetSupportPoint, new JObject { ["Point"] = inPoints })
            .Then(inCallback, StoreRewardTime);

    /// <summary>
    /// The minutes travel under the NextRewardTime key, and the answer replaces the held reward
    /// time.
    /// </summary>
    public void GMAddSupportRewardMinute(int inMinutes, Action<WWWError?>? inCallback) =>
        Call(SupportFriendRoutes.GMAddSupportRewardMinute, new JObject { ["NextRewardTime"] = inMinutes })
            .Then(inCallback, StoreRewardTime);

    public void GMResetUsedSupport(Action<WWWError?>? inCallback) =>
        Call(SupportFriendRoutes.GMResetUsedSupport).Then(inCallback);

    /// <summary>
    /// The reply does not touch the held slots; QuerySelfSupportFriendContainer has to be called to
    /// see the new ones.
    /// </summary>
    public void GMSetAllDefaultSupport(Action<WWWError?>? inCallback) =>
        Call(SupportFriendRoutes.GMSetAllDefaultSupport).Then(inCallback);

    private void StoreRewardTime(QuerySupportRewardTimeResult inTime) => QuerySupportRewardTimeResult = inTime;
}
