/*
 * Prices and makes goods sold for star powder. Each trade passes its discounted unit price and a
 * way to make one unit to Trade, which gathers cost and goods in one result. The lab's timers stay
 * untouched, and the cost is only listed, not deducted here.
 */
namespace Velmora.Game.Haven.StarForceLab;

public sealed partial class HavenStarForceLabData
{
    /// <summary>
    /// The rate is the share still paid: 0.95 makes a potion cost 114 instead of 120.
    /// </summary>
    public static int PotionPrice(float inRate) => MathHelper.RoundToInt(inRate * 120);

    public static int SilverStarForcePrice(float inRate) => MathHelper.RoundToInt(inRate * 200);

    public static int GoldStarForcePrice(float inRate) => MathHelper.RoundToInt(inRate * 1000);

    public static int PurpleStarForcePrice(float inRate) => MathHelper.RoundToInt(inRate * 5000);

    public static DropResult DropGoldStarForce() => Stack(ItemStaticData.UpgradeItemID_M, 1);

    public static DropResult DropPurpleStarForce() => Stack(ItemStaticData.UpgradeItemID_B, 1);

    public HavenStarForceLabTradeResult TradePotion(int inTimes, ActivityDBSettingContainer inSchedule) =>
        Trade(inTimes, PotionPrice(ReducedRate), () => RollPotion(1, inSchedule));

    public HavenStarForceLabTradeResult TradeSilverStarForce(int inTimes) =>
        Trade(inTimes, SilverStarForcePrice(ReducedRate), () => Stack(ItemStaticData.UpgradeItemID_S, 1));

    public HavenStarForceLabTradeResult TradeGoldStarForce(int inTimes) =>
        Trade(inTimes, GoldStarForcePrice(ReducedRate), DropGoldStarForce);

    public HavenStarForceLabTradeResult TradePurpleStarForce(int inTimes) =>
        Trade(inTimes, PurpleStarForcePrice(ReducedRate), DropPurpleStarForce);

    private HavenStarForceLabTradeResult Trade(int times, int unitPrice, Func<DropResult> makeUnit)
    {
        var trade = new HavenStarForceLabTradeResult { HavenStarForceLabData = this };
        // Widened before multiplying, because 500,000 units at 5,000 would overflow an int.
        trade.CostItems.Add(
            DropItem.CreateTempDropItemByStaticItem(ItemStaticData.PowderStarID, (long)times * unitPrice)
        );
        // Makes every unit separately, so each potion gets its own roll. Zero times gives no goods
        // and a cost entry of 0.
        for (int unit = 0; unit < times; unit++)
            trade.Drop.AddResult(makeUnit());
        return trade;
    }
}
