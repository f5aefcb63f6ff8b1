namespace Velmora.Game.GuildWar.Requests;

/// <summary>The own guild's past wars.</summary>
public sealed class GetGuildWarCampaignLogListResult
{
    public List<GuildWarCampaignLog> GuildWarCampaignLogList = [];
}
