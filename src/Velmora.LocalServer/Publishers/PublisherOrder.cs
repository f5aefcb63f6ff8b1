using System.Security.Cryptography;

namespace Velmora.LocalServer.Publishers;

/// <summary>The payments for real money, kept by their order identifier, which is hard to guess since it is all that the payment page is told.</summary>
public static class PublisherOrder
{
    public static IAPContentData Open(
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
        var order = New(inPlayer.Account.ID, inCommodityID, inLoginType);
        order.OrderID = order._id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        inDatabase.Put(order._id, order);
        return order;
    }

    public static IAPContentData? Find(ServerDatabase inDatabase, string? inOrderID) =>
        string.IsNullOrEmpty(inOrderID) ? null : inDatabase.Find<IAPContentData>(inOrderID);

    /// <summary>The publisher's answer. Only an open order can be paid or cancelled, so an answer cannot be undone.</summary>
    public static bool Settle(ServerDatabase inDatabase, string inOrderID, bool inIsPaid)
    {
        if (Find(inDatabase, inOrderID) is not { PaymentStatus: IAPContentData.StatusOpen } order)
            return false;
        order.PaymentStatus = inIsPaid ? IAPContentData.StatusPaid : IAPContentData.StatusCancelled;
        inDatabase.Put(inOrderID, order);
        return true;
    }

    /// <summary>Marks a paid order of this account and commodity as delivered. Each order is credited once.</summary>
    public static void Credit(ServerDatabase inDatabase, string? inOrderID, string inAccountID, string inCommodityID)
    {
        var order = Find(inDatabase, inOrderID);
        Ledger.Require(
            order is not null && order.AID == inAccountID && order.CommodityID == inCommodityID,
            "OrderNotFound",
            "That payment belongs to another purchase."
        );
        Ledger.Require(!order.IsFinished, "OrderCredited", "That payment has been delivered.");
        Ledger.Require(
            order.PaymentStatus is IAPContentData.StatusPaid,
            "OrderNotPaid",
            "That payment has not been made."
        );
        order.IsFinished = true;
        inDatabase.Put(inOrderID!, order);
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
            inDatabase.Find<IAPContentData>(key) is null,
            "OrderCredited",
            "That payment has been delivered."
        );
        var order = New(inAccountID, inCommodityID, inLoginType);
        (order._id, order.OrderID, order.PaymentStatus, order.IsFinished) = (
            key,
            inOrderID,
            IAPContentData.StatusPaid,
            true
        );
        inDatabase.Put(key, order);
    }

    private static IAPContentData New(string accountID, string commodityID, ELoginType loginType)
    {
        var order = new IAPContentData
        {
            AID = accountID,
            LoginType = loginType,
            Platform = loginType.ToString(),
        };
        order.SetCommodityID(
            commodityID,
            loginType is ELoginType.Kestrin or ELoginType.Saffrel or ELoginType.Steam or ELoginType.Wendrix
                ? loginType.ToString()
                : ""
        );
        return order;
    }
}
