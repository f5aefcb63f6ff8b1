/*
 * Decides whether a purchase may go ahead and tells the player why not. CheckCanBuyWithMessage
 * runs Check, which answers yes or no at once, or null to pass real-money goods on to the
 * platform's purchase control. On the way Check may write the currency to pay with into the
 * request, so the same request object must be used for sending.
 */
namespace Velmora.Client.Features.Store.Cards;

public sealed partial class CommodityItemUI
{
    /// <summary>Checks a purchase and explains a refusal. It also chooses the currency where there is a choice.</summary>
    public static void CheckCanBuyWithMessage(BuyCommodityRequest inBuyRequest, Action<bool> inCallback)
    {
        if (Check(inBuyRequest) is { } isAllowed)
            inCallback(isAllowed);
        else
            GameControl.Instance.IAPControl.CheckBuyCommodity(inBuyRequest, inCallback);
    }

    /// <summary>How many units the player can pay every price of.</summary>
    public int GetCanBuyCount() => CountAffordable(CommodityRecord?.GetCostInfo(LoginType).Items ?? []);

    /// <summary>None when the platform of the edition decides, for goods that cost real money.</summary>
    private static bool? Check(BuyCommodityRequest request)
    {
        // A request without goods or with a count of zero or less is turned down with no message.
        if (request is not { Count: > 0, Record: { StaticData: { } row } record })
            return false;
        if (record.IsNoBuyCount(Account))
            return Refuse(LocalizationText.GetText("UI_Shop_NoCount_Error"));

        var cost = record.GetReducedCostFor(Account, LoginType);
        // The currency is settled before the free test, so a free purchase names one too;
        // ProcessServerBuyCommodity drops a request that lacks a required currency. An ID already
        // in the request is replaced.
        if (row.IsSelectCostType && ChooseCurrency(cost.Items, request.Count) is { } currency)
            (cost.Items, request.SelcetCostItemID) = ([currency], currency.StaticID);
        // Free units must cover the whole count: 2 free units do not make a request for 3 free.
        if (record.GetNowCanFreeBuyCount(record.GetFreeBuyStatuses(Account)) >= request.Count)
            return true;
        if (record.IsRealGold)
            return null;

        // Guild goods are paid from the guild's stock, others from the player's own.
        var purse = record.IsCheckGuild ? Account.GuildData.ItemContainer : Account.ItemContainer;
        if (purse.GetNotEnoughItem(cost, request.Count) is not { } lacking)
            return true;
        ExplainLack(lacking, record);
        return false;
    }

    /// <summary>
    /// The order of the cases matters: a lacking summon item that is on sale opens its small store,
    /// money or gold outside the guild leads to the store, and what remains gets a message, which
    /// names the item for guild goods.
    /// </summary>
    private static void ExplainLack(ItemData lacking, CommodityRecord record)
    {
        var isSummon = record.StaticData!.IsSummon;
        if (isSummon && CommodityStaticData.HasCommodityItemCanBuy(lacking.StaticID))
            SummonSimpleStore.ShowSimpleStore(
                TopLayer.For(),
                LocalizationText.GetText("UI_Recruit_BuyRecruitContracts"),
                LocalizationText.GetText("UI_Recruit_BuyRecruitContractsTips"),
                lacking.StaticID
            );
        else if (!record.IsCheckGuild && lacking.StaticID is ItemStaticData.MoneyItemID or ItemStaticData.GoldItemID)
            ItemCostControlHelper.GuideToStore(lacking);
        else if (record.IsCheckGuild)
            Refuse(LocalizationText.GetFormat("UI_Shop_ItemNotEnough_ToBuy", lacking.StaticData?.ItemName));
        else
            Refuse(LocalizationText.GetText("UI_Shop_ItemNotEnough_ToBuy"));
    }

    /// <summary>
    /// Returns false so that Check can show the reason and refuse in one statement.
    /// </summary>
    private static bool Refuse(string reason)
    {
        MessageBox.ShowMessage(reason);
        return false;
    }

    private static bool Owns(ItemData price, int times) =>
        Account.ItemContainer.GetItemCount(price.StaticID) >= price.Count * times;

    /// <summary>
    /// Takes the first price the player can pay in full. For 3 units at 10 A or 5 B, with 20 A and
    /// 15 B held, A needs 30 and fails, so B is chosen. If none suffices, the last price stands,
    /// and the lack is explained in that currency.
    /// </summary>
    private static ItemData? ChooseCurrency(List<ItemData> prices, int times) =>
        prices.Find(price => Owns(price, times)) ?? prices.LastOrDefault();

    /// <summary>
    /// The scarcest price sets the count: prices of 100 and 3 against stocks of 1000 and 20 allow
    /// 10 and 6, so 6. Prices of zero are skipped to avoid dividing by zero, and the appended
    /// maximum caps the result and gives Min a value when no price is left.
    /// </summary>
    private static int CountAffordable(IEnumerable<ItemData> prices) =>
        (int)
            prices
                .Where(price => price.Count > 0)
                .Select(price => Account.ItemContainer.GetItemCount(price.StaticID) / price.Count)
                .Append(CommodityStaticData.Maximum_BuyCommondity)
                .Min();
}
