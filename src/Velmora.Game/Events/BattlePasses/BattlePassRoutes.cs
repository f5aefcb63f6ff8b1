/*
 * Ties each battle pass call to its handler name and types. Player calls share BattlePassRequest,
 * so the route decides which of its fields matter, while the developer calls send a
 * BattlePassChange and get a BattlePassData back.
 */
namespace Velmora.Game.Events.BattlePasses;

/// <summary>The routes that the server's BattlePassHandler serves.</summary>
public static class BattlePassRoutes
{
    public static readonly Route<BattlePassRequest, BattlePassResult> BuyRank = new("BattlePassHandler.BuyRank");

    public static readonly Route<BattlePassRequest, BattlePassResult> GetRankReward = new(
        "BattlePassHandler.GetRankReward"
    );

    public static readonly Route<BattlePassRequest, BattlePassResult> GetAllNowRankReward = new(
        "BattlePassHandler.GetAllNowRankReward"
    );

    public static readonly Route<BattlePassRequest, BattlePassResult> GetSpecialReward = new(
        "BattlePassHandler.GetSpecialReward"
    );

    /// <summary>
    /// The reply is typed as one pass, not as a BattlePassResult like the player routes.
    /// </summary>
    public static readonly Route<BattlePassChange, BattlePassData> GMAddPoint = new("BattlePassHandler.GMAddPoint");

    public static readonly Route<BattlePassChange, BattlePassData> GMAddRank = new("BattlePassHandler.GMAddRank");

    public static readonly Route<BattlePassChange, BattlePassData> GMResetBattlePass = new(
        "BattlePassHandler.GMResetBattlePass"
    );
}
