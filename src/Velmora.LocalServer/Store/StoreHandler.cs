/*
 * Carries an ordinary purchase from request to answer. BuyGoods checks the row, the count and the
 * record's limits, takes payment through PayAtPublisher or Pay, raises the counts, then delivers a
 * picked piece, goods fixed by an earlier roll, or the row's own goods through Deliver. Purchases
 * for real money add paid gold and pass effects afterwards. OwnRecord, Pay and Deliver also serve
 * the summon store, and the steel store uses the first two.
 */
using System.Security.Cryptography;

namespace Velmora.LocalServer.Store;

/// <summary>Sells goods for items, within their limits.</summary>
public sealed partial class StoreHandler : RouteHandler
{
    private const string NotOnSale = "NotOnSale";

    private BuyCommodityResult BuyGoods(BuyCommodityRequest inRequest)
    {
        var (row, count) = (inRequest.CommodityStaticData, inRequest.Count);
        Require(row is not null && IsOnSale(row), NotOnSale);
        Require(count is >= 1 and <= CommodityStaticData.Maximum_BuyCommondity);
        // Goods that do not stack are sold one at a time, as are picks below, whose request names
        // one index.
        Require(count == 1 || row.CanDropItemStack(Schedule));
        Require(!row.IsUniqueAndOwned(Account), "AlreadyOwned");
        var isPick = CustomEquipHandler.OffersPieces(row);
        Require(!isPick || count == 1);

        // A random store's slot is found by the record id in the request, since its goods were
        // rolled beforehand; other goods have one record for each commodity.
        var record = row.IsInRandomStore ? RolledRecord(inRequest.Record) : OwnRecord(row);
        RequireOffered(row, record);
        RequirePassUpgradable(row);
        // All or nothing: if the limit leaves room for 2 and 3 are asked for, the purchase is
        // refused, not cut down.
        Require(record.GetNowCanBuyCount(Account.VIPInfo, count) == count, "No Count");
        var isPaidWithMoney = row.GetCostInfo("").HasRealGold;
        if (isPaidWithMoney)
        {
            PayAtPublisher(inRequest, row);
            this.RewardInvitationOfPurchase();
        }
        else
            Pay(record, count, inRequest.SelcetCostItemID);
        // Read after payment and before delivery, so the difference below is the gold delivered:
        // 500 before and 800 after make 300 paid gold. Drops granted by AfterPaidPurchase come
        // later and are not counted.
        var goldBefore = StackOf(ItemStaticData.GoldItemID).Count;
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + count, TimeHelper.NowTime);
        var result = new BuyCommodityResult { CommodityRecord = record };
        if (isPick)
            result.Drop.Items.Add(DeliverPicked(row, inRequest.ItemIndex));
        else if (record.DropResult is { Items.Count: > 0 } fixedGoods)
            Grant(fixedGoods);
        else
            Deliver(row, count);
        if (isPaidWithMoney)
        {
            AddPaidGold(StackOf(ItemStaticData.GoldItemID).Count - goldBefore);
            AfterPaidPurchase(inRequest, row, result);
        }
        Count(EQuestCondition.BuyCommodity, count, row.ID);
        return Answer(result, EServerEvent.BuyCommodity);
    }

    /// <summary>
    /// Offers of pieces pass even where IsSoldHere says no, but must still be in the store's
    /// current list, with the activity and account level in order.
    /// </summary>
    private bool IsOnSale(CommodityStaticData row) =>
        row.StoreStaticData is { } store
        && (IsSoldHere(store, row) || CustomEquipHandler.OffersPieces(row))
        && store.GetCommodityList(Schedule).Contains(row)
        && Schedule.IsActivityOpenOrRemain(row.ActivityID)
        && Account.Info.LV >= row.AccountLv;

    /// <summary>Real money is paid at the publisher, and the purchase names that payment. Paid with platform coins in the Tavoria edition.</summary>
    private void PayAtPublisher(BuyCommodityRequest request, CommodityStaticData row)
    {
        // One payment covers one row, so the count cannot be more than 1.
        Require(request.Count == 1);
        if (request.LoginType is ELoginType.Tavoria)
            PayWithTavoriaCoins(request, row);
        else if (IsDeveloperHere && string.IsNullOrEmpty(request.OrderID))
            DLogger.Log($"{row.ID} is delivered unpaid, for a developer.");
        else
            PublisherOrder.Credit(Database, request.OrderID, Account.ID, row.ID);
    }

    /// <summary>
    /// Each confirmed purchase is one payment, recorded under an order of our own; a request that the game sends again
    /// is answered from the resends and pays nothing more.
    /// </summary>
    private void PayWithTavoriaCoins(BuyCommodityRequest request, CommodityStaticData row)
    {
        // The token finds the publisher user, whose link must then point to this account;
        // otherwise one account could spend another's coins.
        var (id, user) =
            PublisherUser.FindByToken(Database, ELoginType.Tavoria, request.Token) ?? throw TavoriaHandler.NotConfirmed;
        Require(TavoriaLink.Of(Database, id)?.AccountID == Account.ID, "OrderNotFound");
        PublisherOrder.CreditNamed(
            Database,
            RandomNumberGenerator.GetHexString(32, lowercase: true),
            Account.ID,
            row.ID,
            ELoginType.Tavoria
        );
        Require(user.Coins >= row.ItemPrice(""), "NotEnoughCoins");
        user.Coins -= row.ItemPrice("");
        PublisherUser.Save(Database, ELoginType.Tavoria, id, user);
    }

    /// <summary>The account's record of a commodity, made if there is none, in the present period.</summary>
    private CommodityRecord OwnRecord(CommodityStaticData row) =>
        Account.StoreRecordContainer.KeptRecordOf(row, Database);

    /// <summary>
    /// Free purchases must cover the whole count. With 1 free and 2 asked for, both are charged and
    /// the free one stays for later.
    /// </summary>
    private void Pay(CommodityRecord record, int count, string? chosenCurrencyID)
    {
        if (record.GetNowCanFreeBuyCount(record.GetFreeBuyStatuses(Account)) >= count)
        {
            record.FreeBuyCount += count;
            return;
        }
        var cost = record.GetReducedCostFor(Account, "");
        // Such a row lists alternative prices. Only the chosen one is kept, since Spend would
        // otherwise take them all; a currency not in the list is refused.
        if (record.StaticData!.IsSelectCostType)
            cost.Items =
            [
                cost.Items.Find(price => price.StaticID == chosenCurrencyID) ?? throw new Refusal(Refusal.BadRequest),
            ];
        Spend(cost, count);
    }

    /// <summary>
    /// The item, the drop and the extras are independent, so a row with all three gives all three.
    /// </summary>
    private void Deliver(CommodityStaticData row, int count)
    {
        if (!row.CanDropItemStack(Schedule))
            RequireBagRoom();
        if (row.GetItemID(Account.StoreRecordContainer) is not "" and var itemID)
        {
            // Widened before multiplying, so a product such as 3,000,000,000 is granted whole; the
            // quest count below stops at 2,147,483,647.
            Grant(itemID, (long)row.ItemCount * count);
            Count(EQuestCondition.BuyItemCount, int.CreateSaturating((long)row.ItemCount * count), itemID);
        }
        // The drop is rolled once for each unit, so buying 3 gives three separate rolls, merged
        // into one result for a single grant.
        if (row.Drops != "")
            Grant(
                DropResult.CreateMergeDropResult(
                    Enumerable.Range(0, count).Select(_ => DropStaticData.DropItems(row.Drops, Schedule))
                )
            );
        foreach (var extra in row.ExtraDropInfo?.Items ?? [])
            Grant(extra.StaticID, extra.Count * count);
    }
}
