/*
 * Keeps one player's score and place for a season; a new record starts at score 0 and
 * LastSeasonRank -1, not 0.
 */
namespace Velmora.Game.Arena;

/// <summary>One player's record of one arena season.</summary>
public sealed class PVPSeasonInfo
{
    [MongoID]
    public string _id = "";
    public int CUID;
    public string SeasonID = "";
    public int Score;
    public int LastSeasonRank = -1;

    public static PVPSeasonInfo CreatePVPSeasonInfo(string inID, int inCUID, string inSeasonID) =>
        new()
        {
            _id = inID,
            CUID = inCUID,
            SeasonID = inSeasonID,
        };
}
