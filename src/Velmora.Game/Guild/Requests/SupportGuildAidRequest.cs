namespace Velmora.Game.Guild.Requests;

/// <summary>Gives to another member's aid request.</summary>
public sealed class SupportGuildAidRequest
{
    public string GuildAidItemInfoID = "";
}

/// <summary>The supporter's costs and rewards, and the aid request afterwards.</summary>
public sealed class SupportGuildAidResult : ServerBaseResult
{
    public GuildAidItemInfo GuildAidItemInfo = new();
}
