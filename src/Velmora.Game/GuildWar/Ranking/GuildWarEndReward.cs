namespace Velmora.Game.GuildWar.Ranking;

/// <summary>What a member was paid at the end of a war, and the guild at the end of a season.</summary>
public sealed class GuildWarEndReward
{
    public bool IsCamapaignReward;
    public PlayerInfo? MVP;
    public bool IsWin;
    public GuildWarCastleInfo? SelfCastle;
    public GuildWarCampaignInfo? SelfCampaign;
    public GuildWarCampaignInfo? EnemyCampaign;
    public float RewardRate;
    public DropResult? Drop;
    public bool IsChangeSeason;
    public DropResult? FrameItem;
    public string RewardSeason = "";
}
