/*
 * Carries a ranking entry for the current week, last week, a season or the player's own page. Each
 * factory fills only the records and the place of its own kind, and the rest keep their defaults.
 * A place of 0 or an empty record therefore means that the value was not set here.
 */
namespace Velmora.Game.Arena;

/// <summary>One entry of an arena ranking; the player's own entry holds the player's records.</summary>
public sealed class PVPRankInfo
{
    public int RankWeek = TimeHelper.NowGameWeek;
    public int NowRank;
    public int LastWeekRank;
    public int SeasonRank;
    public string SeasonID = "";
    public PlayerInfo PlayerInfo = new();
    public PVPInfo PVPInfo = new();
    public PVPWeekInfo? PVPWeekInfo = new();
    public PVPSeasonInfo PVPSeasonInfo = new();

    public static PVPRankInfo CreateNowRank(PlayerInfo inPlayer, PVPInfo inInfo, int inRank) =>
        new()
        {
            PlayerInfo = inPlayer,
            PVPInfo = inInfo,
            NowRank = inRank,
        };

    /// <summary>
    /// The place goes into LastWeekRank, not NowRank, and RankWeek is set back by one from the
    /// default of the current week.
    /// </summary>
    public static PVPRankInfo CreateLastWeekRank(PlayerInfo inPlayer, PVPWeekInfo inWeek, int inRank) =>
        new()
        {
            PlayerInfo = inPlayer,
            PVPWeekInfo = inWeek,
            LastWeekRank = inRank,
            RankWeek = TimeHelper.NowGameWeek - 1,
        };

    /// <summary>
    /// Sets no place: SeasonRank stays 0 until the caller fills it.
    /// </summary>
    public static PVPRankInfo CreateSeasonRank(PlayerInfo inPlayer, PVPSeasonInfo inSeason) =>
        new()
        {
            PlayerInfo = inPlayer,
            PVPSeasonInfo = inSeason,
            SeasonID = inSeason.SeasonID,
        };

    public static PVPRankInfo CreatePlayerRankInfo(
        PlayerInfo inPlayer,
        PVPInfo inInfo,
        PVPWeekInfo inWeek,
        PVPSeasonInfo inSeason
    ) =>
        new()
        {
            PlayerInfo = inPlayer,
            PVPInfo = inInfo,
            PVPWeekInfo = inWeek,
            PVPSeasonInfo = inSeason,
            SeasonID = inSeason.SeasonID,
        };
}
