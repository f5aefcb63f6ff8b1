namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// A guild as the war knows it. A player's guild is a guild of the registry, and only its last war is noted here. A guild
/// that no player leads is the server's own: its name, its card and its defenders live here alone.
/// </summary>
public sealed class WarGuild
{
    public const string ServerOwned = "server guilds";

    public string GID = "";

    /// <summary>The war of the guild's newest camp, whose defenders the next camp takes over.</summary>
    public string LastCampWarID = "";

    public bool IsServerOwned;
    public GuildInfo Info = new();
    public List<GuildWarPlayerInfo> Defenders = [];

    /// <summary>The guild's last settled war, whose reward its members may collect.</summary>
    public string NowCanRewardWarID = "";

    /// <summary>The last season whose frame the guild has been given.</summary>
    public string LastFrameSeasonID = "";
}
