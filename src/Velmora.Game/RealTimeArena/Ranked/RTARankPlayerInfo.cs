/*
 * Keeps a player's tally for a season, works out how many points a match moves, and tells whether
 * matchmaking is open and whom to skip. GetBattleResultAddScores only returns the changes;
 * AddScore and AddWinInfo write to the record. Both changes must be computed before either is
 * applied, because each depends on the gap between the two current scores.
 */
namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>One player's record in one ranked season.</summary>
public sealed class RTARankPlayerInfo
{
    public const int IniScore = 1000;
    public const int LastBattleCUIDSecondTime = 600;
    public const string RTARankBattleActivityID = "RTARank";
    public const string RTASeasonNotOpenError = "UI_RTASeasonNotOpen";
    public const string RTASeasonRemainTextKey = "UI_RTASeasonRemain";
    public const string RTATodayNotOpenError = "UI_RTATodayNotOpen";

    [MongoID]
    public string _id = "";
    public PlayerInfo? PlayerInfo;
    public long LastCUID;
    public DateTime LastBattleTime;
    public int Win;
    public int Lose;
    public int ContinueWin;
    public int ContinueLose;
    public int Score = IniScore;
    public string Season = "";
    public bool IsRewarded;

    public static bool CanMatchBattleToday => true;

    public float WinRate => WinShare.Of(Win, Win + Lose);
    public bool IsEmptySeason => string.IsNullOrEmpty(Season);

    /// <summary>Whether the last opponent is still kept out of matchmaking.</summary>
    public bool IsNeedIgnoreLastCUID =>
        LastCUID >= 1 && (TimeHelper.NowTime - LastBattleTime).TotalSeconds < LastBattleCUIDSecondTime;

    /// <summary>
    /// False when no season has opened yet, as well as when the last opened one has expired.
    /// </summary>
    public static bool CanNowMatchBattle(ActivityDBSettingContainer inSchedule) =>
        inSchedule.GetLastOpenedActivitySettingByType(EActivityType.RTASeason) is { IsExpired: false };

    /// <summary>
    /// Reads indexes 0 and 1, so both fighters must be present; the changes come back in the same
    /// order.
    /// </summary>
    public static List<int> GetBattleResultAddScores(IReadOnlyList<RTARankData> inFighters, long inWinCUID) =>
        [
            GetBattleResultAddScore(inFighters[0], inFighters[1], inWinCUID),
            GetBattleResultAddScore(inFighters[1], inFighters[0], inWinCUID),
        ];

    /// <summary>A match's score change: the favourite gains less by winning and loses more by losing.</summary>
    public static int GetBattleResultAddScore(RTARankData inPlayer, RTARankData inEnemy, long inWinCUID)
    {
        if (inPlayer.GetLVStaticData() is not { } level)
            return 0;

        int lead = inPlayer.Score - inEnemy.Score;
        float rate = PublicVariableStaticData.RTAScoreRate * lead;
        bool won = inPlayer.CUID == inWinCUID;
        // If RTAScoreRate were 0.001, a lead of 200 would give a rate of 0.2: factor 0.8 for a
        // win, 1.2 for a loss.
        var (factor, least, most) = won
            ? (1 - rate, level.MinWinScore, level.MaxWinScore)
            : (1 + rate, level.MinLoseScore, level.MaxLoseScore);
        // Loss values are negative, so the largest loss is the lower bound; Math.Clamp throws if
        // the bounds are reversed.
        float change = won
            ? Math.Clamp(factor * level.WinScore, least, most)
            : Math.Clamp(factor * level.LoseScore, most, least);

        DLogger.Log(
            $"RTAWinAddScore: {Describe(inPlayer)} vs {Describe(inEnemy)}  AddScore: {change}[*{factor}][{least}-{most}]  ScoreDiff: {lead}"
        );
        // The cast cuts toward zero: 16.8 becomes 16 and -16.8 becomes -16.
        return (int)change;

        static string Describe(RTARankData standing) => $"{standing.PlayerInfo?.PlayerInfo?.Name}({standing.Score})";
    }

    public long GetIgnoreLastCUID() => IsNeedIgnoreLastCUID ? LastCUID : 0;

    public void AddScore(int inChange) => Score = Math.Max(0, Score + inChange);

    public void AddWinInfo(bool inIsWin)
    {
        if (inIsWin)
            (Win, ContinueWin, ContinueLose) = (Win + 1, ContinueWin + 1, 0);
        else
            (Lose, ContinueLose, ContinueWin) = (Lose + 1, ContinueLose + 1, 0);
    }
}
