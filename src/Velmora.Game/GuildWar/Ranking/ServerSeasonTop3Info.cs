namespace Velmora.Game.GuildWar.Ranking;

/// <summary>The three best guilds of a past season, the winner first.</summary>
public sealed class ServerSeasonTop3Info
{
    [MongoID]
    public string _id = "";
    public DateTime FirstDay;
    public DateTime FinalDay;
    public List<GuildSubInfo> GuildSubInfoList = [];
}
