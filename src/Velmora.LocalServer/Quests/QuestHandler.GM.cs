using Velmora.LocalServer.Guild;

namespace Velmora.LocalServer.Quests;

/// <summary>Lets a developer finish a guild member's own quests without playing them.</summary>
public sealed partial class QuestHandler
{
    /// <summary>Finishes the member's own guild quests, ready to claim; the guild's share is paid at the claim.</summary>
    [DeveloperOnly]
    public RewardQuestResult GMFinishMemberGuildQuests()
    {
        this.RequireOwnGuild();
        foreach (var row in QuestStaticData.Rows.Where(GuildQuests.IsMembersOwn))
            ChangeQuest(row).SetCount(row.ConditionCount);
        return Answer(new RewardQuestResult());
    }
}
