namespace Velmora.Game.Guild.Requests;

/// <summary>Makes a number of donations of one item.</summary>
public sealed class GuildMemberDonateRequest
{
    public string ItemID = "";
    public int Count;
}

/// <summary>The donor's costs, rewards and counters.</summary>
public sealed class GuildMemberDonateResult : ServerBaseResult
{
    public PlayerGuildInfo PlayerGuildInfo = new();
}
