/*
 * Lets the player choose how many steps to enlarge a bag by and sends the request. Fill prepares
 * the slider and texts for one bag kind, and OnValueChange recomputes the added amount and the
 * price for the chosen steps. OnExpandBagPack checks the held currency against the price on show,
 * and OnExpanded either reports a refusal or opens the before-and-after pop-up and closes this
 * one.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>Enlarges a bag by a chosen number of steps, showing what that costs.</summary>
public sealed partial class ExpandBagPackCountPopUp : SessionScreen
{
    public const string Name = "Item/ExpandBagPackCountPopUp";

    private TextLabel Title,
        TipsText,
        NowCountText,
        ExpandCount;
    private Slider Slider;
    private ItemIconUI? CostItmeUI;
    private EBagCountType BagType;
    /// <summary>
    /// Taken when the pop-up is filled, because the account reports the bag's current size and the
    /// result pop-up needs the earlier one too.
    /// </summary>
    private int theBeforeCount;

    private AccountSaveData Sizes => Session.Account.AccountSaveData;

    private int Steps => (int)Slider.Value;

    public static void ShowPanel(EBagCountType inType) =>
        Panels.Open<ExpandBagPackCountPopUp>(TopLayer.For(), Name, popUp => popUp.Fill(inType));

    public void OnValueChange(float inValue)
    {
        // Steps are not slots: if ExpandOnceCount were 5, a slider at 3 would show +15.
        ExpandCount.Text = $"+{AccountSaveData.ExpandOnceCount * Steps}";
        var (_, cost) = Sizes.GetExpandCost(BagType, Steps);
        CostItmeUI?.ShowPrice(ItemData.CreateTempItemData(AccountSaveData.ExpandCostItemID, cost));
    }

    /// <summary>
    /// The value is clamped to the slider's end, so with a maximum of 4 a press at 4 leaves it at
    /// 4.
    /// </summary>
    public void OnCountPlusOne() => Slider.Value = Math.Min(Slider.Max, Slider.Value + 1);

    public void OnCountMinusOne() => Slider.Value = Math.Max(Slider.Min, Slider.Value - 1);

    public void OnExpandBagPack()
    {
        // The price is read back from the icon that OnValueChange filled, so the check uses the
        // amount the player sees; without an item there it counts as 0.
        var price = CostItmeUI?.ItemData?.Count ?? 0;
        if (Session.Account.ItemContainer.GetItemCount(AccountSaveData.ExpandCostItemID) < price)
        {
            var name = ItemStaticData.GetStaticData(AccountSaveData.ExpandCostItemID)?.ItemName;
            ButtomPopupMessage.ShowMessage(
                LocalizationText.GetFormat("UI_Hero_ImprintConcentrationUnlockedTips1", name)
            );
            return;
        }
        Session.AccountManager.ItemManager.ExpandBagPackCount(BagType, Steps, OnExpanded);
    }

    public void OnClose() => SceneObject.SetActive(false);

    private void Fill(EBagCountType type)
    {
        BagType = type;
        (Slider.Max, Slider.Min) = (Math.Max(1, Sizes.GetCanExpandCount(type)), 1);
        // The maximum above is at least 1 even when no step is left, which keeps the range valid.
        // Setting the value silently raises no change event, hence the direct OnValueChange call
        // at the end, which needs BagType and the range already set.
        Slider.SetSilently(1);
        Title.Text = BagTexts.Title(type);
        TipsText.Text = BagTexts.Tips(type);
        theBeforeCount = Sizes.GetNowBagMaxCount(type);
        NowCountText.Text = $"{theBeforeCount}/{AccountSaveData.GetBagMaxCount(type)}";
        OnValueChange(Slider.Value);
    }

    private void OnExpanded(WWWError? error, ExpandBagCountResult? result)
    {
        // Any refusal is told as the bag's limit, and the pop-up stays open.
        if (error is not null)
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetFormat("UI_Inventory_Max"));
            return;
        }
        // The kind's enum name is part of both keys, so Equip gives UI_Inventory_EquipExpand and
        // UI_Inventory_EquipExpandTips; renaming an enum member would break the lookup.
        ExpandCountPopUp.ShowPanel(
            LocalizationText.GetText($"UI_Inventory_{BagType}Expand"),
            LocalizationText.GetText($"UI_Inventory_{BagType}ExpandTips"),
            theBeforeCount,
            Sizes.GetNowBagMaxCount(BagType),
            null
        );
        SceneObject.SetActive(false);
    }
}
