/*
 * Lets the player choose how many ranks of a battle pass to buy and pays for them. SetData limits
 * the selector to the ranks left, and each change of the count goes through OnVaileChage, which
 * stores it and redraws the rank and price. OnBuyLevel checks the cost for that count, sends the
 * request and hides the panel on success.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>Buys ranks of a pass: as many as are left, each for the same price.</summary>
public sealed class BattlePassBuyRankPanel : SessionScreen
{
    public const string Name = "BattlePass/BattlePassBuyRankPanel";

    private BattlePassData? BattlePassData;
    private SelectItemCountUI SelectItemCountUI;
    private ItemIconUI ItemIconUI;
    private TextLabel AddCountText,
        NowCounwText;
    /// <summary>
    /// Written only by OnVaileChage, so the purchase uses the count last shown to the player.
    /// </summary>
    private int BuyRankCount;

    public static void ShowPanel(SceneObject? inParent, BattlePassData inBattlePassData) =>
        Panels.Open<BattlePassBuyRankPanel>(inParent, Name, panel => panel.SetData(inBattlePassData));

    public void SetData(BattlePassData inPass)
    {
        // Set before the selector starts, as OnVaileChage does nothing without a pass. At rank 12
        // of 50 the selector gets 38, the ranks left.
        BattlePassData = inPass;
        SelectItemCountUI.Init(inPass.MaxRank - inPass.Rank, 1, 0, OnVaileChage);
    }

    public void OnVaileChage(int inValue)
    {
        if (BattlePassData is not { } pass)
            return;
        BuyRankCount = inValue;
        AddCountText.Text = $"+{inValue}";
        // Shows the rank after the purchase: rank 12 with 5 chosen reads 17 / 50.
        NowCounwText.Text = $"{pass.Rank + inValue} / {pass.MaxRank}";
        // The item below carries the price of a single rank, and the chosen count goes in beside
        // it as CountTimes.
        ItemIconUI.CountTimes = inValue;
        ItemIconUI.ShowPrice(
            ItemData.CreateTempItemData(
                PublicVariableStaticData.BattlePassBuyRankCostItemID,
                PublicVariableStaticData.BattlePassBuyRankCostCount
            )
        );
    }

    public void OnBuyLevel()
    {
        // A count below 1 buys nothing, so no request goes out for it.
        if (BattlePassData is not { } pass || BuyRankCount < 1)
            return;
        var cost = BattlePassStaticData.BuyRankCostInfo(BuyRankCount);
        // Checked here so that the player is told which item is short before anything is sent. If
        // the item has no static data, its ID stands in for the name.
        if (Session.Account.ItemContainer.GetNotEnoughItem(cost) is { } missing)
        {
            MessageBox.ShowMessage(
                LocalizationText.GetFormat(
                    "UI_Shop_ItemNotEnough_ToBuy",
                    missing.StaticData?.ItemName ?? missing.StaticID
                )
            );
            return;
        }
        Session.AccountManager.BattlePassManager.BuyRank(
            new() { ActivityID = pass.ActivityID, BuyRankCount = BuyRankCount },
            (error, _) =>
            {
                // A refusal is the request layer's to tell; the screen stays as it is.
                if (error is not null)
                    return;
                // The message comes before the IsAlive test, so a player who has left the panel
                // still learns that the purchase went through. Only a living panel can be hidden.
                ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_MsgBox_PurchaseSuccessful"));
                if (this.IsAlive)
                    SceneObject.SetActive(false);
            }
        );
    }

    public void OnClose() => SceneObject.SetActive(false);

    // The panel writes the ranks that a purchase reaches in place of the slider's own count.
    protected override void OnStart() => SelectItemCountUI.NowCounwText.SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(BattlePassBuyRankPanel ui) =>
        Dialog("UI_BattlePass_BuyRankTitle", ui.OnClose, width: 760)
            .Add(
                Label(Style.Display.Gold).Center().As(out ui.AddCountText),
                Label(Style.Heading).Center().As(out ui.NowCounwText),
                Use<SelectItemCountUI>().As(out ui.SelectItemCountUI),
                Actions(
                    PayButton("UI_BattlePass_BuyRankConfirm", PriceTag().As(out ui.ItemIconUI))
                        .Guarded()
                        .OnClick(ui.OnBuyLevel)
                )
            );
}
