namespace Velmora.LocalServer.Store;

/// <summary>The kinds of store that sell for items, and the random store's rolls and levels.</summary>
public sealed partial class StoreHandler
{
    private const string NotYetOffered = "NotYetOffered";
    private const string StoreAtMaxLevel = "StoreAtMaxLevel";
    private const string StoreLevelLocked = "StoreLevelLocked";

    /// <summary>Whether a store sells its goods through a purchase. Summons, crafts and the guild have routes of their own.</summary>
    private static bool IsSoldHere(StoreStaticData store, CommodityStaticData row) =>
        store.Type switch
        {
            EStoreType.Main
            or EStoreType.Random
            or EStoreType.Chapter
            or EStoreType.SideStory
            or EStoreType.Steel
            or EStoreType.LegendSteel
            or EStoreType.Activity
            or EStoreType.VIP
            or EStoreType.Gift
            or EStoreType.VIPGift
            or EStoreType.Diamond
            or EStoreType.SpecialGift
            or EStoreType.NewbieGift
            or EStoreType.NewbieEquipGift => true,
            // The leaders' store has a route of its own, paid by the guild.
            EStoreType.Guild => !row.CheckGuildAutho,
            _ => row.GetCostInfo("").HasRealGold,
        };

    /// <summary>What a commodity asks beyond its store: a VIP level, a pop-up pack's offer time, a random store's open slot.</summary>
    private void RequireOffered(CommodityStaticData row, CommodityRecord record)
    {
        Require(Account.VIPInfo.LV >= row.VIPLV, "VIPLevelTooLow");
        if (row.IsGift)
            Require(record.IsGiftCanShowInStore, NotYetOffered);
        if (row.StoreStaticData is { Type: EStoreType.Random } store)
            Require(store.CheckIsActivitOpenOrRemain(Schedule), NotOnSale);
        if (row.StoreStaticData is { Type: EStoreType.Guild })
            Require(this.OwnGuild() is not null, GuildError.NoGuildKey, "You are not in a guild.");
    }

    /// <summary>The stored slot of a random store that a purchase names; only its identifier is trusted.</summary>
    private CommodityRecord RolledRecord(CommodityRecord? inNamed) =>
        Account.StoreRecordContainer.Records.Find(record =>
            record._id != "" && record._id == inNamed?._id && record.StaticID == inNamed.StaticID
        ) ?? throw new Refusal(NotOnSale);

    /// <summary>Rolls a random store anew: for gold, a few times a day, or for free once its hour has passed.</summary>
    public ResetRandomStoreResult ResetRandomStore(ResetRandomStoreRequest inRequest)
    {
        var store = inRequest.StaticData;
        Require(store is { IsRandomStore: true } && store.CheckIsActivitOpenOrRemain(Schedule), NotOnSale);
        var saved = Account.AccountSaveData;
        var result = new ResetRandomStoreResult { AccountSaveData = saved };
        if (inRequest.IsUseGold)
        {
            CatchUp(); // a new day gives the paid re-rolls back
            var limit = Account.VIPInfo.StaticData?.GetRandomStoreDayRefreshCount() ?? 0;
            Require(saved.RandomStoreDayRefreshCount < limit, "No Count");
            Spend(StoreStaticData.ResetCostItem, StoreStaticData.ResetCostItemCount);
            saved.RandomStoreDayRefreshCount++;
            result.ResetCost = new()
            {
                Items =
                [
                    new()
                    {
                        Item = ItemData.CreateTempItemData(
                            StoreStaticData.ResetCostItem,
                            StoreStaticData.ResetCostItemCount
                        ),
                        NowItem = StackOf(StoreStaticData.ResetCostItem),
                    },
                ],
            };
        }
        else if (FirstSlot(store) is { CanRandomStoreFreeReset: false })
        {
            // The screen and its tab may both ask for the same free roll: the second is answered with the goods of the first.
            result.Records = Account.StoreRecordContainer.GetCommodityRecordListByStore(store.ID);
            result.ResetCost = null;
            return Answer(result);
        }
        result.Records = Roll(store, saved.LobbyStoreLV);
        return Answer(result);
    }

    /// <summary>Raises the lobby's random store one level, for money, once the Captain's level allows it, and rolls it at that level.</summary>
    public LevelUpRandomStoreResult LevelUPRandomStore()
    {
        var saved = Account.AccountSaveData;
        var level = saved.NowRandomStoreLevelStaticData;
        Require(level is { HaveNextLV: true }, StoreAtMaxLevel);
        Require(RandomStoreLevelStaticData.CanAccountUpgrade(saved, Account.Info), StoreLevelLocked);
        var store = RandomStoreLevelStaticData.LobbyRandomStore ?? throw new Refusal(NotOnSale);
        Spend(ItemStaticData.MoneyItemID, level.LevelUpCost);
        saved.LobbyStoreLV++;
        return RolledAtLevel(store, saved);
    }

    /// <summary>The random store's goods rolled afresh at the level it has just been given.</summary>
    private LevelUpRandomStoreResult RolledAtLevel(StoreStaticData store, AccountSaveData saved) =>
        Answer(
            new LevelUpRandomStoreResult
            {
                AccountSaveData = saved,
                ResetStoreResult = new()
                {
                    Records = Roll(store, saved.LobbyStoreLV),
                    ResetCost = null,
                    AccountSaveData = saved,
                },
            }
        );

    /// <summary>Gives a new account the goods of every random store, so that the hourly roll has a time to start from.</summary>
    public static void SeedRandomStores(Ledger inLedger)
    {
        foreach (var store in StoreStaticData.GetStoreStatics(EStoreType.Random, inLedger.Schedule))
            RollInto(inLedger, store, inLedger.Account.AccountSaveData.LobbyStoreLV);
    }

    private CommodityRecord? FirstSlot(StoreStaticData store) =>
        Account.StoreRecordContainer.GetCommodityRecordListByStore(store.ID).MinBy(record => record._id);

    private List<CommodityRecord> Roll(StoreStaticData store, int level) => RollInto(this, store, level);

    /// <summary>Replaces a store's slots with a new roll; each slot is a new record, with the goods of its drop fixed now.</summary>
    private static List<CommodityRecord> RollInto(Ledger ledger, StoreStaticData store, int level)
    {
        var slots = StoreStaticData
            .RandomCommodityList(store, level, ledger.Schedule)
            .ConvertAll(row =>
            {
                var slot = CommodityRecord.CreateRecord(ledger.Database.NewID(), row.ID);
                if (row.Drops != "")
                    slot.DropResult = DropStaticData.DropItems(row.Drops, ledger.Schedule);
                return slot;
            });
        var records = ledger.Account.StoreRecordContainer;
        records.Records = [.. records.Records.Where(record => record.StaticData?.Store != store.ID), .. slots];
        return slots;
    }
}
