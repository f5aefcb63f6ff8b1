/*
 * Shows one forgeable piece with its lowered price and carries out its purchase. SetData fills the
 * cell and sets the covers from what the player holds. A press goes through OnBuyByCount, which
 * checks the material and the general buying rules, then either opens the legend set choice or
 * asks for confirmation. After a yes, ShowEffect plays the effect and only then calls Forge, which
 * sends the request, refills the cell and opens the result for one or for many pieces.
 */
namespace Velmora.Client.Features.Haven.SteelStore;

/// <summary>One forgeable piece, at the price that the steel store's buildings lower, forged one or ten at a time.</summary>
public sealed partial class SteelStoreCommodityItemUI : Component, IDataUpdateListener
{
    /// <summary>
    /// Time between the confirmation and the sending of the purchase.
    /// </summary>
    public const float EffectSeconds = 1.5f;
    public const int ManyPieces = 10;

    private CommodityItemUI CommodityItemUI;
    private ItemIconUI Buy10CostItemUI;
    private SceneObject Buy1Cover;
    private SceneObject Buy10Cover;
    private SceneObject CraftEffect;
    private CommodityStaticData? _CommodityStaticData;
    private CommodityRecord? _CommodityRecord;

    private static AccountData Account => GameControl.Account;
    private static string LoginType => GameSettingControl.Instance.GetLoginType();

    public static HavenSteelStoreData HavenSteelStoreData => Account.HavenSteelStoreData;
    public bool IsLegend => _CommodityStaticData?.StoreStaticData?.Type is EStoreType.LegendSteel;

    public void SetData(CommodityRecord? inRecord)
    {
        // Comes before the null check, so the loading cover is lifted even when there is no
        // record. In that case the cell keeps its earlier content.
        EmptyImageLoadingUI.Hide();
        if (inRecord?.StaticData is not { } row)
            return;
        // A forge's price runs to thousands of coins; it reads with group separators, as the balances do.
        foreach (var tag in (ReadOnlySpan<ItemIconUI?>)[CommodityItemUI.CurrencyUI, CommodityItemUI.Currency2UI])
            tag?.IsThousandths = true;
        CommodityItemUI.SetData(inRecord);
        (_CommodityRecord, _CommodityStaticData) = (inRecord, row);
        CommodityItemUI.DropItemUI?.SetData(DropItem.CreateShowOnlyDropReward(row.ItemID, 1));
        // Ends the effect that ShowEffect started; a refused purchase does not pass through here.
        CraftEffect.SetActive(false);
        var price = LoweredPrice(inRecord);
        if (!IsLegend)
        {
            // Covers compare the first lowered price with the stock. At a price of 30 with 200
            // held, one piece is open and ten are covered, since 200 < 300. With no first entry
            // both sides are 0 and nothing is covered.
            Buy1Cover.SetActive(Owned(price.ElementAtOrDefault(0)) < (price.ElementAtOrDefault(0)?.Count ?? 0));
            Buy10Cover.SetActive(
                Owned(price.ElementAtOrDefault(0)) < ManyPieces * (price.ElementAtOrDefault(0)?.Count ?? 0)
            );
        }
        else
        {
            // The legend cover tests the third price entry as the table has it.
            var third = inRecord.GetCostInfo(LoginType).Items.ElementAtOrDefault(2);
            // Without a third entry the single button stays open. Ten is covered for legend
            // pieces, which are forged one at a time.
            Buy1Cover.SetActive(third is not null && Account.ItemContainer.GetItemCount(third.StaticID) < third.Count);
            Buy10Cover.SetActive(true);
        }
        var second = price.ElementAtOrDefault(1);
        Buy10CostItemUI.SceneObject.SetActive(second is not null);
        if (second is not null)
            Buy10CostItemUI.SetData(ItemData.CreateTempItemData(second.ItemStaticDataID!, second.Count * ManyPieces));
    }

    public void OnBuy1() => OnBuyByCount(1);

    public void OnBuy10() => OnBuyByCount(ManyPieces);

    /// <summary>
    /// Also serves as the callback of the group result panel, so forging again repeats each check
    /// against the current stock.
    /// </summary>
    public void OnBuyByCount(int inCount)
    {
        if (_CommodityRecord is not { } record || _CommodityStaticData is not { } row)
            return;
        if (IsLegend && inCount >= 2)
            return;
        var price = LoweredPrice(record);
        // Only the first entry is tested here; the remaining conditions are left to
        // CheckCanBuyWithMessage. A price without entries passes.
        if (price.FirstOrDefault() is { } first && Owned(first) < inCount * first.Count)
        {
            ButtomPopupMessage.ShowText("UI_Hero_Awaken_InsufficientMaterials");
            return;
        }
        var request = BuyCommodityRequest.CreateCountRequest(record, inCount);
        CommodityItemUI.CheckCanBuyWithMessage(
            request,
            canBuy =>
            {
                if (!canBuy)
                    return;
                // The request built above goes no further for a legend piece: the box creates its
                // own, since the chosen set must be added.
                if (IsLegend)
                {
                    CraftLegendCheckBox.ShowPanel(record);
                    return;
                }
                Confirm(
                    inCount,
                    price,
                    row,
                    confirmed =>
                    {
                        // An answer of false starts neither the effect nor the purchase.
                        if (confirmed)
                            StartRoutine(ShowEffect(() => Forge(request, inCount)));
                    }
                );
            }
        );
    }

    /// <summary>
    /// A routine, so it must be run through StartRoutine. The loading cover it raises is lifted by
    /// Forge, through SetData on success and directly on a refusal.
    /// </summary>
    public IEnumerator ShowEffect(Action inCallback)
    {
        // The cover stays up until the purchase answers.
        EmptyImageLoadingUI.Show();
        CraftEffect.SetActive(true);
        yield return Wait.Seconds(EffectSeconds);
        inCallback();
    }

    /// <summary>
    /// Fills the cell with the same record again, which brings the covers into line with the
    /// changed stock.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => SetData(_CommodityRecord);

    /// <summary>The price entries with the steel store's reductions.</summary>
    public static List<DropItem> LoweredPrice(CommodityRecord inRecord) =>
        HavenSteelStoreData.ReducedCosumeProcess(inRecord.GetCostInfo(LoginType));

    /// <summary>
    /// A missing entry, or one without an item ID, counts as none held.
    /// </summary>
    private static long Owned(DropItem? entry) =>
        entry?.ItemStaticDataID is { } id ? Account.ItemContainer.GetItemCount(id) : 0;

    /// <summary>
    /// A single piece gets a plain yes or no box. For more, both price entries are multiplied
    /// first: 30 steel and 500 coins for ten show as 300 and 5000. A missing second entry gives a
    /// null cost, which hides that icon.
    /// </summary>
    private static void Confirm(int count, List<DropItem> price, CommodityStaticData row, Action<bool> answer)
    {
        if (count == 1)
        {
            MessageBox.ShowCheckBox(
                LocalizationText.GetText("UI_Haven_CraftingTips"),
                LocalizationText.GetText("UI_Haven_Craft"),
                result => answer(result == MessageBox.EResult.OK)
            );
            return;
        }
        var material = price.FirstOrDefault() is { } first
            ? DropItem.CreateTempDropItemByStaticItem(first.ItemStaticDataID!, first.Count * count)
            : new DropItem();
        var cost = price.ElementAtOrDefault(1) is { } second
            ? ItemData.CreateTempItemData(second.ItemStaticDataID!, second.Count * count)
            : null;
        ExchangeItemCheckBox.ShowCheckBox(
            "UI_Haven_Craft10Title",
            "UI_Haven_Craft10Tips",
            "UI_Haven_Craft 10Times",
            material,
            DropItem.CreateShowOnlyDropReward(row.ItemID, 1) ?? new(),
            cost,
            answer
        );
    }

    private void Forge(BuyCommodityRequest request, int count) =>
        this.Session.AccountManager.StoreManager.BuyCommodity(
            request,
            (error, result) =>
            {
                // A refused forging is left to the request layer; its effect stays until the cell is filled again.
                if (error is not null)
                {
                    EmptyImageLoadingUI.Hide();
                    return;
                }
                SetData(result!.CommodityRecord);
                var pieces = result.Drop.Items;
                // One piece has its own result panel. Several go to the group panel, which also
                // receives OnBuyByCount for forging again.
                if (count < 2)
                {
                    if (pieces.FirstOrDefault() is { } piece)
                        SteelStoreDropResultPanel.ShowPanel(piece, true);
                }
                else
                    SteelStoreDropGroupResultPanel.ShowPanel(result.CommodityRecord, pieces, OnBuyByCount);
            }
        );
}
