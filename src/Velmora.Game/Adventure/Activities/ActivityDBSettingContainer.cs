/*
 * Combines the stored settings with the static activity rows to decide what is open.
 * IsActivityOpen is the central test: it lets ungated and permanent content through, then asks the
 * row and finally IsRunning. The list and "remain" variants build on it, and ActivityGate calls
 * them for gated content. The type queries return settings for callers to inspect.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>The schedule, which answers whether time-limited content is open now.</summary>
public sealed class ActivityDBSettingContainer
{
    public List<ActivityDBSetting> SettingList = [];

    public ActivityDBSetting? GetSetting(string inActivityID) =>
        SettingList.Find(setting => setting.ActivityID == inActivityID);

    /// <summary>
    /// The order matters: no ID means no gate, and default IDs pass even without a row. Any other
    /// ID needs a row, so an unknown one is closed even if a setting for it is running.
    /// </summary>
    public bool IsActivityOpen(string? inActivityID) =>
        string.IsNullOrEmpty(inActivityID)
        || ActivityStaticData.DefaultActivityIDList.Contains(inActivityID)
        || ActivityStaticData.GetStaticData(inActivityID) is { } row && (row.IsUnlimitTime || IsRunning(inActivityID));

    /// <summary>
    /// An empty list is open, because All is true when there is nothing to test.
    /// </summary>
    public bool IsActivityListOpen(IEnumerable<string> inActivityIDs) => inActivityIDs.All(IsActivityOpen);

    public bool IsActivityOpenOrRemain(string inActivityID) =>
        IsActivityOpen(inActivityID) || GetSetting(inActivityID) is { IsRemain: true };

    public bool IsActivityListOpenOrRemain(IEnumerable<string> inActivityIDs) =>
        inActivityIDs.All(IsActivityOpenOrRemain);

    public bool IsTypeActivityOpen(EActivityType inType) =>
        GetSettinsgByType(inType).Exists(setting => !setting.IsExpired);

    /// <summary>
    /// Unlike IsActivityOpen, this does not consult DefaultActivityIDList. A row without a time
    /// limit passes whatever its type; only limited rows must match inType.
    /// </summary>
    public bool IsTypeActivityOpen(string? inActivityID, EActivityType inType) =>
        string.IsNullOrEmpty(inActivityID)
        || ActivityStaticData.GetStaticData(inActivityID) is { } row
            && (row.IsUnlimitTime || (row.Type == inType && IsRunning(inActivityID)));

    /// <summary>The records of a kind, expired ones included.</summary>
    public List<ActivityDBSetting> GetSettinsgByType(EActivityType inType) => QueryActivitySettingListByTypes([inType]);

    public List<ActivityDBSetting> QueryActivitySettingListByType(EActivityType inType) => GetSettinsgByType(inType);

    public List<ActivityDBSetting> QueryActivitySettingListByTypes(IReadOnlyCollection<EActivityType> inTypes) =>
        SettingList.FindAll(setting => setting.ActivityStaticData is { } row && inTypes.Contains(row.Type));

    public List<ActivityDBSetting> GetBannerActivityDBSettingList() =>
        [
            .. SettingList
                .Where(setting => setting is { ActivityStaticData.HasBanner: true, IsExpired: false })
                .OrderBy(setting => setting.Order),
        ];

    /// <summary>
    /// Compares the first configured start, not that of the current occurrence, and may return a
    /// setting that has expired. Null means that none has started.
    /// </summary>
    public ActivityDBSetting? GetLastOpenedActivitySettingByType(EActivityType inType) =>
        GetSettinsgByType(inType)
            .Where(setting => setting.StartTime <= TimeHelper.NowTime)
            .MaxBy(setting => setting.StartTime);

    /// <summary>
    /// The last two entries are built anew on each call and are not in SettingList, so changes to
    /// them are lost.
    /// </summary>
    public List<ActivityDBSetting> QueryNowWeekSignInActivitySettingList() =>
        [
            .. GetSettinsgByType(EActivityType.SignIn),
            ActivityDBSetting.Create("", SignInRewardStaticData.NewBeiActivityID),
            ActivityDBSetting.Create("", SignInRewardStaticData.ReturningActivityID),
        ];

    /// <summary>
    /// Several settings may share an ID, and one that is open is enough.
    /// </summary>
    private bool IsRunning(string activityID) =>
        SettingList.Exists(setting => setting.ActivityID == activityID && !setting.IsExpired);
}
