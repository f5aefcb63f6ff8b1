/*
 * Sends quest claims and test commands to the server and passes the answers on to the account. The
 * RewardQuest overloads each build a QuestRequest and meet in the one that takes a request, whose
 * answer goes through TakeClaim; guild claims go through TakeGuildClaim. Both replace the guild's
 * quest list and then hand each result to the AccountManager. Calls answered by a single
 * RewardQuestResult use Merge instead.
 */
namespace Velmora.Client.Features.Quests;

/// <summary>Claims the rewards of quests.</summary>
public sealed class QuestManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void RewardQuest(string inQuestID, Reply<QuestRewardResultContainer>? inCallback) =>
        RewardQuest(QuestRequest.Create(inQuestID), inCallback);

    public void RewardQuest(IEnumerable<string> inQuestIDs, Reply<QuestRewardResultContainer>? inCallback) =>
        RewardQuest(QuestRequest.Create(inQuestIDs), inCallback);

    public void RewardQuest(
        string inQuestID,
        IEnumerable<int> inIndexes,
        Reply<QuestRewardResultContainer>? inCallback
    ) => RewardQuest(QuestRequest.Create(inQuestID, inIndexes), inCallback);

    /// <summary>
    /// The other overloads end here, so a change to how claims are sent or taken in belongs in this
    /// one.
    /// </summary>
    public void RewardQuest(QuestRequest inRequest, Reply<QuestRewardResultContainer>? inCallback) =>
        Call(QuestRoutes.RewardQuest, inRequest).Then(inCallback, TakeClaim);

    /// <summary>
    /// The answer is a single result and not a container, so TakeClaim does not run and the guild's
    /// quest list is not replaced here.
    /// </summary>
    public void RewardCommodityQuest(string inCommodityID, Reply<RewardQuestResult>? inCallback) =>
        Call(QuestRoutes.RewardCommodityQuest, QuestRequest.CreateCommodity(inCommodityID)).Merge(inCallback);

    public void RewardGuildQuest(Reply<QuestRewardResultContainer>? inCallback) =>
        Call(QuestRoutes.RewardGuildQuest).Then(inCallback, TakeGuildClaim);

    /// <summary>
    /// ForEach picks the overload below by its element type, so each result is processed singly, in
    /// the order of the list.
    /// </summary>
    public void ProcessRewardQuestResult(QuestRewardResultContainer inResultContainer) =>
        inResultContainer.Results.ForEach(ProcessRewardQuestResult);

    public void ProcessRewardQuestResult(RewardQuestResult inResult) =>
        AccountManager.ProcessSyncServerBaseResult(inResult);

    public void GMFinishQuest(string inQuestID, Reply<RewardQuestResult>? inCallback) =>
        GMFinishQuests([inQuestID], inCallback);

    public void GMFinishQuests(IEnumerable<string> inQuestIDList, Reply<RewardQuestResult>? inCallback) =>
        GMRequestRewardQuest(QuestRoutes.GMFinishQuests, inQuestIDList, inCallback);

    public void GMResetReward(string inQuestID, Reply<RewardQuestResult>? inCallback) =>
        GMResetRewards([inQuestID], inCallback);

    public void GMResetRewards(IEnumerable<string> inQuestIDList, Reply<RewardQuestResult>? inCallback) =>
        GMRequestRewardQuest(QuestRoutes.GMResetRewards, inQuestIDList, inCallback);

    public void GMResetQuest(string inQuestID, Reply<RewardQuestResult>? inCallback) =>
        GMResetQuests([inQuestID], inCallback);

    public void GMResetQuests(IEnumerable<string> inQuestIDList, Reply<RewardQuestResult>? inCallback) =>
        GMRequestRewardQuest(QuestRoutes.GMResetQuests, inQuestIDList, inCallback);

    public void GMFinishMemberGuildQuests(Reply<RewardQuestResult>? inCallback) =>
        Call(QuestRoutes.GMFinishMemberGuildQuests).Merge(inCallback);

    /// <summary>
    /// Shared by the finish and reset commands, which differ only in the route they pass; the
    /// versions for one quest wrap its ID in a list first.
    /// </summary>
    public void GMRequestRewardQuest(
        Route<QuestRequest, RewardQuestResult> inGmFunction,
        IEnumerable<string> inQuestIDList,
        Reply<RewardQuestResult>? inCallback
    ) => Call(inGmFunction, QuestRequest.Create(inQuestIDList)).Merge(inCallback);

    /// <summary>Every claim's answer carries the guild's quests, so an answer without any leaves the guild with none.</summary>
    private void TakeClaim(QuestRewardResultContainer claim)
    {
        AccountData.GuildData.GuildQuestList = claim.GetGuildQuestDataList();
        ProcessRewardQuestResult(claim);
    }

    /// <summary>
    /// Unlike TakeClaim, this reads the quest list straight from the answer's property and also
    /// replaces the player's guild info, both before the results are processed.
    /// </summary>
    private void TakeGuildClaim(QuestRewardResultContainer claim)
    {
        AccountData.GuildData.GuildQuestList = claim.GuildQuestDataList;
        AccountData.PlayerGuildInfo = claim.PlayerGuildInfo;
        ProcessRewardQuestResult(claim);
    }
}
