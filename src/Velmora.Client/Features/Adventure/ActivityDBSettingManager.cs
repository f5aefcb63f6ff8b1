/*
 * Sends requests that reset one activity's schedule or mark it expired. The public methods differ
 * only in their route and share Reschedule, which sends the activity ID and stores the schedule
 * that comes back.
 */
namespace Velmora.Client.Features.Adventure;

/// <summary>Sends the developers' requests that change the schedule.</summary>
public sealed class ActivityDBSettingManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public ActivityDBSettingContainer ActivityDBSettingContainer => AccountData.ActivityDBSettingContainer;

    public void GMResetActivityPlayerSetting(string inActivityID, Reply<ActivityDBSettingContainer>? inCallback) =>
        Reschedule(ActivityDBSettingRoutes.GMResetActivityPlayerSetting, inActivityID, inCallback);

    public void GMSetActivityIsExpired(string inActivityID, Reply<ActivityDBSettingContainer>? inCallback) =>
        Reschedule(ActivityDBSettingRoutes.GMSetActivityIsExpired, inActivityID, inCallback);

    /// <summary>
    /// The reply is a whole container, which replaces the account's instead of being merged into
    /// it, so read the property anew after a call.
    /// </summary>
    private void Reschedule(
        Route<GMActivityRequest, ActivityDBSettingContainer> route,
        string activityID,
        Reply<ActivityDBSettingContainer>? callback
    ) =>
        Call(route, new JObject { ["ActivityID"] = activityID })
            .Then(callback, schedule => AccountData.ActivityDBSettingContainer = schedule);
}
