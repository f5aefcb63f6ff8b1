namespace Velmora.Game.Guild.Requests;

/// <summary>The identifiers with which the server refuses a guild request.</summary>
public static class GuildError
{
    public const string NoGuildKey = "NoGuild";
    public const string OnGuildWarKey = "OnGuildWar";

    /// <summary>An application that another officer has answered meanwhile, or that its applicant took elsewhere.</summary>
    public const string NoApplicationKey = "NoApplication";
}
