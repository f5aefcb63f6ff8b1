namespace Velmora.Game.Guild.Requests;

/// <summary>The identifiers with which the server refuses a guild request.</summary>
public static class GuildError
{
    public const string NoGuildKey = "NoGuild";
    public const string OnGuildWarKey = "OnGuildWar";
}
