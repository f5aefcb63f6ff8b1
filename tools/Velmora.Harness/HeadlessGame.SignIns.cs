namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Off, today's sign-in calendars count as visited already, so that they do not open by themselves.</summary>
    public bool ShowsSignIns { get; set; }

    /// <summary>Marks the day as claimed and registered on the server's account and on the game's copy of it.</summary>
    private void MarkSignInsVisited()
    {
        if (ShowsSignIns || Server.Read(database => database.FindAccount(NewAccount.FirstCUID)) is null)
            return;
        Server.EditAccount(ledger => MarkSignInsVisited(ledger.Account));
        if (GameControl.AccountData is { } shown)
            MarkSignInsVisited(shown);
    }

    /// <summary>Today's calendars count as claimed and registered, as for a player who has been in already today.</summary>
    public static void MarkSignInsVisited(AccountData account)
    {
        account.MonthSignInData.LastSignInTime = TimeHelper.NowTime;
        foreach (var calendar in account.WeekSignInDataContainer.WeekSignInDataList)
            (calendar.LastLoginTime, calendar.LastSignInTime) = (TimeHelper.NowTime, TimeHelper.NowTime);
    }
}
