/*
 * Tracks a player's progress through one week calendar, whose kind follows from ActivityID.
 * SignInDay is the last day claimed, so the claim tests read the reward row of the day after it,
 * and a missing row means that the calendar is finished. Claims are dated by LastSignInTime, while
 * the report and absence tests use LastLoginTime, which no method here moves on.
 */
namespace Velmora.Game.Events.SignIns;

/// <summary>The player's place in one week calendar: an event's, the new player's or the returning player's.</summary>
public sealed class WeekSignInData
{
    [MongoID]
    public string _id = "";
    public int SignInDay;
    public string ActivityID = "";
    public DateTime CreateTime = TimeHelper.NowTime;
    public DateTime LastLoginTime = TimeHelper.NowTime;
    public DateTime LastSignInTime = EventDay.Never;
    public DateTime LastContinuousSignInTime = EventDay.Never;

    public bool IsNewbie => ActivityID == PublicVariableStaticData.WeekSignInNewbieID;
    public bool IsReturning => ActivityID == PublicVariableStaticData.WeekSignInReturningID;
    public ActivityStaticData? ActivityStaticData => ActivityStaticData.GetStaticData(ActivityID);
    public SignInRewardStaticData? NowDaySignInRewardStaticData => RewardOf(SignInDay);
    public SignInRewardStaticData? NextDaySignInRewardStaticData => RewardOf(SignInDay + 1);

    public bool IsFinish => NextDaySignInRewardStaticData is null;
    public bool IsTodayCalledSignIn => EventDay.IsToday(LastLoginTime);
    /// <summary>
    /// True when one midnight lies between the last login and now: a login yesterday at 23:59
    /// counts, one two days ago does not.
    /// </summary>
    public bool IsContinuousSignIn => EventDay.DaysSince(LastLoginTime) == 1;
    public bool IsNeedCallReturning => IsReturning && !IsTodayCalledSignIn && IsFinish;
    /// <summary>
    /// The absence must exceed the limit: if the limit were 7 days, 7 days away would not be enough
    /// and 8 would.
    /// </summary>
    public bool IsReturningNeedReset =>
        IsReturning && EventDay.DaysSince(LastLoginTime) > PublicVariableStaticData.WeekSignInReturnDay;

    /// <summary>The returning player's calendar starts out finished; only a long absence opens it.</summary>
    public static WeekSignInData CreateData(string inID, ActivityDBSetting inSetting)
    {
        // ActivityID has to be set before IsReturning is read, as the test compares it. A
        // returning calendar then starts at day 7, and with no row for day 8 IsFinish is true.
        var calendar = new WeekSignInData { _id = inID, ActivityID = inSetting.ActivityID };
        if (calendar.IsReturning)
            calendar.SignInDay = SignInRewardStaticData.MaxWeekSignInDay;
        return calendar;
    }

    public string? GetRewardMailID() => ActivityStaticData?.SignInMailID;

    public string? GetContinuousRewardMailID() => ActivityStaticData?.ContinuousMailID;

    /// <summary>
    /// A null setting or an activity without a table row gives false.
    /// </summary>
    public bool IsTimeActivity(ActivityDBSetting? inSetting) =>
        inSetting is { IsIgnoreTime: false } && ActivityStaticData is { IsUnlimitTime: false };

    /// <summary>
    /// The level asked for belongs to the next day's row, so a player below it stays on the current
    /// day until the account has grown. The row is matched before its level is read, which makes a
    /// finished calendar answer false.
    /// </summary>
    public bool CanSignIn(AccountInfo inAccount, ActivityDBSetting inSetting) =>
        !inSetting.CheckIsTimeExpired(CreateTime)
        && !EventDay.IsToday(LastSignInTime)
        && NextDaySignInRewardStaticData is { } next
        && inAccount.LV >= next.Level;

    /// <summary>An unfinished calendar reports every day, even when nothing can be claimed.</summary>
    public bool NeedCallSignIn(AccountInfo inAccount, ActivityDBSetting inSetting) =>
        CanSignIn(inAccount, inSetting) || (!IsTodayCalledSignIn && !IsFinish);

    public bool SignIn(AccountInfo inAccount, ActivityDBSetting inSetting)
    {
        if (!CanSignIn(inAccount, inSetting))
            return false;

        SignInDay++;
        LastSignInTime = TimeHelper.NowTime;
        return true;
    }

    /// <summary>
    /// Dates a continuous login without touching SignInDay. LastLoginTime must still hold the
    /// previous day's login when this is called, or the test fails.
    /// </summary>
    public bool CountinuousSignIn()
    {
        if (!IsContinuousSignIn)
            return false;

        LastContinuousSignInTime = TimeHelper.NowTime;
        return true;
    }

    private SignInRewardStaticData? RewardOf(int day) =>
        SignInRewardStaticData.GetStaticData(nameof(ESignInRewardType.Week), day, ActivityID);
}
