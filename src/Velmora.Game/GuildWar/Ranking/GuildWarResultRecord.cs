/*
 * Keeps a guild's damage total, which each update replaces with the sum of the castles passed in,
 * counting a missing CastleInfo as 0.
 */
namespace Velmora.Game.GuildWar.Ranking;

/// <summary>A guild's score in one war.</summary>
public sealed class GuildWarResultRecord
{
    [MongoID]
    public string _id = "";
    public string WarID = "";
    public int TotalDamageScore;

    public void OnCastleScoreUpdated(IEnumerable<GuildWarCastleData> inCastles) =>
        TotalDamageScore = inCastles.Sum(castle => castle.CastleInfo?.DamageScore ?? 0);
}
