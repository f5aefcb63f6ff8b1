/*
 * Describes the requests of the store as data, one Operation each: the route, the keys of the
 * body, the call that sends it, a sample answer and a check of the account afterwards. Purchase
 * fills in what the buying requests have in common, and an entry changes what differs with a
 * "with" expression. Entries built with "new" state their own flags and answers. The answers share
 * the constant Record, so that IsBought can serve as the check for nearly all of them.
 */
namespace Velmora.Client.Tests.Store;

public sealed class StoreOperations : IOperationCases
{
    /// <summary>
    /// Uses C1, the id that Request and most of the calls use too, and IsBought expects this record
    /// to count as bought.
    /// </summary>
    private const string Record = "{_id:'r1',StaticID:'C1',BuyCount:1}";
    /// <summary>
    /// The keys of a full purchase request. BuyCommodity lists its own, because its body goes out
    /// without Platform.
    /// </summary>
    private const string BuyKeys = "Record Count ItemIndex LoginType NewTavoria Platform SelectRoleID";
    /// <summary>
    /// Doubled braces stand for single ones in the text, and {Record} is filled in. The records are
    /// nested in ResetStoreResult here, so the check also proves that the inner result is merged.
    /// </summary>
    private const string NewLevel = $"{{AccountSaveData:{{LobbyStoreLV:2}},ResetStoreResult:{{Records:[{Record}]}}}}";

    /// <summary>
    /// Runs the factories at each read, so one case can't change the request of another.
    /// </summary>
    private static BuyCommodityRequest Request =>
        BuyCommodityRequest.CreateNormalRequest(CommodityRecord.CreateRecord("", "C1"));

    /// <summary>
    /// The order and spelling of the keys belong to the case. Answers differ in shape by route:
    /// some wrap the record in CommodityRecord, Records or RecordList, and GMAddLastResetTime and
    /// GMPopGift return it bare. GMResetRecord asks for C2 but is answered with C1, so its check
    /// rests on the records in the answer and not on the id that was asked for.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            Purchase(
                StoreRoutes.BuyCommodity,
                "Record Count ItemIndex LoginType NewTavoria SelectRoleID",
                (store, caller) => store.BuyCommodity(Request, caller.Reply)
            ) with
            {
                Answer = $"{{CommodityRecord:{Record},SelectiveSummonRecord:{{StaticID:'C1',Rewarded:1}}}}",
                Then = hub =>
                {
                    // A Then given here replaces the one from Purchase, so the shared check has to
                    // be called again.
                    IsBought(hub);
                    // The same answer also carries a summon record for C1 with Rewarded set to 1,
                    // which has to reach its own container.
                    Assert.True(hub.AccountData!.SelectiveSummonRecordContainer.IsRewarded("C1"));
                },
            },
            Purchase(
                StoreRoutes.Craft,
                "CommodityID RecordID CostMaterials",
                (store, caller) => store.Craft("C1", "", [new()], caller.Reply)
            ),
            Purchase(
                StoreRoutes.MultiCraft,
                "CommodityID RecordID MultiCraftCount",
                (store, caller) => store.MultiCraft("C1", "", [], 3, caller.Reply)
            ),
            Purchase(
                StoreRoutes.UpdateSummonIndex,
                BuyKeys,
                (store, caller) => store.UpdateSummonIndex(Request, caller.Reply)
            ),
            Purchase(
                StoreRoutes.SelectSummonRole,
                BuyKeys,
                (store, caller) => store.SelectSummonRole(Request, caller.Reply)
            ),
            Purchase(
                StoreRoutes.DeleteSelectSummonRole,
                BuyKeys,
                (store, caller) => store.DeleteSelectSummonRole(Request, caller.Reply)
            ),
            Purchase(
                StoreRoutes.ClearAllAndSelectSummonRole,
                BuyKeys,
                (store, caller) => store.ClearAllAndSelectSummonRole(Request, caller.Reply)
            ),
            Purchase(
                StoreRoutes.NormalSummonTutorial,
                BuyKeys,
                (store, caller) => store.NormalSummonTutorial(new(), caller.Reply)
            ),
            Purchase(
                StoreRoutes.ResetRandomStore,
                "StoreID IsUseGold",
                (store, caller) => store.ResetRandomStoreByGold("SecretShop", caller.Reply)
            ) with
            {
                Answer = $"{{Records:[{Record}],ResetCost:{{Items:[{{NowItem:{{_id:'g',StaticID:'2',Count:7}}}}]}}}}",
                Then = hub =>
                {
                    // Called again because this Then replaces the default. The records come as a
                    // list here, not as a single CommodityRecord.
                    IsBought(hub);
                    // NowItem holds the stock after payment, so the count becomes 7 as sent and
                    // nothing is subtracted on the client.
                    Assert.Equal(7, hub.AccountData!.ItemContainer.GetItemCount("2"));
                },
            },
            Purchase(StoreRoutes.LevelUPRandomStore, "", (store, caller) => store.LevelUpRandomStore(caller.Reply)) with
            {
                Answer = NewLevel,
                Then = IsAtLevelTwo,
            },
            Purchase(
                StoreRoutes.SetGiftCommodityListNotified,
                "CommodityIDs",
                (store, caller) => store.SetGiftCommodityListNotified(new() { CommodityIDs = ["C1"] }, caller.Reply)
            ) with
            {
                Merges = false,
                Answer = $"{{Records:[{Record}]}}",
            },
            new(
                StoreRoutes.SetGiftsShowed,
                "CommodityIDs",
                (hub, caller) =>
                {
                    // Without a waiting gift the manager calls back at once and sends nothing, so
                    // there would be no request to check.
                    hub.StoreManager.ReadyShowRecordMap["C1"] = new() { StaticID = "C1" };
                    hub.StoreManager.SetGiftsShowed(caller.Reply);
                }
            )
            {
                // The record names C1, the gift put in the map above, and that is what takes it
                // off the map.
                Answer = $"{{RecordList:[{Record}]}}",
                Then = hub =>
                {
                    IsBought(hub);
                    // Gifts leave the map on the server's confirmation, so an empty map shows that
                    // the answer was processed.
                    Assert.Empty(hub.StoreManager.ReadyShowRecordMap);
                },
            },
            new(
                StoreRoutes.GMResetRandomStoreLV,
                "LobbyStoreLV",
                (hub, caller) => hub.StoreManager.GMResetRandomStoreLV(2, caller.Reply)
            )
            {
                Merges = true,
                Answer = NewLevel,
                Then = IsAtLevelTwo,
            },
            new(
                StoreRoutes.GMResetAllRecord,
                "Count ItemIndex LoginType NewTavoria Platform SelectRoleID",
                (hub, caller) => hub.StoreManager.GMResetAllRecord(caller.Reply)
            ),
            new(
                StoreRoutes.GMResetRecord,
                "StaticID",
                (hub, caller) => hub.StoreManager.GMResetRecord("C2", caller.Reply)
            )
            {
                Answer = $"{{Records:[{Record}]}}",
                Then = IsBought,
            },
            new(
                StoreRoutes.GMAddLastResetTime,
                "RecordID CountType AddTime",
                (hub, caller) =>
                    hub.StoreManager.GMAddRecordLastResetTime("C1", ECommodityResetCountType.Day, 1, caller.Reply)
            )
            {
                Answer = Record,
                Then = IsBought,
            },
            new(StoreRoutes.GMPopGift, "RecordID", (hub, caller) => hub.StoreManager.GMPopGift("C1", caller.Reply))
            {
                Answer = Record,
                Then = IsBought,
            },
            new(
                ActivityRecordRoutes.GMSetActivityRecordResetTime,
                "ActivityID",
                (hub, caller) => hub.StoreManager.GMSetActivityRecordResetTime("Fair", caller.Reply)
            ),
        ];

    /// <summary>
    /// Builds a request with the defaults of a purchase: the answer is merged, loading is shown,
    /// and one CommodityRecord comes back. SetGiftCommodityListNotified turns merging off again but
    /// keeps the loading. The send delegate gets the StoreManager instead of the hub, which keeps
    /// the entries short.
    /// </summary>
    private static Operation Purchase(Route route, string keys, Action<StoreManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.StoreManager, caller))
        {
            Merges = true,
            ShowsLoading = true,
            Answer = $"{{CommodityRecord:{Record}}}",
            Then = IsBought,
        };

    /// <summary>
    /// Assert.Single makes this stricter than a search for C1: a record added twice, or one left
    /// over, fails as well.
    /// </summary>
    private static void IsBought(AccountManager hub) =>
        Assert.True(Assert.Single(hub.StoreManager.StoreRecordContainer.Records).HasBuy);

    /// <summary>
    /// Checks both halves of NewLevel, because a merge that took the level and skipped the nested
    /// records would otherwise pass.
    /// </summary>
    private static void IsAtLevelTwo(AccountManager hub)
    {
        IsBought(hub);
        // The level is read from the save data, where the answer's AccountSaveData has to arrive.
        Assert.Equal(2, hub.AccountData!.AccountSaveData.LobbyStoreLV);
    }
}
