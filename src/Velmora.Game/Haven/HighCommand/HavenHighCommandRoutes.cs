/*
 * Pairs each high command call with its request and answer types and the handler name it is sent
 * under. The player's calls wrap the new record in a result, while the query and the GM calls
 * return the record itself and send no data.
 */
namespace Velmora.Game.Haven.HighCommand;

/// <summary>The routes that the server's HavenHighCommandHandler serves.</summary>
public static class HavenHighCommandRoutes
{
    public static readonly Route<NoRequest, HavenHighCommandData> QueryHavenHighCommandData = new(
        "HavenHighCommandHandler.QueryHavenHighCommandData"
    );

    public static readonly Route<DispatchQuestRequest, DispatchQuestResult> DispatchQuest = new(
        "HavenHighCommandHandler.DispatchQuest"
    );

    /// <summary>
    /// Unlike CancelQuest, whose request also carries just the quest's ID, the answer has room for
    /// the finished quest and its team.
    /// </summary>
    public static readonly Route<RewardDispatchQuestRequset, RewardDispatchQuestResult> RewardQuest = new(
        "HavenHighCommandHandler.RewardQuest"
    );

    public static readonly Route<RemoveDispatchQuestRequset, RemoveDispatchQuestResult> CancelQuest = new(
        "HavenHighCommandHandler.CancelQuest"
    );

    public static readonly Route<NoRequest, HavenHighCommandData> GMBoostDispatchQuest = new(
        "HavenHighCommandHandler.GMBoostDispatchQuest"
    );

    public static readonly Route<NoRequest, HavenHighCommandData> GMFinishDispatchQuest = new(
        "HavenHighCommandHandler.GMFinishDispatchQuest"
    );
}
