/*
 * Holds a guild's score, rank and win count for one season and derives its ladder title, reward
 * rate and frame from them. Title and rate are worked out from RankScore and RankRate on each
 * read, so they follow a change at once.
 */
namespace Velmora.Game.GuildWar.Ranking;

/// <summary>A guild's standing in a season.</summary>
public sealed class GuildWarInfo
{
    public const int StartRankScore = 10000;
    public const int CampaignLoseScore = 100;
    public const string LoseWarMVPMail = "LoseGuildWarMVP";
    public const string WinWarMVPMail = "WinGuildWarMVP";

    [MongoID]
    public string _id = "";
    public string GID = "";
    public string SeasonID = "";
    public string NowCanRewardWarID = "";
    public string LastWarID = "";
    public int TotalWinCount;
    public int RankScore = StartRankScore;
    public int Rank;
    /// <summary>
    /// With this and the start score of 10000 a new guild is in the lowest tier, because LV2 asks
    /// for a rate of 0.8 or less.
    /// </summary>
    public float RankRate = 1;

    public static int MiniGuildLV => (int)PublicVariableStaticData.GuildWarLessLV;
    public static int MiniGuildMemberCount => GuildWarCampData.MiniReadyTeamCount;

    public string LadderTitleString => GuildWarTier.Of(RankScore, RankRate).TitleKey;
    public float RewardRate => GuildWarTier.Of(RankScore, RankRate).RewardRate;

    public static GuildWarInfo Create(string inID, string inGuildID, string inSeasonID) =>
        new()
        {
            _id = inID,
            GID = inGuildID,
            SeasonID = inSeasonID,
        };

    /// <summary>The guild frame that the season's place earns, or the empty text.</summary>
    public string GetFrameRewardID()
    {
        // Pads the season to two digits: season "3" at rank 2 gives "GuildFrame0301", and at rank
        // 30 "GuildFrame0302".
        var frame = "GuildFrame" + SeasonID.PadLeft(2, '0');
        return Rank switch
        {
            <= 3 => frame + "01",
            <= 30 => frame + "02",
            <= 100 => frame + "03",
            _ => "",
        };
    }
}
