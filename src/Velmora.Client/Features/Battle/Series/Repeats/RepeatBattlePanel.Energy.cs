/*
 * Decides whether the series may enter its scene again, buying energy when energy is all that is
 * missing and the setting allows it. The flow is check, at most one purchase, then a second check.
 * The answer goes through a callback because the method is an iterator and cannot return it.
 * OffersFor sets which offers are tried and in what order, and CanPay picks the first affordable
 * one.
 */
namespace Velmora.Client.Features.Battle.Series.Repeats;

public sealed partial class RepeatBattlePanel
{
    /// <summary>Answers whether the series' scene can be entered, after buying energy once if its setting allows.</summary>
    public static IEnumerator ProcessSceneCheckWithBuyEnergy(
        RepeatBattleData inRepeatBattleData,
        int inBackgroundEnergy,
        bool isShowBuyMessage,
        Action<bool> inCallback
    )
    {
        // The local is captured by the lambda below. A completed purchase overwrites it with a
        // fresh check; if nothing is affordable or the purchase fails, the energy error stays and
        // the answer is false.
        var error = CheckEnter(inRepeatBattleData, inBackgroundEnergy);
        var refill = inRepeatBattleData.Setting.AddEnergyType;
        // Buying energy cures only these two errors. Any other one is logged and refused, and
        // NoError passes through without a log entry.
        if (error is not (EEnterSceneError.NoEnergy or EEnterSceneError.NoEnergyWithBackgroundBattle))
        {
            if (error != EEnterSceneError.NoError)
                DLogger.Log($"Repeat PassScene Error :{error} 停止重複戰鬥");
        }
        else if (refill == ERepeatBattleAddEnergyType.None)
        {
            DLogger.Log($"Repeat PassScene Error :{error} 沒體力 停止重複戰鬥");
        }
        else
        {
            // The second check reads the background's energy cost when the purchase completes, not
            // the figure passed in, which may be out of date after the wait.
            var processor = GameControl.Instance.BackgroundBattleProcessor;
            yield return BuyEnergy(
                refill,
                isShowBuyMessage,
                () => error = CheckEnter(inRepeatBattleData, processor.NowSceneEnergyCost)
            );
        }
        // All branches meet here, so the caller gets one answer whether or not anything was
        // bought.
        inCallback(error == EEnterSceneError.NoError);
    }

    private static EEnterSceneError CheckEnter(RepeatBattleData series, int heldBack)
    {
        // Prefers the account's own record of the scene and falls back to the one stored in the
        // series if the account has none. The series must carry scene data.
        var scenes = GameControl.Account.SceneDataContainer;
        var scene = scenes.GetSceneDataByStaticID(series.SceneData!.StaticID) ?? series.SceneData;
        return scenes.CheckEnterScene(GameControl.Account, scene, heldBack).Error;
    }

    private static IEnumerator BuyEnergy(ERepeatBattleAddEnergyType refill, bool showsMessage, Action onBought)
    {
        var store = GameControl.Instance.AccountManager.StoreManager;
        // Looks offers up in the order given by OffersFor and stops at the first the player can
        // pay. An empty list and a list of unaffordable offers both end here, with a message if
        // wanted.
        if (
            OffersFor(refill).Select(store.StoreRecordContainer.GetNewCommodityRecordByStaticID).FirstOrDefault(CanPay)
            is not { } offer
        )
        {
            if (showsMessage)
                ButtomPopupMessage.ShowText("UI_RepeatBattle_Tips3");
            yield break;
        }

        // Null means the store has not answered yet; the callback turns it into true or false,
        // which ends the wait.
        bool? isBought = null;
        store.BuyCommodity(BuyCommodityRequest.CreateNormalRequest(offer), (error, _) => isBought = error is null);
        yield return Wait.Until(() => isBought is not null);
        if (isBought == false)
            yield break;
        if (showsMessage)
            ButtomPopupMessage.ShowText("UI_RepeatBattle_Tips4");
        onBought();
    }

    /// <summary>
    /// The order is the priority: with Both, the battery offer is used while it can be paid, and
    /// gold is the fallback. None and unknown values yield no offers.
    /// </summary>
    private static string[] OffersFor(ERepeatBattleAddEnergyType refill) =>
        refill switch
        {
            ERepeatBattleAddEnergyType.Diamond => [CommodityStaticData.GoldBuyEnergyCommodityStaticID],
            ERepeatBattleAddEnergyType.EnergyBattery => [CommodityStaticData.BatteryBuyEnergyCommodityStaticID],
            ERepeatBattleAddEnergyType.Both =>
            [
                CommodityStaticData.BatteryBuyEnergyCommodityStaticID,
                CommodityStaticData.GoldBuyEnergyCommodityStaticID,
            ],
            _ => [],
        };

    /// <summary>
    /// A null result means no item is lacking for the cost, which depends on the login type.
    /// </summary>
    private static bool CanPay(CommodityRecord offer) =>
        GameControl.Account.ItemContainer.GetNotEnoughItem(
            offer.GetCostInfo(GameSettingControl.Instance.GetLoginType())
        )
            is null;
}
