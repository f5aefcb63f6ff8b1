/*
 * Handles what a member gives to the guild and gets from it: check-ins, donations, aid requests
 * and purchases from the guild's store. Requests go out through Guarded, so an error saying that
 * the player has no guild goes to ProcessError. Each answer is written into the shared GuildData
 * and AccountData; donations also reload the guild through SendAndSync before the caller hears
 * back.
 */
namespace Velmora.Client.Features.Guild;

public sealed partial class GuildManager
{
    public GuildAidItemInfo? SelfAidItemInfo => GuildData.GetAidRequest(AccountData.Info.CUID);

    public void GuildMemberCheckIn(Reply<GuildMemberCheckInResult>? inCallback) =>
        Guarded(GuildRoutes.GuildMemberCheckIn)
            .Then(
                inCallback,
                result =>
                {
                    StoreQuests(result);
                    // An answer without save data keeps the save data already held.
                    AccountData.AccountSaveData = result.AccountSaveData ?? AccountData.AccountSaveData;
                    OnCheckInRewarded(result);
                }
            );

    /// <summary>
    /// Applies only the member entry and the drop; unlike the check-in itself, it stores no quests
    /// and no save data.
    /// </summary>
    public void GuildMemberDayCheckReward(Reply<GuildMemberCheckInResult>? inCallback) =>
        Guarded(GuildRoutes.GuildMemberDayCheckReward).Then(inCallback, OnCheckInRewarded);

    public void DonateGold(int inCount, Reply<GuildMemberDonateResult>? inCallback) =>
        Donate(GuildDonation.Gold, inCount, inCallback);

    public void DonateCourage(int inCount, Reply<GuildMemberDonateResult>? inCallback) =>
        Donate(GuildDonation.Courage, inCount, inCallback);

    public void RequestGuildAid(string inItemID, Reply<RequestGuildAidResult>? inCallback) =>
        Guarded(GuildRoutes.RequestGuildAid, new RequestGuildAidRequest { ItemID = inItemID })
            .Then(
                inCallback,
                result =>
                {
                    StoreAidRequest(result.GuildAidItemInfo);
                    // The time is set on the player's entry in the member list, and is skipped
                    // when there is no such entry.
                    PlayerSelfGuildInfo?.LastRequestGuildAidTime = TimeHelper.NowTime;
                }
            );

    public void SupportGuildAid(string inRequestID, Reply<SupportGuildAidResult>? inCallback) =>
        Guarded(GuildRoutes.SupportGuildAid, new SupportGuildAidRequest { GuildAidItemInfoID = inRequestID })
            .Merge(
                inCallback,
                before: result =>
                {
                    // Adds the reward to the day's running count: 10 with a RewardCount of 5
                    // becomes 15, and missing static data adds 0.
                    PlayerSelfGuildInfo?.DaySupportGuildAidRewardCount +=
                        result.GuildAidItemInfo.GuildAidItemStaticData?.RewardCount ?? 0;
                    StoreAidRequest(result.GuildAidItemInfo);
                }
            );

    /// <summary>The guild's store sells one at a time, and its route expects a count of 0.</summary>
    public void BuyGuildCommodity(CommodityRecord inRecord, int inCount, Reply<BuyCommodityResult>? inCallback) =>
        Guarded(GuildItemRoutes.BuyGuildCommodity, BuyCommodityRequest.CreateCountRequest(inRecord, 0))
            .Merge(
                inCallback,
                before: result =>
                {
                    GuildData.GuildStoreRecord.SyncRecordUpdate(result.CommodityRecord);
                    // Costs are paid from the guild's container, not the player's bag. This loop
                    // has to run before the removal below, or the guild's currency would keep its
                    // old amount.
                    foreach (var cost in result.CostItems)
                        GuildData.ItemContainer.RefreshItem(cost.NowItem);
                    // What the guild paid is no item of the player's.
                    result.CostItems.RemoveAll(cost => cost.NowItem?.StaticData?.ItemType is EItemType.GuildCurrency);
                }
            );

    private void StoreQuests(GuildMemberCheckInResult inResult)
    {
        // An empty list in the answer leaves the guild's present quests as they are.
        if (inResult.GuildQuestList.Count > 0)
            GuildData.GuildQuestList = inResult.GuildQuestList;
        if (inResult.PlayerGuildQuestList.Quests.Count > 0)
            ReplaceGuildQuests(inResult.PlayerGuildQuestList);
        // Comes after ReplaceGuildQuests, which first clears the guild quests and would wipe any
        // that this call had just stored.
        AccountData.QuestContainer.RefreshQuests(inResult.Quests);
    }

    /// <summary>
    /// Shared by both check-in requests. The update is raised last, so listeners find the new
    /// member entry and the drop already applied.
    /// </summary>
    private void OnCheckInRewarded(GuildMemberCheckInResult inResult)
    {
        GuildData.ReplaceMemberData(inResult.PlayerGuildData);
        AccountManager.ItemManager.ProcessDropResult(inResult.Drop, null);
        AccountManager.FireDataUpdateEvent(GuildData);
    }

    /// <summary>
    /// The answer is applied before the reload starts, so the new member entry stands even if the
    /// reload fails. The kind supplies both the route and the item ID, and inCount is sent
    /// unchecked by this method.
    /// </summary>
    private void Donate(GuildDonation inKind, int inCount, Reply<GuildMemberDonateResult>? inCallback) =>
        SendAndSync(
            Guarded(inKind.Route, new GuildMemberDonateRequest { ItemID = inKind.GivenItemID, Count = inCount }),
            inCallback,
            result =>
            {
                AccountManager.ProcessSyncServerBaseResult(result);
                StoreMember(result.PlayerGuildInfo);
            }
        );

    /// <summary>
    /// Sorts again after every replacement, because the order depends on the player's own CUID and
    /// on the request just stored.
    /// </summary>
    private void StoreAidRequest(GuildAidItemInfo inRequest)
    {
        GuildData.ReplaceGuildAidItemInfo(inRequest);
        GuildData.SortAidItemList(AccountData.Info.CUID);
    }

    /// <summary>The other members' gifts to the player's aid request reached the player's bag on the server meanwhile.</summary>
    private void TakeAidItem(QueryGuildDataResult result)
    {
        if (result.AidItem is { } stack)
            AccountData.ItemContainer.RefreshItem(stack);
    }
}
