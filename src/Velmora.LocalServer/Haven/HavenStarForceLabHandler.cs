/*
 * Serves three kinds of request on the account's lab record. Collections check that their goods
 * are ready, take the drop from the lab and pass it to Collected, which grants it. Trades hand one
 * of the lab's trade rules to Trade, which limits the units, takes the price and grants the goods.
 * Both reach the record through Lab, which checks the stage gate and refreshes the levels;
 * building requests go through Rebuilt instead, which must see the levels as stored.
 */
namespace Velmora.LocalServer.Haven;

/// <summary>The lab's timed collections, the seed farm's charges and the star-powder trades, on the server's clock.</summary>
public sealed partial class HavenStarForceLabHandler : RouteHandler
{
    public const string NotYet = "HavenNotReady";
    public const string CannotCharge = "HavenCannotCharge";
    private const string NotYetWords = "There is nothing to collect yet.";
    public const int MostUnitsAtOnce = 10;

    /// <summary>
    /// More than a plain read: it refuses a closed lab, fills in a missing ID and raises the
    /// building levels, so each route reads it once and keeps the result.
    /// </summary>
    private HavenStarForceLabData Lab
    {
        get
        {
            HavenGates.RequireOpen(Account, HavenGates.StarForceLabScene);
            var lab = Account.HavenStarForceLabData;
            lab._id ??= Account.Info._id;
            lab.RefreshBuildingLV(Account.Info.LV);
            return lab;
        }
    }

    public HavenStarForceLabDropResult RewardPotion()
    {
        var lab = Lab;
        Require(lab.CanReceivePotion, NotYet, NotYetWords);
        return Collected(lab, lab.DropPotion(Schedule), EServerEvent.RewardPotion);
    }

    public HavenStarForceLabDropResult RewardStarForce()
    {
        var lab = Lab;
        Require(lab.CanReceiveStarForce, NotYet, NotYetWords);
        Count(EQuestCondition.RewardStarForce);
        return Collected(lab, lab.DropSilverStarForce(), EServerEvent.RewardStarForce);
    }

    public HavenStarForceLabDropResult RewardTesseract()
    {
        var lab = Lab;
        Require(lab.CanReceiveTesseract, NotYet, NotYetWords);
        return Collected(lab, lab.DropTesseract(), EServerEvent.RewardTesseract);
    }

    public HavenStarForceLabChargeResult ChargeTesseract()
    {
        var lab = Lab;
        // The lab's own answer decides whether a charge is possible; no other rule is tested here.
        Require(lab.TesseractCharge(), CannotCharge, "The seed farm cannot be charged now.");
        return new() { HavenStarForceLabData = lab };
    }

    public HavenStarForceLabTradeResult TradePotion(HavenStarForceLabTradeRequest inRequest) =>
        Trade(inRequest, (lab, times) => lab.TradePotion(times, Schedule));

    public HavenStarForceLabTradeResult TradeSilverStarForce(HavenStarForceLabTradeRequest inRequest) =>
        Trade(inRequest, (lab, times) => lab.TradeSilverStarForce(times));

    public HavenStarForceLabTradeResult TradeGoldStarForce(HavenStarForceLabTradeRequest inRequest) =>
        Trade(inRequest, (lab, times) => lab.TradeGoldStarForce(times));

    public HavenStarForceLabTradeResult TradePurpleStarForce(HavenStarForceLabTradeRequest inRequest) =>
        Trade(inRequest, (lab, times) => lab.TradePurpleStarForce(times));

    public HavenStarForceLabBuildingUpgradeResult UpgradeHavenStarForceLabBuild(HavenBuildRequest inRequest) =>
        Answer(new HavenStarForceLabBuildingUpgradeResult { HavenStarForceLabData = Rebuilt(inRequest, true) });

    public HavenStarForceLabBuildingResetResult ResetHavenStarForceLabBuild(HavenBuildRequest inRequest) =>
        Answer(new HavenStarForceLabBuildingResetResult { HavenStarForceLabData = Rebuilt(inRequest, false) });

    /// <summary>
    /// The caller has already taken the goods from the lab when this runs, so readiness must be
    /// checked before the call.
    /// </summary>
    private HavenStarForceLabDropResult Collected(HavenStarForceLabData lab, DropResult goods, EServerEvent happened)
    {
        Grant(goods);
        return Answer(new HavenStarForceLabDropResult { HavenStarForceLabData = lab }, happened);
    }

    /// <summary>
    /// The price is the lab's, whatever the request says. A one-unit trade always asks to keep the tips, so only a
    /// larger one records the player's choice.
    /// </summary>
    private HavenStarForceLabTradeResult Trade(
        HavenStarForceLabTradeRequest request,
        Func<HavenStarForceLabData, int, HavenStarForceLabTradeResult> rule
    )
    {
        // Tested before the rule runs, so the rule only ever sees 1 to 10 units; 0 and 11 are
        // refused.
        Require(request.Times is >= 1 and <= MostUnitsAtOnce);
        var lab = Lab;
        // The rule's result serves only as the price list and the goods. The player gets a new
        // result that carries the lab.
        var trade = rule(lab, request.Times);
        foreach (var price in trade.CostItems)
            Spend(price.ItemStaticDataID!, price.Count);
        // Granted after every price has been spent, so goods are not handed out ahead of a payment
        // that is refused.
        Grant(trade.Drop);
        if (request.Times > 1)
            lab.NeedShowTradingTips = request.NeedShowTradingTips;
        return Answer(new HavenStarForceLabTradeResult { HavenStarForceLabData = lab });
    }

    /// <summary>Compares with the stored levels, so it does not bring them up to the account first.</summary>
    private HavenStarForceLabData Rebuilt(HavenBuildRequest request, bool isUpgrade)
    {
        // The gate and the ID are handled here because Lab is bypassed. With level 3 stored and 5
        // earned, Lab would already have raised the building to 5, and the upgrade would be
        // refused for having nothing to gain.
        HavenGates.RequireOpen(Account, HavenGates.StarForceLabScene);
        var lab = Account.HavenStarForceLabData;
        lab._id ??= Account.Info._id;
        HavenGates.Rebuild(lab, Account, request.BuildName, isUpgrade);
        return lab;
    }
}
