namespace Velmora.Game.Guild.Requests;

/// <summary>Asks for another guild.</summary>
public sealed class QueryGuildDataRequest
{
    public string GuildID = "";
}

/// <summary>A guild, with what the asking player may see of it.</summary>
public sealed class QueryGuildDataResult
{
    public GuildData GuildData = new();
    public PlayerGuildInfo SelfGuildInfo = new();
    public List<PlayerInfo> AidSupporterList = [];
    public List<GuildApplicantInfo> Applicants = [];
    public GuildWarCampaignInfo? GuildWarCampaignInfo;
    public bool IsAlreadySignUp;

    /// <summary>The player's own stack of what the player's open aid request asks for, which the other members' gifts fill.</summary>
    public ItemData? AidItem;
}
