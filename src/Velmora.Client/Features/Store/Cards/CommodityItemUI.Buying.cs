namespace Velmora.Client.Features.Store.Cards;

public sealed partial class CommodityItemUI
{
    /// <summary>Takes the place of the usual confirmation.</summary>
    public Action<BuyCommodityRequest, Action<bool>>? ReplaceCheckMessageAction;

    private bool IsCustomEquip => CommodityStaticData?.ActivityStaticData.Type == EActivityType.CustomEquip;

    public void OnBuy() => OnBuy(null);

    /// <summary>Calls back when the purchase has ended, bought or not.</summary>
    public void OnBuy(Action? inCallback)
    {
        // An offer of pieces is bought by the pick that its own panel makes.
        if (IsCustomEquip)
            OnCustomEquip();
        else
            ProcessBuy((_, _) => inCallback?.Invoke());
    }

    /// <param name="inBuyIndex">The chosen offer of customised equipment.</param>
    public void ProcessBuy(Action<bool, BuyCommodityResult?> inCallback, int inBuyIndex = -1)
    {
        if (CommodityRecord is not { } record)
            return;
        var request = IsCustomEquip
            ? BuyCommodityRequest.CreateCustomRequest(record, inBuyIndex)
            : BuyCommodityRequest.CreateNormalRequest(record);
        CheckCanBuyWithMessage(request, Then(() => ShowBuyCommodityCheckBox(request, Then(Send))));

        void Send() => ProcessServerBuyCommodity(request, (error, result) => inCallback(error is null, result));

        Action<bool> Then(Action next) =>
            isOK =>
            {
                if (isOK)
                    next();
                else
                    inCallback(false, null);
            };
    }

    /// <summary>Buys as many as the player can pay for, without asking.</summary>
    public void OnDirectBuyAll()
    {
        if (CommodityRecord is not { } record)
            return;
        var request = BuyCommodityRequest.CreateCountRequest(record, GetCanBuyCount());
        IfAllowed(request, () => ProcessServerBuyCommodity(request));
    }

    public void OnCustomEquip()
    {
        if (CommodityRecord is { } record)
            CustomEquipPanel.ShowPanel(record, (_, index) => ProcessBuy((_, _) => { }, index));
    }

    public void ShowBuyCommodityCheckBox(BuyCommodityRequest inRequest, Action<bool> inCallback)
    {
        if (inRequest.Record is not { StaticData: { } row } record)
            inCallback(false);
        else if (record.IsRealGold || IsCustomEquip)
            inCallback(true);
        else if (
            IsCanMutiCount
            && row.CanDropItemStack(Account.ActivityDBSettingContainer)
            && record.GetLimitedCount(VIPInfo) != 1
        )
            AskCount(inRequest, record, inCallback);
        else if (ReplaceCheckMessageAction is { } ask)
            ask(inRequest, inCallback);
        else
            ConfirmPurchase(record, inCallback);
    }

    /// <summary>Asks before a price in the game's own currencies is paid; the platform asks for real money itself.</summary>
    public static void ConfirmPurchase(CommodityRecord inRecord, Action<bool> inCallback)
    {
        if (inRecord.IsRealGold)
        {
            inCallback(true);
            return;
        }
        SingleCostItemCheckBox.ShowCommodityCheckBox(
            LocalizationText.GetText("UI_APExchang_BuyName"),
            LocalizationText.GetText("UI_APExchang_BuyTips"),
            LocalizationText.GetText("UI_APExchang_Buy"),
            "",
            inRecord,
            answer => inCallback(answer == CostBox.EResult.OK)
        );
    }

    /// <summary>A request for nothing, or without the currency that it must name, is dropped and never answered.</summary>
    public void ProcessServerBuyCommodity(BuyCommodityRequest inRequest, Reply<BuyCommodityResult>? inCallback = null)
    {
        var lacksCurrency =
            inRequest.CommodityStaticData is { IsSelectCostType: true }
            && string.IsNullOrEmpty(inRequest.SelcetCostItemID);
        if (inRequest.Count <= 0 || lacksCurrency)
            return;
        this.Session.AccountManager.StoreManager.BuyCommodity(
            inRequest,
            // A refusal is the request layer's to tell; the cell says nothing of its own.
            (error, result) =>
            {
                if (error is null)
                    Present(result!);
                inCallback?.Invoke(error, error is null ? result : null);
            }
        );
    }

    private static void IfAllowed(BuyCommodityRequest request, Action next) =>
        CheckCanBuyWithMessage(
            request,
            isOK =>
            {
                if (isOK)
                    next();
            }
        );

    private void AskCount(BuyCommodityRequest request, CommodityRecord record, Action<bool> callback) =>
        SelectItemCountPopUp.ShowCommodityCountPopUpPanel(
            record.GetNowCanBuyCount(VIPInfo, GetCanBuyCount()),
            record,
            count =>
            {
                request.Count = count == 0 ? request.Count : count;
                callback(count != 0);
            }
        );

    private void Present(BuyCommodityResult result)
    {
        if (this.IsAlive)
            SetData(result.CommodityRecord);
        if (result.CommodityRecord?.StaticData is { IsSummon: true })
            SummonResultPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas, result);
        else if (result.Drop.Items.Count > 0)
            DropResultMessagePanel.ShowPanel(result.Drop);
    }
}
