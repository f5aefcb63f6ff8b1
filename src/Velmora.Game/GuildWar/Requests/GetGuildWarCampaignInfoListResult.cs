namespace Velmora.Game.GuildWar.Requests;

/// <summary>The season's ranking and the own guild's row.</summary>
public sealed class GetGuildWarCampaignInfoListResult
{
    public List<GuildWarCampaignInfo> GuildWarCampaignInfoList = [];
    public GuildWarCampaignInfo? SelfCampaignInfo;
}
