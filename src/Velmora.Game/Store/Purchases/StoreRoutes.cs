/*
 * Ties each StoreHandler method name to the request type it takes and the result type it answers,
 * so that callers get typed calls. The name is a plain string that must match the server's, and
 * the compiler cannot check it. Several routes share a request type and differ in which of its
 * fields matter.
 */
namespace Velmora.Game.Store.Purchases;

/// <summary>The routes that the server's StoreHandler serves.</summary>
public static class StoreRoutes
{
    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> BuyCommodity = new(
        "StoreHandler.BuyCommodity"
    );

    public static readonly Route<CraftCommodityRequest, CraftCommodityResult> Craft = new("StoreHandler.Craft");

    /// <summary>
    /// Unlike Craft, the request carries MultiCraftCount, so several crafts go in one call.
    /// </summary>
    public static readonly Route<MultiCraftCommodityRequest, MultiCraftCommodityResult> MultiCraft = new(
        "StoreHandler.MultiCraft"
    );

    /// <summary>
    /// Takes the same list of commodity IDs as SetGiftsShowed but answers the stored records,
    /// whereas that route answers a TriggerEventResult.
    /// </summary>
    public static readonly Route<
        SetGiftCommodityListNotifiedRequest,
        SetGiftCommodityListNotifiedResult
    > SetGiftCommodityListNotified = new("StoreHandler.SetGiftCommodityListNotified");

    public static readonly Route<SetGiftCommodityListNotifiedRequest, TriggerEventResult> SetGiftsShowed = new(
        "StoreHandler.SetGiftsShowed"
    );

    public static readonly Route<GMRandomStoreLevel, LevelUpRandomStoreResult> GMResetRandomStoreLV = new(
        "StoreHandler.GMResetRandomStoreLV"
    );

    /// <summary>
    /// Answers a whole container, as GMResetRecord does, while GMAddLastResetTime and GMPopGift
    /// answer a single record that the caller has to merge into its own container.
    /// </summary>
    public static readonly Route<BuyCommodityRequest, StoreRecordContainer> GMResetAllRecord = new(
        "StoreHandler.GMResetAllRecord"
    );

    public static readonly Route<GMCommodityRequest, StoreRecordContainer> GMResetRecord = new(
        "StoreHandler.GMResetRecord"
    );

    public static readonly Route<GMCommodityRequest, CommodityRecord> GMAddLastResetTime = new(
        "StoreHandler.GMAddLastResetTime"
    );

    public static readonly Route<GMCommodityRequest, CommodityRecord> GMPopGift = new("StoreHandler.GMPopGift");

    public static readonly Route<ResetRandomStoreRequest, ResetRandomStoreResult> ResetRandomStore = new(
        "StoreHandler.ResetRandomStore"
    );

    /// <summary>
    /// Sends no level, whereas GMResetRandomStoreLV names one; both answer the same result type,
    /// with the save data and the newly rolled goods.
    /// </summary>
    public static readonly Route<NoRequest, LevelUpRandomStoreResult> LevelUPRandomStore = new(
        "StoreHandler.LevelUPRandomStore"
    );

    public static readonly Route<BuyCommodityRequest, NormalSummonTutorialResult> NormalSummonTutorial = new(
        "StoreHandler.NormalSummonTutorial"
    );

    /// <summary>
    /// The summon-pick routes reuse the purchase request and result; the request has SelectRoleID
    /// for the role, and the result has SelectiveSummonRecord.
    /// </summary>
    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> SelectSummonRole = new(
        "StoreHandler.SelectSummonRole"
    );

    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> DeleteSelectSummonRole = new(
        "StoreHandler.DeleteSelectSummonRole"
    );

    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> ClearAllAndSelectSummonRole = new(
        "StoreHandler.ClearAllAndSelectSummonRole"
    );

    public static readonly Route<BuyCommodityRequest, BuyCommodityResult> UpdateSummonIndex = new(
        "StoreHandler.UpdateSummonIndex"
    );
}
