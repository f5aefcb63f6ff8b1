/*
 * Keeps one guild's scores, opponent and ranks for a single war. AddScore gathers damage and rank
 * points while the war runs, then CompareScore weighs the damage totals of both guilds and settles
 * each entry. Settling starts from LastRankScore, the score before the war, so that field must
 * stay unchanged until then. The ladder title follows from the present rank score and the relative
 * rank through GuildWarTier.
 */
namespace Velmora.Game.GuildWar.Ranking;

/// <summary>A guild's entry in one war, and its row in the ranking.</summary>
public sealed class GuildWarCampaignInfo
{
    /// <summary>
    /// Marks a rank or MVP that is not set; 0 is not used for this.
    /// </summary>
    private const int None = -1;

    [MongoID]
    public string _id = "";
    public GuildSubInfo GuildSubInfo = new();
    public string WarID = "";
    public string SeasonID = "";
    public string EnemyGuildID = "";
    public bool IsMatched;
    public bool IsWin;
    public int TotalDamageScore;
    public int AttackRankScore;
    public int LastCampaignRank = None;
    public int NowCampaignRank = None;
    public int MVPPlayerCUID = None;
    public float RankRate = 1;
    public int NowRankScore = GuildWarInfo.StartRankScore;
    public int LastRankScore = GuildWarInfo.StartRankScore;

    [MongoID]
    public string RandomValue = "";
    public int TotalWinCount;
    public bool ReadyForWar;

    /// <summary>
    /// Score and rate must both reach a tier: 10600 points with a rate of 0.5 miss LV5 and LV4 and
    /// give the LV3 title.
    /// </summary>
    public string LadderTitleString => GuildWarTier.Of(NowRankScore, RankRate).TitleKey;
    /// <summary>
    /// Being matched is not enough: a matched guild with an empty EnemyGuildID has no enemy.
    /// </summary>
    public bool HasEnemy => IsMatched && !string.IsNullOrEmpty(EnemyGuildID);

    /// <summary>Positive when the guild has moved up.</summary>
    public int RankDiff => LastCampaignRank - NowCampaignRank;
    /// <summary>
    /// Without a last rank the difference would be meaningless, such as -1 - 5 = -6, so it is
    /// hidden, as is an unchanged rank.
    /// </summary>
    public bool ShowRankDiff => LastCampaignRank != None && RankDiff != 0;

    /// <summary>
    /// Puts the same score into NowRankScore and LastRankScore, so the guild shows its old standing
    /// until the war is settled.
    /// </summary>
    public static GuildWarCampaignInfo Create(
        string inID,
        GuildSubInfo inGuild,
        string inWarID,
        string inSeasonID,
        string inRandomValue,
        int inTotalWinCount,
        int inRankScore,
        float inRankRate
    ) =>
        new()
        {
            _id = inID,
            GuildSubInfo = inGuild,
            WarID = inWarID,
            SeasonID = inSeasonID,
            RandomValue = inRandomValue,
            TotalWinCount = inTotalWinCount,
            NowRankScore = inRankScore,
            LastRankScore = inRankScore,
            RankRate = inRankRate,
        };

    /// <summary>Whether a guild has won its war: on equal scores the enemy wins.</summary>
    public static bool IsWinningScore(int inDamageScore, int inEnemyDamageScore) => inDamageScore > inEnemyDamageScore;

    /// <summary>Settles a war by <see cref="IsWinningScore"/>.</summary>
    public static void CompareScore(GuildWarCampaignInfo inSelf, GuildWarCampaignInfo inEnemy)
    {
        // The verdict is taken once and negated for the other side, so exactly one guild wins. On
        // a tie the argument order decides, and swapping the two would swap the winner.
        var isWin = IsWinningScore(inSelf.TotalDamageScore, inEnemy.TotalDamageScore);
        inSelf.Settle(isWin);
        inEnemy.Settle(!isWin);
    }

    /// <summary>
    /// Only the damage decides the war; the rank points are held back and reach NowRankScore only
    /// if the guild wins.
    /// </summary>
    public void AddScore(int inDamageScore, int inRankScore)
    {
        TotalDamageScore += inDamageScore;
        AttackRankScore += inRankScore;
    }

    public override string ToString() =>
        $"公會戰資訊 WarID:{WarID} Season:{SeasonID} {GuildSubInfo} 對手:{EnemyGuildID} TotalDamageScore:{TotalDamageScore}"
        + $" ReadyForWar:{ReadyForWar} NowRankScore:{NowRankScore} RandomValue:{RandomValue}";

    private void Settle(bool inIsWin)
    {
        IsWin = inIsWin;
        // Calculated from LastRankScore, not added to NowRankScore, so settling twice gives the
        // same result. From 10000 with 250 attack points a win gives 10250 and a loss 9900.
        NowRankScore = LastRankScore + (inIsWin ? AttackRankScore : -GuildWarInfo.CampaignLoseScore);
    }
}
