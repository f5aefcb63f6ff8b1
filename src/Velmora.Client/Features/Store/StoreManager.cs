/*
 * Turns store actions into server calls and folds the replies into the account data. A public
 * method picks a route and builds or passes on a request, Call sends it, and a private Take method
 * puts the returned records, save data or costs into the local containers. ChangeRecord is the
 * shared path for replies of which only the CommodityRecord is kept.
 */
namespace Velmora.Client.Features.Store;

/// <summary>Sends every purchase, craft, store roll and summon pick; the server alone counts and charges.</summary>
public sealed partial class StoreManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public const string NoCountError = "No Count";
    public const string CantResetError = "CantReset";
    public const string CantReBuyUniqueItemError = "Can't Repurchase Unique Item ";

    /// <summary>
    /// Looked up on each access and not cached, because the GM resets replace the whole container.
    /// </summary>
    public StoreRecordContainer StoreRecordContainer => AccountData.StoreRecordContainer;
    /// <summary>
    /// The gifts still to be shown, held by the trigger event manager. SetGiftsShowed reads them,
    /// and TakeShownGift removes them by static ID.
    /// </summary>
    public IDictionary<string, CommodityRecord> ReadyShowRecordMap =>
        AccountManager.TriggerEventManager.ReadyShowRecordMap;

    public void BuyCommodity(BuyCommodityRequest inBuyCommodityRequest, Reply<BuyCommodityResult>? inCallback)
    {
        // Written into the caller's own request object, over any platform it held. It is null when
        // there is no login info.
        inBuyCommodityRequest.Platform = AccountManager.LoginInfo?.Platform;
        Call(StoreRoutes.BuyCommodity, inBuyCommodityRequest)
            .WithLoading()
            .Unless(AccountManager.GuildManager.ProcessError)
            .Merge(inCallback, before: TakePurchase);
    }

    public void Craft(
        string inCommodityID,
        string inRecordID,
        List<DropItem> inCostMaterials,
        Reply<CraftCommodityResult>? inCallback
    ) =>
        ChangeRecord(
            StoreRoutes.Craft,
            new CraftCommodityRequest
            {
                CommodityID = inCommodityID,
                RecordID = inRecordID,
                CostMaterials = inCostMaterials,
            },
            inCallback
        );

    /// <summary>
    /// The count travels in one request, so the record is synced once, whatever inCount is.
    /// </summary>
    public void MultiCraft(
        string inCommodityID,
        string inRecordID,
        List<DropItem> inCostMaterials,
        int inCount,
        Reply<MultiCraftCommodityResult>? inCallback
    ) =>
        ChangeRecord(
            StoreRoutes.MultiCraft,
            new MultiCraftCommodityRequest
            {
                CommodityID = inCommodityID,
                RecordID = inRecordID,
                MultiCraftCount = inCount,
                CostMaterials = inCostMaterials,
            },
            inCallback
        );

    /// <summary>
    /// This and the three summon role calls after it use the request and result types of a purchase
    /// but go through ChangeRecord. Unlike BuyCommodity, they set no platform and leave the
    /// selective summon and library data alone.
    /// </summary>
    public void UpdateSummonIndex(BuyCommodityRequest inRequest, Reply<BuyCommodityResult>? inCallback) =>
        ChangeRecord(StoreRoutes.UpdateSummonIndex, inRequest, inCallback);

    public void SelectSummonRole(BuyCommodityRequest inRequest, Reply<BuyCommodityResult>? inCallback) =>
        ChangeRecord(StoreRoutes.SelectSummonRole, inRequest, inCallback);

    public void DeleteSelectSummonRole(BuyCommodityRequest inRequest, Reply<BuyCommodityResult>? inCallback) =>
        ChangeRecord(StoreRoutes.DeleteSelectSummonRole, inRequest, inCallback);

    public void ClearAllAndSelectSummonRole(BuyCommodityRequest inRequest, Reply<BuyCommodityResult>? inCallback) =>
        ChangeRecord(StoreRoutes.ClearAllAndSelectSummonRole, inRequest, inCallback);

    public void NormalSummonTutorial(CommodityRecord inRecord, Reply<NormalSummonTutorialResult>? inCallback) =>
        Call(StoreRoutes.NormalSummonTutorial, BuyCommodityRequest.CreateNormalRequest(inRecord))
            .WithLoading()
            .Merge(inCallback, before: TakeTutorialDraw);

    /// <summary>
    /// Syncs the returned records but removes nothing from ReadyShowRecordMap; only SetGiftsShowed
    /// does that here.
    /// </summary>
    public void SetGiftCommodityListNotified(
        SetGiftCommodityListNotifiedRequest inRequest,
        Reply<SetGiftCommodityListNotifiedResult>? inCallback
    ) =>
        Call(StoreRoutes.SetGiftCommodityListNotified, inRequest)
            .WithLoading()
            .Then(inCallback, result => result.Records.ForEach(TakeRecord));

    public void SetGiftsShowed(Reply<TriggerEventResult>? inCallback)
    {
        // The IDs are copied out now, so a gift that joins the map while the request is under way
        // is not part of it. The map later loses only the records that the reply names.
        var request = new SetGiftCommodityListNotifiedRequest
        {
            CommodityIDs = [.. ReadyShowRecordMap.Values.Select(record => record.StaticID)],
        };
        // With nothing waiting, no request is sent: the callback gets no error and a new, empty
        // result before this method returns.
        if (request.CommodityIDs.Count == 0)
            inCallback?.Invoke(null, new());
        else
            Call(StoreRoutes.SetGiftsShowed, request)
                .Then(inCallback, result => result.RecordList.ForEach(TakeShownGift));
    }

    /// <summary>
    /// The flag is all that separates the two kinds of roll: the shorter overload sends false,
    /// ResetRandomStoreByGold sends true.
    /// </summary>
    public void ResetRandomStore(string inStoreID, bool inIsUseGold, Reply<ResetRandomStoreResult>? inCallback) =>
        Call(StoreRoutes.ResetRandomStore, new ResetRandomStoreRequest { StoreID = inStoreID, IsUseGold = inIsUseGold })
            .WithLoading()
            .Merge(inCallback, before: TakeRoll);

    public void ResetRandomStore(string inStoreID, Reply<ResetRandomStoreResult>? inCallback) =>
        ResetRandomStore(inStoreID, false, inCallback);

    public void ResetRandomStoreByGold(string inStoreID, Reply<ResetRandomStoreResult>? inCallback) =>
        ResetRandomStore(inStoreID, true, inCallback);

    public void LevelUpRandomStore(Reply<LevelUpRandomStoreResult>? inCallback) =>
        Call(StoreRoutes.LevelUPRandomStore).WithLoading().Merge(inCallback, before: TakeLevel);

    /// <summary>
    /// The constraint on T is what makes CommodityRecord readable on any result passed here.
    /// </summary>
    private void ChangeRecord<TRequest, T>(Route<TRequest, T> route, TRequest request, Reply<T>? callback)
        where TRequest : class
        where T : ServerBaseResult =>
        Call(route, request).WithLoading().Merge(callback, before: result => TakeRecord(result.CommodityRecord));

    /// <summary>
    /// Takes null as well, since a reply need not carry a record.
    /// </summary>
    private void TakeRecord(CommodityRecord? record) => StoreRecordContainer.SyncRecordUpdate(record);

    private void TakePurchase(BuyCommodityResult result)
    {
        AccountData.SelectiveSummonRecordContainer.OnRecordUpdate(result.SelectiveSummonRecord);
        AccountData.LibraryContainer.Refresh(result.LibraryDatas);
        TakeRecord(result.CommodityRecord);
    }

    private void TakeTutorialDraw(NormalSummonTutorialResult result)
    {
        TakeRecord(result.CommodityRecord);
        // The draw itself passes the lesson, which may end before its last step reports it.
        if (result.TutorialInfo is { } tutorial)
            AccountData.TutorialInfoContainer.Take(tutorial);
    }

    /// <summary>
    /// The record is synced before its entry leaves the map, whose key is the same static ID that
    /// SetGiftsShowed sent.
    /// </summary>
    private void TakeShownGift(CommodityRecord record)
    {
        TakeRecord(record);
        ReadyShowRecordMap.Remove(record.StaticID);
    }

    private void TakeRoll(ResetRandomStoreResult result)
    {
        StoreRecordContainer.OnResetRandomStore(result);
        // A roll without a cost passes an empty list here.
        AccountManager.ItemManager.ProcessCostDropItemList(result.ResetCost?.Items ?? [], null);
        // A reply without save data keeps the present one instead of clearing it; TakeLevel does
        // the same.
        AccountData.AccountSaveData = result.AccountSaveData ?? AccountData.AccountSaveData;
    }

    /// <summary>
    /// A level-up brings a store roll with it, so it ends in the same OnResetRandomStore as
    /// TakeRoll, but no cost is processed here.
    /// </summary>
    private void TakeLevel(LevelUpRandomStoreResult result)
    {
        AccountData.AccountSaveData = result.AccountSaveData ?? AccountData.AccountSaveData;
        StoreRecordContainer.OnResetRandomStore(result.ResetStoreResult);
    }
}
