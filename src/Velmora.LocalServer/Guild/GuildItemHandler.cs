/*
 * Spends a guild's own currencies on goods for its whole membership, and lets developers add items
 * to the guild's container. A purchase loads and locks the guild through RequireOwnGuild, passes
 * its checks, pays from the container, then hands the good to each member in turn. The guild is
 * changed in memory along the way, so both paths must end in SaveGuild for the payment or grant to
 * be stored.
 */
using Velmora.LocalServer.Mail;
using Velmora.LocalServer.Store;

namespace Velmora.LocalServer.Guild;

/// <summary>The leaders' store, paid from the guild's currencies, and the developer's way to fill them.</summary>
public sealed class GuildItemHandler : RouteHandler
{
    public const string PurchaseMailID = "GuildPurchase";

    /// <summary>One at a time, by the president or a vice president; a buff reaches every member, other goods come by mail.</summary>
    public BuyCommodityResult BuyGuildCommodity(BuyCommodityRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        this.RequireAuthority(self, PlayerGuildInfo.VicePresidentAuthority);
        var row = CommodityStaticData.GetStaticData(inRequest.Record?.StaticID);
        Require(
            row is { CheckGuildAutho: true, StoreStaticData: { } store }
                && store.GetCommodityList(Schedule).Contains(row)
                && row.CheckIsActivitOpen(Schedule),
            "NotOnSale"
        );
        var record = GuildRecordOf(guild, row);
        // The buyer's own status container answers for the guild below: if the buyer still has
        // this buff running, the purchase is refused. The purchase limit is tested only for goods
        // that are not buffs.
        var buff = row.IsGuildBuff ? ServerStatusStaticData.GetStaticData(row.ID) : null;
        Require(!row.IsGuildBuff || buff is not null, "NotOnSale");
        if (buff is not null)
            Require(
                !CommodityStaticData.IsGuildBuffStillRunning(Account.StatusContainer.GetStatus(buff.ID)),
                "BuffStillRunning",
                "The guild's buff is still running."
            );
        else
            Require(record.GetNowCanBuyCountNoVIPCheck(1) == 1, "No Count");

        // ToList makes the spending happen here. Left lazy, the query would first run when the
        // answer is filled, after the guild is saved. A price the guild cannot meet refuses with
        // "NotEnoughItem" before anything is delivered.
        var costs = row.GetCostInfo("")
            .Items.Select(price => this.SpendFromGuild(guild, price.StaticID, price.Count))
            .ToList();
        (record.BuyCount, record.LastBuyTime) = (record.BuyCount + 1, TimeHelper.NowTime);
        foreach (var member in guild.MemberList)
            Deliver(member.PlayerGuildInfo._id, row, buff);
        this.LogGuild(
            guild,
            ServerWorld.CardOf(Account),
            EGuildLogType.PresidentBuy,
            row.ItemID != "" ? row.ItemID : row.ID
        );
        this.SaveGuild(guild);
        var result = new BuyCommodityResult { CommodityRecord = record };
        result.CostItems.AddRange(costs);
        return Answer(result, EServerEvent.BuyCommodity);
    }

    [DeveloperOnly]
    public AccountInfo AddGuildMoney(JObject inRequest) => AddToOwnGuild(GuildRecord.GuildCoinItemID, inRequest);

    [DeveloperOnly]
    public AccountInfo AddGuildCourage(JObject inRequest) =>
        AddToOwnGuild(GuildRecord.GuildProofofCouragItemID, inRequest);

    [DeveloperOnly]
    public AccountInfo AddGuildItem(JObject inRequest)
    {
        var itemID = inRequest.Value<string>("StaticID") ?? "";
        Require(ItemStaticData.GetStaticData(itemID) is not null, "NoSuchItem");
        return AddToOwnGuild(itemID, inRequest);
    }

    private AccountInfo AddToOwnGuild(string itemID, JObject request)
    {
        var (guild, _) = this.RequireOwnGuild();
        var count = request.Value<long?>("Count") ?? 0;
        // A missing Count reads as 0 and is refused here, where GrantToGuild would silently do
        // nothing.
        Require(count is > 0 and <= int.MaxValue);
        // The grant also advances guild quests that count this item, so test money can finish
        // them.
        this.GrantToGuild(guild, itemID, count);
        this.SaveGuild(guild);
        return Account.Info;
    }

    /// <summary>The guild's record of a good, made if there is none, in the present period.</summary>
    private CommodityRecord GuildRecordOf(GuildData guild, CommodityStaticData row) =>
        guild.GuildStoreRecord.KeptRecordOf(row, Database);

    private void Deliver(string accountID, CommodityStaticData row, ServerStatusStaticData? buff)
    {
        // The buyer's account is already open in this handler, so it is used directly; another
        // member's is opened, and a missing one refuses the purchase.
        var ledger = accountID == Account.ID ? this : new Ledger(Database, this.OpenMember(accountID));
        if (buff is not null)
        {
            ledger.AddStatus(buff);
            return;
        }
        var goods = new DropResult();
        // A row may carry a fixed item, drops or both, and they share one mail. Drops are drawn
        // separately for each member.
        if (row.ItemID != "")
            goods.Items.Add(DropItem.CreateTempDropItemByStaticItem(row.ItemID, row.ItemCount));
        if (row.Drops != "")
            goods.AddResult(DropStaticData.DropItems(row.Drops, Schedule));
        ledger.SendMail(PurchaseMailID, goods, Account.Info.Name, row.CommodityName);
    }
}
