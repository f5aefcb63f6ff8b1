namespace Velmora.Game.Events.Meals;

/// <summary>When the player last got one of the day's two meal mails; noon belongs to both halves.</summary>
public sealed class TimingMealData
{
    [MongoID]
    public string _id = "";
    public DateTime LastSentMailTime = EventDay.Never;

    public static DateTime LunchTimeStart => TimeHelper.NowTimeSpecificHour(0);
    public static DateTime LunchTimeEnd => TimeHelper.NowTimeSpecificHour(12);
    public static DateTime DinnerTimeStart => LunchTimeEnd;
    public static DateTime DinnerTimeEnd => TimeHelper.NowTimeSpecificHour(24);

    public static MailStaticData? NowMealMailStaticData =>
        MailStaticData.GetStaticData(
            IsInLunchTimeRange(TimeHelper.NowTime) ? MailStaticData.LunchMailID : MailStaticData.DinnerMailID
        );

    public bool CanSentTimingMeal => NowMealMailStaticData is not null && !CheckIsInTimeRange(LastSentMailTime);

    public static TimingMealData Create(AccountInfo inAccount) => new() { _id = inAccount._id };

    public static bool IsInLunchTimeRange(DateTime inTime) => LunchTimeStart <= inTime && inTime <= LunchTimeEnd;

    public static bool IsInDinnerTimeRange(DateTime inTime) => DinnerTimeStart <= inTime && inTime <= DinnerTimeEnd;

    /// <summary>Whether a time lies in the half of the day that is running now.</summary>
    public static bool CheckIsInTimeRange(DateTime inTime)
    {
        var now = TimeHelper.NowTime;
        return (IsInLunchTimeRange(inTime) && IsInLunchTimeRange(now))
            || (IsInDinnerTimeRange(inTime) && IsInDinnerTimeRange(now));
    }
}
