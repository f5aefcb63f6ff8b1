namespace Velmora.Game.Account.Statuses;

/// <summary>One timed status of an account. One whose row is unknown counts as expired and never triggers.</summary>
public class AccountStatusData
{
    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public DateTime TriggerTime = TimeHelper.NowTime.AddDays(-2);
    public DateTime EndTime = TimeHelper.NowTime2359;
    public bool NeedDisplay;

    public ServerStatusStaticData? StaticData => ServerStatusStaticData.GetStaticData(StaticID);
    public DropBonusSetting? DropBonusSetting => StaticData?.DropBonusSetting;
    public ExtraDropSetting? ExtraDropSetting => StaticData?.ExtraDropSetting;
    public bool IsExpired =>
        StaticData is not { } row
        || (row.StatusSource != EServerStatusGroup.VIP && IsNowTimeMoreThanCheckTime(EndTime));
    public bool IsTriggerOn => StaticData is not null && IsNowTimeMoreThanCheckTime(TriggerTime);

    public static AccountStatusData Create(string inID, string inStaticID, DateTime inEndTime) =>
        new()
        {
            _id = inID,
            StaticID = inStaticID,
            EndTime = inEndTime,
        };

    public static AccountStatusData CreateByVIP(string inStaticID) => new() { StaticID = inStaticID };

    public static AccountStatusData CreateByActivity(string inStaticID, DateTime inEndTime) =>
        Create("", inStaticID, inEndTime);

    /// <summary>For a status that counts in days, a time has only passed once its whole day has.</summary>
    public bool IsNowTimeMoreThanCheckTime(DateTime inTime) =>
        StaticData?.LifeTimeType == ETimeType.Day
            ? TimeHelper.IsCheckTimeLastDayFromNow(inTime)
            : TimeHelper.NowTime > inTime;
}
