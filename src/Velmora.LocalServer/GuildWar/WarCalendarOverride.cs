namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// A developer's choice of the calendar's war. The calendar still follows the game clock underneath, and the choice is
/// laid over it for as long as the clock stays in the war that it was made in.
/// </summary>
public sealed class WarCalendarOverride
{
    /// <summary>The war that the game clock stood in when the choice was made.</summary>
    public string ClockWarID = "";
    public string NowGuildWarID = "";
    public string LastGuildWarID = "";
    public bool IsWarNow;

    public bool HoldsNow => ClockWarID == ServerGuildWarInfo.CreateNowWarID();

    public ServerGuildWarInfo LaidOver(ServerGuildWarInfo inCalendar)
    {
        var calendar = inCalendar.Clone();
        (calendar.NowGuildWarID, calendar.LastGuildWarID, calendar.IsWarNow) = (
            NowGuildWarID,
            LastGuildWarID,
            IsWarNow
        );
        return calendar;
    }
}
