/*
 * Works out war and season IDs from the game clock and keeps the current and previous ones. A war
 * ID joins the game week and weekday of a war day, and a season is a block of 13 weeks counted
 * from StartWeek. RefreshGuildWarID moves the stored state on and tells the caller whether
 * anything changed. StartWeek must be set before that, since the season number depends on it.
 */
namespace Velmora.Game.GuildWar;

/// <summary>The war's calendar: which war and season it is, and whether a war runs today.</summary>
public sealed class ServerGuildWarInfo
{
    /// <summary>The activity that opens the guild war.</summary>
    public const string VersionGVG = "Version_GVG";

    private const int WeeksPerSeason = 13;
    private const int GMStartWeek = 531;
    private const int SeasonWeekOffset = 7;

    public static readonly IReadOnlySet<DayOfWeek> WarDayOfWeekSet = new HashSet<DayOfWeek>
    {
        DayOfWeek.Monday,
        DayOfWeek.Wednesday,
        DayOfWeek.Friday,
    };

    [MongoID]
    public string _id = "";
    public int StartWeek = -1;
    public string NowSeasonID = "1";
    public string LastSeasonID = "";
    public string NowGuildWarID = "";
    public string LastGuildWarID = "";
    public bool IsWarNow;

    /// <summary>
    /// True for the whole of a war day; the time of day plays no part.
    /// </summary>
    public static bool IsNowTimeNeedStartWar => WarDayOfWeekSet.Contains(TimeHelper.NowTime.DayOfWeek);

    /// <summary>The weekday number of the war that today belongs to.</summary>
    public static int DayIDByNowDayOfWeek => (int)FirstWarDayFrom(TimeHelper.NowTime).DayOfWeek;

    /// <summary>
    /// Searches from tomorrow, so on a war day it names the following war: on Monday it gives
    /// Wednesday, on Friday the next Monday.
    /// </summary>
    public DateTime WarStartTime => TimeHelper.FormatTo0000(FirstWarDayFrom(TimeHelper.NowTime.AddDays(1)));
    public DateTime WarEndTime => TimeHelper.FormatTo2359(WarStartTime);
    /// <summary>
    /// During a war the next event is the end of today, otherwise the start of the coming war.
    /// </summary>
    public DateTime NextEventTime => IsWarNow ? TimeHelper.NowTime2359 : WarStartTime;

    public string SeasonRemainingTime
    {
        get
        {
            // The first week after the current season: with StartWeek 531, season 3 covers weeks
            // 557 to 569 and the next starts in 531 + 13 * 3 = 570.
            var nextSeason = TimeHelper.GetGameWeekStartTime(StartWeek + WeeksPerSeason * NumberOrZero(NowSeasonID));
            return TimeHelper.GetMaxTwoUnitLeftTimeStrimg(TimeHelper.GetTime(nextSeason));
        }
    }

    public static ServerGuildWarInfo Create(string inID) => new() { _id = inID };

    public static ServerGuildWarInfo GMCreate(string inID, string inWarID, string inSeasonID) =>
        new()
        {
            _id = inID,
            NowGuildWarID = inWarID,
            NowSeasonID = inSeasonID,
            StartWeek = GMStartWeek,
        };

    /// <summary>The start of a war's day; two days ago for an identifier that names no war up to this week.</summary>
    public static DateTime GetStartTimeByID(string inWarID) =>
        StaticDataHelper.GetListStrings(inWarID).ConvertAll(NumberOrZero) is [var week, var day, ..]
        && week <= TimeHelper.NowGameWeek
        && day % 2 != 0
            ? TimeHelper.GetGameWeekStartTime(week).AddDays(day - 1)
            : TimeHelper.NowTime.AddDays(-2);

    public static string CreateNowWarID() => CreateNextWarID(TimeHelper.NowTime);

    /// <summary>The game week and weekday of the first war on or after the given day, such as "571~3".</summary>
    public static string CreateNextWarID(DateTime inTime)
    {
        // The week is taken from the war day found, not from inTime: a Saturday leads to the
        // Monday after it, and the ID must carry that Monday's week.
        var day = FirstWarDayFrom(inTime);
        return $"{TimeHelper.GetGameWeek(day)}{StaticDataHelper.DynamicSplitChar}{(int)day.DayOfWeek}";
    }

    public static string CreateNowSeasonID(int inStartWeek) => SeasonOf(TimeHelper.NowGameWeek, inStartWeek);

    /// <summary>
    /// Uses the week inside the war ID instead of today's, so a war belongs to the season in which
    /// it is fought.
    /// </summary>
    public static string CreateNowSeasonID(string inWarID, int inStartWeek) =>
        SeasonOf(NumberOrZero(StaticDataHelper.GetListStrings(inWarID).FirstOrDefault()), inStartWeek);

    /// <summary>
    /// Independent of StartWeek and ranges from 0 to 12: week 571 gives (571 + 7) % 13 = 6.
    /// </summary>
    public static string CreateNowSeasonWeek() => $"{(TimeHelper.NowGameWeek + SeasonWeekOffset) % WeeksPerSeason}";

    /// <summary>
    /// A shallow copy is enough, as the instance fields are strings, numbers and a flag.
    /// </summary>
    public ServerGuildWarInfo Clone() => (ServerGuildWarInfo)MemberwiseClone();

    /// <summary>Moves the calendar on to today.</summary>
    public (bool IsChanged, bool IsSeasonChanged) RefreshGuildWarID()
    {
        // Taken before the fields are overwritten, because the return value compares against the
        // old state.
        var before = Clone();
        var warID = CreateNowWarID();
        // Without this check a second call on the same day would copy the current war ID over the
        // last one.
        if (warID != NowGuildWarID)
            (LastGuildWarID, NowGuildWarID) = (NowGuildWarID, warID);

        var seasonID = CreateNowSeasonID(warID, StartWeek);
        var isNewSeason = seasonID != NowSeasonID;
        // Must follow the war ID shift above, which would otherwise fill LastGuildWarID again; a
        // new season starts with no last war.
        if (isNewSeason)
            (LastSeasonID, NowSeasonID, LastGuildWarID) = (NowSeasonID, seasonID, "");

        IsWarNow = IsNowTimeNeedStartWar;
        // The flag is compared too, since from Tuesday to Wednesday the war ID stays the same and
        // only IsWarNow changes.
        return (isNewSeason || warID != before.NowGuildWarID || IsWarNow != before.IsWarNow, isNewSeason);
    }

    /// <summary>
    /// Recurses two days at most, from Saturday to Monday, and keeps the time of day. An empty set
    /// of war days would never end.
    /// </summary>
    private static DateTime FirstWarDayFrom(DateTime inDay) =>
        WarDayOfWeekSet.Contains(inDay.DayOfWeek) ? inDay : FirstWarDayFrom(inDay.AddDays(1));

    /// <summary>
    /// Integer division, counted from 1: with start week 531, week 543 gives 12 / 13 + 1 = 1 and
    /// week 544 gives 2.
    /// </summary>
    private static string SeasonOf(int inWeek, int inStartWeek) => $"{(inWeek - inStartWeek) / WeeksPerSeason + 1}";

    /// <summary>
    /// Lets a malformed ID pass without an exception; a day read as 0 is even, which sends
    /// GetStartTimeByID to its fallback.
    /// </summary>
    private static int NumberOrZero(string? inText) => int.TryParse(inText, out var number) ? number : 0;
}
