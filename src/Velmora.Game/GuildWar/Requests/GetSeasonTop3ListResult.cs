namespace Velmora.Game.GuildWar.Requests;

/// <summary>The best guilds of the past seasons.</summary>
public sealed class GetSeasonTop3ListResult
{
    public List<ServerSeasonTop3Info> SeasonTop3List = [];
}
