namespace Velmora.Game.Guild.Requests;

/// <summary>Asks the guild for an item.</summary>
public sealed class RequestGuildAidRequest
{
    public string ItemID = "";
}

/// <summary>The aid request as stored.</summary>
public sealed class RequestGuildAidResult
{
    public GuildAidItemInfo GuildAidItemInfo = new();
}
