/*
 * Sends the high command's requests and writes the replies into the account. Results of
 * dispatching, cancelling, rewarding and building work go through Process, which replaces the
 * stored record and then passes the result to the account manager for merging. The two GM calls
 * return the bare record, so they only store it.
 */
namespace Velmora.Client.Features.Haven;

/// <summary>Sends teams on dispatch quests, calls them back and collects their rewards.</summary>
public sealed class HavenHighCommandManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    /// <summary>
    /// Hands the record to the callback and does not store it; a caller that wants it in the
    /// account must assign it, as DispatchQuestControl does.
    /// </summary>
    public void QueryHavenHighCommandData(Reply<HavenHighCommandData>? inCallback) =>
        Call(HavenHighCommandRoutes.QueryHavenHighCommandData).Then(inCallback);

    public void DispatchQuest(DispatchQuestData inQuest, Reply<DispatchQuestResult>? inCallback) =>
        Call(HavenHighCommandRoutes.DispatchQuest, DispatchQuestRequest.Create(inQuest))
            .Then(inCallback, ProcessDispatchQuestResult);

    public void CancelQuest(string inQuestID, Reply<RemoveDispatchQuestResult>? inCallback) =>
        Call(HavenHighCommandRoutes.CancelQuest, RemoveDispatchQuestRequset.Create(inQuestID))
            .Then(inCallback, ProcessRemoveResult);

    /// <summary>Calls back before the merge, while the drop still lists the team's experience, which is no item to keep.</summary>
    public void RewardQuest(string inQuestStaticID, Reply<RewardDispatchQuestResult>? inCallback) =>
        Call(HavenHighCommandRoutes.RewardQuest, RewardDispatchQuestRequset.Create(inQuestStaticID))
            .Handle(
                error => inCallback?.Invoke(error, null),
                result =>
                {
                    // The callback gets the same result that is changed just below, so it must
                    // read the team's experience before it returns.
                    inCallback?.Invoke(null, result);
                    // Only the first entry with this item ID is taken out, and a drop without one
                    // goes on unchanged.
                    if (result.Drop.GetFirstDropItemByStaticID(ItemStaticData.QuestExpItemID) is { } experience)
                        result.Drop.Items.Remove(experience);
                    ProcessRewardResult(result);
                }
            );

    public void GMBoostDispatchQuest(Reply<HavenHighCommandData>? inCallback) =>
        Call(HavenHighCommandRoutes.GMBoostDispatchQuest).Then(inCallback, Store);

    public void GMFinishDispatchQuest(Reply<HavenHighCommandData>? inCallback) =>
        Call(HavenHighCommandRoutes.GMFinishDispatchQuest).Then(inCallback, Store);

    public void ProcessDispatchQuestResult(DispatchQuestResult inResult) => Process(inResult);

    public void ProcessRewardResult(RewardDispatchQuestResult inResult) => Process(inResult);

    public void ProcessRemoveResult(RemoveDispatchQuestResult inResult) => Process(inResult);

    /// <summary>
    /// No request in this class leads here; it takes in the result of a building upgrade sent
    /// elsewhere.
    /// </summary>
    public void ProcessUpgradeBuildingResult(HavenHighCommandBuildingUpgradeResult inResult) => Process(inResult);

    public void ProcessResetBuildingResult(HavenHighCommandBuildingResetResult inResult) => Process(inResult);

    /// <summary>
    /// The record is replaced before the merge, so whatever the merge sets off already finds the
    /// new one.
    /// </summary>
    private void Process(HavenHighCommandResult result)
    {
        Store(result.HavenHighCommandData);
        AccountManager.ProcessSyncServerBaseResult(result);
    }

    /// <summary>
    /// Replaces the whole record, so quests taken from the earlier one are no longer those in the
    /// account.
    /// </summary>
    private void Store(HavenHighCommandData record) => AccountData.HavenHighCommandData = record;
}
