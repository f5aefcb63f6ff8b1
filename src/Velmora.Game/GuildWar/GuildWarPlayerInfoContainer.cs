namespace Velmora.Game.GuildWar;

/// <summary>The members of a guild who are ready for the war.</summary>
public sealed class GuildWarPlayerInfoContainer
{
    public List<GuildWarPlayerInfo> PlayerInfos = [];
}
