/*
 * Ties the support actions to their handler names and types. Some routes serve the borrower, who
 * asks for roles on offer, and others the lender, who sets slots and collects the reward. Reward
 * time queries and the GM changes to points or time share QuerySupportRewardTimeResult, so a
 * caller can refresh its timer from either.
 */
namespace Velmora.Game.Friends.Support;

/// <summary>The routes that the server's SupportFriendHandler serves.</summary>
public static class SupportFriendRoutes
{
    public static readonly Route<NoRequest, BattleSupportDataContainer> QueryBattleSupportDataList = new(
        "SupportFriendHandler.QueryBattleSupportDataList"
    );

    public static readonly Route<NoRequest, SupportFriendContainer> QuerySupFriendContainer = new(
        "SupportFriendHandler.QuerySupFriendContainer"
    );

    /// <summary>
    /// The request holds the slots to change, while the answer lists the slots after the change, so
    /// the caller can replace its own list.
    /// </summary>
    public static readonly Route<SupportFriendUpdateRequest, SupportFriendUpdateResult> UpdateSupportFriendDatas = new(
        "SupportFriendHandler.UpdateSupportFriendDatas"
    );

    public static readonly Route<NoRequest, QuerySupportRewardTimeResult> QuerySupportRewardTime = new(
        "SupportFriendHandler.QuerySupportRewardTime"
    );

    /// <summary>
    /// Takes no amount from the caller; the answer's SupportInfo may be null.
    /// </summary>
    public static readonly Route<NoRequest, SupportRewardResult> GetReward = new("SupportFriendHandler.GetReward");

    public static readonly Route<GMSupportChange, QuerySupportRewardTimeResult> GMSetSupportPoint = new(
        "SupportFriendHandler.GMSetSupportPoint"
    );

    public static readonly Route<GMSupportChange, QuerySupportRewardTimeResult> GMAddSupportRewardMinute = new(
        "SupportFriendHandler.GMAddSupportRewardMinute"
    );

    public static readonly Route<NoRequest, JObject> GMResetUsedSupport = new(
        "SupportFriendHandler.GMResetUsedSupport"
    );

    public static readonly Route<NoRequest, JObject> GMSetAllDefaultSupport = new(
        "SupportFriendHandler.GMSetAllDefaultSupport"
    );
}
