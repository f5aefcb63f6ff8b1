/*
 * Condenses the two campaign entries of a finished war into one record seen from the first guild's
 * side. The result is not stored but worked out again from the two damage totals, so changing
 * either total can change who won.
 */
namespace Velmora.Game.GuildWar.Ranking;

/// <summary>One past war of a guild.</summary>
public sealed class GuildWarCampaignLog
{
    public string WarID = "";
    public GuildSubInfo SelfGuildSubInfo = new();
    public int SelfTotalDamageScore;
    /// <summary>
    /// Create leaves this null, so a caller that knows the MVP has to set it afterwards.
    /// </summary>
    public PlayerInfo? SelfMVP;
    public GuildSubInfo EnemyGuildSubInfo = new();
    public int EnemyTotalDamageScore;

    /// <summary>Whether the guild won this war, as it was settled.</summary>
    public bool IsWon() => GuildWarCampaignInfo.IsWinningScore(SelfTotalDamageScore, EnemyTotalDamageScore);

    public static GuildWarCampaignLog Create(GuildWarCampaignInfo inSelf, GuildWarCampaignInfo inEnemy) =>
        new()
        {
            WarID = inSelf.WarID,
            SelfGuildSubInfo = inSelf.GuildSubInfo,
            SelfTotalDamageScore = inSelf.TotalDamageScore,
            EnemyGuildSubInfo = inEnemy.GuildSubInfo,
            EnemyTotalDamageScore = inEnemy.TotalDamageScore,
        };
}
