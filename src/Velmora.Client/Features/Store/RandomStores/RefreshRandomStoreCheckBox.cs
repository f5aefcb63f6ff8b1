/*
 * Puts a question before a paid roll, with the day's use, the allowance and the price in view.
 * ShowMessage fills the box from the account as it opens and keeps the caller's action. Confirming
 * hides the box and runs that action, while cancelling only hides it. The box checks neither
 * allowance nor funds; RandomStorePanel.OnResetStore, the action it is given, does that.
 */
namespace Velmora.Client.Features.Store.RandomStores;

/// <summary>Asks before a paid re-roll, telling the day's allowance, what is used of it, and the price.</summary>
public sealed class RefreshRandomStoreCheckBox : SessionScreen
{
    public const string Name = "Store/RefreshRandomStoreCheckBox";

    private TextLabel RefreshCountTips;
    private TextLabel RemainingRefreshCountText;
    private ItemIconUI CostItemUI;
    private Action? Callback;

    public AccountSaveData AccountSaveData => Session.Account.AccountSaveData;
    public VIPInfo VIPInfo => Session.Account.VIPInfo;

    public static void ShowMessage(Action inCallBack) =>
        Panels.Open<RefreshRandomStoreCheckBox>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            box =>
            {
                // An account without VIP data gets a blank tip and an allowance of 0, which agrees
                // with the limit OnResetStore applies.
                var allowance = box.VIPInfo.StaticData;
                box.RefreshCountTips.Text = allowance?.DayRefreshStoreByDiamondCountString ?? "";
                // The used count goes in first and the allowance second, so 2 rolls out of 5 are
                // passed as 2, 5; the localized text must take them in that order.
                box.RemainingRefreshCountText.Text = LocalizationText.GetFormat(
                    "UI_VIP_RefreshRandomStoreCount",
                    box.AccountSaveData.RandomStoreDayRefreshCount,
                    allowance?.DayRefreshStoreByDiamondCount ?? 0
                );
                box.CostItemUI.ShowPrice(
                    ItemData.CreateTempItemData(StoreStaticData.ResetCostItem, StoreStaticData.ResetCostItemCount)
                );
                box.Callback = inCallBack;
            }
        );

    public void OnRefreshStore()
    {
        // Hidden before the action runs, so a message the action raises does not appear along with
        // this box.
        SceneObject.SetActive(false);
        Callback?.Invoke();
    }

    /// <summary>
    /// The action is run from OnRefreshStore and not on hiding, so closing this way asks for no
    /// roll.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(RefreshRandomStoreCheckBox ui) =>
        Dialog("UI_Shop_RefreshTitle", width: 720)
            .Add(
                Paragraph().Center().As(out ui.RefreshCountTips),
                Label(Style.Strong).Center().As(out ui.RemainingRefreshCountText),
                Actions(
                    SecondaryButton("UI_MsgBox_Cancel").Named("Cancel").OnClick(ui.OnClose),
                    PayButton("UI_Shop_Refresh", PriceTag().As(out ui.CostItemUI))
                        .Named("OK")
                        .OnClick(ui.OnRefreshStore)
                )
            );
}
