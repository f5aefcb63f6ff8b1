/*
 * Ties each method name of the server's lab handler to the request type it is sent and the result
 * type read back, so a caller gets the right answer type from the route it picks. Collecting and
 * charging send no input, a trade sends a count, and a building change sends a HavenBuildRequest.
 * The drop and trade results derive from HavenStarForceLabResult, so their answers carry the lab's
 * record.
 */
namespace Velmora.Game.Haven.StarForceLab;

/// <summary>The routes that the server's HavenStarForceLabHandler serves.</summary>
public static class HavenStarForceLabRoutes
{
    /// <summary>
    /// The text joins handler and method with a dot. The compiler cannot check it, so it must
    /// change together with the server's method name, while the field can be renamed freely.
    /// </summary>
    public static readonly Route<NoRequest, HavenStarForceLabDropResult> RewardPotion = new(
        "HavenStarForceLabHandler.RewardPotion"
    );

    public static readonly Route<NoRequest, HavenStarForceLabDropResult> RewardStarForce = new(
        "HavenStarForceLabHandler.RewardStarForce"
    );

    public static readonly Route<NoRequest, HavenStarForceLabDropResult> RewardTesseract = new(
        "HavenStarForceLabHandler.RewardTesseract"
    );

    public static readonly Route<NoRequest, HavenStarForceLabChargeResult> ChargeTesseract = new(
        "HavenStarForceLabHandler.ChargeTesseract"
    );

    /// <summary>
    /// The request names no good, so the route alone decides what is bought: the same request with
    /// Times = 3 sent through TradeGoldStarForce asks for a different good.
    /// </summary>
    public static readonly Route<HavenStarForceLabTradeRequest, HavenStarForceLabTradeResult> TradePotion = new(
        "HavenStarForceLabHandler.TradePotion"
    );

    public static readonly Route<HavenStarForceLabTradeRequest, HavenStarForceLabTradeResult> TradeSilverStarForce =
        new("HavenStarForceLabHandler.TradeSilverStarForce");

    public static readonly Route<HavenStarForceLabTradeRequest, HavenStarForceLabTradeResult> TradeGoldStarForce = new(
        "HavenStarForceLabHandler.TradeGoldStarForce"
    );

    public static readonly Route<HavenStarForceLabTradeRequest, HavenStarForceLabTradeResult> TradePurpleStarForce =
        new("HavenStarForceLabHandler.TradePurpleStarForce");

    public static readonly Route<
        HavenBuildRequest,
        HavenStarForceLabBuildingUpgradeResult
    > UpgradeHavenStarForceLabBuild = new("HavenStarForceLabHandler.UpgradeHavenStarForceLabBuild");

    public static readonly Route<HavenBuildRequest, HavenStarForceLabBuildingResetResult> ResetHavenStarForceLabBuild =
        new("HavenStarForceLabHandler.ResetHavenStarForceLabBuild");

    /// <summary>
    /// Answers with the bare record instead of a HavenStarForceLabResult around it, so the caller
    /// reads the answer itself and not a field of it.
    /// </summary>
    public static readonly Route<NoRequest, HavenStarForceLabData> GMBoostChargeCDTime = new(
        "HavenStarForceLabHandler.GMBoostChargeCDTime"
    );

    public static readonly Route<NoRequest, HavenStarForceLabData> GMBoostFarmCDTime = new(
        "HavenStarForceLabHandler.GMBoostFarmCDTime"
    );
}
