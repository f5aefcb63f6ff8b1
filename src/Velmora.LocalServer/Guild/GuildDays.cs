namespace Velmora.LocalServer.Guild;

/// <summary>The day whose donations and aid a member's counters hold, kept apart from the check-in that also starts a day.</summary>
public sealed class GuildDay
{
    public DateTime Day;
}

public static class GuildDays
{
    extension(Ledger ledger)
    {
        /// <summary>Zeroes the member's day counters once on each new day, whichever route comes first.</summary>
        public void StartGuildDay(PlayerGuildInfo inSelf)
        {
            var today = TimeHelper.NowTime0000;
            if (ledger.Database.Find<GuildDay>(ledger.Account.ID) is { } day && day.Day >= today)
                return;
            inSelf.ResetDayCounts();
            ledger.Database.Put(ledger.Account.ID, new GuildDay { Day = today });
        }
    }
}
