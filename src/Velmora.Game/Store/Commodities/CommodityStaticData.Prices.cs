/*
 * Builds the price of a commodity and the VIP score it earns, both of which can differ by the
 * buyer's login type. GetCostInfo joins the main price, the second price and the JSON cost in one
 * record, and the real-currency methods then read only the first item of it.
 */
namespace Velmora.Game.Store.Commodities;

public sealed partial class CommodityStaticData
{
    private const string Kestrin = "Kestrin";
    private const string Saffrel = "Saffrel";
    private const string Steam = "Steam";
    private const string Wendrix = "Wendrix";

    public ItemStaticData? PriceItemStaticData => ItemStaticData.GetStaticData(PriceItemID);
    /// <summary>
    /// The row's own list replaces the store's list; the two are not merged.
    /// </summary>
    public List<string> CurrencyIDList =>
        CurrencyIDs.Length > 0 ? StaticDataHelper.GetListStrings(CurrencyIDs) : StoreStaticData?.CurrencyIDList ?? [];
    public bool IsTotalCostType => CostType is ECommodityCostInfoType.Total;
    public bool IsSelectCostType => CostType is ECommodityCostInfoType.Select;

    /// <summary>
    /// Uses an empty login type, which selects the base Price, and looks at the first cost item
    /// only.
    /// </summary>
    public static List<CommodityStaticData> GetRealGoldCostList() =>
        [.. Map.Values.Where(row => row.GetCostInfo("").Items is [{ StaticData.IsRealGold: true }, ..])];

    /// <summary>
    /// A negative platform price means none is set and falls through to Price, while 0 is a real
    /// price: SteamPrice 0 is free, SteamPrice -1 costs Price.
    /// </summary>
    public int ItemPrice(string? inLoginType) =>
        inLoginType switch
        {
            Kestrin when KestrinPrice >= 0 => KestrinPrice,
            Saffrel when SaffrelPrice >= 0 => SaffrelPrice,
            Steam or Wendrix when SteamPrice >= 0 => SteamPrice,
            _ => Price,
        };

    public int GetVIPScore(string? inLoginType) =>
        inLoginType switch
        {
            Kestrin when KestrinVIPScore >= 0 => KestrinVIPScore,
            Saffrel when SaffrelVIPScore >= 0 => SaffrelVIPScore,
            Steam when SteamVIPScore >= 0 => SteamVIPScore,
            _ => VIPScore,
        };

    /// <summary>The price of one purchase, as a new record that the caller may change.</summary>
    public CostInfo GetCostInfo(string? inLoginType)
    {
        var cost = new CostInfo();
        // The main price has to be added first, since GetRealGoldCostList and
        // GetRealCurrencyAmount look only at the first item.
        if (PriceItemID.Length > 0)
            cost.Items.Add(ItemData.CreateTempItemData(PriceItemID, ItemPrice(inLoginType)));
        if (PriceItemID2.Length > 0)
            cost.Items.Add(ItemData.CreateTempItemData(PriceItemID2, Price2));
        cost.Items.AddRange(CostInfo.CreateCostInfoFromJson(Cost)?.Items ?? []);
        return cost;
    }

    /// <summary>
    /// A first item with a count of 30 gives 150 or 300, depending on the login type; no items give
    /// 0.
    /// </summary>
    public float GetRealCurrencyAmount(string? inLoginType) =>
        (GetCostInfo(inLoginType).Items.FirstOrDefault()?.Count ?? 0) * (inLoginType is Kestrin ? 5 : 10);
}
