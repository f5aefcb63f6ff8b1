/*
 * Sells potions and three kinds of star force for star powder, singly or by ten. Init keeps the
 * caller's callback and the account's record and draws all eight prices. Single purchases go
 * straight to Trade, while those of ten pass through TradeMany, which may ask first. Trade checks
 * the balance, sends the request through the manager method it was given, and shows the goods or
 * the error when the answer comes.
 */
namespace Velmora.Client.Features.Haven.StarForceLab;

/// <summary>The lab's star-powder trades: one or ten units of a potion or of each star force, at the lab's lowered price.</summary>
public sealed partial class LabTradePanel : SessionScreen
{
    public const string Name = "HavenStarForceLab/LabTradePanel";
    /// <summary>
    /// Used for both the displayed price and the amount sent, so the two cannot drift apart.
    /// </summary>
    public const int ManyUnits = 10;

    private HavenStarForceLabData HavenStarForceLabData = new();
    private ItemIconUI Buy1SilverStarForceCostUI;
    private ItemIconUI Buy10SilverStarForceCostUI;
    private ItemIconUI Buy1GoldStarForceCostUI;
    private ItemIconUI Buy10GoldStarForceCostUI;
    private ItemIconUI Buy1PurpleStarForceCostUI;
    private ItemIconUI Buy10PurpleStarForceCostUI;
    private ItemIconUI Buy1PotionCostUI;
    private ItemIconUI Buy10PotionCostUI;
    private Action? Callback;

    private HavenStarForceLabManager Manager => Session.AccountManager.HavenStarForceLabManager;

    /// <summary>
    /// The common shape of the manager's four trade methods, which lets Trade and TradeMany take
    /// any of them as an argument.
    /// </summary>
    private delegate void Send(int inTimes, bool inShowTips, Reply<HavenStarForceLabTradeResult>? inCallback);

    public static void ShowPanel(Action? inCallback) =>
        Panels.Open<LabTradePanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.Init(inCallback),
            inIsCovered: false
        );

    /// <summary>
    /// Has to run before any trade, since the handlers work out their prices from the record stored
    /// here. One rate is read and used for all four goods.
    /// </summary>
    public void Init(Action? inCallback)
    {
        Callback = inCallback;
        HavenStarForceLabData = Session.Account.HavenStarForceLabData;
        float rate = HavenStarForceLabData.ReducedRate;
        Price(Buy1PotionCostUI, Buy10PotionCostUI, HavenStarForceLabData.PotionPrice(rate));
        Price(Buy1SilverStarForceCostUI, Buy10SilverStarForceCostUI, HavenStarForceLabData.SilverStarForcePrice(rate));
        Price(Buy1GoldStarForceCostUI, Buy10GoldStarForceCostUI, HavenStarForceLabData.GoldStarForcePrice(rate));
        Price(Buy1PurpleStarForceCostUI, Buy10PurpleStarForceCostUI, HavenStarForceLabData.PurpleStarForcePrice(rate));
    }

    public void OnTradePotion() => Trade(1, true, PotionUnit, Manager.TradePotion, true);

    public void OnTradeSilverStarForce() => Trade(1, true, SilverUnit, Manager.TradeSilverStarForce, false);

    public void OnTradeGoldStarForce() => Trade(1, true, GoldUnit, Manager.TradeGoldStarForce, false);

    public void OnTradePurpleStarForce() => Trade(1, true, PurpleUnit, Manager.TradePurpleStarForce, false);

    /// <summary>
    /// Despite its name, this and the three handlers after it buy ten units; the question comes up
    /// only while the record still asks for it.
    /// </summary>
    public void OnShowTradingPotionTips() => TradeMany(PotionUnit, Manager.TradePotion, true);

    public void OnShowTradingSilverStarForceTips() => TradeMany(SilverUnit, Manager.TradeSilverStarForce, false);

    public void OnShowTradingGoldStarForceTips() => TradeMany(GoldUnit, Manager.TradeGoldStarForce, false);

    public void OnShowTradingPurpleStarForceTips() => TradeMany(PurpleUnit, Manager.TradePurpleStarForce, false);

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Worked out from the record at each tap by the same formula as the displayed price, so no
    /// price has to be stored.
    /// </summary>
    private int PotionUnit => HavenStarForceLabData.PotionPrice(HavenStarForceLabData.ReducedRate);
    private int SilverUnit => HavenStarForceLabData.SilverStarForcePrice(HavenStarForceLabData.ReducedRate);
    private int GoldUnit => HavenStarForceLabData.GoldStarForcePrice(HavenStarForceLabData.ReducedRate);
    private int PurpleUnit => HavenStarForceLabData.PurpleStarForcePrice(HavenStarForceLabData.ReducedRate);

    private static void Price(ItemIconUI one, ItemIconUI ten, int unit)
    {
        // With a unit price of 30 the two slots show 30 and 300. The cast comes before the
        // multiplication because a unit price above 214,748,364 times ten would not fit in an int.
        one.SetData(ItemData.CreateTempItemData(ItemStaticData.PowderStarID, unit));
        ten.SetData(ItemData.CreateTempItemData(ItemStaticData.PowderStarID, (long)unit * ManyUnits));
    }

    /// <summary>Asks first, unless the player has chosen not to be asked while this overlay is open.</summary>
    private void TradeMany(int unit, Send send, bool isPotion)
    {
        // Without the question, showTips is sent as false; otherwise the check box's answer is
        // sent, and Trade runs only when the box calls back.
        if (!HavenStarForceLabData.NeedShowTradingTips)
            Trade(ManyUnits, false, unit, send, isPotion);
        else
            TradingCheckBox.ShowTradingTips(keepsAsking => Trade(ManyUnits, keepsAsking, unit, send, isPotion));
    }

    private void Trade(int times, bool showTips, int unit, Send send, bool isPotion)
    {
        // An exact balance is enough: ten units at 30 need 300, so 299 stops here with a popup and
        // nothing is sent. The cast keeps the product from overflowing.
        if (Session.Account.ItemContainer.GetItemCount(ItemStaticData.PowderStarID) < (long)unit * times)
        {
            ButtomPopupMessage.ShowText("UI_Shop_insufficientCurrency");
            return;
        }
        // Holds on to the record in use at sending, so that the answer changes that one even if
        // Init has since put another in the field.
        var shown = HavenStarForceLabData;
        send(
            times,
            showTips,
            (error, result) =>
            {
                if (error is not null)
                {
                    MessageBox.ShowMessage(string.Format("Error:{0}", error));
                    return;
                }
                if (times > 1)
                    shown.NeedShowTradingTips = false;
                var goods = result!.Drop;
                // Only a potion's drop goes through the merge, as a list of one; star force is
                // shown as it was returned.
                if (isPotion)
                    goods = DropResult.CreateMergeDropResult([goods]);
                TitleRewardBox.ShowTitleMessage(
                    LocalizationText.GetText(isPotion ? "UI_Haven_ProductionCompleted" : "UI_Haven_OriginStarTitle"),
                    "",
                    goods
                );
            }
        );
        Callback?.Invoke();
    }
}
