/*
 * Runs each developer change through ForEachNamed, which looks up the quests named in the request
 * and applies the change to the player's own records. No reward is paid here.
 */
namespace Velmora.LocalServer.Quests;

/// <summary>Lets a developer finish or restart quests without playing them.</summary>
public sealed partial class QuestHandler
{
    /// <summary>
    /// The larger target wins: a condition count of 1 with a last step at 50 sets 50, while a quest
    /// without steps falls back to its condition count.
    /// </summary>
    [DeveloperOnly]
    public RewardQuestResult GMFinishQuests(QuestRequest inRequest) =>
        ForEachNamed(
            inRequest,
            (row, quest) => quest.SetCount(Math.Max(row.ConditionCount, row.GetLastQuestProgressionInfo()?.Value ?? 0))
        );

    /// <summary>
    /// The count is left alone; only the marks of what was claimed are cleared.
    /// </summary>
    [DeveloperOnly]
    public RewardQuestResult GMResetRewards(QuestRequest inRequest) =>
        ForEachNamed(
            inRequest,
            (_, quest) =>
            {
                quest.IsRewarded = quest.IsPayRewarded = false;
                quest.ReceivedList.Clear();
            }
        );

    [DeveloperOnly]
    public RewardQuestResult GMResetQuests(QuestRequest inRequest) =>
        ForEachNamed(inRequest, (_, quest) => quest.ResetQuest());

    private RewardQuestResult ForEachNamed(QuestRequest request, Action<QuestStaticData, QuestData> change)
    {
        Require(request.RewardQuestInfos is { Count: > 0 and <= MostClaims });
        foreach (var info in request.RewardQuestInfos)
        {
            var row = QuestStaticData.GetStaticData(info?.ID);
            Require(row is not null, NotFound);
            change(row, ChangeQuest(row));
        }
        return Answer(new RewardQuestResult());
    }
}
