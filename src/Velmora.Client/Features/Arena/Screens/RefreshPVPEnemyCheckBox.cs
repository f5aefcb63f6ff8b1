/*
 * Confirms a search for new arena opponents and runs it. ShowMessage opens the box and SetData
 * shows either the free or the paid wording with the price. On confirmation, OnRefreshEnemy checks
 * the coins and then the paid limit before it calls the PVPManager. Only a successful reply hides
 * the box and runs the caller's callback.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Asks whether to look for new rivals, free once in a while and for coins otherwise, and stays open when the search fails.</summary>
public sealed class RefreshPVPEnemyCheckBox : PooledBox
{
    public const string Name = "PVP/RefreshPVPEnemyCheckBox";

    private SceneObject FreeTip,
        PayTip;
    private TextLabel PayCountText;
    private ItemIconUI CostIcon;

    public PVPInfo? PVPInfo { get; private set; }
    public Action? Callback { get; private set; }

    public bool IsFree => PVPInfo?.IsRefreshFree == true;

    /// <summary>
    /// Worked out afresh on each read. The price is that of the next paid search, hence the + 1:
    /// after 2 paid searches it asks for the cost of the third. It is 0 when the search is free or
    /// no info is set.
    /// </summary>
    public ItemData Cost =>
        ItemData.CreateTempMoneyItemData(
            IsFree || PVPInfo is not { } info
                ? 0
                : PVPInfo.GetRefreshPayCost(info.PayForRefreshEnemyCount + 1).Items[0].Count
        );

    public static void ShowMessage(PVPInfo inInfo, Action? inCallback) =>
        Show<RefreshPVPEnemyCheckBox>(Name, box => box.SetData(inInfo, inCallback));

    public void SetData(PVPInfo inInfo, Action? inCallback)
    {
        (PVPInfo, Callback) = (inInfo, inCallback);
        FreeTip.SetActive(IsFree);
        PayTip.SetActive(!IsFree);
        PayCountText.Text = LocalizationText.GetFormat("UI_Arena_RefreshPayCount", inInfo.PaidRefreshesLeft);
        CostIcon.ShowPrice(Cost);
    }

    public void OnRefreshEnemy()
    {
        if (PVPInfo is not { } info)
            return;
        // Read again at the click instead of reusing the price on display, so a search that has
        // become free since the box opened costs nothing.
        var cost = Cost;
        // A free search has a cost of 0 and so passes this check even with no coins. Coins are
        // tested before the limit: a player short of both is led to the store.
        if (this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID) < cost.Count)
        {
            ItemCostControlHelper.GuideToStore(cost);
            return;
        }
        // The limit binds paid searches only; a free one goes through with none left.
        if (!IsFree && info.PaidRefreshesLeft == 0)
        {
            ButtomPopupMessage.ShowText("UI_VIP_RefreshLimitTips");
            return;
        }
        LoadingUI.ShowSmallLoading();
        this.Session.AccountManager.PVPManager.RefreshEnemyDataList(
            (error, _) =>
            {
                // Hidden before the error is examined, so the loading sign goes away on a refusal
                // too and the open box can be used again.
                LoadingUI.Hide();
                // The box stays open without a word on a refusal.
                if (error is not null)
                    return;
                Hide();
                Callback?.Invoke();
            }
        );
    }

    public void OnCancel() => Hide();

    [Template(Name)]
    static Node Build(RefreshPVPEnemyCheckBox ui) =>
        Dialog("UI_Arena_RefreshEnemyTitle")
            .Add(
                Column(
                        Paragraph("UI_Arena_RefreshFree", Style.Body).As(out ui.FreeTip),
                        Paragraph("UI_Arena_RefreshPay", Style.Body).As(out ui.PayTip),
                        Label(Style.Body.Muted).As(out ui.PayCountText)
                    )
                    .Gap(Space.S)
                    .Center(),
                Actions(
                    CancelAction(ui.OnCancel),
                    PayButton("UI_MsgBox_Confirm", PriceTag().As(out ui.CostIcon))
                        .Named("RefreshEnemy")
                        .Guarded()
                        .OnClick(ui.OnRefreshEnemy)
                )
            )
            .Sorted(CanvasOrder.Box);
}
