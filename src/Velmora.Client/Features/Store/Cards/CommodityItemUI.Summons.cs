/*
 * Handles buying draws from a summon card. OnSummonBuy builds the request, has it checked, asks
 * the player through ConfirmSummon and then sends it; each step runs only when the one before it
 * agrees. OnSummonRecordBuy sends straight away. Both take the currency from the card's selectable
 * price tag, and CreateCostItemData works out the price that the confirmation boxes show.
 */
namespace Velmora.Client.Features.Store.Cards;

public sealed partial class CommodityItemUI
{
    /// <summary>
    /// Read from the tag at each call, so it follows what the card shows at that moment, and just
    /// for goods that offer a choice of currency.
    /// </summary>
    private string ChosenCurrencyID =>
        CommodityStaticData is { IsSelectCostType: true } ? SelectCurremcyUI?.ItemData?.StaticID ?? "" : "";

    public void OnSummonBuy(int inCount)
    {
        if (CommodityRecord is not { StaticData: { IsSummon: true } row } record)
            return;
        // A closed activity is refused before a request exists, so neither the purchase check nor
        // a confirmation box appears after it.
        if (row.IsActivity && !row.CheckIsActivitOpen(Account.ActivityDBSettingContainer))
        {
            Refuse(LocalizationText.GetText("UI_Recruit_SPMixLimited_TimeOver"));
            return;
        }
        var request = BuyCommodityRequest.CreateCountRequest(record, inCount);
        request.SelcetCostItemID = ChosenCurrencyID;
        IfAllowed(request, () => ConfirmSummon(record, row, inCount, () => ProcessServerBuyCommodity(request)));
    }

    /// <summary>Draws a selective summon again, without a check or a question.</summary>
    public void OnSummonRecordBuy()
    {
        if (CommodityRecord is not { StaticData.IsSelectiveSummon: true } record)
            return;
        // Check is not run on this path and so cannot name a currency; for goods with a choice,
        // the ID must come from the card or the request is dropped.
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        request.SelcetCostItemID = ChosenCurrencyID;
        ProcessServerBuyCommodity(request);
    }

    /// <summary>What a number of draws costs.</summary>
    public ItemData CreateCostItemData(int inCount)
    {
        var itemID = ChosenCurrencyID is not "" and var chosen ? chosen : CommodityStaticData?.PriceItemID ?? "";
        // A currency that is missing from the cost list gives a price of 0. Otherwise the unit
        // price is multiplied by the draws: 300 each for 10 draws gives 3000.
        var price = CommodityStaticData?.GetCostInfo(LoginType).GetDropItem(itemID)?.Count ?? 0;
        return ItemData.CreateTempItemData(itemID, price * inCount);
    }

    /// <summary>
    /// With summon info the first chosen role just has to be present; without it, the single chosen
    /// role must be one of the guaranteed roles.
    /// </summary>
    private static bool HasMysticTarget(CommodityRecord record, CommodityStaticData row) =>
        row.HasSummonInfo
            ? !string.IsNullOrEmpty(record.SummonRoleIDs.FirstOrDefault())
            : row.GuaranteedRoleIDList.Contains(record.SummonRoleID);

    /// <summary>
    /// Picks the question that fits the kind of summon. The tests for missing picks come before the
    /// cost boxes, so an incomplete choice ends in a hint and buy is not called: with 4 roles
    /// required, 3 chosen stop here and 4 go on. Without a SummonFunctionSetting the comparison
    /// with null is false, so no number is demanded.
    /// </summary>
    private void ConfirmSummon(CommodityRecord record, CommodityStaticData row, int count, Action buy)
    {
        if (row.IsSelectiveSummon)
            MessageBox.ShowTitleCheckBox(
                row.CommodityName,
                LocalizationText.GetText("UI_Summon_OnBuySummonRecordTip"),
                answer => BuyIf(answer == MessageBox.EResult.OK)
            );
        else if (row.IsMultiMysticSummon && !HasMysticTarget(record, row))
            ButtomPopupMessage.ShowText("UI_MultiSummon_UnSelect");
        else if (row.IsMultiSelectSummon && record.SummonRoleIDs.Count < row.SummonFunctionSetting?.MaxSelectCount)
            ButtomPopupMessage.ShowText("UI_Recruit_SPMixLimited_Tip1");
        else if (row.IsSummonMystic)
            SummonMysticCostItemCheckBox.ShowCheckBox(
                LocalizationText.GetText("UI_ItemGroup_Summon"),
                WriteSummonTip(record, row),
                LocalizationText.GetText("UI_MsgBox_Confirm"),
                "",
                CreateCostItemData(count),
                SummonBanner.ShownRole(
                    row.IsMultiMysticSummon
                        ? SummonDraw.MysticTargetID(record)
                        : row.GuaranteedRoleIDList.FirstOrDefault()
                ),
                record,
                answer => BuyIf(answer == CostBox.EResult.OK)
            );
        else
            SingleCostItemCheckBox.ShowSummonCheckBox(
                LocalizationText.GetText("UI_ItemGroup_Summon"),
                WriteSummonTip(record, row),
                LocalizationText.GetText("UI_MsgBox_Confirm"),
                row.IsMultiSelectSummon ? LocalizationText.GetText("UI_Recruit_SPMixLimited_Tip5") : "",
                CreateCostItemData(count),
                inIsHideItemIconInfo: true,
                answer => BuyIf(answer == CostBox.EResult.OK)
            );

        // A declined box simply ends the purchase; nothing is sent and no one is told.
        void BuyIf(bool isConfirmed)
        {
            if (isConfirmed)
                buy();
        }
    }

    /// <summary>
    /// Free draws must cover the whole purchase: 3 free against a BuyTimes of 10 still gives the
    /// tip for a paid draw.
    /// </summary>
    private bool IsCoveredByFreeDraws => FreeCount >= BuyTimes;

    /// <summary>
    /// The free tip wins over the others. A multi-select summon not bought before gets a second
    /// line below the usual tip.
    /// </summary>
    private string WriteSummonTip(CommodityRecord record, CommodityStaticData row) =>
        IsCoveredByFreeDraws ? LocalizationText.GetText("UI_Recruit_FreeTips")
        : row.IsMultiSelectSummon && !record.HasBuy
            ? $"{LocalizationText.GetText("UI_Recruit_RecruitTips")}<br>{LocalizationText.GetText("UI_Recruit_SPMixLimited_Tip4")}"
        : LocalizationText.GetText("UI_Recruit_RecruitTips");
}
