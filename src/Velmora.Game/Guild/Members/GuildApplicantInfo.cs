namespace Velmora.Game.Guild.Members;

/// <summary>A player who has applied to the guild, or who could be invited.</summary>
public sealed class GuildApplicantInfo
{
    public string? InvitationID;
    public PlayerInfo PlayerInfo = new();

    public static List<GuildApplicantInfo> NoGuildPlayerList(IEnumerable<PlayerInfo> inPlayers) =>
        [.. inPlayers.Select(player => new GuildApplicantInfo { PlayerInfo = player })];
}
