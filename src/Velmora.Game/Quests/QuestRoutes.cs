/*
 * Ties each quest call's request and answer types to its handler name; the compiler checks the
 * types, but the name must match the server's. RewardQuest and RewardGuildQuest answer with a
 * container of several results, the others with a single RewardQuestResult. The guild routes that
 * take NoRequest send no quest IDs.
 */
namespace Velmora.Game.Quests;

/// <summary>The routes that the server's QuestHandler serves.</summary>
public static class QuestRoutes
{
    public static readonly Route<QuestRequest, RewardQuestResult> RewardCommodityQuest = new(
        "QuestHandler.RewardCommodityQuest"
    );

    public static readonly Route<QuestRequest, QuestRewardResultContainer> RewardQuest = new(
        "QuestHandler.RewardQuest"
    );

    public static readonly Route<QuestRequest, RewardQuestResult> GMFinishQuests = new("QuestHandler.GMFinishQuests");

    public static readonly Route<QuestRequest, RewardQuestResult> GMResetRewards = new("QuestHandler.GMResetRewards");

    public static readonly Route<QuestRequest, RewardQuestResult> GMResetQuests = new("QuestHandler.GMResetQuests");

    public static readonly Route<NoRequest, RewardQuestResult> GMFinishMemberGuildQuests = new(
        "QuestHandler.GMFinishMemberGuildQuests"
    );

    public static readonly Route<NoRequest, QuestRewardResultContainer> RewardGuildQuest = new(
        "QuestHandler.RewardGuildQuest"
    );
}
