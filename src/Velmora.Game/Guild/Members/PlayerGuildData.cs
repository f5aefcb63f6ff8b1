namespace Velmora.Game.Guild.Members;

/// <summary>An entry of a guild's member list.</summary>
public sealed class PlayerGuildData
{
    public PlayerGuildInfo PlayerGuildInfo = new();
    public PlayerInfo PlayerInfo = new();
}
