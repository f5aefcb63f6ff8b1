namespace Velmora.LocalServer.Events;

/// <summary>Which week calendars an account holds, kept up to date at every login.</summary>
public static class SignInCalendars
{
    /// <summary>The newcomer's and the returning player's calendars, and one for each running sign-in activity.</summary>
    public static void Open(Ledger inLedger)
    {
        var (account, calendars) = (inLedger.Account, inLedger.Account.WeekSignInDataContainer);
        if (account.MonthSignInData._id == "")
            account.MonthSignInData = MonthSignInData.Create(account.Info);
        foreach (
            var id in new[] { SignInRewardStaticData.NewBeiActivityID, SignInRewardStaticData.ReturningActivityID }
        )
        {
            if (calendars.GetSignInDataByActivityID(id) is null && ActivityStaticData.GetStaticData(id) is not null)
                calendars.WeekSignInDataList.Add(
                    WeekSignInData.CreateData(inLedger.Database.NewID(), ActivityDBSetting.Create("", id))
                );
        }
        foreach (var setting in inLedger.Schedule.SettingList.Where(IsRunningSeason))
        {
            var calendar = calendars.GetSignInDataByActivityID(setting.ActivityID);
            // A calendar of an earlier round of the activity is made anew for this one.
            if (calendar is not null && !setting.CheckIsTimeExpired(calendar.CreateTime))
                continue;
            calendars.WeekSignInDataList.RemoveAll(old => old.ActivityID == setting.ActivityID);
            calendars.WeekSignInDataList.Add(WeekSignInData.CreateData(inLedger.Database.NewID(), setting));
        }
        calendars.WeekSignInDataList.RemoveAll(calendar =>
            SettingOf(account, calendar.ActivityID) is not { } setting
            || calendar.ActivityStaticData is null
            || (IsSeasonal(calendar.ActivityID) && setting.IsExpired)
        );

        if (calendars.GetSignInDataByActivityID(PublicVariableStaticData.WeekSignInReturningID) is { } returning)
        {
            if (returning.IsReturningNeedReset)
                ResetReturning(returning);
            else if (returning.IsFinish)
                returning.LastLoginTime = TimeHelper.NowTime; // present today, so an absence counts from here
        }
    }

    /// <summary>The returning player's calendar from its first day.</summary>
    public static void ResetReturning(WeekSignInData inCalendar)
    {
        if (!inCalendar.IsReturningNeedReset)
            return;
        inCalendar.SignInDay = 0;
        inCalendar.CreateTime = TimeHelper.NowTime;
        inCalendar.LastSignInTime = inCalendar.LastContinuousSignInTime = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    }

    /// <summary>The schedule entry that a calendar's claims are tested against; the two standing calendars have today's.</summary>
    public static ActivityDBSetting? SettingOf(AccountData inAccount, string inActivityID) =>
        inActivityID is SignInRewardStaticData.NewBeiActivityID or SignInRewardStaticData.ReturningActivityID
            ? ActivityDBSetting.Create("", inActivityID)
            : inAccount.ActivityDBSettingContainer.GetSetting(inActivityID);

    public static DropResult RewardOf(SignInRewardStaticData inDay) =>
        new() { Items = [DropItem.CreateTempDropItemByStaticItem(inDay.ItemID, inDay.ItemCount)] };

    private static bool IsRunningSeason(ActivityDBSetting setting) =>
        setting is { ActivityStaticData.Type: EActivityType.SignIn, IsExpired: false }
        && IsSeasonal(setting.ActivityID);

    private static bool IsSeasonal(string activityID) =>
        activityID is not (SignInRewardStaticData.NewBeiActivityID or SignInRewardStaticData.ReturningActivityID);
}
