using System.Security.Cryptography;

namespace Velmora.LocalServer.Publishers;

/// <summary>A payment for one commodity by one account, as the publisher's pages take it. Its identifier is hard to guess, since it is all that the payment page is told.</summary>
public sealed class PublisherOrder
{
    public string AccountID = "";
    public string CommodityID = "";
    public ELoginType LoginType;
    public EOrderState State;

    public enum EOrderState
    {
        Open,
        Paid,
        Cancelled,
        Credited,
    }

    public static (string OrderID, PublisherOrder Order) Open(
        ServerDatabase inDatabase,
        StoredPlayer inPlayer,
        string inCommodityID,
        ELoginType inLoginType
    )
    {
        Ledger.Require(
            CommodityStaticData.GetStaticData(inCommodityID) is { } row && row.GetCostInfo("").HasRealGold,
            "NotOnSale"
        );
        var order = new PublisherOrder
        {
            AccountID = inPlayer.Account.ID,
            CommodityID = inCommodityID,
            LoginType = inLoginType,
        };
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        inDatabase.Put(id, order);
        return (id, order);
    }

    /// <summary>A payment that the client names itself, as coins of the platform are paid at the game server. Each name is delivered once.</summary>
    public static void CreditNamed(
        ServerDatabase inDatabase,
        string? inOrderID,
        string inAccountID,
        string inCommodityID,
        ELoginType inLoginType
    )
    {
        Ledger.Require(inOrderID is { Length: >= 16 and <= 64 }, "OrderNotFound");
        var key = $"{inLoginType}:{inOrderID}";
        Ledger.Require(
            inDatabase.Find<PublisherOrder>(key) is null,
            "OrderCredited",
            "That payment has been delivered."
        );
        inDatabase.Put(
            key,
            new PublisherOrder
            {
                AccountID = inAccountID,
                CommodityID = inCommodityID,
                LoginType = inLoginType,
                State = EOrderState.Credited,
            }
        );
    }

    public static PublisherOrder? Find(ServerDatabase inDatabase, string? inOrderID) =>
        string.IsNullOrEmpty(inOrderID) ? null : inDatabase.Find<PublisherOrder>(inOrderID);

    /// <summary>The publisher's answer. Only an open order can be paid or cancelled, so an answer cannot be undone.</summary>
    public static bool Settle(ServerDatabase inDatabase, string inOrderID, bool inIsPaid)
    {
        if (Find(inDatabase, inOrderID) is not { State: EOrderState.Open } order)
            return false;
        order.State = inIsPaid ? EOrderState.Paid : EOrderState.Cancelled;
        inDatabase.Put(inOrderID, order);
        return true;
    }

    /// <summary>Marks a paid order of this account and commodity as delivered. Each order is credited once.</summary>
    public static void Credit(ServerDatabase inDatabase, string? inOrderID, string inAccountID, string inCommodityID)
    {
        var order = Find(inDatabase, inOrderID);
        Ledger.Require(
            order is not null && order.AccountID == inAccountID && order.CommodityID == inCommodityID,
            "OrderNotFound",
            "That payment belongs to another purchase."
        );
        Ledger.Require(order.State is not EOrderState.Credited, "OrderCredited", "That payment has been delivered.");
        Ledger.Require(order.State is EOrderState.Paid, "OrderNotPaid", "That payment has not been made.");
        order.State = EOrderState.Credited;
        inDatabase.Put(inOrderID!, order);
    }
}
