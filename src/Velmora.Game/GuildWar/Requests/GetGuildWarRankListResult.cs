namespace Velmora.Game.GuildWar.Requests;

/// <summary>A ranking without the own guild's row.</summary>
public sealed class GetGuildWarRankListResult
{
    public List<GuildWarCampaignInfo> GuildWarCampaignInfoList = [];
}
