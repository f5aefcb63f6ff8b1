namespace Velmora.LocalServer.Guild;

/// <summary>Holds a guild's name, so that no other guild takes it.</summary>
public sealed class GuildName
{
    public string GID = "";
}
