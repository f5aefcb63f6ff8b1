namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// The ranked seasons' records: one standing for each account and season, filed under its season so that a ranking reads
/// only that season, and the logs and saved choices of each account.
/// </summary>
public static class RTARanking
{
    /// <summary>Places that a ranking shows.</summary>
    public const int ListLength = 100;

    /// <summary>Places that a closed season's list shows.</summary>
    public const int SeasonListLength = 10;

    private const string SeasonGroup = "rta season ";

    /// <summary>The season that is running now, if one is.</summary>
    public static ActivityDBSetting? RunningSeason(ActivityDBSettingContainer inSchedule) =>
        RTARankPlayerInfo.CanNowMatchBattle(inSchedule)
            ? inSchedule.GetLastOpenedActivitySettingByType(EActivityType.RTASeason)
            : null;

    public static string KeyOf(string inSeason, string inAccountID) => $"{inSeason}/{inAccountID}";

    /// <summary>An account's standing in a season, made at its first look.</summary>
    public static RTARankPlayerInfo StandingOf(Ledger inLedger, string inSeason)
    {
        var key = KeyOf(inSeason, inLedger.Account.ID);
        var standing = inLedger.Database.Find<RTARankPlayerInfo>(key) ?? new() { _id = key, Season = inSeason };
        standing.PlayerInfo = ServerWorld.CardOf(inLedger.Account);
        return standing;
    }

    public static void Store(ServerDatabase inDatabase, RTARankPlayerInfo inStanding) =>
        inDatabase.Put(inStanding._id, inStanding, SeasonGroup + inStanding.Season);

    /// <summary>A season's standings, best first, each with its place.</summary>
    public static List<RTARankData> RankingOf(ServerDatabase inDatabase, string inSeason)
    {
        var ranking = new RTARankDataContainer
        {
            RankInfos =
            [
                .. inDatabase
                    .InGroup<RTARankPlayerInfo>(SeasonGroup + inSeason)
                    .OrderByDescending(standing => standing.Score)
                    .ThenBy(standing => standing.LastBattleTime)
                    .Select(standing => new RTARankData { PlayerInfo = standing }),
            ],
        };
        ranking.SetRankToAll();
        return ranking.RankInfos;
    }

    /// <summary>A standing with its place in its season's ranking, 0 when it has played no match.</summary>
    public static RTARankData PlacedOf(ServerDatabase inDatabase, RTARankPlayerInfo inStanding) =>
        new()
        {
            PlayerInfo = inStanding,
            Rank =
                RankingOf(inDatabase, inStanding.Season).Find(entry => entry.PlayerInfo!._id == inStanding._id)?.Rank
                ?? 0,
        };

    public static RTALogDataContainer LogsOf(ServerDatabase inDatabase, string inAccountID) =>
        inDatabase.Find<RTALogDataContainer>(inAccountID) ?? new();

    /// <summary>Keeps the newest logs first, up to the limit.</summary>
    public static void AddLog(ServerDatabase inDatabase, string inAccountID, RTALogData inLog)
    {
        var book = LogsOf(inDatabase, inAccountID);
        book.Logs.Insert(0, inLog);
        if (book.Logs.Count > RTALogDataContainer.LogCountLimit)
            book.Logs.RemoveRange(
                RTALogDataContainer.LogCountLimit,
                book.Logs.Count - RTALogDataContainer.LogCountLimit
            );
        inDatabase.Put(inAccountID, book);
    }
}
